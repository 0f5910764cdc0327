/*
 * Writes one gun's picture as an SVG file named after its id, replacing any earlier one.
 */
using System.Globalization;
using Ashfang.Content.Weapons.Models;

namespace Ashfang.Playtest.Gallery;

/// <summary>Draws a gun's picture for the screens from the sketch of its model.</summary>
internal static class GunPictureVerb
{
    public const string Arguments = "ID DIR";

    public static int Run(CommandLine line)
    {
        if (line.Words() is not [var text, var folder] || !int.TryParse(text, CultureInfo.InvariantCulture, out var id))
            throw new UsageException("It takes the gun's id and the folder of the pictures, content/Sprites/Guns.");

        string picture;
        try
        {
            // Only this call's InvalidOperationException becomes a message and exit code 1; a
            // failure to write the file below is not caught.
            picture = GunModels.Picture(id);
        }
        catch (InvalidOperationException missing)
        {
            Console.Error.WriteLine(missing.Message);
            return 1;
        }
        var path = Path.Combine(folder, $"Gun{id}.svg");
        // The folder is not created here, so it must already exist.
        File.WriteAllText(path, picture);
        Console.WriteLine($"gun {id} drawn in {path}");
        return 0;
    }
}
