namespace Ashfang.Game.Profile;

/// <summary>How far a mission or an attendance day has come.</summary>
[Flags]
public enum MissionStatus
{
    eNone = 0,
    eComplete = 1,
    ePaid = 2,
}

/// <summary>Tests and changes the bits of a <see cref="MissionStatus"/>.</summary>
public static class MSUtil
{
    /// <summary>With <see cref="Has"/>: complete or paid, so taking no more reports.</summary>
    public const MissionStatus Done = MissionStatus.eComplete | MissionStatus.ePaid;

    /// <summary>True when any bit of <paramref name="flag"/> is set.</summary>
    public static bool Has(MissionStatus status, MissionStatus flag) => (status & flag) != 0;

    public static MissionStatus Inc(MissionStatus status, MissionStatus flag) => status | flag;

    public static MissionStatus Rem(MissionStatus status, MissionStatus flag) => status & ~flag;

    /// <summary>Complete, with its reward still waiting.</summary>
    public static bool IsClaimable(MissionStatus status) => (status & Done) == MissionStatus.eComplete;
}
