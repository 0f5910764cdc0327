using Ashfang.Desktop.Window;

namespace Ashfang.Playtest.Gallery;

/// <summary>Saves a picture of every shot of every album, drawn by the real renderer.</summary>
internal static class GalleryVerb
{
    public const string Arguments = "DIR [--lang CODE] [--only PREFIX] [--size WIDTHxHEIGHT] [--smooth]";

    public static int Run(CommandLine line)
    {
        var language = line.Option("--lang");
        var prefix = line.Option("--only") ?? "";
        var (width, height) = line.Pair("--size", 'x') ?? (1280, 720);
        var smooth = line.Flag("--smooth");
        if (line.Words() is not [var folder] || width == 0 || height == 0)
            throw new UsageException("The pictures need one folder and a size.");

        if (OperatingSystem.IsLinux() && !HasDisplay())
            throw new UsageException(
                "The pictures are drawn in the game's window, and there is no display. Without one, run it under a "
                    + "server of its own: xvfb-run -a -s '-screen 0 1280x720x24 -noreset' dotnet artifacts/bin/Playtest/release/Playtest.dll gallery DIR"
            );

        Directory.CreateDirectory(folder);
        using var window = new GameWindow(
            new()
            {
                Width = width,
                Height = height,
                WaitsForDisplay = false,
                AlwaysSmooth = smooth,
            }
        );
        var (pictures, failures) = (0, 0);
        foreach (
            var shot in Shot.AllOf<IAlbum>()
                .Where(shot => shot.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
        )
        {
            using var studio = new Studio(window, Path.Combine(folder, shot.Name), language);
            studio.Take(shot);
            pictures += studio.Pictures;
            failures += studio.Errors.Count > 0 ? 1 : 0;
            foreach (var error in studio.Errors.Distinct())
                Console.Error.WriteLine($"{shot.Name}: {error}");
        }
        Console.WriteLine($"{pictures} pictures in {folder}, {failures} shots failed");
        return pictures > 0 && failures == 0 ? 0 : 1;
    }

    private static bool HasDisplay() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
