using Ashfang.Engine.Physics;
using Ashfang.Engine.Rendering;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Hero;

namespace Ashfang.Content.Actors.Hero;

/// <summary>
/// The gun drops from the hero's hands as he dies, to the near side of him, and lies on the road clear of his body; revived, he has it back in his hands.
/// </summary>
public sealed class DroppedGun : Component
{
    private const float Gravity = 9.8f;

    /// <summary>Units towards the camera at which it lands, clear of his body, and how quickly it gets there.</summary>
    private const float NearSide = 0.7f;
    private const float NearingRate = 40;

    /// <summary>Seconds over which it turns from his aim onto its side.</summary>
    private const float TurnSeconds = 0.45f;

    private HeroPropertyCache hpc = null!;
    private Node? model;
    private Node? gun;
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) held;
    private Vector3 velocity;
    private Quaternion lettingGo;
    private Quaternion lying;
    private float restingY;
    private float nearSide;
    private float falling;

    protected override void OnCreate()
    {
        hpc = HeroPropertyCache.Above(Node);
        hpc.onDie += Drop;
        hpc.onRevive += GiveBack;
    }

    protected override void OnDestroy()
    {
        hpc.onDie -= Drop;
        hpc.onRevive -= GiveBack;
    }

    protected override void OnUpdate()
    {
        if (model is null || !model.IsAlive() || falling < 0)
            return;
        // In real time: the slow motion of his death is his own, and it would hold the gun against him.
        var step = Time.FrameSeconds;
        falling += step;
        velocity.Y -= Gravity * step;
        var place = model.Position + velocity * step;
        place.Z += (nearSide - place.Z) * (1 - MathF.Exp(-NearingRate * step));
        if (place.Y <= restingY)
        {
            (place.Y, falling) = (restingY, -1);
            model.Rotation = lying;
        }
        else
            model.Rotation = Quaternion.Slerp(lettingGo, lying, MathF.Min(1, falling / TurnSeconds));
        model.Position = place;
    }

    private void Drop(HeroPropertyCache _)
    {
        if (hpc.holster.curRngWpn is not { goModel: { IsActive: true } drawn } weapon)
            return;
        (model, gun) = (drawn, weapon.Node);
        held = (drawn.LocalPosition, drawn.LocalRotation, drawn.LocalScale);
        drawn.SetParent(GApp.Instance.parentMgr.etcParent);

        // Out of his hands to the near side of him, where nothing of his body is, and neither at him nor at whoever
        // struck him.
        velocity = Vector3.Zero;
        nearSide = drawn.Position.Z - NearSide;
        lettingGo = drawn.Rotation;
        lying = OnItsSide(drawn.Rotation, hpc.facing);
        restingY = hpc.Node.Position.Y + Lowest(drawn, lying);
        falling = 0;
    }

    private void GiveBack(HeroPropertyCache _)
    {
        if (model is null)
            return;
        if (gun is not null && gun.IsAlive())
        {
            model.SetParent(gun, keepWorldPose: false);
            (model.LocalPosition, model.LocalRotation, model.LocalScale) = held;
        }
        else if (model.IsAlive())
            model.Destroy();
        (model, gun) = (null, null);
    }

    /// <summary>
    /// Lying along his facing on whichever side it turns onto with its muzzle towards the camera: a gun held up as it
    /// drops would otherwise swing its muzzle back through his head on the way down.
    /// </summary>
    private static Quaternion OnItsSide(Quaternion held, int facing)
    {
        var (one, other) = (Turn.Degrees(0, facing * 90, 90), Turn.Degrees(0, facing * 90, -90));
        var onesWay = Vector3.Transform(Vector3.UnitZ, Quaternion.Slerp(held, one, 0.5f)).Z;
        var othersWay = Vector3.Transform(Vector3.UnitZ, Quaternion.Slerp(held, other, 0.5f)).Z;
        return onesWay <= othersWay ? one : other;
    }

    /// <summary>How far below its origin the model reaches when turned so.</summary>
    private static float Lowest(Node model, Quaternion rotation)
    {
        if (model.Get<MeshRenderer>() is not { Mesh: { } mesh })
            return 0;
        var turned = Matrix4x4.CreateScale(model.LocalScale) * Matrix4x4.CreateFromQuaternion(rotation);
        return MathF.Max(0, -new Aabb(mesh.Min, mesh.Max).Seen(turned).Min.Y);
    }
}
