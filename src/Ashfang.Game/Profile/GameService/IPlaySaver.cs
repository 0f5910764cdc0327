namespace Ashfang.Game.Profile;

/// <summary>What stands behind <see cref="GameSigner"/>: an account that achievements are reported to.</summary>
public interface IPlaySaver
{
    bool authenticated { get; }

    void SignIn(Action<bool> callback);

    void SignOut();

    void ReportProgress(string achievementID, double progress, Action<bool>? callback);

    void ShowGameData(Action<GameDataResponseBody>? callback);
}
