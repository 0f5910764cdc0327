using System.Runtime.CompilerServices;
using Ashfang.Engine.Animation;
using Ashfang.Engine.Physics;
using Ashfang.Engine.Rendering;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Combat.Hero;

namespace Ashfang.Game.Combat.Zombies;

/// <summary>
/// Keeps a zombie's head and trunk off the hero and his gun. When its pose would carry the head nearer to him than
/// <see cref="HeadRoom"/>, the trunk is leant back from the hips by as much as that takes, so that a blow or a lunge
/// touches him and stops; and when head or trunk would still come into his body or reach his gun, the whole body
/// stands back by the gun's length and comes up again as the gun is drawn in. Both are only drawn: they are taken
/// back before the next frame's play, so that whatever is thrown from a hand or dropped where a head is starts where
/// the pose alone puts it, and the fight plays as it would without them.
/// </summary>
public sealed class ZombieStandOff : Component
{
    /// <summary>Units from the hero's middle that a head keeps, along the line of play.</summary>
    public float HeadRoom { get; init; } = 0.8f;

    /// <summary>Only a zombie this near him can reach him with its head.</summary>
    private const float Within = 2.5f;

    /// <summary>Further back than this a body would read as falling, not as striking.</summary>
    private const float MostDegrees = 40;

    /// <summary>Units from the hero's middle that its head and trunk keep: his own half breadth.</summary>
    public float BodyRoom { get; init; } = 0.3f;

    /// <summary>Units between the hero's gun and its head or trunk.</summary>
    public float GunRoom { get; init; } = 0.05f;

    /// <summary>Further than this it would read as a body knocked away, not as one that stands off.</summary>
    private const float MostStepBack = 1f;

    /// <summary>Units a second in which it comes up again once the gun is drawn in, rather than at once.</summary>
    private const float ComesUpSpeed = 2.5f;

    private static readonly Bone[] Kept = [Bone.Spine, Bone.Belly, Bone.Chest, Bone.Head, Bone.Jaw];

    /// <summary>The corners of each bone's facets, seen from the bone.</summary>
    private static readonly ConditionalWeakTable<Mesh, Vector3[][]> PartCorners = [];

    private ZombiePropertyCache zpc = null!;

    /// <summary>The spine's own turn before the lean, while one is drawn.</summary>
    private Quaternion? unleant;

    /// <summary>The hips' own place before the step back, while one is drawn.</summary>
    private Vector3? unstepped;

    /// <summary>How far the body is drawn back from where it stands, along the line away from him.</summary>
    private float steppedBack;

    /// <inheritdoc cref="steppedBack"/>
    public float SteppedBack => steppedBack;

    protected override void OnCreate() => zpc = ZombiePropertyCache.Above(Node);

    protected override void OnEnable() => World.Current.State<Leans>().Members.Add(this);

    protected override void OnDisable()
    {
        Straighten();
        steppedBack = 0;
        World.Current.State<Leans>().Members.Remove(this);
    }

    private void Straighten()
    {
        if (unleant is { } turn)
            zpc.boneSpineTr.LocalRotation = turn;
        if (unstepped is { } place)
            zpc.anim.BoneNode(Bone.Hips).LocalPosition = place;
        (unleant, unstepped) = (null, null);
    }

    protected override void OnLateUpdate()
    {
        if (
            zpc.health.isDead
            || zpc.Node.Layer == Layers.MonsterPass
            || GApp.Instance.heroPropertyCache.IfAlive() is not { } hero
        )
        {
            steppedBack = 0;
            return;
        }
        var heroX = hero.Node.Position.X;
        var apart = heroX - zpc.Node.Position.X;
        if (MathF.Abs(apart) > Within || apart == 0)
        {
            steppedBack = 0;
            return;
        }
        var side = MathF.Sign(apart);
        Lean(heroX, side);
        StepBack(hero, side);
    }

