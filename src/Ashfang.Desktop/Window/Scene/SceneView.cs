using Ashfang.Engine.Rendering;
using Raylib_cs;

namespace Ashfang.Desktop.Window.Scene;

/// <summary>Puts cameras' pictures into rectangles of the window.</summary>
internal sealed class SceneView : IDisposable
{
    private readonly SceneRenderer renderer = new();
    private readonly DrawList list = new();
    private readonly EdgeSmoother smoother = new();
    private RenderTexture2D? offscreen;
    private Camera? lastCamera;

    public int ResidentMeshes => renderer.Meshes.Count;

    /// <summary>Lays out what the main camera sees, which takes the processor only; <see cref="DrawMain"/> draws it.</summary>
    public void PrepareMain(Viewport area)
    {
        renderer.Meshes.EndDrawing();
        var camera = Camera.Main;

        // Each scene brings its own camera, and has no use for the last one's scenery.
        if (camera != lastCamera)
            renderer.Meshes.FreeAll();
        lastCamera = camera;
        if (camera is not null)
            Fill(camera, area.Aspect);
    }

    /// <summary>The main camera's picture, as last prepared, drawn at most <paramref name="mostLines"/> high and stretched over the area.</summary>
    /// <param name="smooths">Whether its edges are smoothed on their way to the screen.</param>
    /// <param name="startOnWindow">Called before it draws on the window itself.</param>
    public void DrawMain(Viewport area, int mostLines, bool smooths, Action startOnWindow)
    {
        if (lastCamera is null)
            return;
        var backdrop = new Color(list.Lighting.Fog.R, list.Lighting.Fog.G, list.Lighting.Fog.B, 1f);
        var isReduced = area.Height > mostLines;
        if (!isReduced && !smooths)
        {
            startOnWindow();
            DrawInto(area, backdrop);
            return;
        }

        var target = isReduced
            ? Target((int)MathF.Round(mostLines * area.Aspect), mostLines)
            : Target(area.Width, area.Height);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(backdrop);
        renderer.Draw(list);
        Raylib.EndTextureMode();
        startOnWindow();
        UseWholeWindow();
        var scale = Raylib.GetScreenWidth() / (float)Raylib.GetRenderWidth();
        var onScreen = new Rectangle(area.X * scale, area.Y * scale, area.Width * scale, area.Height * scale);
        Rlgl.DisableColorBlend();
        if (smooths)
            smoother.Draw(target.Texture, onScreen);
        else
        {
            var upsideDown = new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height);
            Raylib.DrawTexturePro(target.Texture, upsideDown, onScreen, default, 0, Color.White);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>A model inside a screen, over whatever is there. It leaves ordinary alpha blending on and clipping off.</summary>
    public void DrawInset(Camera camera, Viewport area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        Fill(camera, area.Aspect);
        DrawInto(area, backdrop: null);
    }

    public void Dispose()
    {
        if (offscreen is { } picture)
            Raylib.UnloadRenderTexture(picture);
        smoother.Dispose();
        renderer.Dispose();
    }

    /// <summary>Lays out what the camera sees, and starts on what the processor can do of it before it is drawn.</summary>
    private void Fill(Camera camera, float aspect)
    {
        renderer.Finish();
        list.Fill(camera, aspect);
        renderer.Prepare(list);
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

    private RenderTexture2D Target(int width, int height)
    {
        if (offscreen is { } known)
        {
            if (known.Texture.Width == width && known.Texture.Height == height)
                return known;
            Raylib.UnloadRenderTexture(known);
        }
        offscreen = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(offscreen.Value.Texture, TextureFilter.Bilinear);
        return offscreen.Value;
    }
}
