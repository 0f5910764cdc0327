namespace Ashfang.Engine.Rendering;

/// <summary>Shows a mesh. Nothing shows while it has none.</summary>
public abstract class Renderer : Visual
{
    public Mesh? Mesh { get; set; }
    public Material Material { get; set; } = Material.Default;

    /// <summary>Multiplies the mesh's colours; an alpha below 1 fades it, whatever the material.</summary>
    public Rgba Tint { get; set; } = Rgba.White;
}

/// <summary>Shows a mesh at its node. A mirroring (negative) scale would turn it inside out.</summary>
public sealed class MeshRenderer : Renderer
{
    protected internal override void Draw(DrawList list)
    {
        if (Mesh is not null)
            list.Add(Mesh, Node.WorldMatrix, Material, Tint);
    }
}
