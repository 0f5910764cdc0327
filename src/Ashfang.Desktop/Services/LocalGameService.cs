using Ashfang.Content.Screens.Shell;
using Ashfang.Game.Platform;
using Ashfang.Game.Profile;

namespace Ashfang.Desktop.Services;

/// <summary>One local player. Achievements are shown from the saved game; the one leaderboard keeps the best score.</summary>
public sealed class LocalGameService : IGameService
{
    // Never changes: signing in as someone else would start the profile afresh.
    private const string PlayerId = "local-player";
    private const string BestScoreKey = "LeaderboardBestScore";
    private const double Unlocked = 100;

    public bool IsSignedIn { get; private set; }
    public string LocalUserId => IsSignedIn ? PlayerId : "";

    private static long BestScore => SecurityPlayerPrefs.GetLong(BestScoreKey, 0);

    public void SignIn(Action<SignInStatus> answer) =>
        Later.Call(() =>
        {
            IsSignedIn = true;
            answer(SignInStatus.Success);
        });

    public void ReportProgress(string achievementId, double progress, Action<bool>? answer)
    {
        if (progress >= Unlocked)
            Toast.Show("Trophy", "Achievements_Unlocked", AchievementScreen.TitleKey(achievementId));
        answer?.Invoke(true);
    }

    public void ReportScore(long score, string leaderboardId, Action<bool>? answer)
    {
        if (score > BestScore)
            SecurityPlayerPrefs.SetLong(BestScoreKey, score);
        answer?.Invoke(true);
    }

    public void ShowAchievementsUI() => AchievementScreen.Show();

    public void ShowLeaderboardUI() => LeaderboardScreen.Show(BestScore);

    /// <summary>There is no cloud, and so nothing to choose from.</summary>
    public void ShowSelectSavedGameUI(
        string title,
        int maxShown,
        bool allowCreate,
        bool allowDelete,
        Action<SelectUIStatus> answer
    ) => Later.Call(() => answer(SelectUIStatus.UserClosedUI));
}
