using Ashfang.Engine.Animation;
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Actors.Bodies;

/// <summary>Builds the visible, animated and falling part of every actor.</summary>
public static class ActorBodies
{
    /// <summary>From the wrist to the middle of a closed hand.</summary>
    internal const float PalmDepth = 0.08f;

    private const float HeadCheat = 20;

    /// <summary>Steps off the line of play, which keep the bodies of a crowd from standing in one another.</summary>
    private static readonly float[] Depths = [0, 0.28f, -0.26f, 0.06f, 0.38f, -0.34f];

    public static ActorBody Hero() => Build(Looks.Hero, variant: 0, depth: 0);

    /// <summary>Each call gives the kind's next variant, a little nearer or further than the last.</summary>
    public static ActorBody Zombie(ZombieKind kind)
    {
        var casting = World.Current.State<Casting>();
        var depth = Depths[casting.Made.Sum() % Depths.Length];
        return Build(Looks.Of(kind), casting.Made[(int)kind]++, depth);
    }

    public static ActorBody Zombie(ZombieKind kind, int variant) => Build(Looks.Of(kind), variant, depth: 0);

    public static int VariantsOf(ZombieKind kind) => Looks.Of(kind).Variants;

    private static ActorBody Build(Look look, int variant, float depth)
    {
        var model = look.ModelOf(variant);
        var node = new Node("Anim");
        var skeleton = node.AddChild("Skeleton", new(depth, 0, 0));
        var rig = new Rig(skeleton, model.Proportions) { ChestCheat = look.ChestCheat, HeadCheat = HeadCheat };
        var animator = node.Add(new Animator { Rig = rig });
        var renderer = skeleton.Add(new SkinnedRenderer { Mesh = model.Mesh, Bones = [.. rig.Nodes] });

        // On the hips, so that it follows a leap and a falling body.
        rig[Bone.Hips].Add(new ContactShadow { Radius = look.ShadowRadius, Opacity = 0.8f });
        Ragdoll.Fit(rig, model);

        var gunPivot = rig[Bone.RightHand].AddChild("GunPivot", new(0, -PalmDepth, 0));
        gunPivot.LocalRotation = Turn.Degrees(90, 0, 0);
        return new(node, animator, renderer, gunPivot, depth);
    }

    private sealed class Casting
    {
        public int[] Made { get; } = new int[Enum.GetValues<ZombieKind>().Length];
    }
}
