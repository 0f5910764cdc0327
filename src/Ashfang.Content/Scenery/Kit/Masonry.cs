/*
 * Gives Site the building parts that other pieces are put together from: walls, windows, ledges,
 * ruins, cables and girders. Block is made of Walls, Storey spaces out Windows, which may call
 * Boards, and Truss is made of Strokes. Parts are drawn through s.B and so follow whatever scope
 * the caller has opened. What stands out from a front has negative z, and each layer has its own
 * depth, so a new detail needs a free one.
 */
using Ashfang.Content.Scenery.Assembly;
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Scenery.Kit;

/// <summary>What buildings are made of. A front lies in the plane z = 0, and the building goes back from there.</summary>
internal static class Masonry
{
    public const int Timber = 0x8A6B4C;
    public const int Iron = 0x3A3E46;
    public const int DarkGlass = 0x1E2A36;

    /// <summary>A front in panels, so that lamps leave pools on it.</summary>
    public static void Wall(
        this Site s,
        float width,
        float bottom,
        float top,
        Paint paint,
        float z = 0,
        float course = 1.1f
    )
    {
        // Rounding up means no panel is larger than 1.7 by one course. A wall 10 wide gets 6
        // columns of 1.67, and one without width or height gets no panels at all.
        int columns = (int)MathF.Ceiling(width / 1.7f),
            rows = (int)MathF.Ceiling((top - bottom) / course);
        float across = width / columns,
            up = (top - bottom) / rows;
        for (var i = 0; i < columns * rows; i++)
            s.B.Panel(
                new((i % columns + 0.5f) * across - width / 2, bottom + (i / columns + 0.5f) * up, z),
                across,
                up,
                paint
            );
    }

    /// <summary>
    /// Draws the front and two sides but no back or roof, so a caller whose top can be seen has to
    /// cover it.
    /// </summary>
    public static void Block(this Site s, float width, float height, float depth, Paint paint, float course = 1.1f)
    {
        s.Wall(width, 0, height, paint, course: course);
        foreach (var _ in s.B.BothSides())
        {
            // Wall is centred on x, so the scope moves to the middle of the side, half the depth
            // back, before turning. A course of half the height gives the sides just two rows.
            using (s.B.At(new Vector3(width / 2, 0, depth / 2), new(0, -90, 0)))
                s.Wall(depth, 0, height, paint, course: height / 2);
        }
    }

    /// <summary>A ledge or band across a front.</summary>
    public static void Ledge(this Site s, float width, float y, float height, Paint paint, float reach = 0.18f) =>
        s.B.Box(new(0, y, 0), new(width, height, reach * 2), paint);

    /// <summary>Lit, dark, broken or boarded up.</summary>
    public static void Window(
        this Site s,
        float x,
        float y,
        float width,
        float height,
        Paint frame,
        float litShare = 0.3f
    )
    {
        using var scope = s.B.At(x, y, 0);
        s.B.Panel(new(0, 0, -0.02f), width + 0.2f, height + 0.2f, frame);
        s.B.Box(new(0, -height / 2 - 0.1f, -0.06f), new(width + 0.34f, 0.1f, 0.2f), frame);
        // The shade of the light is rolled for dark windows too, so both kinds use the same number
        // of rolls up to this point.
        var isLit = s.Dice.Chance(litShare);
        var light = Paint.Glowing(s.Mood.Windows).Shade(s.Dice.Range(0.7f, 1));
        // A lit pane blends into a warmer tone, as blue is cut the most, while a dark one picks up
        // a dim trace of the sky.
        s.B.Panel(
            new(0, 0, -0.04f),
            width,
            height,
            isLit ? light : DarkGlass,
            isLit
                ? new Paint(light.Color * new Rgba(0.85f, 0.68f, 0.55f), 1)
                : new Paint(Rgba.Hex(s.Mood.Sky.Middle).Shade(0.35f), 0.6f)
        );
        // The bars at -0.05 lie before the glass at -0.04, which lies before the frame at -0.02.
        s.B.Panel(new(0, 0, -0.05f), 0.06f, height, frame.Shade(0.6f))
            .Panel(new(0, height * 0.12f, -0.05f), width, 0.06f, frame.Shade(0.6f));
        if (isLit)
            s.Lamp(new(0, -0.3f, -0.9f), s.Mood.Windows, 1.6f + width * 0.6f, 0.55f);
        // This does not depend on the light, so a lit window can be boarded up as well.
        if (s.Dice.Chance(0.3f))
            s.Boards(width, height);
    }

    public static void Boards(this Site s, float width, float height)
    {
        for (var i = -1; i <= 1; i++)
        {
            // Each board has its own depth, from -0.11 to -0.09, so tilted boards can cross
            // without flickering. The tilt shrinks with width, 22 degrees at most for 1 and 11 for
            // 2, which keeps the ends of wide boards from swinging far.
            using (s.B.At(new Vector3(0, i * height * 0.3f, -0.1f + i * 0.01f), new(0, 0, s.Dice.Stray(22 / width))))
                s.B.Panel(Vector3.Zero, width + 0.35f, 0.2f, Rgba.Hex(Timber).Shade(s.Dice.Range(0.8f, 1.25f)));
        }
    }

