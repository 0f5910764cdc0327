/*
 * Keeps the native libraries named in ScreenKeeper.cs in step with the packages listed in
 * scripts/setup.sh, by reading both files as text.
 */
using System.Text.RegularExpressions;

namespace Ashfang.Tests.Desktop;

public sealed partial class InstallListTests
{
    [Theory]
    [InlineData("libX11.so.6", "libx11-6")]
    [InlineData("libXss.so.1", "libxss1")]
    public void TheSetUpInstallsTheLibrariesThatKeepTheScreenAwake(string library, string package)
    {
        // Climbs from the test's output folder to the one that holds Ashfang.slnx; above the root
        // Parent is null, and the search throws.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Ashfang.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The repository was not found.");
        var keeper = File.ReadAllText(Path.Combine(root.FullName, "src/Ashfang.Desktop/Services/ScreenKeeper.cs"));
        var setup = File.ReadAllText(Path.Combine(root.FullName, "scripts/setup.sh"));

        Assert.Contains($"\"{library}\"", keeper);
        // Splitting gives whole names, so a longer package name that merely contains the expected
        // one does not count.
        Assert.Contains(
            package,
            GamePackages()
                .Match(setup)
                .Groups[1]
                .Value.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries)
        );
    }

    [GeneratedRegex(@"GAME_PACKAGES=\(([^)]*)\)")]
    private static partial Regex GamePackages();
}
