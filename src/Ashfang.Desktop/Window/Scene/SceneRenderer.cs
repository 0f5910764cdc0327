/*
 * Sends one camera's DrawList to OpenGL in a fixed order: solids, shadows, blended meshes, flat
 * effects. Prepare packs the camera and lights into the shared `scene` rows and starts the figure
 * shading with them; Draw prepares a list that is not ready, then picks a shader for each item and
 * uploads as many of those rows as it declares. The rows must therefore stay as Prepare left them
 * until Draw is done. OpenGL handles are taken on construction, so the window must already be
 * open.
 */
using Ashfang.Engine.Rendering;
using Raylib_cs;

namespace Ashfang.Desktop.Window.Scene;

/// <summary>Draws a <see cref="DrawList"/> into the current viewport: solids, shadows, blended meshes, particles.</summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    /// <summary>
    /// Also spliced into the mesh shader as the length of its `scene` array, so both sides agree.
    /// Light i takes rows 12 + 2i and 13 + 2i; the third, i = 2, sits in rows 16 and 17.
    /// </summary>
    public const int SceneRows = 12 + DrawList.MaxLights * 2;

    /// <summary>
    /// The flat shader reads the four projection rows and the grayscale in the fifth row's W; the
    /// figure shader needs the projection alone.
    /// </summary>
    private const int FlatSceneRows = 5;
    private const int FigureSceneRows = 4;
    private const int CullCounterClockwise = 0;
    private const int CullClockwise = 1;

    private readonly ShaderProgram unlit = new(SceneShaders.MeshVertex(lit: false), SceneShaders.PassColor);
    private readonly ShaderProgram rigid = new(SceneShaders.MeshVertex(lit: true), SceneShaders.PassColor);
    private readonly ShaderProgram shadedFigures = new(SceneShaders.ShadedVertex, SceneShaders.PassColor);
    private readonly ShaderProgram flat = new(SceneShaders.FlatVertex, SceneShaders.FlatFragment);
    private readonly SoftwarePipeline pipeline = new();
    private readonly Vector4[] scene = new Vector4[SceneRows];
    private readonly FigureShading figures = new();
    private readonly uint flatLayout = Rlgl.LoadVertexArray();
    private readonly uint flatVertices;

    public SceneRenderer()
    {
        var stride = sizeof(FlatVertex);
        Rlgl.EnableVertexArray(flatLayout);
        // Loading leaves the buffer bound, and the attributes attach to whatever buffer and vertex
        // array are bound, so this order matters. Offsets 0, 12 and 20 follow three floats, two
        // floats and four bytes, and must change together with FlatVertex.
        flatVertices = Rlgl.LoadVertexBuffer(null, FlatBatch.Capacity * stride, true);
        MeshBuffers.Attribute(0, 3, Rlgl.FLOAT, stride, 0);
        MeshBuffers.Attribute(1, 2, Rlgl.FLOAT, stride, 12);
        MeshBuffers.Attribute(2, 4, Rlgl.UNSIGNED_BYTE, stride, 20);
        Rlgl.DisableVertexArray();
    }

    public MeshBuffers Meshes { get; } = new();

    /// <summary>
    /// Starts on what <see cref="Draw"/> will send of the list, which must not change until it is drawn or
    /// <see cref="Finish"/> is called.
    /// </summary>
    public void Prepare(DrawList list)
    {
        // Shading started earlier was handed `scene` too, so it has to end before WriteScene
        // overwrites the rows.
        figures.Finish();
        WriteScene(list);
        figures.Start(list, scene);
    }

    /// <summary>Waits until nothing is being prepared, so that the list may change.</summary>
    public void Finish() => figures.Finish();

    /// <summary>Draws the list, as prepared if it was. Leaves the card as the window library's own 2D drawing expects it.</summary>
    public void Draw(DrawList list)
    {
        // Drawn again as it is, or without being prepared.
        if (!figures.IsReadyFor(list))
            Prepare(list);
        // Whatever the library has batched must go out under the old state, before the settings
        // below change.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullCounterClockwise);
        Rlgl.DisableColorBlend();
        var isSet = DrawItems(list, list.Solids, areSolids: true);

        // The mesh shader has already multiplied colour by alpha, so a surface whose `covers` is 0
        // only adds light. Depth is still tested, so solids hide these, but not written, so they
        // do not cut holes in one another.
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableDepthMask();
        DrawFlats(list.Shadows.Vertices);
        DrawItems(list, list.Blended, areSolids: false);
        if (isSet && !list.Flats.Vertices.IsEmpty)
            pipeline.Flush();
        DrawFlats(list.Flats.Vertices);

        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.SetCullFace(CullClockwise);
        // Clearing the depth buffer obeys this mask; left off, the next clear would keep old
        // depths.
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
    }

    public void Dispose()
    {
        figures.Dispose();
        Meshes.Dispose();
        Rlgl.UnloadVertexArray(flatLayout);
        Rlgl.UnloadVertexBuffer(flatVertices);
        unlit.Dispose();
        rigid.Dispose();
        shadedFigures.Dispose();
        flat.Dispose();
    }

    private static Vector4 Row(Rgba color) => new(color.R, color.G, color.B, color.A);

    private void WriteScene(DrawList list)
    {
        var (toClip, lighting) = (list.View.ToClip, list.Lighting);
        // The shader takes the first four rows as matrix columns, which turns the row-vector
        // convention of Matrix4x4 into GLSL's matrix times vector.
        ReadOnlySpan<Vector4> rows =
        [
            toClip.X,
            toClip.Y,
            toClip.Z,
            toClip.W,
            new(list.View.Position, list.Grayscale),
            new(lighting.KeyDirection, lighting.FogStart),
            Row(lighting.Key),
            Row(lighting.Sky),
            Row(lighting.Ground),
            new(lighting.RimDirection, lighting.FogDensity),
            Row(lighting.Rim),
            Row(lighting.Fog) with
            {
                W = list.Lights.Length,
            },
        ];
        Array.Clear(scene);
        rows.CopyTo(scene);
        var next = rows.Length;
        foreach (var light in list.Lights)
        {
            // W makes the light fade to nothing at its range: for a range of 5 it is 0.04, and at
            // distance 5 the shader's 1 - 25.01 * 0.04 is clamped to 0.
            scene[next++] = new(light.Position, 1 / (light.Range * light.Range));
            scene[next++] = Row(light.Color);
        }
    }

    /// <returns>Whether there was scenery among them.</returns>
    private bool DrawItems(DrawList list, ReadOnlySpan<DrawItem> items, bool areSolids)
    {
        Span<Vector4> rows = stackalloc Vector4[4];
        ShaderProgram? current = null;
        var isSet = false;
        foreach (ref readonly var item in items)
        {
            var isFigure = FigureShading.IsFigure(item);
            var program =
                isFigure ? shadedFigures
                : item.Material is { Glow: >= 1, Fog: 0 } ? unlit
                : rigid;
            if (program != current)
            {
                // The solid figures come last; a model shown alone in a screen has no scenery to overlap with.
                if (areSolids && isFigure && current is not null)
                    pipeline.Flush();
                (current = program).Use();
                // Uniforms belong to a program, so the rows are sent again at each switch.
                ShaderProgram.Set(program.Scene, isFigure ? scene.AsSpan(0, FigureSceneRows) : scene);
            }
            isSet |= !isFigure;
            if (isFigure)
            {
                // Next is not told which figure is meant, so it must be called exactly once per
                // figure, in drawing order.
                var corners = figures.Next(out var triangles);
                Meshes.Draw(item.Mesh, corners, triangles);
                continue;
            }
            // `rows` is scratch space for both uploads: the place must be sent before ItemRows
            // writes over it.
            ShaderProgram.Set(program.Places, Columns(list.PlacesOf(item)[0], rows[..3]));
            FigureShading.ItemRows(item, rows);
            ShaderProgram.Set(program.Item, rows);
            Meshes.Draw(item.Mesh, list.View, list.PlacesOf(item));
        }
        return isSet;
    }

    private static ReadOnlySpan<Vector4> Columns(in Matrix4x4 place, Span<Vector4> rows)
    {
        // The shader dots each column with (position, 1). A move by 5 along x gives a first column
        // of (1, 0, 0, 5), so x = 2 lands on 7.
        var columns = Matrix4x4.Transpose(place);
        (rows[0], rows[1], rows[2]) = (columns.X, columns.Y, columns.Z);
        return rows;
    }

    private void DrawFlats(ReadOnlySpan<FlatVertex> vertices)
    {
        if (vertices.IsEmpty)
            return;
        flat.Use();
        ShaderProgram.Set(flat.Scene, scene.AsSpan(0, FlatSceneRows));
        Rlgl.EnableVertexArray(flatLayout);
        // Shadows and effects each overwrite the buffer from its start, so neither may hold more
        // than FlatBatch.Capacity vertices.
        fixed (FlatVertex* first = vertices)
            Rlgl.UpdateVertexBuffer(flatVertices, first, vertices.Length * sizeof(FlatVertex), 0);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DrawVertexArray(0, vertices.Length);
        Rlgl.EnableBackfaceCulling();
    }
}
