using Ashfang.Content.Actors.Bodies;
using Ashfang.Content.Actors.Poses;
using Ashfang.Content.Weapons.Models;
using Ashfang.Engine.Animation;
using Ashfang.Engine.Physics;
using Ashfang.Engine.Rendering;
using Ashfang.Game.Combat.Actors;

namespace Ashfang.Playtest.Gallery.Albums;

/// <summary>Every actor from close by, and the whole cast at the size it has in play: lit, in silhouette and fallen.</summary>
internal sealed class CastAlbum : IAlbum
{
    private const float Spacing = 1.72f;
    private const int PerRow = 9;
    private const int RagdollsPerRow = 5;

    private static readonly ZombieKind[] Kinds = Enum.GetValues<ZombieKind>();

    // Three-quarter views, the outer ones turned outward, so that no figure reaches into its neighbour or hides its
    // own face behind a profile's arm.
    private static readonly float[] Angles = [-155, 170, 35, -170, 145];

    private const float FigureRoom = 1.9f;
    private const float BigFigureRoom = 3.1f;
    private const float NearestView = 8;
    private const float ViewWidthPerDistance = 0.82f;

    public IEnumerable<Shot> Shots =>
        [
            new("cast-hero", _ => Portraits(4, i => Hero(i + 1, HeroClips.Idle, HeroClips.Gun(i + 1).Hold))),
            .. Kinds.Select(kind => new Shot(
                $"cast-{kind}",
                _ => Portraits(Math.Max(ActorBodies.VariantsOf(kind), 3), _ => Standing(kind), RoomFor(kind))
            )),
            new("cast-lineup", _ => LineUp(0x39424F, Material.Actor)),
            new("cast-silhouettes", _ => LineUp(0xD8D4C8, Material.Unlit with { Flash = Rgba.Black })),
            new("cast-ragdolls", Ragdolls),
        ];

    /// <summary>The hero with the first gun of a kind, held still part of the way through his clips.</summary>
    public static ActorBody Hero(int category, Clip whole, Clip? arms, float progress = 0)
    {
        var body = ActorBodies.Hero();
        body.GunPivot.Add(
            new MeshRenderer { Mesh = GunModels.ById[category * 100 + 1].Mesh, Material = GunModels.Finish }
        );
        return Frozen(body, whole, progress, arms);
    }

    public static ActorBody Frozen(ActorBody body, Clip clip, float progress, Clip? arms = null)
    {
        var machine = new StateMachine();
        var whole = machine.State("Whole", clip).AtSpeed(0);
        var upper = machine.Layer("Arms", BoneMask.UpperBody).State("Upper", arms).AtSpeed(0);
        body.Animator.Machine = machine;
        body.Animator.Play(whole.Hash, progress);
        body.Animator.Play(upper.Hash, progress);
        return body;
    }

    /// <summary>A far, narrow view with no floor, in which rows of figures can stand above one another.</summary>
    public static void Sheet(float height, int rgb = 0x39424F)
    {
        const float Distance = 50;
        Node.Spawn("Light").Add(new SceneLighting { Lighting = Lighting.Studio with { Fog = Rgba.Hex(rgb) } });
        var middle = new Vector3(0, height / 2 - 0.3f, 0);
        Studio.Look(
            middle - Vector3.UnitZ * Distance,
            middle,
            2 * float.RadiansToDegrees(MathF.Atan(height / 2 / Distance))
        );
    }

    /// <summary>Puts a figure on a sheet, side-on and without its shadow.</summary>
    public static void PinUp(ActorBody body, Vector3 place)
    {
        body.Node.GetInChildren<ContactShadow>()!.Enabled = false;
        Studio.Place(body.Node, place, turn: 90);
    }

    private static ActorBody Standing(ZombieKind kind) =>
        Frozen(ActorBodies.Zombie(kind), ZombieClips.Of(kind).Idle, 0);

    private static List<ActorBody> Everyone() =>
        [Hero(4, HeroClips.Idle, HeroClips.Gun(4).Hold), .. Kinds.Select(Standing)];

    private static float RoomFor(ZombieKind kind) =>
        kind is ZombieKind.Tanker or ZombieKind.ChargerBoss or ZombieKind.ThrowerBoss ? BigFigureRoom : FigureRoom;

    /// <summary>Figures side by side, each with room of its own, and the camera as far back as they need.</summary>
    private static void Portraits(int count, Func<int, ActorBody> make, float room = FigureRoom)
    {
        Studio.Backdrop();
        var distance = MathF.Max(NearestView, count * room / ViewWidthPerDistance);
        Studio.Look(new(0, 2, -distance), new(0, 1.4f, 0));
        for (var i = 0; i < count; i++)
            Studio.Place(make(i).Node, new((i - (count - 1) / 2f) * room, 0, 0), Angles[i]);
        Studio.Run(Time.FrameSeconds);
    }

    private static void LineUp(int background, Material material)
    {
        Sheet(height: 8.8f, background);
        foreach (var (i, body) in Everyone().Index())
        {
            body.Renderer.Material = material;
            body.GunPivot.Get<MeshRenderer>()?.Material = material;
            var place =
                i < PerRow
                    ? new Vector3((i - 4) * Spacing, 4.6f, 0)
                    : new((i - PerRow - 3.5f) * Spacing * 1.12f, 0.6f, 0);
            PinUp(body, place);
        }
        Studio.Run(Time.FrameSeconds);
    }

    private static void Ragdolls(Studio studio)
    {
        Studio.Backdrop();
        Studio.Look(new(0, 10, -17), new(0, 0.3f, 4.5f));
        Layers.Apply();
        Studio
            .Place(new Node("Ground") { Layer = Layers.Terrain }, new(0, -1, 0))
            .Add(new BoxCollider { Size = new(60, 2, 60) });
        var bodies = Everyone();
        foreach (var (i, body) in bodies.Index())
            Studio.Place(body.Node, new(i % RagdollsPerRow * 3.4f - 6.8f, 0, i / RagdollsPerRow * 3), turn: 90);
        Studio.Run(0.1f);

        foreach (var body in bodies)
        {
            body.Animator.Enabled = false;
            body.Node.GetAllInChildren<Collider>().ForEach(collider => collider.Enabled = true);
            body.Node.GetAllInChildren<RigidBody>().ForEach(part => part.IsKinematic = false);
            body.Animator.BoneNode(Bone.Chest).Require<RigidBody>().AddImpulse(new(-24, 12, 0));
        }
        Studio.Run(0.36f);
        studio.Snap("falling");
        Studio.Run(3);
        studio.Snap("resting");
    }
}
