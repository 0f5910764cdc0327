namespace Ashfang.Engine.UI.Drawing;

/// <summary>Turns rectangles in one widget's own space (origin at its centre, y up) into quads of the draw list.</summary>
internal sealed class Painter(UiDrawList list)
{
    private Matrix3x2 toPixels;
    private Box clip;
    private float alpha;

    /// <summary>Window pixels to a canvas pixel.</summary>
    public float Density { get; set; }
    public RasterCache Cache => list.Cache;

    /// <summary>Whether the widget is neither turned nor scaled, so that texels can fall exactly on pixels.</summary>
    private bool IsAligned =>
        toPixels.M12 == 0 && toPixels.M21 == 0 && Math.Abs(Math.Abs(toPixels.M11) - Density) < 1e-4f;

    /// <summary>Whether the widget's edges run along the pixels' rows and columns, with its top up.</summary>
    private bool IsUpright => toPixels.M12 == 0 && toPixels.M21 == 0 && toPixels.M11 > 0 && toPixels.M22 < 0;

    public void Enter(in Placement placement)
    {
        var canvasToPixels = Matrix3x2.CreateScale(Density, -Density);
        canvasToPixels.Translation = Canvas.Extent / 2 * Density;
        toPixels = placement.ToCanvas * canvasToPixels;
        clip = placement.Clip.Transform(canvasToPixels);
        alpha = placement.Alpha;
    }

    /// <summary>How far to the right of a pixel's edge a point lies, from 0 to 1; 0 while texels cannot meet pixels.</summary>
    public float PastPixelEdge(Vector2 point)
    {
        var x = Vector2.Transform(point, toPixels).X;
        return IsAligned && toPixels.M11 > 0 ? x - MathF.Floor(x) : 0;
    }

    /// <summary>Draws the part <paramref name="texels"/> (y down) of a page over an area.</summary>
    public void Quad(Box area, int page, Box texels, Rgba top, Rgba bottom) =>
        Quad(area, page, texels, top, bottom, bottom, top);

    public void Wash(Box area, Rgba topLeft, Rgba bottomLeft, Rgba bottomRight, Rgba topRight) =>
        Quad(area, UiDrawList.NoPage, default, topLeft, bottomLeft, bottomRight, topRight);

    public void Model(Box area, ModelView view, Rgba tint) =>
        Quad(area, UiDrawList.NoPage, default, tint, tint, tint, tint, view);

    /// <summary>Draws the share of an image that a hand sweeps, from twelve o'clock.</summary>
    public void Sweep(Box area, AtlasRegion image, Rgba color, float share, bool clockwise)
    {
        // Eighths end on the corners and the middles of the sides, so each is one triangle.
        const float Eighth = 0.125f;
        var packed = Pack(color);
        for (var from = 0f; from < share; from += Eighth)
        {
            var end = Corner(Rim(Math.Min(share, from + Eighth)));
            list.AddQuad(image.Page, clip, [Corner(Vector2.Zero), Corner(Rim(from)), end, end]);
        }

        Vector2 Rim(float turns)
        {
            var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
            return new Vector2(clockwise ? sin : -sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
        }

        UiVertex Corner(Vector2 unit) =>
            new(
                Vector2.Transform(area.Center + unit * area.Size, toPixels),
                new Vector2(image.X + (0.5f + unit.X) * image.Width, image.Y + (0.5f - unit.Y) * image.Height)
                    / Atlas.PageSize,
                packed
            );
    }

    private void Quad(Box area, int page, Box texels, Rgba a, Rgba b, Rgba c, Rgba d, ModelView? model = null)
    {
        var (uv0, uv1) = (texels.Min / Atlas.PageSize, texels.Max / Atlas.PageSize);
        if (page == UiDrawList.NoPage && model is null && IsUpright && IsOpaque(a, b, c, d))
        {
            var corners = new Box(Pixel(area.Min.X, area.Max.Y), Pixel(area.Max.X, area.Min.Y)).Intersect(clip);
            list.AddOpaque(corners.Min, corners.Max);
        }
        list.AddQuad(
            page,
            clip,
            [
                new UiVertex(Pixel(area.Min.X, area.Max.Y), uv0, Pack(a)),
                new UiVertex(Pixel(area.Min.X, area.Min.Y), new Vector2(uv0.X, uv1.Y), Pack(b)),
                new UiVertex(Pixel(area.Max.X, area.Min.Y), uv1, Pack(c)),
                new UiVertex(Pixel(area.Max.X, area.Max.Y), new Vector2(uv1.X, uv0.Y), Pack(d)),
            ],
            model
        );
    }

    private Vector2 Pixel(float x, float y)
    {
        // Just over a half, so that both sides of a quad that sits on half pixels round the same way.
        const float RoundingBias = 0.501f;
        var point = Vector2.Transform(new Vector2(x, y), toPixels);
        return IsAligned
            ? new Vector2(MathF.Floor(point.X + RoundingBias), MathF.Floor(point.Y + RoundingBias))
            : point;
    }

    private bool IsOpaque(Rgba a, Rgba b, Rgba c, Rgba d) =>
        Math.Min(Math.Min(a.A, b.A), Math.Min(c.A, d.A)) * alpha >= 1;

    private uint Pack(Rgba color)
    {
        var a = Math.Clamp(color.A * alpha, 0, 1) * 255;
        var rgb = Vector3.Clamp(color.Channels, Vector3.Zero, Vector3.One) * a;
        return (uint)rgb.X | (uint)rgb.Y << 8 | (uint)rgb.Z << 16 | (uint)a << 24;
    }
}
