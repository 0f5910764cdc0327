using Ashfang.Engine.UI.Drawing;

namespace Ashfang.Engine.UI;

/// <summary>
/// A panel, button face or bar. It is sliced: its two ends are rasterised and the middle is stretched, so its width
/// can change every frame for nothing.
/// </summary>
public sealed class Plate(string name, PlateStyle style) : Graphic(name)
{
    private const float MiddleWidth = 4;

    public PlateStyle Style { get; set; } = style;

    internal override void Draw(Painter painter)
    {
        var area = Bounds.Grow(PlatePainter.Margin(Style));
        var end = PlatePainter.EndWidth(Style, Height);
        var compact = new Vector2(2 * end + MiddleWidth, area.Size.Y);
        if (area.Size.X <= compact.X || FillDirection == FillDirection.Radial)
        {
            DrawWhole(painter, area, Style);
            return;
        }

        var image = painter.Cache.Image(Style, compact);
        var texels = image.Texels;
        var endTexels = MathF.Round(end * image.Width / compact.X);
        end = endTexels / painter.Density;
        ReadOnlySpan<float> xs = [area.Min.X, area.Min.X + end, area.Max.X - end, area.Max.X];
        ReadOnlySpan<float> us = [texels.Min.X, texels.Min.X + endTexels, texels.Max.X - endTexels, texels.Max.X];
        for (var i = 0; i < 3; i++)
            DrawFilled(painter, area, Strip(area, xs[i], xs[i + 1]), image.Page, Strip(texels, us[i], us[i + 1]));
    }

    private static Box Strip(Box box, float left, float right) =>
        new(box.Min with { X = left }, box.Max with { X = right });
}
