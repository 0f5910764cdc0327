/*
 * Enciphers the tables of one content folder with the pass phrase from its build settings, and
 * reports the result through the exit code: 0 for success, 1 for failure.
 */
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.DevTools;

namespace Ashfang.Encipher;

/// <summary>Runs the table tool on a content folder. The build calls it whenever a table changes.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is not [var contentFolder])
            return Fail("usage: Encipher CONTENT_FOLDER");

        // Expected file and data errors become one line on the error stream; any other exception
        // is left to end the process.
        try
        {
            var cipher = new Cipher(BuildSettings.Load(contentFolder).PassPhrase);
            var count = TableCipher.EncipherAll(contentFolder, cipher);
            // Finding no tables counts as a failure, so a wrong folder does not pass as success.
            if (count == 0)
                return Fail($"No tables in {Path.Combine(contentFolder, TableCipher.SourceFolder)}.");

            Console.WriteLine($"Enciphered {count} tables.");
            return 0;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return Fail(error.Message);
        }
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine($"Encipher: error: {message}");
        return 1;
    }
}
