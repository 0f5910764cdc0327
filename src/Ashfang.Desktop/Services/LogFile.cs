using System.Globalization;

namespace Ashfang.Desktop.Services;

/// <summary>
/// ashfang.log. Runs append to it, so that a crash report outlasts the next start. A log that cannot be written never
/// stops the game, and one fault that repeats every frame cannot fill the disk.
/// </summary>
public sealed class LogFile(string folder, TimeProvider clock)
{
    private const long MostBytes = 1024 * 1024;

    private readonly Lock gate = new();
    private string? lastLine;

    public string Path { get; } = System.IO.Path.Combine(folder, "ashfang.log");

    public void Write(LogEntry entry) => Write($"{entry.Level}: {entry.Message}");

    public void Write(string line)
    {
        lock (gate)
        {
            if (line == lastLine)
                return;
            lastLine = line;
            try
            {
                Directory.CreateDirectory(folder);
                if (new FileInfo(Path) is { Exists: true, Length: > MostBytes })
                    File.Move(Path, Path + ".old", overwrite: true);
                File.AppendAllText(
                    Path,
                    string.Create(CultureInfo.InvariantCulture, $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {line}\n")
                );
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(line);
            }
        }
    }
}
