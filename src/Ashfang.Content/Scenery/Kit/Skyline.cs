/*
 * Draws the distant background as Piece recipes. Tower, Ridge and Blaze are methods whose
 * arguments the delegate captures, so each call gives a new Piece of that size, while Searchlight
 * and Pylon are fixed. Tower settles its height and width first and passes the same values to its
 * roof and to AddLights, which keeps windows and top fitted to the block. Bases of towers and
 * ridges reach below y 0, so uneven ground does not show their undersides.
 */
using Ashfang.Content.Effects;
using Ashfang.Content.Scenery.Assembly;
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Scenery.Kit;

/// <summary>The far city and the land behind it: plain masses, which the haze turns into layers.</summary>
internal static class Skyline
{
    private const int Concrete = 0x4A4E5A;

    /// <summary>An office block up to this tall: stepped, spired or broken, with a few lights still on.</summary>
    public static Piece Tower(float width, float tallest, float litShare = 0.12f) =>
        new(
            width,
            s =>
            {
                var height = tallest * s.Dice.Range(0.5f, 1);
                var across = width * s.Dice.Range(0.7f, 1);
                Paint paint = Rgba.Hex(Concrete).Shade(s.Dice.Range(0.7f, 1.2f));
                // Two units taller and centred one lower, so the block runs from -2 up to exactly
                // height. Its front face lies at z 0, which AddLights relies on.
                s.B.Box(new(0, height / 2 - 1, across / 2), new(across, height + 2, across), paint);
                // A roll that matches no case leaves the roof flat.
                switch (s.Dice.Roll(0, 3))
                {
                    case 0:
                        s.BrokenTop(across, height, across * 0.7f, paint);
                        break;
                    case 1:
                        // The step starts 0.05 of the width below the roof, so the two boxes
                        // overlap without a seam.
                        s.B.Box(
                            new(0, height + across * 0.15f, across / 2),
                            new(across * 0.6f, across * 0.4f, across * 0.6f),
                            paint
                        );
                        s.Stroke(new(0, height), new(0, height + across), across / 2, across * 0.03f, paint);
                        s.Halo(new(0, height + across, 0), 0xFF3020, across * 0.09f, 1, flickers: true);
                        break;
                    case 2:
                        s.B.Box(
                            new(across * 0.15f, height + across * 0.07f, across / 2),
                            new(across * 0.4f, across * 0.2f, across * 0.5f),
                            paint
                        );
                        break;
                }
                AddLights(s, across, height, litShare);
            }
        );

    /// <summary>A range of hills or crags with this many peaks.</summary>
    public static Piece Ridge(float width, float tallest, int peaks = 4) =>
        new(
            width,
            s =>
            {
                for (var i = 0; i < peaks; i++)
                {
                    // Four peaks stand at -0.375, -0.125, 0.125 and 0.375 of the width. The foot
                    // is sunk by 8 and the rise gains 8, so the visible height is still tallest
                    // times the roll.
                    var foot = new Vector3(width * ((i + 0.5f) / peaks - 0.5f), -8, s.Dice.Stray(width / 20));
                    // The base radius is one and a half times the spacing between peaks, so
                    // neighbouring cones merge into one range.
                    s.B.Cone(
                        foot,
                        foot + new Vector3(s.Dice.Stray(width / 12), 8 + tallest * s.Dice.Range(0.45f, 1), 0),
                        width / peaks * 1.5f,
                        Concrete,
                        5
                    );
                }
            }
        );

    /// <summary>Smoke standing over a far fire.</summary>
    public static Piece Blaze(float scale) =>
        new(
            scale * 2,
            s =>
            {
                s.Emit(Ambience.Smoke, new(0, scale, 0), scale);
                s.Halo(new(0, scale * 1.2f, -1), 0xFF5A1A, scale * 2, 0.45f);
            }
        );

    /// <summary>A beam raking the sky from behind the rooftops.</summary>
    public static Piece Searchlight { get; } =
        new(
            4,
            s => s.Shaft(Vector3.Zero, new(s.Dice.Pick(-1, 1) * s.Dice.Range(8, 22), 42, 0), 0.5f, 4.5f, 0xBFE0FF, 0.4f)
        );

    public static Piece Pylon { get; } =
        new(
            26,
            s =>
            {
                s.Truss(new(-1.3f, 0), new(-0.2f, 13), 0, 0.8f, Concrete);
                s.Truss(new(1.3f, 0), new(0.2f, 13), 0, 0.8f, Concrete);
                foreach (var y in (float[])[9.5f, 11.8f])
                {
                    s.Stroke(new(-2.6f, y), new(2.6f, y), 0, 0.25f, Concrete);
                    // The cable reaches left by the piece's own width, so pylons placed one width
                    // apart are strung together.
                    s.Cable(new(-26, y, 0), new(0, y, 0), 2, 0.08f);
                }
            }
        );

    private static void AddLights(Site s, float width, float height, float litShare)
    {
        const int columns = 5;
        // The extra 0.6 leaves a margin at the corners: a width of 5.6 gives a pitch of 1 and
        // columns from -2 to 2. The width must be above zero, because the row step below comes
        // from the pitch and would never advance.
        var pitch = width / (columns + 0.6f);
        // Rows start one pitch under the roof and stop at a quarter of the height. A height of 20
        // with a pitch of 1 gives twelve rows, from 19 down to 5.25.
        for (var y = height - pitch; y > height * 0.25f; y -= pitch * 1.25f)
        {
            // Rolled for each row, so floors differ as a whole: a share of 0.12 becomes 0, 0.072
            // or 0.288.
            var share = litShare * s.Dice.Pick(0, 0.6f, 2.4f);
            for (var column = 0; column < columns; column++)
            {
                var at = new Vector3((column - (columns - 1) / 2f) * pitch, y, -0.15f);
                // Unlit windows are drawn only on towers narrower than 7; wider ones show their
                // lit windows alone.
                if (s.Dice.Chance(share))
                    s.B.Panel(at, pitch * 0.45f, pitch * 0.55f, Paint.Glowing(s.Mood.Windows, s.Dice.Range(0.6f, 1)));
                else if (width < 7)
                    s.B.Panel(at, pitch * 0.45f, pitch * 0.55f, 0x1C2028);
            }
        }
    }
}
