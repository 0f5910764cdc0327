/*
 * Runs the built table tool in its own process against a throwaway content folder and judges it by
 * exit code, the two output streams and the files it leaves. Run starts the tool and collects all
 * three results, while ContentYard supplies the folder, which each test first alters: one plants a
 * stale table, the other takes away a needed part.
 */
using System.Diagnostics;
using Ashfang.Game.Data;
using Ashfang.Game.DevTools;
using Ashfang.Tests.Game.Data;

namespace Ashfang.Tests.Encipher;

/// <summary>The table tool as the build runs it: a process that the build knows only by its exit code and its output.</summary>
public sealed class EncipherTests
{
    [Fact]
    public void It_writes_the_tables_of_a_content_folder_says_how_many_and_leaves_no_removed_one_behind()
    {
        using var yard = new ContentYard();
        // The stale file lies in the same folder as a real table, so it goes only if the tool
        // clears out what it did not write.
        var removed = Path.Combine(Path.GetDirectoryName(yard.ResourceFile(DesignTable.All[0]))!, "12345.bytes");
        Directory.CreateDirectory(Path.GetDirectoryName(removed)!);
        File.WriteAllText(removed, "a table that is no longer authored");

        Assert.Equal((0, "Enciphered 25 tables.", ""), Run(yard.Folder));
        Assert.All(DesignTable.All, table => Assert.True(File.Exists(yard.ResourceFile(table))));
        Assert.False(File.Exists(removed));
    }

    [Theory]
    [InlineData(TableCipher.SourceFolder)]
    [InlineData("settings.json")]
    public void A_missing_part_of_the_folder_fails_the_build_with_one_line_that_names_it(string part)
    {
        using var yard = new ContentYard();
        var missing = Path.Combine(yard.Folder, part);
        // The theory passes both a folder and a file, and each needs its own way of deleting.
        if (Directory.Exists(missing))
            Directory.Delete(missing, recursive: true);
        else
            File.Delete(missing);

        var (code, output, error) = Run(yard.Folder);

        Assert.Equal((1, ""), (code, output));
        Assert.StartsWith("Encipher: error: ", error, StringComparison.Ordinal);
        Assert.Contains(missing, error, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', error);
        // A failed run must stop before it writes, so not even the output folder may exist.
        Assert.False(Directory.Exists(Path.Combine(yard.Folder, "Resources")));
    }

    private static (int Code, string Output, string Error) Run(string contentFolder)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [Path.Combine(AppContext.BaseDirectory, "Encipher.dll"), contentFolder]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var tool = Process.Start(start)!;
        // Errors are read in the background while output is read to its end. Reading one after the
        // other could hang, with the tool blocked on a full error pipe and the test waiting for
        // its output to close.
        var error = tool.StandardError.ReadToEndAsync();
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return (tool.ExitCode, output.Trim(), error.Result.Trim());
    }
}
