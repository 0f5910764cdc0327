using System.Diagnostics;
using Ashfang.Game.App;
using Ashfang.Game.Profile;
using Ashfang.Playtest.Harness;
using static Ashfang.Playtest.Journey.RunningGame;

namespace Ashfang.Playtest.Journey;

/// <summary>A new player's first minutes in the built game, by mouse and keys alone. It needs an X display and xdotool.</summary>
internal static class JourneyVerb
{
    public const string Arguments = "PATH/Ashfang.dll";

    private const int FirstStage = 1010;
    private const string Hint = "POPUP_GRAPHIC_SETTING_NOTIFICATION";

    public static int Run(CommandLine line)
    {
        if (line.Words() is not [var gameDll] || !File.Exists(gameDll))
            throw new UsageException("Name the built game.");

        var watch = Stopwatch.StartNew();
        var buttons = ButtonPlaces.Measure();
        using var dataHome = new ScratchFolder();
        try
        {
            long bills;
            using (var game = new RunningGame(gameDll, dataHome.Path))
            {
                StartFirstStage(game, buttons);
                Fight(game);
                Quit(game, buttons);
                bills = RequireWin(game, "after the result");
            }

            // A start writes back the whole profile as it has loaded it, so what it lost would be gone from the store.
            using var restarted = new RunningGame(gameDll, dataHome.Path);
            restarted.Await("Home");
            Quit(restarted, buttons);
            if (RequireWin(restarted, "after the restart") != bills || restarted.Places.Contains(Hint))
                throw new TestGameException("The restart lost the pay, or the answer to the hint.");
            Console.WriteLine($"journey: stage 1-1 won for {bills} bills and kept, {watch.Elapsed.TotalSeconds:F0} s");
            return 0;
        }
        catch (TestGameException fault)
        {
            Console.WriteLine($"FAULT {fault.Message}");
            return 1;
        }
    }

    private static void StartFirstStage(RunningGame game, ButtonPlaces buttons)
    {
        game.Await(Hint);
        game.Await(
            "the hint's answer",
            () => Stored(game, app => app.slMgr.HasTempStatus(TempStatus.eTempOpenedResolutionPopup)),
            () => game.Click(buttons.DeclineHint)
        );
        game.Await("Map", () => game.Click(buttons.Play));
        game.Await($"Stage{FirstStage}", () => Send("key Return"));
    }

    /// <summary>It cannot see the zombies, but walking on with the trigger held wins the first stage; the kicks are a reserve.</summary>
    private static void Fight(RunningGame game)
    {
        Send("keydown d keydown j");
        game.Await("Result", () => Send("key k"));
        Send("keyup d keyup j");
    }

    private static void Quit(RunningGame game, ButtonPlaces buttons)
    {
        game.TakeKeyboard();
        // An Escape too many closes the question unseen; the next one asks it again.
        var nudges = 0;
        game.Await(
            "the end",
            () => game.ExitCode is not null,
            () =>
            {
                if (game.Places[^1] == "POPUP_QUIT" && ++nudges % 4 != 0)
                    game.Click(buttons.Quit);
                else
                    Send("key Escape");
            }
        );
        if (game.ExitCode != 0 || game.Lines.Exists(line => line.Contains("Error:") || line.Contains("Warning:")))
            throw new TestGameException($"Exit code {game.ExitCode}, with this log:\n{string.Join('\n', game.Lines)}");
        Console.WriteLine(string.Join(" > ", game.Places));
    }

    /// <returns>The player's bills.</returns>
    private static long RequireWin(RunningGame game, string when) =>
        Stored(
            game,
            app =>
                app.sgMgr is { cachedHighStageID: > FirstStage } save && save.GetStageACL(FirstStage)?.successCount == 1
                    ? save.softCurrency
                    : throw new TestGameException($"The store holds no win {when}.")
        );

    /// <summary>Asks about a copy of what the game has stored.</summary>
    private static T Stored<T>(RunningGame game, Func<GApp, T> ask)
    {
        var setup = new TestSetup { ShowsResolutionHint = true, PlaysTutorials = true };
        foreach (var (key, value) in StoreFile.Read(Path.Combine(game.Folder, StoreFile.Name)) ?? [])
            setup.Store.Set(key, value);
        using var copy = TestGame.WithManagers(setup);
        return ask(copy.App);
    }
}
