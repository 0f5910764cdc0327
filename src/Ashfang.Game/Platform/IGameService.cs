namespace Ashfang.Game.Platform;

public enum SignInStatus
{
    Success,
    InternalError,
    Canceled,
}

/// <summary>How the game service's saved-game selection screen ended.</summary>
public enum SelectUIStatus
{
    BadInputError = -4,
    AuthenticationError = -3,
    TimeoutError = -2,
    InternalError = -1,
    SavedGameSelected = 1,
    UserClosedUI = 2,
}

/// <summary>Sign-in, achievements and leaderboards. Answers arrive on the game's thread.</summary>
public interface IGameService
{
    bool IsSignedIn { get; }

    /// <summary>The signed-in player's id; empty while nobody is signed in.</summary>
    string LocalUserId { get; }

    void SignIn(Action<SignInStatus> answer);

    /// <param name="progress">Per cent; 100 unlocks the achievement.</param>
    void ReportProgress(string achievementId, double progress, Action<bool>? answer);

    void ReportScore(long score, string leaderboardId, Action<bool>? answer);

    void ShowAchievementsUI();

    void ShowLeaderboardUI();

    void ShowSelectSavedGameUI(
        string title,
        int maxShown,
        bool allowCreate,
        bool allowDelete,
        Action<SelectUIStatus> answer
    );
}
