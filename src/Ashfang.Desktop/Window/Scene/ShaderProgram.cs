/*
 * Compiles a vertex and a fragment shader and looks up its three row arrays once. Use must come
 * before Set, which writes to whichever program is enabled.
 */
using Raylib_cs;

namespace Ashfang.Desktop.Window.Scene;

/// <summary>A compiled shader whose inputs are arrays of four-number rows.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader shader;

    public ShaderProgram(string vertexSource, string fragmentSource)
    {
        shader = Raylib.LoadShaderFromMemory(vertexSource, fragmentSource);
        // On failure raylib may hand back its default shader instead of 0, so both are checked.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            WindowOpener.GiveUp("the graphics driver cannot run OpenGL 3.3 shaders");
        // An input the shader lacks gets location -1, which OpenGL ignores when set.
        Scene = Raylib.GetShaderLocation(shader, "scene");
        Item = Raylib.GetShaderLocation(shader, "item");
        Places = Raylib.GetShaderLocation(shader, "places");
    }

    public int Scene { get; }
    public int Item { get; }
    public int Places { get; }

    /// <summary>Fills an input of the program in use.</summary>
    public static void Set(int location, params ReadOnlySpan<Vector4> rows)
    {
        fixed (Vector4* first = rows)
            Rlgl.SetUniform(location, first, (int)ShaderUniformDataType.Vec4, rows.Length);
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Dispose() => Raylib.UnloadShader(shader);
}
