/*
 * Paints one plate onto a Skia canvas in layers: a blurred shadow outside the outline, a gradient
 * face, then gloss, lip and edge, which are clipped to the outline. The canvas comes from the
 * raster cache, scaled so that lengths here are canvas pixels. Margin insets the body in Draw and
 * counts towards EndWidth, so both must go on using it.
 */
using SkiaSharp;

namespace Ashfang.Engine.UI.Drawing;

/// <summary>Rasterises a <see cref="PlateStyle"/>.</summary>
internal static class PlatePainter
{
    /// <summary>The room that the shadow needs on every side.</summary>
    public static float Margin(PlateStyle style) => MathF.Ceiling(style.Shadow + style.ShadowDrop);

    /// <summary>The width of each end; everything between the ends is the same column over and over.</summary>
    public static float EndWidth(PlateStyle style, float height)
    {
        // With Shadow 4, ShadowDrop 2, Cut 10, MinorCut 4, Slant -6 and EdgeWidth 1, the margin is
        // 6 and the corner 16, so an end is 6 + 16 + 1 + 4 + 2 = 29 wide.
        var corner = style.Round ? height / 2 : Math.Max(style.Cut, style.MinorCut) + Math.Abs(style.Slant);
        return MathF.Ceiling(Margin(style) + corner + style.EdgeWidth + style.Shadow + 2);
    }

    /// <summary>Draws a plate that, with its shadow, is as large as <paramref name="size"/>.</summary>
    public static void Draw(SKCanvas canvas, PlateStyle style, Vector2 size)
    {
        var margin = Margin(style);
        var body = new SKRect(margin, margin, size.X - margin, size.Y - margin);
        using var outline = Outline(style, body);
        if (style.Shadow > 0)
            DrawShadow(canvas, style, outline);

        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = Gradient(body, style.Top, style.Bottom);
        canvas.DrawPath(outline, paint);

        // Must follow the shadow, which lies outside the outline. The clip is not undone here, so
        // it also holds for whatever the caller draws next.
        canvas.ClipPath(outline, antialias: true);
        if (style.Gloss > 0)
        {
            // Stops halfway down the part above the lip: a body from 0 to 40 with a lip of 6 has
            // gloss down to 17.
            var upper = body with { Bottom = body.MidY - style.Lip / 2 };
            paint.Shader = Gradient(upper, Rgba.White.WithAlpha(style.Gloss), Rgba.White.WithAlpha(style.Gloss / 3));
            canvas.DrawRect(upper, paint);
        }
        if (style.Lip > 0)
        {
            // The paint still carries a shader, which would override a plain colour, so the flat
            // tone is a gradient between equals.
            var dark = Rgba.Black.WithAlpha(0.38f);
            paint.Shader = Gradient(body, dark, dark);
            canvas.DrawRect(body with { Top = body.Bottom - style.Lip }, paint);
        }
        if (style.EdgeWidth > 0)
        {
            // The clip takes the outer half of the stroke away.
            paint.Shader = Gradient(body, style.Edge, style.EdgeBottom ?? style.Edge);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, style.EdgeWidth * 2);
            canvas.DrawPath(outline, paint);
        }
    }

    private static void DrawShadow(SKCanvas canvas, PlateStyle style, SKPath outline)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, style.Shadow / 2.6f);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            ColorF = ToSkia(style.ShadowColor),
            MaskFilter = blur,
        };
        canvas.Save();
        // Clipping before the translation keeps the hole where the plate is while the shadow
        // drops, so a translucent face shows no shadow through it.
        canvas.ClipPath(outline, SKClipOperation.Difference, antialias: true);
        canvas.Translate(0, style.ShadowDrop);
        canvas.DrawPath(outline, paint);
        canvas.Restore();
    }

    private static SKPath Outline(PlateStyle style, SKRect r)
    {
        using var path = new SKPathBuilder();
        // Caps radius and cuts at half the shorter side: 15 for a body of 100 by 30, which turns
        // round ends into half circles.
        var most = Math.Min(r.Width, r.Height) / 2;
        if (style.Round)
        {
            path.AddRoundRect(r, most, most);
            return path.Detach();
        }

        var (cut, minor) = (Math.Min(style.Cut, most), Math.Min(style.MinorCut, most));
        // The slant only moves corners inwards, so the outline stays within the body. A slant of 8
        // starts the top edge 8 further right and ends the bottom edge 8 sooner; -8 mirrors that.
        var (right, left) = (Math.Max(style.Slant, 0), Math.Max(-style.Slant, 0));
        SKPoint[] corners =
        [
            new(r.Left + right, r.Top + cut),
            new(r.Left + right + cut, r.Top),
            new(r.Right - left - minor, r.Top),
            new(r.Right - left, r.Top + minor),
            new(r.Right - right, r.Bottom - cut),
            new(r.Right - right - cut, r.Bottom),
            new(r.Left + left + minor, r.Bottom),
            new(r.Left + left, r.Bottom - minor),
        ];
        path.AddPoly(corners, close: true);
        return path.Detach();
    }

    private static SKShader Gradient(SKRect area, Rgba top, Rgba bottom) =>
        SKShader.CreateLinearGradient(
            new SKPoint(0, area.Top),
            new SKPoint(0, area.Bottom),
            [(SKColor)ToSkia(top), (SKColor)ToSkia(bottom)],
            SKShaderTileMode.Clamp
        );

    private static SKColorF ToSkia(Rgba color) => new(color.R, color.G, color.B, color.A);
}
