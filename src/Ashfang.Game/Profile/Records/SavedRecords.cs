namespace Ashfang.Game.Profile;

/// <summary>How often an unlocked stage was lost and won.</summary>
public sealed class StageACL
{
    public int failureCount;
    public int successCount;
}

/// <summary>A completed stage mission: one star.</summary>
public sealed class CompleteMission
{
    public int missionID;
}

/// <summary>The progress of one of today's missions, with the target and reward it was drawn with.</summary>
public sealed class SavedDailyMission
{
    public int missionID;
    public long currentValue;
    public long targetValue;
    public MissionStatus status;

    /// <summary>Decimal texts under the keys of <see cref="DailyMissionProperty"/>.</summary>
    public Dictionary<int, string> properties = [];
}

/// <summary>The current attendance day, and the day section in which it began.</summary>
public sealed class SavedAttendanceMission
{
    public long timeSection;
    public int day;
    public MissionStatus status;
}

/// <summary>The pack on offer, the Unix time at which the offer ends, and the packs already bought.</summary>
public sealed class SavedPromotionData
{
    public int exposureItemID;
    public long exposureTime;
    public List<int> purcharseList = [];
}

/// <summary>The screen resolution the player chose.</summary>
public sealed class SavedResolution(int width, int height)
{
    public int width = width;
    public int height = height;

    public SavedResolution()
        : this(0, 0) { }
}

/// <summary>Names the installation that wrote a cloud copy.</summary>
public sealed class SessionData
{
    public string sessionID = "";
    public long createdTime;
}
