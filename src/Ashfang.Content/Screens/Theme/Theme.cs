using Ashfang.Engine.UI;
using Ashfang.Game.App;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens;

/// <summary>The parts that every screen is built from. This file holds text and pictures.</summary>
public static partial class Theme
{
    /// <summary>
    /// A text of the language table. The key is also the label's name, which is how a change of language finds it.
    /// The label is as large as its text until it is given a size or a limit.
    /// </summary>
    public static Label Text(string key, TextStyle? style = null) =>
        Value(key, style ?? Lettering.Body, GApp.Current?.dataMgr?.GetLang(key) ?? key);

    /// <summary>A label that code writes. Its name must not be a text key.</summary>
    public static Label Value(string name, TextStyle? style = null, string text = "") =>
        new Label(name, style ?? Lettering.Number) { Text = text }.UpTo(Canvas.Extent.X - 2 * Space.Wide);

    public static Sprite Icon(string image, float size = 36) => Picture(image, size, size);

    /// <summary>A sprite, as large as fits the rectangle without distortion.</summary>
    public static Sprite Picture(string image, float width, float height) =>
        new Sprite(image.Length > 0 ? image : "Picture") { Image = image }.Sized(width, height);

    /// <summary>A soft pool of light to lay behind something precious.</summary>
    public static Sprite Glow(Rgba color, float width, float height) =>
        Picture("SoftLight", width, height).Tinted(color).Set(sprite => sprite.KeepsAspect = false);

    /// <summary>Slowly turning rays to lay behind a reward.</summary>
    public static Sprite Rays(Rgba color, float size) => Icon("LightRays", size).Tinted(color).Spinning(seconds: 24);

    /// <summary>A short run of warning stripes, as an ornament.</summary>
    public static Sprite Stripes(Rgba color, float height = 12) =>
        Picture("HazardStripes", height * 8, height).Tinted(color);

    /// <summary>A line that fades out at both ends.</summary>
    public static Widget Divider(float width, Rgba? color = null)
    {
        var solid = color ?? Palette.Steel;
        var clear = solid.WithAlpha(0);
        return Row(0, Half(clear, solid), Half(solid, clear)).Named("Divider");

        Wash Half(Rgba from, Rgba to) => new Wash("Line", from) { FadeTo = to, Sideways = true }.Sized(width / 2, 2);
    }

    /// <summary>The heading of a part of a screen, behind an ember tick.</summary>
    public static Stack Section(string key, float maxWidth = 400) =>
        Row(
            Space.Small + 2,
            new Plate("Tick", Plates.Strip(Palette.Ember, slant: 4)).Sized(11, 22),
            Text(key, Lettering.Heading).UpTo(maxWidth, 32)
        );

    /// <summary>A row with a name at the left and a figure, bar or switch at the right.</summary>
    public static Widget StatRow(string key, Widget figure, float width, string? icon = null, float height = 44)
    {
        var name = Row(Space.Small + Space.Tiny);
        if (icon != null)
            name.With(Icon(icon, Math.Min(height - Space.Medium, 38)));
        name.With(Text(key, Lettering.Strong).UpTo(width * 0.52f, height).Aligned(TextAlign.Left));
        return Group(
            "Stat",
            width,
            height,
            Backing(Plates.Well),
            name.At(Anchor.Left, Space.Medium),
            figure.At(Anchor.Right, Space.Medium)
        );
    }
}
