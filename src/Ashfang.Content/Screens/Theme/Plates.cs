using Ashfang.Engine.UI;

namespace Ashfang.Content.Screens;

/// <summary>The slabs that screens are made of.</summary>
public static class Plates
{
    /// <summary>A dialog, or a large part of a screen.</summary>
    public static PlateStyle Panel { get; } =
        new(Rgba.Hex(0x262A34), Rgba.Hex(0x12131A))
        {
            Cut = 22,
            MinorCut = 4,
            EdgeWidth = 2,
            Edge = Palette.Steel,
            EdgeBottom = Palette.Slate,
            Shadow = 14,
            ShadowDrop = 5,
        };

    /// <summary>One item of a list.</summary>
    public static PlateStyle Card { get; } =
        new(Rgba.Hex(0x363B49), Rgba.Hex(0x1E212A))
        {
            Cut = 14,
            MinorCut = 3,
            EdgeWidth = 1.5f,
            Edge = Palette.Steel,
            EdgeBottom = Rgba.Hex(0x30343F),
            Shadow = 6,
            ShadowDrop = 2,
        };

    public static PlateStyle SelectedCard { get; } =
        Card with
        {
            Top = Rgba.Hex(0x453A38),
            Bottom = Rgba.Hex(0x6B3212),
            EdgeWidth = 3,
            Edge = Palette.Flame,
            EdgeBottom = Palette.Ember,
            Shadow = 10,
            ShadowDrop = 0,
            ShadowColor = Palette.Ember.WithAlpha(0.8f),
        };

    /// <summary>A sunken field inside a panel.</summary>
    public static PlateStyle Well { get; } =
        new(Palette.Soot.WithAlpha(0.8f), Palette.Soot.WithAlpha(0.55f))
        {
            Cut = 10,
            MinorCut = 2,
            EdgeWidth = 1,
            Edge = Rgba.Black.WithAlpha(0.6f),
            EdgeBottom = Palette.Steel.WithAlpha(0.5f),
        };

    /// <summary>A smoked, leaning strip that keeps figures readable over the scene.</summary>
    public static PlateStyle Glass { get; } =
        new(Palette.Soot.WithAlpha(0.72f), Palette.Soot.WithAlpha(0.86f))
        {
            Slant = 10,
            EdgeWidth = 1.5f,
            Edge = Palette.Bone.WithAlpha(0.28f),
            EdgeBottom = Palette.Bone.WithAlpha(0.1f),
        };

    /// <summary>A smoked disc or pill.</summary>
    public static PlateStyle RoundGlass { get; } = Glass with { Slant = 0, Round = true, EdgeWidth = 2.5f };

    public static PlateStyle MainButton { get; } =
        Key(Palette.Flame, Rgba.Hex(0xEA4F0C)) with
        {
            Shadow = 14,
            ShadowDrop = 0,
            ShadowColor = Palette.Ember.WithAlpha(0.6f),
        };

    public static PlateStyle Button { get; } = Key(Rgba.Hex(0x535B6E), Rgba.Hex(0x2C303C)) with { Gloss = 0.07f };

    /// <summary>For claiming and equipping.</summary>
    public static PlateStyle GreenButton { get; } = Key(Rgba.Hex(0x8FDB4A), Rgba.Hex(0x2F8F2A));

    /// <summary>For paying in skull coins.</summary>
    public static PlateStyle GoldButton { get; } = Key(Rgba.Hex(0xFFCE3F), Rgba.Hex(0xB0700E));

    /// <summary>The gold of skull coins in the shape of another face, glowing where that one glows.</summary>
    public static PlateStyle Gold(PlateStyle shape) =>
        GoldButton with
        {
            Cut = shape.Cut,
            MinorCut = shape.MinorCut,
            Lip = shape.Lip,
            Shadow = shape.Shadow,
            ShadowDrop = shape.ShadowDrop,
            ShadowColor = shape.ShadowDrop == 0 ? Palette.Gold.WithAlpha(0.5f) : GoldButton.ShadowColor,
        };

    /// <summary>For watching a video.</summary>
    public static PlateStyle TealButton { get; } = Key(Rgba.Hex(0x46CBE0), Rgba.Hex(0x176F9C));

    /// <summary>For giving up and quitting.</summary>
    public static PlateStyle RedButton { get; } = Key(Rgba.Hex(0xF2604C), Rgba.Hex(0xA01E1E));

    /// <summary>A leaning strip of one colour: a badge, the fill of a bar, an accent.</summary>
    public static PlateStyle Strip(Rgba color, float slant = 6) =>
        new(Rgba.Lerp(color, Rgba.White, 0.15f), color.Shade(0.78f)) { Slant = slant };

    public static PlateStyle Disc(Rgba color) => Strip(color, 0) with { Round = true };

    private static PlateStyle Key(Rgba top, Rgba bottom) =>
        new(top, bottom)
        {
            Cut = 13,
            MinorCut = 3,
            EdgeWidth = 2,
            Edge = Rgba.Lerp(top, Rgba.White, 0.45f),
            EdgeBottom = bottom.Shade(0.75f),
            Gloss = 0.16f,
            Lip = 6,
            Shadow = 6,
            ShadowDrop = 3,
        };

    /// <summary>A card that lets the street show through.</summary>
    public static PlateStyle Tile(float opacity) =>
        Card with
        {
            Top = Rgba.Hex(0x343948, opacity),
            Bottom = Rgba.Hex(0x14161C, opacity),
        };
}
