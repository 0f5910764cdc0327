using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Platform;

namespace Ashfang.Game.Profile;

/// <summary>The game's one way to the game service. There is no cloud copy: every request for one is refused.</summary>
public sealed class GameSigner : Component
{
    private const int ShortestUserID = 2;

    private IPlaySaver _impl = new PlaySaverDummy();

    public bool authenticated => _impl.authenticated;

    private static IGameService Service => World.Current.Service<IGameService>();

    /// <summary>The profile as a cloud copy holds it: the snapshot with the time of upload, enciphered.</summary>
    public static byte[] LocalGameDataToEncryptedByte(out long lastSyncTime)
    {
        var save = GApp.Instance.sgMgr;
        save.SavePlayedTime();
        var snapshot = save.LocaclToDictionary();
        snapshot[PrefsKeys.KeyLastSyncTime] = lastSyncTime = GTools.GetUnixTimestampWithUtc();
        return AES256.EncryptStringToByte(MimicJson.SerializeObject(snapshot));
    }

    public static string SessionToJsonString() =>
        MimicJson.SerializeObject(
            new SessionData
            {
                sessionID = GApp.Instance.sgMgr.sessionID,
                createdTime = GTools.GetUnixTimestampWithUtc(),
            }
        );

    public void Init() => _impl = PlaySaverGPGS.Create(this);

    /// <summary>Signs in. After a failure the title screen asks before it tries again.</summary>
    public void SignIn(Action<bool>? callback) =>
        _impl.SignIn(succeeded =>
        {
            var save = GApp.Instance.sgMgr;
            if (succeeded)
            {
                BindOwner(save, Service.LocalUserId);
                save.RemSavedStatus(SavedFlags.eSavedFlagManualLogin);
            }
            else
                save.IncSavedStatus(SavedFlags.eSavedFlagManualLogin);
            callback?.Invoke(succeeded);
        });

    public void SignOut() => _impl.SignOut();

    public void ShowAchievementsUI() => Service.ShowAchievementsUI();

    public void ShowLeaderboardUI() => Service.ShowLeaderboardUI();

    public void ReportScore(long score, string leaderboardID, Action<bool>? callback)
    {
        if (authenticated)
            Service.ReportScore(score, leaderboardID, callback);
        else
            callback?.Invoke(false);
    }

    public void ReportProgress(string achievementID, double progress, Action<bool>? callback)
    {
        if (authenticated)
            _impl.ReportProgress(achievementID, progress, callback);
        else
            callback?.Invoke(false);
    }

    public void ShowGameData(Action<GameDataResponseBody>? callback)
    {
        if (authenticated)
            _impl.ShowGameData(callback);
        else
            Refuse(callback);
    }

    public void TrySynchronizeWithCloud(Action<GameDataResponseBody>? callback) => Refuse(callback);

    public void TryForceSaveLocalToCloud(Action<GameDataResponseBody>? callback) => Refuse(callback);

    public void TryForceLoadCloudToLocal(Action<GameDataResponseBody>? callback) => Refuse(callback);

    private static void Refuse(Action<GameDataResponseBody>? callback) =>
        callback?.Invoke(GameDataResponseBody.Body(GameDataResponseStatus.AuthenticationError));

    /// <summary>A second account in one run starts from a fresh profile instead of inheriting the first one's.</summary>
    private static void BindOwner(SaveGameMgr save, string userID)
    {
        if (userID.Length < ShortestUserID || userID == save.cloudOwnerID)
            return;
        if (save.cloudOwnerID.Length > 0)
            GApp.Instance.ResetLocalData();
        save.SetCloudOwnerID(userID);
    }
}
