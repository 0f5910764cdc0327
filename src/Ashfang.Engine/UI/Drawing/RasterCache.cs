/*
 * Finds glyphs and images by key, and on a miss has the atlas reserve a region and rasterise into
 * it through a callback. Remembered regions hold only until the atlas is cleared, so Trim empties
 * the atlas and both dictionaries together, before a frame adds its quads. Trim also sets the
 * density that Image scales by, whereas glyph keys arrive already in window pixels.
 */
using Ashfang.Engine.UI.Text;
using SkiaSharp;

namespace Ashfang.Engine.UI.Drawing;

/// <summary>One glyph at one size in window pixels. <c>Stroke</c> is added all round it, and <c>Nudge</c> moves it right.</summary>
internal readonly record struct GlyphKey(
    Typeface Face,
    ushort Id,
    float Size,
    float Stroke,
    float Nudge,
    bool Narrow,
    bool Slanted
);

/// <summary>A rasterised glyph and where its top-left texel lies from the pen, y down.</summary>
internal readonly record struct GlyphImage(AtlasRegion Region, int Left, int Top);

/// <summary>Rasterises each glyph, plate and sprite the first time it is drawn at a size, and remembers where.</summary>
internal sealed class RasterCache(Atlas atlas)
{
    /// <summary>
    /// Leans letters right: a point 100 pixels above the baseline moves 18 pixels.
    /// </summary>
    private const float DisplaySkew = -0.18f;
    /// <summary>
    /// Keeps sharp joins within 1.5 strokes of the outline; the padding of a glyph's bounds relies
    /// on it.
    /// </summary>
    private const float MiterLimit = 1.5f;

    private readonly Dictionary<GlyphKey, GlyphImage> glyphs = [];
    private readonly Dictionary<(object Source, int Width, int Height), AtlasRegion> images = [];
    private float density;

    /// <summary>Called between frames, when no quad refers to the atlas.</summary>
    public void Trim(float newDensity)
    {
        // With a budget of 3, the fourth page triggers a fresh start, after which only what is
        // drawn again takes up room.
        if (newDensity == density && atlas.PageCount <= Atlas.PageBudget)
            return;
        density = newDensity;
        atlas.Clear();
        glyphs.Clear();
        images.Clear();
    }

    public GlyphImage Glyph(in GlyphKey key)
    {
        // Blank results are stored too, so an empty glyph is not tried again.
        if (!glyphs.TryGetValue(key, out var image))
            glyphs[key] = image = RasteriseGlyph(key);
        return image;
    }

    /// <summary>The source is a sprite's name, a <see cref="Picture"/> or a <see cref="PlateStyle"/>.</summary>
    public AtlasRegion Image(object source, Vector2 canvasSize)
    {
        var size = canvasSize * density;
        // One factor for both sides keeps the proportions: 3200 by 800 becomes 1600 by 400.
        size *= Math.Min(1, Atlas.MaxImageSize / Math.Max(size.X, size.Y));
        // Sizes that round to the same pixels share an image, and a very thin one still gets a
        // pixel.
        var key = (source, Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
        if (!images.TryGetValue(key, out var region))
            images[key] = region = RasteriseImage(source, canvasSize, key.Item2, key.Item3);
        return region;
    }

    private AtlasRegion RasteriseImage(object source, Vector2 canvasSize, int width, int height) =>
        atlas.Add(
            width,
            height,
            canvas =>
            {
                switch (source)
                {
                    case string name:
                        SpriteLibrary.Draw(name, canvas, width, height);
                        break;
                    case Picture picture:
                        var smooth = new SKSamplingOptions(SKCubicResampler.Mitchell);
                        canvas.DrawImage(picture.Image, new SKRect(0, 0, width, height), smooth);
                        break;
                    case PlateStyle style:
                        // Plate styles are measured in canvas pixels. Each axis has its own factor
                        // because width and height were rounded separately.
                        canvas.Scale(width / canvasSize.X, height / canvasSize.Y);
                        PlatePainter.Draw(canvas, style, canvasSize);
                        break;
                }
            }
        );

    private GlyphImage RasteriseGlyph(GlyphKey key)
    {
        using var font = new SKFont(
            key.Face.Outlines,
            key.Size,
            key.Narrow ? ShapedText.DisplayWidth : 1,
            key.Slanted ? DisplaySkew : 0
        );
        font.Hinting = SKFontHinting.None;
        using var path = font.GetGlyphPath(key.Id);
        // The default image has a region of width 0, by which TextPainter knows to draw nothing.
        if (path == null || path.IsEmpty)
            return default;

        // The extra pixel leaves room for the nudge, which is less than one, and for soft edges. A
        // stroke of 2 pads each side by 4.
        var bounds = SKRectI.Ceiling(
            SKRect.Inflate(path.Bounds, key.Stroke * MiterLimit + 1, key.Stroke * MiterLimit + 1),
            outwards: true
        );
        var region = atlas.Add(
            bounds.Width,
            bounds.Height,
            canvas =>
            {
                using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
                // Left and Top leave the nudge out, so the quad stays on whole pixels while the
                // glyph shifts inside it.
                canvas.Translate(key.Nudge - bounds.Left, -bounds.Top);
                canvas.DrawPath(path, paint);
                // Half of a stroke falls inside the outline, so twice the width is needed to add
                // the full amount outside.
                if (key.Stroke <= 0)
                    return;
                (paint.Style, paint.StrokeWidth, paint.StrokeMiter) = (SKPaintStyle.Stroke, key.Stroke * 2, MiterLimit);
                canvas.DrawPath(path, paint);
            }
        );
        return new GlyphImage(region, bounds.Left, bounds.Top);
    }
}
