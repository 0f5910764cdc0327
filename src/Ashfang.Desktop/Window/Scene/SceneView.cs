using Ashfang.Engine.Rendering;
using Raylib_cs;

namespace Ashfang.Desktop.Window.Scene;

/// <summary>Puts cameras' pictures into rectangles of the window.</summary>
internal sealed class SceneView : IDisposable
{
    private readonly SceneRenderer renderer = new();
    private readonly DrawList list = new();
    private RenderTexture2D? reduced;
    private Camera? lastCamera;

    public int ResidentMeshes => renderer.Meshes.Count;

    /// <summary>The main camera's picture, drawn at most <paramref name="mostLines"/> high and stretched over the area.</summary>
    public void DrawMain(Viewport area, int mostLines)
    {
        renderer.Meshes.EndDrawing();
        var camera = Camera.Main;

        // Each scene brings its own camera, and has no use for the last one's scenery.
        if (camera != lastCamera)
            renderer.Meshes.FreeAll();
        lastCamera = camera;
        if (camera is null)
            return;
        list.Fill(camera, area.Aspect);
        var backdrop = new Color(list.Lighting.Fog.R, list.Lighting.Fog.G, list.Lighting.Fog.B, 1f);
        if (area.Height <= mostLines)
        {
            DrawInto(area, backdrop);
            return;
        }

        var target = ReducedTarget((int)MathF.Round(mostLines * area.Aspect), mostLines);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(backdrop);
        renderer.Draw(list);
        Raylib.EndTextureMode();
        UseWholeWindow();
        var upsideDown = new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height);
        var scale = Raylib.GetScreenWidth() / (float)Raylib.GetRenderWidth();
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(
            target.Texture,
            upsideDown,
            new(area.X * scale, area.Y * scale, area.Width * scale, area.Height * scale),
            default,
            0,
            Color.White
        );
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>A model inside a screen, over whatever is there. It leaves ordinary alpha blending on and clipping off.</summary>
    public void DrawInset(Camera camera, Viewport area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        list.Fill(camera, area.Aspect);
        DrawInto(area, backdrop: null);
    }

    public void Dispose()
    {
        if (reduced is { } target)
            Raylib.UnloadRenderTexture(target);
        renderer.Dispose();
    }

    private static void UseWholeWindow() => Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    private void DrawInto(Viewport area, Color? backdrop)
    {
        Rlgl.DrawRenderBatchActive();
        var bottom = Raylib.GetRenderHeight() - area.Y - area.Height;
        Rlgl.Viewport(area.X, bottom, area.Width, area.Height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(area.X, bottom, area.Width, area.Height);

        // The library clears colour and depth together; an inset needs only its depth cleared.
        var paints = backdrop is not null;
        Rlgl.ColorMask(paints, paints, paints, paints);
        Raylib.ClearBackground(backdrop ?? Color.Blank);
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.DisableScissorTest();
        renderer.Draw(list);
        UseWholeWindow();
    }

    private RenderTexture2D ReducedTarget(int width, int height)
    {
        if (reduced is { } known)
        {
            if (known.Texture.Width == width && known.Texture.Height == height)
                return known;
            Raylib.UnloadRenderTexture(known);
        }
        reduced = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(reduced.Value.Texture, TextureFilter.Bilinear);
        return reduced.Value;
    }
}
