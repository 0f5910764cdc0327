using System.Runtime.InteropServices;
using Ashfang.Desktop.Services;
using Ashfang.Game.Platform;

namespace Ashfang.Desktop;

/// <summary>Turns every bad ending into one line for the player, a report in the log and an exit code.</summary>
public sealed class CrashGuard(LogFile log, IDevice device, TextWriter console)
{
    /// <summary>The game knew that it could not run, and said why.</summary>
    public const int CannotRun = 1;

    public const int Crashed = 2;

    private string lastError = "";

    public string Machine =>
        $"Ashfang {device.AppVersion} on {device.Model}, {RuntimeInformation.FrameworkDescription}";

    public void Watch(World world) =>
        world.Logged += entry =>
        {
            log.Write(entry);
            if (entry.Level == LogLevel.Error)
                lastError = entry.Message;
        };

    /// <returns>The exit code: the game's own, unless an exception escaped it.</returns>
    public int Run(Func<int> game)
    {
        log.Write(Machine);
        try
        {
            var exitCode = game();
            if (exitCode != 0)
                console.WriteLine($"{lastError} See {log.Path}");
            return exitCode;
        }
        catch (Exception refusal) when (refusal is StoreInUseException or InvalidDataException)
        {
            log.Write(refusal.Message);
            console.WriteLine(refusal.Message);
            return CannotRun;
        }
        catch (Exception crash)
        {
            Report(crash);
            return Crashed;
        }
    }

    /// <summary>Nothing is saved here: every change was written when it was made, and a half-made one should not be.</summary>
    public void Report(object crash)
    {
        log.Write($"Crash: {Machine}\n{crash}");
        console.WriteLine($"Ashfang has crashed. The report is in {log.Path}");
    }
}
