using Ashfang.Engine.Input;
using Ashfang.Engine.UI;
using Ashfang.Game.App.Flow;
using Ashfang.Game.Lobby.Root;
using Ashfang.Playtest.Harness;

namespace Ashfang.Playtest.Soak;

/// <summary>A player who wants the home screen, and uses nothing but Escape and the buttons that lead out.</summary>
public static class WayHome
{
    private const float PatienceSeconds = 60;

    /// <summary>Escape goes back one screen a press, so a deep back stack earns this much more patience a screen.</summary>
    private const float PatienceSecondsPerScreen = 1.5f;

    private const float LookSeconds = 0.4f;

    /// <summary>Where Escape resumes, refuses or quits, these go on.</summary>
    private static readonly string[] Exits =
    [
        "Btn:Btn_LeaveStage",
        "Btn:Btn_Retire",
        "Btn:Btn_PlayOffline",
        "Btn:Btn_Agree",
        "Btn:Consent_Agree",
    ];

    /// <summary>Fails unless the home screen is reached, with its menu free; it also returns when the game quits.</summary>
    public static void Walk(TestGame game)
    {
        game.SetFocus(true);
        foreach (var key in Enum.GetValues<Key>())
            game.Release(key);

        var patience = PatienceSeconds + PatienceSecondsPerScreen * BackStackDepth();
        for (var seconds = 0f; seconds < patience; seconds += LookSeconds)
        {
            game.Run(LookSeconds);
            if (game.World.ExitCode is not null || IsHome(game))
                return;
            if (SceneLoader.isLoading)
                continue;
            if (game.Reachable.FirstOrDefault(IsExit) is { } exit)
                game.ClickAt(exit.CanvasBounds.Center);
            else if (!IsWaitingOnTitle())
                game.Press(Key.Escape);
        }
        var reachable = string.Join(", ", game.Reachable.Select(area => area.Node.Name));
        var places = string.Join(" > ", game.Places.TakeLast(20));
        throw new TestGameException(
            $"There is no way home from {places}, in {patience:F0} s, with {BackStackDepth()} screens still to go back "
                + $"through. Within reach: {reachable}"
        );
    }

    /// <summary>On the home screen, Escape asks whether to quit, and a second one takes the question back.</summary>
    public static void CheckBackKey(TestGame game)
    {
        var dialog = game.Find<UIRootMain4>().popupPanel.Node;
        game.Press(Key.Escape);
        game.RunUntil(() => dialog.IsActive, seconds: 3, "Escape asks whether to quit");
        Walk(game);
    }

    private static int BackStackDepth() => Scenes.Find<UIRootMain4>()?.navi.stackTrace.Count ?? 0;

    // A second click on a document's button would take the agreement back.
    private static bool IsExit(TouchArea area) =>
        Exits.Contains(area.Node.Name) && area.Node.FindChild("Check") is not { IsActive: true };

    private static bool IsHome(TestGame game) =>
        !SceneLoader.isLoading
        && Scenes.Find<UIRootMain4>() is { emptyPanel.IsRunning: true, popupPanel.IsRunning: false }
        && game.Reachable.Any(area => area.Node.Name == "Btn:Menu_Play");

    private static bool IsWaitingOnTitle() =>
        Scenes.Find<UIRootMain4>() is { titlePanel.IsRunning: true, popupPanel.IsRunning: false };
}
