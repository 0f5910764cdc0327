using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Ashfang.Engine.UI.Text;

/// <summary>A glyph of a shaped text. Lengths are in ems; <c>Index</c> is the first character it stands for.</summary>
internal readonly record struct Glyph(Typeface Face, ushort Id, int Index, float Advance, Vector2 Offset);

/// <summary>A text turned into one long row of glyphs, each from a font that has it. Reused from text to text.</summary>
internal sealed class ShapedText
{
    /// <summary>Headline letters are this much of their usual width.</summary>
    public const float DisplayWidth = 0.9f;

    /// <summary>The weight, in ems, added round headline letters.</summary>
    public const float DisplayWeight = 0.035f;

    private const float DisplayTracking = 0.012f;

    // Scratch space only: nothing in it outlives one call.
    private static readonly ThreadLocal<HarfBuzzSharp.Buffer> Scratch = new(() => new HarfBuzzSharp.Buffer());

    private readonly List<char> chars = [];

    public List<int> Colors { get; } = [];
    public List<Glyph> Glyphs { get; } = [];
    public ReadOnlySpan<char> Chars => CollectionsMarshal.AsSpan(chars);

    /// <summary>Dense scripts clog when they are narrowed or given more weight.</summary>
    public static bool TakesDisplayWeight(char c) => c is < '\u0900' or (>= '\u1E00' and < '\u2E80');

    public void Shape(string text, Font font, TextStyle style, string language)
    {
        Markup.Parse(text, style.Capitals, language, chars, Colors);
        Glyphs.Clear();

        // A font swapped in for a script changes the family, but a heading stays a heading.
        var bold = style.Font.IsBold;
        Typeface? runFace = null;
        var runStart = 0;
        for (var i = 0; i < chars.Count; )
        {
            Rune.DecodeFromUtf16(Chars[i..], out var rune, out var length);
            var face =
                runFace != null && ClingsToRun(rune)
                    ? runFace
                    : FontFinder.Find(Rune.IsControl(rune) ? ' ' : rune.Value, font.Family, bold, language);
            if (runFace != null && face != runFace)
            {
                ShapeRun(runFace, runStart, i, style.Display);
                runStart = i;
            }
            runFace = face;
            i += length;
        }
        if (runFace != null)
            ShapeRun(runFace, runStart, chars.Count, style.Display);
    }

    private static bool ClingsToRun(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    private void ShapeRun(Typeface face, int start, int end, bool display)
    {
        var buffer = Scratch.Value!;
        buffer.ClearContents();
        buffer.AddUtf16(Chars, start, end - start);
        buffer.GuessSegmentProperties();
        face.Shaping.Shape(buffer, Array.Empty<HarfBuzzSharp.Feature>());

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var index = (int)infos[i].Cluster;
            var advance = positions[i].XAdvance / (float)Typeface.Units;
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / Typeface.Units;
            if (chars[index] is '\n' or LineBreaks.ZeroWidthSpace)
                advance = 0;
            if (display && advance > 0 && TakesDisplayWeight(chars[index]))
                advance = advance * DisplayWidth + DisplayWeight + DisplayTracking;
            Glyphs.Add(new Glyph(face, (ushort)infos[i].Codepoint, index, advance, offset));
        }
    }
}
