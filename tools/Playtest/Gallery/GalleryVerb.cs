using System.Globalization;
using Ashfang.Desktop.Window;

namespace Ashfang.Playtest.Gallery;

/// <summary>Saves a picture of every shot of every album, drawn by the real renderer.</summary>
internal static class GalleryVerb
{
    private const string Usage = "usage: gallery DIR [--lang CODE] [--only PREFIX] [--size WIDTHxHEIGHT] [--smooth]";

    public static int Run(string[] arguments)
    {
        if (
            arguments is not [var folder, ..]
            || folder.StartsWith("--", StringComparison.Ordinal)
            || !TryReadSize(Option(arguments, "--size") ?? "1280x720", out var width, out var height)
        )
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        var prefix = Option(arguments, "--only") ?? "";
        Directory.CreateDirectory(folder);
        using var window = new GameWindow(
            new()
            {
                Width = width,
                Height = height,
                WaitsForDisplay = false,
                AlwaysSmooth = arguments.Contains("--smooth"),
            }
        );
        var (pictures, failures) = (0, 0);
        foreach (
            var shot in Shot.AllOf<IAlbum>()
                .Where(shot => shot.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
        )
        {
            using var studio = new Studio(window, Path.Combine(folder, shot.Name), Option(arguments, "--lang"));
            studio.Take(shot);
            pictures += studio.Pictures;
            failures += studio.Errors.Count > 0 ? 1 : 0;
            foreach (var error in studio.Errors.Distinct())
                Console.Error.WriteLine($"{shot.Name}: {error}");
        }
        Console.WriteLine($"{pictures} pictures in {folder}, {failures} shots failed");
        return pictures > 0 && failures == 0 ? 0 : 1;
    }

    private static string? Option(string[] arguments, string name) =>
        arguments.SkipWhile(word => word != name).Skip(1).FirstOrDefault();

    private static bool TryReadSize(string text, out int width, out int height)
    {
        width = height = 0;
        return text.Split('x') is [var across, var down]
            && int.TryParse(across, CultureInfo.InvariantCulture, out width)
            && int.TryParse(down, CultureInfo.InvariantCulture, out height)
            && width > 0
            && height > 0;
    }
}
