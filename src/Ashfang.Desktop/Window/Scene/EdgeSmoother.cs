using Raylib_cs;

namespace Ashfang.Desktop.Window.Scene;

/// <summary>
/// Puts a finished picture on the screen with its stair-stepped edges smoothed: one pass over its pixels, where drawing
/// each pixel several times would cost the processor three times the whole frame.
/// </summary>
internal sealed class EdgeSmoother : IDisposable
{
    private readonly Shader shader = Raylib.LoadShaderFromMemory(null, SceneShaders.SmoothEdges);

    public EdgeSmoother()
    {
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            WindowOpener.GiveUp("the graphics driver cannot run OpenGL 3.3 shaders");
    }

    /// <summary>Draws a render target's picture, which lies upside down, over <paramref name="area"/> in the window's points.</summary>
    public void Draw(Texture2D picture, Rectangle area)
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
        Raylib.EndShaderMode();
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
