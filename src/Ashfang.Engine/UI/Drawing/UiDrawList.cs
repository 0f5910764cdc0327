using System.Runtime.InteropServices;

namespace Ashfang.Engine.UI.Drawing;

/// <summary>A corner of a quad: pixels from the viewport's top-left, atlas coordinates, premultiplied RGBA bytes.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>
/// A run of quads that share a page and a clip rectangle (in pixels). With a <c>Model</c>, its one quad marks where
/// that view's 3D picture goes.
/// </summary>
public readonly record struct UiBatch(int Page, Box Clip, int FirstVertex, int VertexCount, ModelView? Model = null);

/// <summary>Everything the window needs to draw the interface for one frame. The window keeps one and reuses it.</summary>
public sealed class UiDrawList
{
    /// <summary>The page of quads that have no texture.</summary>
    public const int NoPage = -1;

    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> batches = [];

    public UiDrawList()
    {
        Cache = new RasterCache(Atlas);
        Painter = new Painter(this);
    }

    public Atlas Atlas { get; } = new();

    /// <summary>Four to a quad: top-left, bottom-left, bottom-right, top-right.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Whether an opaque quad covers the whole canvas, such as a loading cover: the 3D view under it is unseen.</summary>
    public bool HidesView { get; private set; }

    internal RasterCache Cache { get; }
    internal Painter Painter { get; }

    internal void Begin(float density)
    {
        vertices.Clear();
        batches.Clear();
        HidesView = false;
        Cache.Trim(density);
        Painter.Density = density;
    }

    internal void AddQuad(int page, Box clip, ReadOnlySpan<UiVertex> corners, ModelView? model = null)
    {
        if (model == null && batches is [.., { Model: null } last] && last.Page == page && last.Clip == clip)
            batches[^1] = last with { VertexCount = last.VertexCount + corners.Length };
        else
            batches.Add(new UiBatch(page, clip, vertices.Count, corners.Length, model));
        vertices.AddRange(corners);
    }

    /// <summary>Notes a quad that lets nothing through, from <paramref name="min"/> to <paramref name="max"/> in pixels.</summary>
    internal void AddOpaque(Vector2 min, Vector2 max)
    {
        // Half a pixel short of an edge still leaves that edge's pixels to the quad.
        const float Slack = 0.5f;
        var whole = Canvas.Extent * Painter.Density;
        HidesView |= min.X <= Slack && min.Y <= Slack && max.X >= whole.X - Slack && max.Y >= whole.Y - Slack;
    }
}
