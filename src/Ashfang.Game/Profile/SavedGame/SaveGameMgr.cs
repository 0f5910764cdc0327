using Ashfang.Game.App;
using Ashfang.Game.Data;
using static Ashfang.Game.Profile.PrefsKeys;

namespace Ashfang.Game.Profile;

/// <summary>
/// The player's profile. Every change is written through to <see cref="SecurityPlayerPrefs"/> at once, and an
/// operation that answers false or null has changed nothing. This file: identity, flags, rating and played time.
/// </summary>
public sealed partial class SaveGameMgr
{
    public const SavedFlags defaultFlags =
        SavedFlags.eSavedFlagPush | SavedFlags.eSavedFlagSound | SavedFlags.eSavedFlagBGM;

    /// <summary>The value of <see cref="rateItDeniedCount"/> once the player has rated the game.</summary>
    public const int Rated = int.MinValue;

    private SavedFlags _savedFlags;
    private long _cachedAppRunningTime;

    /// <summary>The account that signed in during this run. It is stored, but never loaded.</summary>
    public string cloudOwnerID { get; private set; } = "";
    public string userID { get; private set; } = "";
    public string sessionID { get; private set; } = "";
    public long lastSyncTime { get; private set; }
    public long playedTime { get; private set; }
    public int rateItDeniedCount { get; private set; }

    private static DataMgr Tables => GApp.Instance.dataMgr;

    private static long Now => GTools.GetUnixTimestampWithUtc();

    public void SetCloudOwnerID(string thatCloudOwnerID) =>
        SecurityPlayerPrefs.SetString(KeyCloudOwnerID, cloudOwnerID = thatCloudOwnerID);

    public void SetLastSyncTime(long thatLastSyncTime) =>
        SecurityPlayerPrefs.SetLong(KeyLastSyncTime, lastSyncTime = thatLastSyncTime);

    /// <summary>Takes effect at the next load.</summary>
    public void SetUserID(string myUserID) => SecurityPlayerPrefs.SetString(KeyUserID, myUserID);

    /// <summary>The last group of the player's id, short enough to read out to customer support.</summary>
    public string GetShortUserID() => userID[(userID.LastIndexOf('-') + 1)..].ToUpperInvariant();

    /// <summary>True when every bit of <paramref name="thatStatus"/> is set.</summary>
    public bool HasSavedStatus(SavedFlags thatStatus) => (_savedFlags & thatStatus) == thatStatus;

    public void IncSavedStatus(SavedFlags thatStatus) => SetSavedFlags(_savedFlags | thatStatus);

    public void RemSavedStatus(SavedFlags thatStatus) => SetSavedFlags(_savedFlags & ~thatStatus);

    public void HaveRatedThisGame() => SecurityPlayerPrefs.SetInt(KeyRateItDeniedCount, rateItDeniedCount = Rated);

    public void DeniedRateThisGame(int deniedAmt) =>
        SecurityPlayerPrefs.SetInt(KeyRateItDeniedCount, rateItDeniedCount += deniedAmt);

    /// <summary>Adds the time the game has run since the last call, or since it started.</summary>
    public void SavePlayedTime()
    {
        var runningSeconds = (long)Math.Round(Time.RealNow);
        playedTime += runningSeconds - _cachedAppRunningTime;
        _cachedAppRunningTime = runningSeconds;
        SecurityPlayerPrefs.SetLong(KeyPlayedTime, playedTime);
    }

    private static void WriteJson(string key, object value) =>
        SecurityPlayerPrefs.SetString(key, MimicJson.SerializeObject(value));

    private void SetSavedFlags(SavedFlags flags)
    {
        _savedFlags = flags;
        SecurityPlayerPrefs.SetInt(KeySavedFlags, (int)flags);
    }
}
