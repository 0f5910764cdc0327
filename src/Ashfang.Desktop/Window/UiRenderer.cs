/*
 * Turns the widgets' batches into textured quads, in list order, through the library's own
 * batching. Paint fills the shared draw list and brings the atlas textures up to date, and Draw
 * then reads both, so Paint must come first in a frame. A batch that carries a model interrupts
 * the quads and lets SceneView draw it in place.
 */
using Ashfang.Desktop.Window.Scene;
using Ashfang.Engine.UI;
using Ashfang.Engine.UI.Drawing;
using Raylib_cs;

namespace Ashfang.Desktop.Window;

/// <summary>Draws the current world's widgets over the 3D view, and keeps the atlas's pages on the graphics card.</summary>
internal sealed unsafe class UiRenderer(SceneView scene) : IDisposable
{
    private readonly UiDrawList list = new();
    private readonly List<Texture2D> pages = [];

    /// <inheritdoc cref="UiDrawList.HidesView"/>
    public bool HidesView => list.HidesView;

    /// <summary>Lays out the current world's widgets for this frame, before anything is drawn.</summary>
    public void Paint(Viewport area)
    {
        UiSystem.Current.Paint(list, area.Height / Canvas.Extent.Y);
        Upload(list.Atlas);
    }

    /// <summary>Draws what <see cref="Paint"/> laid out.</summary>
    public void Draw(Viewport area)
    {
        Box? clip = null;
        Begin();
        foreach (var batch in list.Batches)
        {
            var vertices = list.Vertices.Slice(batch.FirstVertex, batch.VertexCount);
            if (batch.Model is { } model)
            {
                End();
                // Vertices 0 and 2 are opposite corners of the model's quad. End has already sent
                // the quads beneath it, so the model lands on top of them.
                scene.DrawInset(model.Camera, Within(area, new Box(vertices[0].Position, vertices[2].Position)));
                Begin();
                // End switched clipping off, so the next batch must set its clip again even if it
                // is the same as before.
                clip = null;
                continue;
            }

            if (clip != batch.Clip)
                ClipTo(Within(area, (clip = batch.Clip).Value));
            // The library's default texture is a single white pixel, so quads without a page show
            // their plain vertex colour.
            DrawQuads(
                vertices,
                batch.Page == UiDrawList.NoPage ? Rlgl.GetTextureIdDefault() : pages[batch.Page].Id,
                area
            );
        }
        End();
    }

    public void Dispose() => pages.ForEach(Raylib.UnloadTexture);

    private static void Begin()
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
    }

    private static void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private static Viewport Within(Viewport area, Box pixels)
    {
        // Rounding the edges rather than the size keeps neighbours flush: 10.4 to 20.6 becomes 10
        // to 21, and a box starting at 20.6 also starts at 21. An inverted box gets size zero,
        // since OpenGL rejects negative sizes.
        var (min, max) = (Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));
        var size = Vector2.Max(max - min, Vector2.Zero);
        return new Viewport(area.X + (int)min.X, area.Y + (int)min.Y, (int)size.X, (int)size.Y);
    }

    private static void ClipTo(Viewport clip)
    {
        // Quads still batched belong to the previous clip, so they are sent before it changes.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        // OpenGL counts from the bottom: in a window 1080 high, a clip at Y 100 with height 200
        // starts at 780.
        Rlgl.Scissor(clip.X, Raylib.GetRenderHeight() - clip.Y - clip.Height, clip.Width, clip.Height);
    }

    private static void DrawQuads(ReadOnlySpan<UiVertex> vertices, uint texture, Viewport area)
    {
        // The library counts in the window's points, of which a dense display has fewer than pixels.
        var pointsPerPixel = Raylib.GetScreenWidth() / (float)Raylib.GetRenderWidth();
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        foreach (var (position, uv, color) in vertices)
        {
            // Red is in the lowest byte: 0x80FF0000 is blue 255 with alpha 128.
            Rlgl.Color4ub((byte)color, (byte)(color >> 8), (byte)(color >> 16), (byte)(color >> 24));
            Rlgl.TexCoord2f(uv.X, uv.Y);
            Rlgl.Vertex2f((area.X + position.X) * pointsPerPixel, (area.Y + position.Y) * pointsPerPixel);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static Texture2D NewPage()
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        var page = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, Atlas.PageSize, Atlas.PageSize, Format, 1),
            Width = Atlas.PageSize,
            Height = Atlas.PageSize,
            Mipmaps = 1,
            Format = Format,
        };
        Raylib.SetTextureFilter(page, TextureFilter.Bilinear);
        return page;
    }

    private void Upload(Atlas atlas)
    {
        // Pages are matched to the atlas first, because the uploads below index into them.
        while (pages.Count < atlas.PageCount)
            pages.Add(NewPage());

        // The atlas has started afresh, so a page that spilled over its budget is given back rather than kept for good.
        for (; pages.Count > atlas.PageCount; pages.RemoveAt(pages.Count - 1))
            Raylib.UnloadTexture(pages[^1]);
        foreach (var (region, pixels) in atlas.Uploads)
        {
            var page = pages[region.Page];
            fixed (byte* first = pixels)
                Rlgl.UpdateTexture(page.Id, region.X, region.Y, region.Width, region.Height, page.Format, first);
        }
        // Emptied once sent, or the same regions would be uploaded again next frame.
        atlas.Uploads.Clear();
    }
}
