/*
 * Answers the game's sign-in, report and saved-game calls from properties that a test sets, and
 * records reports and view openings for it to check. Sign-in answers through Later.Call, while the
 * reports and the saved-game choice answer before their methods return.
 */
using Ashfang.Desktop.Services;
using Ashfang.Game.Platform;

namespace Ashfang.Playtest.Harness.Services;

/// <summary>A game service that signs in whom a test names, and notes what is reported to it.</summary>
public sealed class ScriptedGameService : IGameService
{
    public SignInStatus SignInAnswer { get; set; } = SignInStatus.Success;
    public string Account { get; set; } = "test-player";
    public bool AcceptsReports { get; set; } = true;
    public SelectUIStatus SelectionAnswer { get; set; } = SelectUIStatus.UserClosedUI;

    public bool IsSignedIn { get; set; }
    public string LocalUserId => IsSignedIn ? Account : "";

    public List<(string AchievementId, double Progress)> Progress { get; } = [];
    public List<(string LeaderboardId, long Score)> Scores { get; } = [];
    public int AchievementViews { get; private set; }
    public int LeaderboardViews { get; private set; }

    public void SignIn(Action<SignInStatus> answer) =>
        Later.Call(() =>
        {
            // Set before the answer goes out, so the callback already sees the new state and
            // LocalUserId. Any status but Success also signs out a player who was signed in.
            IsSignedIn = SignInAnswer == SignInStatus.Success;
            answer(SignInAnswer);
        });

    public void ReportProgress(string achievementId, double progress, Action<bool>? answer)
    {
        // Recorded even when AcceptsReports is false or nobody is signed in, so a refused report
        // still shows up here.
        Progress.Add((achievementId, progress));
        answer?.Invoke(AcceptsReports);
    }

    public void ReportScore(long score, string leaderboardId, Action<bool>? answer)
    {
        Scores.Add((leaderboardId, score));
        answer?.Invoke(AcceptsReports);
    }

    public void ShowAchievementsUI() => AchievementViews++;

    public void ShowLeaderboardUI() => LeaderboardViews++;

    public void ShowSelectSavedGameUI(
        string title,
        int maxShown,
        bool allowCreate,
        bool allowDelete,
        Action<SelectUIStatus> answer
    ) => answer(SelectionAnswer);
}
