namespace Ashfang.Game.Data;

/// <summary>An entry of the item catalogue: anything that can be owned, bought, earned or picked up.</summary>
public class ItemData
{
    public int id;
    public List<GameEnums>? properties;

    /// <summary>The inventory slot; <see cref="GameEnums.eInvSlotBegin"/> for an item that has none.</summary>
    public GameEnums st;

    /// <summary>Text key of the name.</summary>
    public string nk = "";

    /// <summary>Text key of the description.</summary>
    public string dk = "";

    /// <summary>Text key of the short description.</summary>
    public string sdk = "";

    /// <summary>Sprite name of the icon.</summary>
    public string img = "";

    public static bool HasProperty(List<GameEnums>? properties, GameEnums value) =>
        properties is not null && properties.Contains(value);

    /// <summary>The first property inside the group, or <see cref="GameEnums.eUnkown"/>.</summary>
    public static GameEnums GetPropertyByRange(List<GameEnums>? properties, GameEnums begin, GameEnums end)
    {
        if (properties is null)
            return GameEnums.eUnkown;

        foreach (var property in properties)
        {
            if (property.IsBetween(begin, end))
                return property;
        }
        return GameEnums.eUnkown;
    }

    public bool HasProperty(GameEnums value) => HasProperty(properties, value);

    public GameEnums GetPropertyByRange(GameEnums begin, GameEnums end) => GetPropertyByRange(properties, begin, end);

    public bool HasPropertyByRange(GameEnums begin, GameEnums end) =>
        GetPropertyByRange(begin, end) != GameEnums.eUnkown;
}
