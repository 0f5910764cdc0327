namespace Ashfang.Engine.Rendering;

/// <summary>What a facet is covered with. A plain 0xRRGGBB or an <see cref="Rgba"/> is a paint too.</summary>
/// <param name="Color">The colour in full light.</param>
/// <param name="Glow">From 0, lit by the scene, to 1, shining in its own colour.</param>
public readonly record struct Paint(Rgba Color, float Glow = 0)
{
    public static implicit operator Paint(int rgb) => new(Rgba.Hex(rgb));

    public static implicit operator Paint(Rgba color) => new(color);

    public static Paint Glowing(int rgb, float glow = 1) => new(Rgba.Hex(rgb), glow);

    public static Paint Lerp(Paint from, Paint to, float t) =>
        new(Rgba.Lerp(from.Color, to.Color, t), float.Lerp(from.Glow, to.Glow, t));

    /// <summary>Darker below 1, brighter above.</summary>
    public Paint Shade(float factor) => this with { Color = Color.Shade(factor) };

    public Paint WithAlpha(float alpha) => this with { Color = Color.WithAlpha(alpha) };
}
