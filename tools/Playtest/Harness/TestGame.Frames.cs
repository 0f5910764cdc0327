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
    private readonly ProfileMirror profileMirror = new();
    private bool isComparingProfile;
    private bool isProfileMirrorPaused;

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
        {
            World.Step();
            CompareProfileWithStore();
        }
        ThrowOnErrors();
    }

    /// <summary>
    /// Holds the frame that the world has just run, as <see cref="Step"/> does after each: for a caller that runs the
    /// world's frame itself so as to measure the game alone, without the comparison's loads of the store.
    /// </summary>
    public void CheckFrame()
    {
        CompareProfileWithStore();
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

    /// <summary>
    /// Runs something that sets the profile and the store apart on purpose: damage to the store, a snapshot loaded
    /// into memory alone, or a measurement that the comparison would disturb. What the profile held before must
    /// have reached the store; afterwards only its later changes are held against the store.
    /// </summary>
    public void WithoutProfileMirror(Action action)
    {
        World.MakeCurrent();
        CompareProfileWithStore();
        isProfileMirrorPaused = true;
        try
        {
            action();
        }
        finally
        {
            isProfileMirrorPaused = false;
            World.MakeCurrent();
            profileMirror.Accept();
        }
    }

    /// <summary>Fails when the profile in memory holds a change that a restart would not find in the store.</summary>
    private void CompareProfileWithStore()
    {
        if (isProfileMirrorPaused)
            return;
        isComparingProfile = true;
        try
        {
            if (profileMirror.FindUnstored() is { } unstored)
                throw new TestGameException($"{unstored}\nin frame {Time.Frame}");
        }
        finally
        {
            isComparingProfile = false;
        }
    }

    private void OnLogged(LogEntry entry)
    {
        // The comparison's own load reports what the store holds damaged; the profile in memory is what counts.
        if (isComparingProfile && entry.Level != LogLevel.Error)
            return;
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
