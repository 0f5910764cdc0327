namespace Ashfang.Game.Profile;

/// <summary>The saver of a platform without a game service: everything fails.</summary>
public sealed class PlaySaverDummy : IPlaySaver
{
    public bool authenticated => false;

    public void SignIn(Action<bool> callback) => callback(false);

    public void SignOut() { }

    public void ReportProgress(string achievementID, double progress, Action<bool>? callback) =>
        callback?.Invoke(false);

    public void ShowGameData(Action<GameDataResponseBody>? callback) =>
        callback?.Invoke(GameDataResponseBody.ErrorTimeOut());
}
