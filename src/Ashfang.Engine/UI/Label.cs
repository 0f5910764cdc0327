using Ashfang.Engine.UI.Drawing;
using Ashfang.Engine.UI.Text;

namespace Ashfang.Engine.UI;

/// <summary>
/// Text in a rectangle: wrapped, shrunk until it fits, with <c>[RRGGBB]colour[-]</c> spans. It is shaped only when
/// something needs its glyphs, so setting a text costs nothing in a game without a window.
/// </summary>
public sealed class Label : Widget
{
    /// <summary>Text smaller than this is hard to read.</summary>
    public const float SmallestReadableSize = 14;

    private readonly TextLayout layout = new();
    private (string Text, Font Font, TextStyle Style, string Language) shapedAs;
    private (Vector2 Box, int MaxLines, TextAlign Align)? fittedTo;
    private string text = "";

    public Label(string name, TextStyle style)
        : base(name) => (Style, Font, Color) = (style, style.Font, style.Color);

    public TextStyle Style { get; }
    public Font Font { get; set; }
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Whether the text starts at the top of the rectangle instead of being centred in its height.</summary>
    public bool FromTop { get; set; }
    public int MaxLines { get; set; } = int.MaxValue;

    /// <summary>When set, the label is as large as its text, up to this size. Rows and columns then close up on it.</summary>
    public Vector2? HugsUpTo { get; set; }

    public string Text
    {
        get => text;
        set
        {
            if (text == value)
                return;
            UiSystem.Current.BeforeTextChange?.Invoke(this);
            text = value;
        }
    }

    /// <summary>The size that the text is drawn at, after any shrinking.</summary>
    public float FontSize => Fitted().FontSize;

    /// <summary>The size of the text as it is drawn, which may be less than the rectangle.</summary>
    public Vector2 TextExtent => text.Length > 0 ? Fitted().Extent : Vector2.Zero;

    /// <summary>Whether the text leaves its rectangle, or has a word cut in two, even at its smallest size.</summary>
    public bool Overflows => text.Length > 0 && Fitted().Overflows;

    /// <summary>The text as it is broken into lines, without markup.</summary>
    public IEnumerable<string> Lines => Fitted().Lines.Select(TextOf);

    internal override void Measure()
    {
        if (HugsUpTo != null)
            Size = text.Length > 0 ? Fitted().Extent : new Vector2(0, Style.Size);
    }

    internal override void Draw(Painter painter)
    {
        if (text.Length == 0)
            return;
        var height = Fitted().Extent.Y;
        var area = Box.Around(new Vector2(0, FromTop ? (Height - height) / 2 : 0), new Vector2(Width, height));
        new TextPainter(painter, layout, Style, area, Align).Draw(Color);
    }

    private TextLayout Fitted()
    {
        var ui = UiSystem.Current;
        if (shapedAs != (text, Font, Style, ui.Language))
        {
            shapedAs = (text, Font, Style, ui.Language);
            layout.Shaped.Shape(text, Font, Style, ui.Language);
            fittedTo = null;
        }

        var box = HugsUpTo ?? Size;
        if (fittedTo != (box, MaxLines, Align))
        {
            fittedTo = (box, MaxLines, Align);
            layout.Fit(box, Style, MaxLines, balanced: Align == TextAlign.Center);
        }
        return layout;
    }

    private string TextOf(TextLine line)
    {
        var (glyphs, length) = (layout.Shaped.Glyphs, layout.Shaped.Chars.Length);
        int At(int glyph) => glyph < glyphs.Count ? glyphs[glyph].Index : length;
        return layout.Shaped.Chars[At(line.Start)..At(line.End)].ToString();
    }
}
