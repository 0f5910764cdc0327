/*
 * Turns laid-out text into a quad for each visible glyph, in layers from back to front: shadow,
 * outline, face. DrawLayer walks the pen along the lines in canvas pixels, y up, and DrawGlyph
 * converts to window pixels to fetch the raster. The painter must already have entered the widget,
 * since its transform decides where pixel edges fall.
 */
using Ashfang.Engine.UI.Text;

namespace Ashfang.Engine.UI.Drawing;

/// <summary>Draws laid-out text glyph by glyph, so that a changing number costs no rasterising.</summary>
internal readonly struct TextPainter(Painter painter, TextLayout layout, TextStyle style, Box area, TextAlign align)
{
    /// <summary>From the top of a line to its baseline, in ems; it centres capitals in the line.</summary>
    private const float Ascent = 0.91f;

    private const float CapitalHeight = 0.72f;

    /// <summary>Letters that could only start on whole pixels would be spaced unevenly.</summary>
    private const float PlacesPerPixel = 3;

    public void Draw(Rgba color)
    {
        // Multiplying the alphas lets the backing fade with the text.
        var backing = style.OutlineColor.WithAlpha(style.OutlineColor.A * color.A);
        if (style.Shadow > 0)
            DrawLayer(backing, style.Outline, style.Shadow, isFace: false);
        if (style.Outline > 0)
            DrawLayer(backing, style.Outline, 0, isFace: false);
        DrawLayer(color, 0, 0, isFace: true);
    }

    private void DrawLayer(Rgba color, float outline, float drop, bool isFace)
    {
        var size = layout.FontSize;
        var baseline = area.Max.Y - Ascent * size - drop;
        foreach (var line in layout.Lines)
        {
            // The alignment's number picks the share of spare width: a line of 100 in an area of
            // 160 starts at 0, 30 or 60 for 0, 1 or 2.
            var x = area.Min.X + (area.Size.X - line.Width * size) * (int)align / 2;
            for (var i = line.Start; i < line.End; i++)
            {
                var glyph = layout.Shaped.Glyphs[i];
                // Markup colours only the face; they keep the alpha of the text.
                var marked = isFace ? layout.Shaped.Colors[glyph.Index] : Markup.Plain;
                var tint = marked == Markup.Plain ? color : Rgba.Hex(marked, color.A);
                var pen = new Vector2(x, baseline) + glyph.Offset * size;
                DrawGlyph(glyph, pen, outline, tint, isFace ? tint * style.Foot : tint);
                x += glyph.Advance * size;
            }
            baseline -= style.LineSpacing * size;
        }
    }

    private void DrawGlyph(in Glyph glyph, Vector2 pen, float outline, Rgba head, Rgba foot)
    {
        var letter = layout.Shaped.Chars[glyph.Index];
        // The caller still adds the advance, so blanks keep their width.
        if (LineBreaks.IsBlank(letter))
            return;

        var (size, density) = (layout.FontSize, painter.Density);
        var heavy = style.Display && ShapedText.TakesDisplayWeight(letter);
        var stroke = outline + (heavy ? ShapedText.DisplayWeight * size / 2 : 0);
        var past = painter.PastPixelEdge(pen);
        // Moves the pen back to a whole pixel and leaves the remainder to the raster: 0.75 past
        // the edge becomes a nudge of two thirds, so a glyph needs at most three images per size.
        pen.X -= past / density;
        var nudge = MathF.Floor(past * PlacesPerPixel) / PlacesPerPixel;
        var key = new GlyphKey(glyph.Face, glyph.Id, size * density, stroke * density, nudge, heavy, style.Display);
        var (region, left, top) = painter.Cache.Glyph(key);
        if (region.Width == 0)
            return;

        // Top counts downwards from the baseline. At density 1, a top of -15 and a height of 20
        // span from -5 to 15.
        var low = new Vector2(left, -top - region.Height) / density;
        var high = new Vector2(left + region.Width, -top) / density;
        // Colours blend from foot at the baseline to head at capital height, 14.4 for size 20;
        // parts beyond are clamped.
        painter.Quad(new Box(pen + low, pen + high), region.Page, region.Texels, Shade(high.Y), Shade(low.Y));

        Rgba Shade(float height) => Rgba.Lerp(foot, head, Math.Clamp(height / (CapitalHeight * size), 0, 1));
    }
}