    private void Lean(float heroX, float side)
    {
        var spine = zpc.boneSpineTr;
        var pivot = spine.Position;
        var head = zpc.boneHeadTr.Position;
        var lever = new Vector2(head.X - pivot.X, head.Y - pivot.Y);
        var wanted = heroX - side * HeadRoom - pivot.X;
        if (side * (lever.X - wanted) <= 0)
            return;

        // The angle at which the head, swung about the hips, is as far back as wanted, or the most it may lean.
        var reach = lever.Length();
        var most = MostDegrees * MathF.PI / 180;
        var angle =
            MathF.Abs(wanted) >= reach
                ? side * most
                : MathF.Atan2(MathF.Sqrt(reach * reach - wanted * wanted), wanted) - MathF.Atan2(lever.Y, lever.X);
        angle = Math.Clamp(Wrapped(angle), -most, most);
        unleant = spine.LocalRotation;
        spine.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle) * spine.Rotation;
    }

    /// <summary>
    /// Draws the whole body back by as much as keeps its head and trunk out of the hero's body and clear of his gun, at
    /// once; once less is needed it comes up again at <see cref="ComesUpSpeed"/>.
    /// </summary>
    /// <param name="side">Toward the hero along the line of play.</param>
    private void StepBack(HeroPropertyCache hero, float side)
    {
        var needed = zpc.mr is SkinnedRenderer { Mesh: { } mesh } skin ? Needed(hero, side, skin, mesh) : 0;
        steppedBack = Math.Clamp(MathF.Max(needed, steppedBack - ComesUpSpeed * Time.Delta), 0, MostStepBack);
        if (steppedBack <= 0)
            return;
        var hips = zpc.anim.BoneNode(Bone.Hips);
        unstepped = hips.LocalPosition;
        hips.Position -= new Vector3(side * steppedBack, 0, 0);
    }

    /// <returns>How far back the body must be drawn, along the line away from the hero.</returns>
    private float Needed(HeroPropertyCache hero, float side, SkinnedRenderer skin, Mesh mesh)
    {
        var heroX = hero.Node.Position.X;

        // One that has hold of him is held off by his hands, with his gun lowered by his hip: its body comes up to
        // him over the gun, whose box along the world's axes is far larger than the gun when it is tipped down, but
        // its head, thrown about as it bites, is kept clear of it.
        var gun = GunBounds(hero);
        var grappling = hero.beh.grapplingZPC == zpc;
        var corners = PartCorners.GetValue(mesh, Gather);
        var needed = 0f;
        foreach (var bone in Kept)
        {
            if ((int)bone >= skin.Bones.Length || corners[(int)bone] is not { Length: > 0 } local)
                continue;
            var part = Aabb.Around(local, skin.Bones[(int)bone].WorldMatrix);

            // How far its near edge is from his middle, and how far he and his gun reach toward it.
            var gap = side * (heroX - (side > 0 ? part.Max.X : part.Min.X));
            needed = MathF.Max(needed, BodyRoom - gap);
            if (
                gun is { } reach
                && (!grappling || bone is Bone.Head or Bone.Jaw)
                && reach.Min.Y <= part.Max.Y
                && part.Min.Y <= reach.Max.Y
            )
            {
                var gunReach = side * (heroX - (side > 0 ? reach.Min.X : reach.Max.X));
                needed = MathF.Max(needed, gunReach + GunRoom - gap);
            }
        }
        return needed;
    }

    /// <returns>Where the hero's drawn gun is, if he holds one.</returns>
    private static Aabb? GunBounds(HeroPropertyCache hero) =>
        hero.holster.curRngWpn?.goModel is { IsActive: true } model && model.Get<MeshRenderer>() is { Mesh: { } mesh }
            ? new Aabb(mesh.Min, mesh.Max).Seen(model.WorldMatrix)
            : null;

    /// <returns>The corners of the facets of each bone that is kept off him; none for the rest.</returns>
    private static Vector3[][] Gather(Mesh mesh)
    {
        var counts = new int[Bones.Count];
        foreach (var vertex in mesh.Vertices)
            counts[(int)vertex.Bone]++;
        var corners = new Vector3[Bones.Count][];
        for (var bone = 0; bone < corners.Length; bone++)
            corners[bone] = Kept.Contains((Bone)bone) ? new Vector3[counts[bone]] : [];
        Array.Clear(counts);
        foreach (var vertex in mesh.Vertices)
        {
            var bone = (int)vertex.Bone;
            if (corners[bone].Length > 0)
                corners[bone][counts[bone]++] = vertex.Position;
        }
        return corners;
    }

    /// <returns>The same turn, between a half turn either way.</returns>
    private static float Wrapped(float angle)
    {
        while (angle > MathF.PI)
            angle -= 2 * MathF.PI;
        while (angle < -MathF.PI)
            angle += 2 * MathF.PI;
        return angle;
    }

    /// <summary>Takes every lean back first thing in a frame, before anything in play looks at a bone.</summary>
    private sealed class Leans : IWorldSystem
    {
        public List<ZombieStandOff> Members { get; } = [];

        public FramePhase Phase => FramePhase.Input;

        public void Step()
        {
            foreach (var member in Members)
                member.Straighten();
        }
    }
}
