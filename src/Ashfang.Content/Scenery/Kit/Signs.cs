/*
 * Draws text as straight strokes, without a font. Write looks each character up in Glyphs and
 * joins its grid points; Board sets a slab behind that, Neon adds glow and light to Board, and
 * Graffiti writes a phrase at a tilt. Text has to keep to the characters in the table, which lacks
 * J, Q, lower case and most digits, because the lookup throws on a missing key.
 */
using Ashfang.Content.Scenery.Assembly;
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Scenery.Kit;

/// <summary>Painted and neon lettering, drawn in strokes.</summary>
internal static class Signs
{
    private const float GridHeight = 4;
    /// <summary>
    /// In grid units: a glyph 2 wide and a gap of 1.3.
    /// </summary>
    private const float Advance = 3.3f;

    /// <summary>Each glyph is lines of points on a grid 2 wide and 4 high.</summary>
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "00 03 14 23 20|01 21",
        ['B'] = "12 23 14 04 00 10 21 12 02",
        ['C'] = "24 14 03 01 10 20",
        ['D'] = "00 04 14 23 21 10 00",
        ['E'] = "24 04 00 20|02 12",
        ['F'] = "24 04 00|02 12",
        ['G'] = "24 14 03 01 10 20 22",
        ['H'] = "00 04|20 24|02 22",
        ['I'] = "10 14|00 20|04 24",
        ['K'] = "00 04|24 02 20",
        ['L'] = "04 00 20",
        ['M'] = "00 04 12 24 20",
        ['N'] = "00 04 20 24",
        ['O'] = "00 04 24 20 00",
        ['P'] = "00 04 24 22 02",
        ['R'] = "00 04 24 22 02|12 20",
        ['S'] = "24 04 02 22 20 00",
        ['T'] = "04 24|14 10",
        ['U'] = "04 00 20 24",
        ['V'] = "04 10 24",
        ['W'] = "04 00 12 20 24",
        ['X'] = "00 24|04 20",
        ['Y'] = "04 12 24|12 10",
        ['Z'] = "04 24 00 20",
        ['2'] = "04 24 22 02 00 20",
        ['4'] = "04 02 22|24 20",
        ['7'] = "04 24 10",
        ['9'] = "22 02 04 24 20 00",
        ['>'] = "02 22|13 22 11",
        ['+'] = "02 22|11 13",
        [' '] = "",
    };

    /// <summary>
    /// Counts a full advance for each character, the last one's gap included: four letters at
    /// height 1 give 3.3, though their strokes span 2.975.
    /// </summary>
    public static float WidthOf(string text, float height) => text.Length * Advance * height / GridHeight;

    public static void Write(this Site s, string text, Vector3 center, float height, Paint paint, float weight = 0.17f)
    {
        var unit = height / GridHeight;
        s.AddSign(text, center, WidthOf(text, height), height);
        using var scope = s.B.At(center);
        // Strokes that share a point must meet exactly, so roughness left on by earlier drawing is
        // turned off.
        s.B.Jitter = 0;
        for (var i = 0; i < text.Length; i++)
        {
            // Centres the text on the origin: with four letters the first glyph starts at -5.95
            // and the last ends at 5.95.
            var origin = new Vector2((i - (text.Length - 1) / 2f) * Advance - 1, -GridHeight / 2);
            foreach (var line in Glyphs[text[i]].Split('|'))
            {
                // A point takes three characters, two digits and a space, so "04 00 20" gives two
                // strokes. A space has an empty entry, whose length stops the loop at once.
                for (var at = 3; at < line.Length; at += 3)
                    s.Stroke(Point(at - 3), Point(at), 0, height * weight, paint);

                // The digits are x then y, counted from the bottom left, so "24" is the top right
                // corner.
                Vector2 Point(int at) => (origin + new Vector2(line[at] - '0', line[at + 1] - '0')) * unit;
            }
        }
    }

    /// <summary>Lettering on a board.</summary>
    public static void Board(this Site s, string text, Vector3 center, float height, Paint ink, Paint board)
    {
        s.B.Box(center, new(WidthOf(text, height) + height, height * 1.8f, 0.14f), board);
        // The board's face is 0.07 in front of its centre, so 0.09 keeps the ink just clear of it.
        s.Write(text, center - Vector3.UnitZ * 0.09f, height, ink);
    }

    public static void Neon(this Site s, string text, Vector3 center, float height, int color)
    {
        s.Board(text, center, height, Paint.Lerp(Paint.Glowing(color), Paint.Glowing(0xFFFFFF), 0.35f), 0x23202A);
        var width = WidthOf(text, height);
        s.Lamp(center + new Vector3(0, -0.4f, -1.2f), color, 3 + width / 2, 1.1f);
        // Rolled once, so the halos along one sign agree on whether they flicker.
        var flickers = s.Dice.Chance(0.4f);
        for (var x = -width / 2 + height; x < width / 2; x += height * 2)
            s.Halo(center + new Vector3(x, 0, -0.5f), color, height * 2.3f, 0.24f, flickers);
    }

    /// <summary>A survivor's daub.</summary>
    public static void Graffiti(this Site s, Vector3 center, float height)
    {
        // The tilt belongs to the scope and the text is written at its origin, so it turns about
        // its own middle.
        using (s.B.At(center, new(0, 0, s.Dice.Stray(9))))
            s.Write(
                s.Dice.Pick("HELP", "RUN >", "SOS", "NO EXIT", "GO >"),
                Vector3.Zero,
                height,
                s.Dice.Pick(0xD8D2C0, 0xB8402F),
                weight: 0.13f
            );
    }
}
