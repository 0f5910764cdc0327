namespace Ashfang.Engine.Animation;

/// <summary>The humanoid skeleton as a tree of nodes, one for each <see cref="Bone"/> and named after it.</summary>
public sealed class Rig
{
    private readonly Node root;
    private readonly Node[] nodes = new Node[Bones.Count];
    private readonly Vector3[] offsets = new Vector3[Bones.Count];

    public Rig(Node root, Proportions proportions)
    {
        this.root = root;
        Proportions = proportions;
        foreach (var bone in Bones.All)
        {
            var node = nodes[(int)bone] = (bone.Parent() is { } parent ? this[parent] : root).AddChild(bone.ToString());
            node.LocalPosition = offsets[(int)bone] = proportions.Offset(bone);
        }
    }

    public Proportions Proportions { get; }

    /// <summary>In the order of <see cref="Bone"/>.</summary>
    public IReadOnlyList<Node> Nodes => nodes;

    /// <summary>Degrees by which a body seen side-on opens toward the viewer at -z, as an actor on a stage does.</summary>
    public float ChestCheat { get; init; }

    /// <summary>The same for the head, on top of the chest's.</summary>
    public float HeadCheat { get; init; }

    public Node this[Bone bone] => nodes[(int)bone];

    public void Show(Pose pose)
    {
        this[Bone.Belly].LocalScale = new(1 + pose.Swell);
        var sideOn = root.Forward.X;
        for (var i = 0; i < nodes.Length; i++)
        {
            var bone = (Bone)i;
            var cheat = bone switch
            {
                Bone.Chest => ChestCheat,
                Bone.Head => HeadCheat,
                _ => 0,
            };

            // Positions too: a ragdoll leaves the joints a little out of place.
            nodes[i].LocalPosition = bone == Bone.Hips ? offsets[i] + pose.Shift : offsets[i];
            nodes[i].LocalRotation = cheat == 0 ? pose[bone] : pose[bone] * Turn.AboutY(cheat * sideOn);
        }
    }
}
