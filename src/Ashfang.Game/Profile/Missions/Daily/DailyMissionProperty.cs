/*
 * Derives the integer keys from constant strings by checksum, so changing a string changes its key
 * and values already saved are no longer found.
 */
using Ashfang.Game.App;
using Ashfang.Game.Data;

namespace Ashfang.Game.Profile;

/// <summary>The keys of <see cref="SavedDailyMission.properties"/>.</summary>
public static class DailyMissionProperty
{
    public static readonly int StageID = CRC32B.Checksum(GCVs.DAILY_MISSION_STAGE_ID);
    public static readonly int RewardID = CRC32B.Checksum(GCVs.DAILY_MISSION_REWARD_ID);
    public static readonly int RewardQty = CRC32B.Checksum(GCVs.DAILY_MISSION_REWARD_QTY);
}
