using Ashfang.Engine.Physics;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Combat.Zombies;
using Ashfang.Game.Data;

namespace Ashfang.Game.App;

// The steps that the hit rules share. An actor's hub is always on the parent of its damage trigger.
public static partial class GTools
{
    /// <summary>The zombie whose damage trigger this is, unless it is dead.</summary>
    public static ZombiePropertyCache? LiveZombie(Collider touched) =>
        LiveOwner<ZombiePropertyCache>(touched, GCVs.TAG_MONSTER_DAMAGE);

    /// <summary>The hero, if this is his damage trigger and he lives.</summary>
    public static HeroPropertyCache? LiveHero(Collider touched) =>
        LiveOwner<HeroPropertyCache>(touched, GCVs.TAG_PLAYER_DAMAGE);

    private static Health? LiveActor(Collider touched) => LiveHero(touched)?.health ?? LiveZombie(touched)?.health;

    private static T? LiveOwner<T>(Collider touched, string tag)
        where T : Component =>
        touched.Node.HasTag(tag) && touched.Node.Parent is { } root && root.Get<Health>() is { isDead: false }
            ? root.Get<T>()
            : null;

    /// <summary>A hit that goes from a point towards its victim.</summary>
    private static BeHitParams Blow(GameEnums owner, int damage, float force, Vector3 origin, Node target) =>
        new()
        {
            dmgOwner1 = owner,
            dmgAmt = damage,
            force = force,
            impactPos = origin,
            impactDir = Direction.Full(origin, target.Position),
        };

    /// <summary>A hit that goes the way a missile points.</summary>
    private static BeHitParams Impact(GameEnums owner, int damage, float force, Node missile) =>
        new()
        {
            dmgOwner1 = owner,
            dmgAmt = damage,
            force = force,
            impactPos = missile.Position,
            impactDir = missile.Forward,
        };

    private static void Push(MotorBase motor, Vector3 from, float strength, int type, int ownerID) =>
        motor.Knockback(strength, type, Direction.Flat(from, motor.Node.Position), ownerID);

    private static int RoundToEven(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