    /// <summary>Evenly spaced windows along one storey.</summary>
    public static void Storey(
        this Site s,
        float width,
        float y,
        Paint frame,
        float litShare = 0.3f,
        float spacing = 1.9f
    )
    {
        // At least one window is drawn, however narrow the front. A width of 10 with a spacing of
        // 2.3 gives 4, centred at -3.6, -1.2, 1.2 and 3.6.
        var count = Math.Max((int)(width / spacing), 1);
        for (var i = 0; i < count; i++)
            s.Window(((i + 0.5f) / count - 0.5f) * (width - 0.4f), y, spacing * 0.45f, 1.25f, frame, litShare);
    }

    /// <summary>The jagged stump of a fallen storey.</summary>
    public static void BrokenTop(this Site s, float width, float y, float height, Paint paint, float thickness = 0.4f)
    {
        const int steps = 6;
        // The outline goes along the bottom from right to left and then back over the top from
        // left to right. Points have to be added in that order, or the shape would cross itself.
        var outline = new List<Vector2> { new(width / 2, y), new(-width / 2, y) };
        var risesRight = s.Dice.Chance(0.5f);
        for (var i = 0; i <= steps; i++)
        {
            var share = i / (float)steps;
            // The tenth that is always added keeps even the low end above y, so the stump never
            // thins to nothing.
            var rise = height * (0.1f + 0.9f * (risesRight ? share : 1 - share) * s.Dice.Range(0.55f, 1));
            outline.Add(new(width * (share - 0.5f), y + rise));
            // A second point a little further on makes a ragged step instead of a plain slope. The
            // last step has none, as it would pass the right edge.
            if (i < steps)
                outline.Add(new(width * (share - 0.5f + 0.6f / steps), y + rise * s.Dice.Range(0.9f, 1.05f)));
        }
        // Extrude is centred on its z, so half the thickness brings the front to z = 0.
        s.B.Extrude([.. outline], thickness, paint, z: thickness / 2);
    }

    /// <summary>Where the plaster has fallen from the bricks.</summary>
    public static void Scar(this Site s, float x, float y, Paint paint)
    {
        for (var i = 0; i < 5; i++)
            s.B.Panel(
                new(x + s.Dice.Stray(0.3f) + i % 2 * 0.2f, y + i * 0.15f, -0.012f),
                s.Dice.Range(0.3f, 0.7f),
                0.12f,
                paint
            );
    }

    /// <summary>A thin cable that hangs between two points.</summary>
    public static void Cable(this Site s, Vector3 from, Vector3 to, float sag, float thickness = 0.05f)
    {
        const int segments = 6;
        Vector3 last = from,
            half = new(0, thickness / 2, 0);
        for (var i = 1; i <= segments; i++)
        {
            var t = i / (float)segments;
            // The factor 4t(1 - t) is 0 at both ends and 1 in the middle, so sag is the full drop
            // there. With a sag of 0.5 the first joint, at t = 1/6, hangs 0.28 below the straight
            // line.
            var next = Vector3.Lerp(from, to, t) - Vector3.UnitY * sag * 4 * t * (1 - t);
            s.B.Sheet([last - half, last + half, next + half, next - half], 0x16181E);
            last = next;
        }
    }

    /// <summary>A flat bar that faces the camera: far cheaper than a beam, for lattices and wire.</summary>
    public static void Stroke(this Site s, Vector2 from, Vector2 to, float z, float thickness, Paint paint)
    {
        // Both ends are pushed out by half the thickness, so strokes that meet at an angle fill
        // their corner. The two points have to differ, since a zero length cannot be normalised.
        var along = Vector2.Normalize(to - from) * thickness / 2;
        var across = new Vector2(-along.Y, along.X);
        (from, to) = (from - along, to + along);
        s.B.Quad(new(from - across, z), new(from + across, z), new(to + across, z), new(to - across, z), paint);
    }

    /// <summary>A girder of two chords with a zigzag between them.</summary>
    public static void Truss(this Site s, Vector2 from, Vector2 to, float z, float width, Paint paint)
    {
        var along = Vector2.Normalize(to - from);
        var across = new Vector2(-along.Y, along.X) * width / 2;
        // Only whole bays are used, and at least one: a girder 4.8 long and 0.5 wide gets 9, each
        // stretched slightly.
        var bays = Math.Max((int)(Vector2.Distance(from, to) / width), 1);
        s.Stroke(from + across, to + across, z, width * 0.2f, paint);
        s.Stroke(from - across, to - across, z, width * 0.2f, paint);
        for (var i = 0; i < bays; i++)
        {
            // The side flips with each bay, so a brace starts on the chord where the last one
            // ended. They lie 0.02 behind the chords, which cover their ends.
            var side = i % 2 == 0 ? across : -across;
            s.Stroke(
                Vector2.Lerp(from, to, i / (float)bays) + side,
                Vector2.Lerp(from, to, (i + 1f) / bays) - side,
                z + 0.02f,
                // Thinner than this, the braces of a far girder break into steps and beads.
                width * 0.15f,
                paint.Shade(0.8f)
            );
        }
    }
}
