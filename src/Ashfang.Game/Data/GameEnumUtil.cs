using System.Collections.Frozen;

namespace Ashfang.Game.Data;

/// <summary>Names and groups of <see cref="GameEnums"/>.</summary>
public static class GameEnumUtil
{
    private static readonly FrozenDictionary<int, GameEnums> stringToEnum = Enum.GetValues<GameEnums>()
        .ToFrozenDictionary(member => CRC32B.Checksum(member.ToString()));

    /// <summary>The member of exactly that name, or <see cref="GameEnums.eUnkown"/>.</summary>
    public static GameEnums StringToEnum(string? name) =>
        string.IsNullOrEmpty(name)
            ? GameEnums.eUnkown
            : stringToEnum.GetValueOrDefault(CRC32B.Checksum(name), GameEnums.eUnkown);

    /// <summary>The position of a value in the group that starts at <paramref name="begin"/>, from 0.</summary>
    public static int IndexByGameEnums(GameEnums begin, GameEnums value) => value - begin - 1;

    /// <summary>The group test: strictly between a group's Begin and End members.</summary>
    public static bool IsBetween(this GameEnums value, GameEnums begin, GameEnums end) => begin < value && value < end;
}
