using Ashfang.Engine.Animation;
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Actors.Bodies;

/// <summary>One finished variant of a look, shared by every actor that wears it.</summary>
internal sealed class Model
{
    private readonly (Vector3 Min, Vector3 Max)[] extents = new (Vector3, Vector3)[Bones.Count];

    public Model(Mesh mesh, Proportions proportions)
    {
        Mesh = mesh;
        Proportions = proportions;
        foreach (var vertex in mesh.Vertices)
        {
            ref var extent = ref extents[(int)vertex.Bone];
            extent = (Vector3.Min(extent.Min, vertex.Position), Vector3.Max(extent.Max, vertex.Position));
        }
    }

    public Mesh Mesh { get; }
    public Proportions Proportions { get; }

    /// <summary>Whether a bag or sack is slung on its back, which a fallen body lies on.</summary>
    public bool IsLaden { get; init; }

    /// <summary>The box round all that a bone carries, in the bone's own space.</summary>
    public (Vector3 Min, Vector3 Max) ExtentOf(Bone bone) => extents[(int)bone];
}
