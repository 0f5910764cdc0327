using System.Diagnostics;
using Ashfang.Game.App;
using Ashfang.Playtest.Harness;

namespace Ashfang.Playtest.Journey;

/// <summary>The built game as a process of its own, known only by its window, its log and its exit code.</summary>
internal sealed class RunningGame : IDisposable
{
    /// <summary>Only a game that is stuck ever meets it.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private static readonly TimeSpan LookInterval = TimeSpan.FromMilliseconds(100);

    private readonly string logPath;
    private readonly int olderLines;
    private readonly Process process;
    private string? window;

    public RunningGame(string gameDll, string dataHome)
    {
        Folder = Path.Combine(dataHome, "Ashfang");
        logPath = Path.Combine(Folder, "ashfang.log");
        olderLines = Lines.Count;
        var start = new ProcessStartInfo("dotnet", [gameDll]);
        start.Environment["XDG_DATA_HOME"] = dataHome;
        start.Environment["LC_ALL"] = "en_US";
        process = Process.Start(start)!;
    }

    public string Folder { get; }
    public int? ExitCode => process.HasExited ? process.ExitCode : null;

    /// <summary>The scenes, screens and dialogs of this run so far.</summary>
    public List<string> Places => [.. Lines.Select(Breadcrumb.Read).OfType<string>()];

    /// <summary>What this run has logged.</summary>
    public List<string> Lines => File.Exists(logPath) ? [.. File.ReadLines(logPath).Skip(olderLines)] : [];

    public void Await(string place, Action? nudge = null) => Await(place, () => Places.Contains(place), nudge);

    /// <summary>
    /// Waits for the condition. Input that comes while a screen is still arriving is lost, as a player's would be, so
    /// <paramref name="nudge"/> is repeated; ever more slowly, to give a slow machine the time to answer.
    /// </summary>
    public void Await(string what, Func<bool> condition, Action? nudge = null)
    {
        var (watch, nextNudge) = (Stopwatch.StartNew(), TimeSpan.Zero);
        // The game may end between two looks, so the condition always has the last word.
        for (var hasEnded = false; !condition(); Thread.Sleep(LookInterval))
        {
            if (hasEnded || watch.Elapsed > Patience)
                throw new TestGameException($"Not reached: {what}. Exit code: {ExitCode}\n{string.Join('\n', Lines)}");
            hasEnded = process.HasExited;
            if (watch.Elapsed < nextNudge || hasEnded)
                continue;
            nudge?.Invoke();
            nextNudge = watch.Elapsed * 1.02 + 4 * LookInterval;
        }
    }

    /// <param name="pixel">From the window's top left corner.</param>
    public void Click(Vector2 pixel) => Send($"{PointAt(pixel)} click 1");

    /// <summary>Runs xdotool commands, such as "key Return".</summary>
    public static string Send(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true })!;
        var answer = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return answer.Trim();
    }

    /// <summary>With no window manager, the keys go to the window under the pointer.</summary>
    public void TakeKeyboard() => Send(PointAt(Vector2.One));

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private string PointAt(Vector2 pixel) =>
        $"mousemove --window {window ??= Send($"search --all --onlyvisible --pid {process.Id} --name Ashfang")} {(int)pixel.X} {(int)pixel.Y}";
}
