using System.Runtime.CompilerServices;
using Ashfang.Game.App;

namespace Ashfang.Playtest.Harness;

/// <summary>The game did not do what a test waited for, or logged an error.</summary>
public sealed class TestGameException(string message) : Exception(message);

// Running frames and watching the log. Seconds here are real ones, so they also pass while the game is paused.
public sealed partial class TestGame
{
    private readonly List<string> expectedErrors = [];
    private readonly List<string> unexpectedErrors = [];
    private readonly List<LogEntry> logEntries = [];

    public IReadOnlyList<LogEntry> LogEntries => logEntries;

    /// <summary>The scenes, screens and dialogs that have been shown, in their order.</summary>
    public IEnumerable<string> Places => logEntries.Select(entry => Breadcrumb.Read(entry.Message)).OfType<string>();

    /// <summary>Lets errors that contain this text pass from now on. <see cref="HasLogged"/> tells whether one came.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public bool HasLogged(string text) =>
        logEntries.Exists(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>Like the executable, it runs no more frames once the game has quit.</summary>
    public void Step(int frames = 1)
    {
        World.MakeCurrent();
        for (; frames > 0 && World.ExitCode is null && unexpectedErrors.Count == 0; frames--)
            World.Step();
        ThrowOnErrors();
    }

    public void Run(float seconds) => Step(FramesIn(seconds));

    /// <summary>Runs a task on the application object to its end.</summary>
    public void Run(
        IEnumerator<Wait> task,
        float seconds = 10,
        [CallerArgumentExpression(nameof(task))] string what = ""
    )
    {
        var handle = App.StartTask(task);
        RunUntil(() => handle.IsDone, seconds, what);
    }

    /// <summary>Runs until the condition holds, and fails when it does not in time.</summary>
    /// <returns>The seconds that it took.</returns>
    public float RunUntil(
        Func<bool> condition,
        float seconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        Step(0);
        var frames = 0;
        for (var limit = FramesIn(seconds); !condition(); frames++)
        {
            if (World.ExitCode is { } code)
                throw new TestGameException($"The game quit with code {code} before: {what}");
            if (frames >= limit)
                throw new TestGameException($"Not within {seconds} s: {what}");
            Step();
        }
        return frames * Time.FrameSeconds;
    }

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds / Time.FrameSeconds);

    private void OnLogged(LogEntry entry)
    {
        logEntries.Add(entry);
        if (entry.Level == LogLevel.Error && !expectedErrors.Any(entry.Message.Contains))
            unexpectedErrors.Add(entry.Message);
    }

    private void ThrowOnErrors()
    {
        if (unexpectedErrors.Count == 0)
            return;
        var errors = string.Join("\n", unexpectedErrors.Distinct());
        unexpectedErrors.Clear();
        throw new TestGameException($"The game logged:\n{errors}");
    }
}
