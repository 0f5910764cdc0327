/*
 * Whole games are played inside a CrashGuard and judged by the exit code, the log and the console.
 * Play opens the preference store in a scratch folder, starts a game on it, lets the guard watch
 * its world and runs the test's action. Each call opens the store afresh, so a second Play in one
 * test acts as a restart.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Ashfang.Desktop;
using Ashfang.Desktop.Services;
using Ashfang.Game.App;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Desktop;

public sealed class CrashGuardTests : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly StringWriter console = new();
    private readonly LogFile log;
    private readonly CrashGuard guard;

    public CrashGuardTests()
    {
        // The log, the device and the store share one folder, which each test gets anew.
        log = new LogFile(folder.Path, new TestClock());
        guard = new CrashGuard(log, new DesktopDevice(folder.Path, CultureInfo.InvariantCulture), console);
    }

    public void Dispose()
    {
        console.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void ACrashLeavesAReportInTheLogAndTheSavedGameWhole()
    {
        long bills = 0;
        var crashed = Play(game =>
        {
            game.App.sgMgr.AddSoftCurrency(4321);
            bills = game.App.sgMgr.softCurrency;
            // Asking for the system brings it into the world, so the next step runs it and throws.
            game.World.State<FailingSystem>();
            game.Step();
        });
        // The total noted before the crash must be read back from the store by a new game.
        var restarted = Play(game => Assert.Equal(bills, game.App.sgMgr.softCurrency));

        Assert.Equal((CrashGuard.Crashed, 0), (crashed, restarted));
        // Without a report there is no second piece, and the index throws.
        var report = File.ReadAllText(log.Path).Split("Crash: ")[1];
        Assert.Matches(@"^Ashfang \d+\.\d+\.\d+ on ", report);
        Assert.Contains(RuntimeInformation.OSDescription, report);
        Assert.Contains("FailingSystem.Step", report);
        Assert.Contains(log.Path, OnlyLine());
    }

    [Fact]
    public void ASecondCopyOnTheSameStoreIsRefusedWithOneLine()
    {
        // Held open throughout, so the store that Play opens on the same folder is the second. It
        // is opened inside the guard, which turns the failure into an exit code.
        using var first = OpenStore();

        Assert.Equal(CrashGuard.CannotRun, Play(_ => { }));
        Assert.DoesNotContain("crashed", OnlyLine());
    }

    [Fact]
    public void AGameThatGivesUpSaysWhy()
    {
        var exitCode = Play(game =>
        {
            game.ExpectError("no lobby");
            GApp.Fail("no lobby.");
        });

        Assert.Equal(CrashGuard.CannotRun, exitCode);
        Assert.StartsWith("Ashfang cannot go on: no lobby.", OnlyLine());
    }

    /// <summary>
    /// The trim drops the final line break, which would otherwise count as a second line.
    /// </summary>
    private string OnlyLine() => Assert.Single(console.ToString().Trim().Split('\n'));

    private SqlitePreferenceStore OpenStore() => new(folder.Path, TimeProvider.System, log.Write);

    private int Play(Action<TestGame> play) =>
        guard.Run(() =>
        {
            // Disposal runs in reverse, even after a throw: the game ends while its store is still
            // open, and the store is closed before the next Play.
            using var store = OpenStore();
            using var game = TestGame.WithManagers(
                new() { Services = services => services with { Preferences = store } }
            );
            // The guard must be watching before the action runs, since the action may break the
            // world.
            guard.Watch(game.World);
            play(game);
            // A world that set no exit code counts as a normal end.
            return game.World.ExitCode ?? 0;
        });

    private sealed class FailingSystem : IWorldSystem
    {
        public FramePhase Phase => FramePhase.Physics;

        public void Step() => throw new InvalidOperationException("The frame broke.");
    }
}
