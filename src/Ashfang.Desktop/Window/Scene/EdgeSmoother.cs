using Raylib_cs;

namespace Ashfang.Desktop.Window.Scene;

/// <summary>
/// Puts a finished picture on the screen with its stair-stepped edges smoothed, where drawing each pixel several times
/// would cost the processor three times the whole frame. A first pass copies the picture and marks its edges in the
/// window's depth buffer; the second smooths only what was marked, which is a small part of the picture.
/// </summary>
internal sealed unsafe class EdgeSmoother : IDisposable
{
    private const int DepthAlways = 0x0207;
    private const int DepthLess = 0x0201;

    /// <summary>What the window library leaves set, and expects.</summary>
    private const int DepthLessOrEqual = 0x0203;

    private readonly Shader finder = Load(null, SceneShaders.FindEdges);
    private readonly Shader smoother = Load(SceneShaders.AtMarkDepth, SceneShaders.SmoothEdges);
    private readonly delegate* unmanaged<int, void> depthFunction;

    public EdgeSmoother() => depthFunction = (delegate* unmanaged<int, void>)NativeCalls.InOpenGl("glDepthFunc");

    /// <summary>
    /// Draws a render target's picture, which lies upside down, over <paramref name="area"/> in the window's points. It
    /// leaves the window's depth buffer filled with its marks.
    /// </summary>
    public void Draw(Texture2D picture, Rectangle area)
    {
        if (depthFunction == null)
        {
            Draw(smoother, picture, area);
            return;
        }
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        depthFunction(DepthAlways);
        Draw(finder, picture, area);
        Rlgl.DisableDepthMask();
        depthFunction(DepthLess);
        Draw(smoother, picture, area);
        depthFunction(DepthLessOrEqual);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
    }

    public void Dispose()
    {
        Raylib.UnloadShader(finder);
        Raylib.UnloadShader(smoother);
    }

    private static Shader Load(string? vertex, string fragment)
    {
        var shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            WindowOpener.GiveUp("the graphics driver cannot run OpenGL 3.3 shaders");
        return shader;
    }

    private static void Draw(Shader shader, Texture2D picture, Rectangle area)
    {
        Raylib.BeginShaderMode(shader);
        Raylib.DrawTexturePro(
            picture,
            new Rectangle(0, 0, picture.Width, -picture.Height),
            area,
            default,
            0,
            Color.White
        );
        Rlgl.DrawRenderBatchActive();
        Raylib.EndShaderMode();
    }
}
