namespace Ashfang.Engine.UI.Text;

/// <summary>The glyphs from <c>Start</c> up to <c>End</c>, and their width in ems without trailing blanks.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Wraps a shaped text into a box, at the largest size that fits.</summary>
internal sealed class TextLayout
{
    /// <summary>The height of one line in ems; accents may stand a little outside it.</summary>
    private const float LineHeight = 1.1f;

    private const float Tolerance = 0.5f;

    public ShapedText Shaped { get; } = new();
    public List<TextLine> Lines { get; } = [];
    public float FontSize { get; private set; }
    public Vector2 Extent { get; private set; }
    public bool Overflows { get; private set; }

    public void Fit(Vector2 box, TextStyle style, int maxLines, bool balanced)
    {
        // Smaller letters read better than a word cut in two, so words are cut only at the smallest size.
        for (FontSize = style.Size; ; FontSize--)
        {
            var isSmallest = FontSize - 1 < style.MinSize;
            var maxWidth = maxLines == 1 ? float.PositiveInfinity : (box.X + Tolerance) / FontSize;
            var cutWord = Wrap(maxWidth);
            if (balanced && !cutWord && Lines.Count > 1 && float.IsFinite(maxWidth))
                Balance(maxWidth);
            var widest = 0f;
            foreach (var line in Lines)
                widest = Math.Max(widest, line.Width);
            Extent = new Vector2(widest, (Lines.Count - 1) * style.LineSpacing + LineHeight) * FontSize;
            Overflows =
                cutWord || Lines.Count > maxLines || Extent.X > box.X + Tolerance || Extent.Y > box.Y + Tolerance;
            if (!Overflows || isSmallest)
                return;
        }
    }

    /// <summary>Wraps at the narrowest width that needs no more lines, so that no word is left alone on the last.</summary>
    private void Balance(float maxWidth)
    {
        const int Halvings = 5;
        var (count, tooNarrow) = (Lines.Count, maxWidth / 2);
        for (var i = 0; i < Halvings; i++)
        {
            var width = (tooNarrow + maxWidth) / 2;
            if (Wrap(width) || Lines.Count > count)
                tooNarrow = width;
            else
                maxWidth = width;
        }
        Wrap(maxWidth);
    }

    /// <summary>Fills the lines greedily and answers whether a word had to be cut.</summary>
    private bool Wrap(float maxWidth)
    {
        Lines.Clear();
        var glyphs = Shaped.Glyphs;
        var text = Shaped.Chars;
        var marked = text.Contains(LineBreaks.ZeroWidthSpace);
        var cutWord = false;
        var (start, lastBreak, lastCluster, width) = (0, 0, 0, 0f);
        for (var i = 0; i < glyphs.Count; i++)
        {
            var index = glyphs[i].Index;
            if (i == 0 || index != glyphs[i - 1].Index)
            {
                lastCluster = i;
                if (LineBreaks.CanBreakBefore(text, index, marked))
                    lastBreak = i;
            }

            width += glyphs[i].Advance;
            int next;
            if (text[index] == '\n')
                next = i + 1;
            else if (width > maxWidth && !LineBreaks.IsBlank(text[index]) && lastCluster > start)
            {
                cutWord |= lastBreak <= start;
                next = lastBreak > start ? lastBreak : lastCluster;
            }
            else
                continue;

            AddLine(start, next);
            (start, width, i) = (next, 0, next - 1);
        }
        AddLine(start, glyphs.Count);
        return cutWord;
    }

    private void AddLine(int start, int end)
    {
        var glyphs = Shaped.Glyphs;
        while (end > start && LineBreaks.IsBlank(Shaped.Chars[glyphs[end - 1].Index]))
            end--;
        var width = 0f;
        for (var i = start; i < end; i++)
            width += glyphs[i].Advance;
        Lines.Add(new TextLine(start, end, width));
    }
}
