using Ashfang.Engine.Physics;
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Actors;

/// <summary>The box of an attack. Its mesh is only seen while the configuration shows attack boxes.</summary>
internal static class HitBox
{
    private static readonly Mesh Cube = new MeshBuilder()
        .Box(Vector3.Zero, Vector3.One, Rgba.Hex(0xFF3324, 0.35f))
        .Build();

    public static Node Under(Node parent, string name, string layer, Vector3 center, Vector3 size)
    {
        var box = parent.AddChild(
            new Node(name)
            {
                Layer = layer,
                LocalPosition = center,
                LocalScale = size,
            }
        );
        box.Add(new BoxCollider { IsTrigger = true });
        box.Add(new MeshRenderer { Mesh = Cube, Material = Material.Translucent });
        return box;
    }
}
