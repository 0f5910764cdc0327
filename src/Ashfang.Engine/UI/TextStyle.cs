namespace Ashfang.Engine.UI;

/// <summary>How a label's letters look. Lengths are canvas pixels.</summary>
public sealed record TextStyle(float Size)
{
    public Font Font { get; init; } = Font.Bold;
    public Rgba Color { get; init; } = Rgba.White;

    /// <summary>The size down to which a text that does not fit may shrink.</summary>
    public float MinSize { get; init; } = 12;

    /// <summary>Headline lettering: narrower, heavier and leaning forward.</summary>
    public bool Display { get; init; }
    public bool Capitals { get; init; }
    public float Outline { get; init; }
    public Rgba OutlineColor { get; init; } = Rgba.Black;

    /// <summary>How far below the letters a copy in the outline's colour lies.</summary>
    public float Shadow { get; init; }

    /// <summary>A tint that the letters fade to towards their baseline.</summary>
    public Rgba Foot { get; init; } = Rgba.White;

    /// <summary>The distance between baselines, as a multiple of the size.</summary>
    public float LineSpacing { get; init; } = 1.3f;
}

public enum TextAlign
{
    Left,
    Center,
    Right,
}
