namespace Ashfang.Engine.Rendering;

/// <summary>Shows a whole figure in one call: each vertex rides rigidly on one bone, and is given in that bone's own space.</summary>
public sealed class SkinnedRenderer : Renderer
{
    public const int MaxBones = 32;

    public SkinnedRenderer() => Material = Material.Actor;

    /// <summary>Indexed by <see cref="MeshBuilder.Bone"/>.</summary>
    public required Node[] Bones
    {
        get;
        init =>
            field = value.Length is > 0 and <= MaxBones
                ? value
                : throw new ArgumentException($"A figure has 1 to {MaxBones} bones.");
    }

    protected internal override void Draw(DrawList list)
    {
        if (Mesh is null)
            return;
        Span<Matrix4x4> places = stackalloc Matrix4x4[Bones.Length];
        for (var i = 0; i < places.Length; i++)
            places[i] = Bones[i].WorldMatrix;
        list.Add(Mesh, places, Material, Tint);
    }
}
