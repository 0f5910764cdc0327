using Ashfang.Engine.UI;

namespace Ashfang.Content.Screens;

/// <summary>The type sizes, largest first. Vary one with <c>with { ... }</c>.</summary>
public static class Lettering
{
    /// <summary>One or two words across the screen: "Victory".</summary>
    public static TextStyle Banner { get; } = Headline(76) with { Outline = 3, Shadow = 5, Foot = Rgba.Hex(0xFFB870) };

    /// <summary>The name of a screen or a dialog.</summary>
    public static TextStyle Title { get; } = Headline(38) with { Shadow = 3, Foot = Rgba.Hex(0xE6D2B8) };

    /// <summary>The name of a card or a section; the caption of a button.</summary>
    public static TextStyle Heading { get; } = Headline(24) with { Shadow = 2 };

    /// <summary>Figures: prices, counts, scores.</summary>
    public static TextStyle Number { get; } = Headline(26) with { Capitals = false, Shadow = 2 };

    /// <summary>The name of a row.</summary>
    public static TextStyle Strong { get; } = new(20) { Color = Palette.Bone };

    /// <summary>Sentences.</summary>
    public static TextStyle Body { get; } = new(20) { Font = Font.Regular, Color = Palette.Bone.Shade(0.92f) };

    /// <summary>Notes, and the names of figures.</summary>
    public static TextStyle Caption { get; } = new(18) { Color = Palette.Ash };

    /// <summary>Text that lies straight on the scene, with no plate behind it.</summary>
    public static TextStyle OverScene { get; } = Headline(24) with { Capitals = false, Outline = 2, Shadow = 2 };

    private static TextStyle Headline(float size) =>
        new(size)
        {
            Display = true,
            Capitals = true,
            Color = Palette.Bone,
            OutlineColor = Palette.Soot,
            LineSpacing = 1.15f,
        };
}
