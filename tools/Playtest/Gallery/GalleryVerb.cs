/*
 * Runs the gallery from the command line: it checks the options, opens one window, and takes each
 * matching shot in a studio of its own. With --check, every saved picture is also held to its
 * approved likeness, which needs Begin before the first shot and End after the last. Errors go to
 * the error stream under the shot's name, and the exit code sums up the run.
 */
using Ashfang.Desktop.Window;

namespace Ashfang.Playtest.Gallery;

/// <summary>Saves a picture of every shot of every album, drawn by the real renderer.</summary>
internal static class GalleryVerb
{
    public const string Arguments = "DIR [--check | --lang CODE | --only PREFIX | --size WIDTHxHEIGHT | --smooth]";

    public static int Run(CommandLine line)
    {
        var language = line.Option("--lang");
        var prefix = line.Option("--only") ?? "";
        // Without --size this is 1280 by 720, the one size that --check accepts.
        var (width, height) = line.Pair("--size", 'x') ?? (1280, 720);
        var smooth = line.Flag("--smooth");
        var isChecked = line.Flag("--check");
        if (line.Words() is not [var folder] || width == 0 || height == 0)
            throw new UsageException("The pictures need one folder and a size.");
        // The approved pictures are the whole gallery, in English, at the canvas's size, as the game draws it.
        if (isChecked && (language is not null || prefix != "" || (width, height) != (1280, 720) || smooth))
            throw new UsageException("Only the whole gallery as it stands can be held to the approved pictures.");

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
        // Stays null without --check, and each later use is then skipped.
        var approved = isChecked ? new ApprovedPictures(ApprovedPictures.RepositoryFolder(), folder) : null;
        approved?.Begin();
        var (pictures, failures) = (0, 0);
        foreach (
            var shot in Shot.AllOf<IAlbum>()
                .Where(shot => shot.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
        )
        {
            // A new studio for each shot disposes what that shot kept before the next begins,
            // while the window is shared.
            using var studio = new Studio(window, Path.Combine(folder, shot.Name), language);
            studio.Take(shot);
            pictures += studio.Pictures;
            // Pictures saved before a shot threw are still checked, since the studio catches the
            // exception and keeps their paths.
            foreach (var path in studio.Saved)
                approved?.Check(path);
            // A shot counts as one failure however many errors it logged.
            failures += studio.Errors.Count > 0 ? 1 : 0;
            foreach (var error in studio.Errors.Distinct())
                Console.Error.WriteLine($"{shot.Name}: {error}");
        }
        var unlike = approved?.End() ?? 0;
        Console.WriteLine(
            $"{pictures} pictures in {folder}, {failures} shots failed"
                + (approved is null ? "" : $", {unlike} unlike their approved likeness")
        );
        // A prefix that matches no shot takes no pictures, and that also gives exit code 1.
        return pictures > 0 && failures == 0 && unlike == 0 ? 0 : 1;
    }

    /// <summary>
    /// Either an X11 or a Wayland display will do; a variable set to nothing counts as missing.
    /// </summary>
    private static bool HasDisplay() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
