/*
 * Turns what the hero's bullets, skills, kicks and grenades touch into damage and a push. Each
 * entry method gets the weapon and the touched collider, asks LiveZombie for a target, builds the
 * blow and passes it to the zombie's health and motor. The kick also looks at the node's tag,
 * since it can strike props. The owner id given to Push matters for grenades, which use it to
 * recognise zombies they have already hit.
 */
using Ashfang.Engine.Physics;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Combat.Buffs;
using Ashfang.Game.Combat.Skills;
using Ashfang.Game.Combat.Weapons;
using Ashfang.Game.Combat.Zombies;
using Ashfang.Game.Data;
using Ashfang.Game.Stage.Props;
using static Ashfang.Game.Combat.Actors.MotorBase;

namespace Ashfang.Game.App;

// What the hero's bullets, skills, kick and grenade do to what they touch.
public static partial class GTools
{
    private const int PerMille = 1000;
    private const float BluntRagdollForce = 20;
    private const float KickedForwardImpulse = 10;
    private const float KickedUpwardImpulse = 5;

    /// <summary>A grenade throws its first victim at the camera: this hard for each unit of the way, and this steeply.</summary>
    private const float CameraThrowForce = 74;
    /// <summary>
    /// Added to a direction of length 1 before it is normalised again, so a level way to the camera
    /// becomes a climb of about 35 degrees.
    /// </summary>
    private const float CameraThrowLift = 0.7f;

    public static void CollidePlayerBullet(Bullet bullet, Collider other)
    {
        // A bullet that has ended can still report a touch, which must not wound anyone.
        if (bullet.isEnded || GApp.Instance.heroPropertyCache.IfAlive() is not { } hero)
            return;
        // Skips a zombie this bullet has already gone through. The key is the collider's node id,
        // the same one TryPenetrate receives below.
        if (LiveZombie(other) is not { } zombie || bullet.IsPenetrationTarget(other.Node.Id))
            return;

        var weapon = bullet.wrd;
        // The spread is a share of the attack: with atk 40 and attackRange 0.1 it is 4, so the
        // damage starts between 36 and 44.
        var variance = RoundToEven(weapon.attackRange * bullet.wlv.atk);
        float damage = bullet.wlv.atk + MT19937.Range(-variance, variance);
        // The skull's bonus comes before the critical one, so the two multiply: 40 with a rate of
        // 0.5 is 60, and a critical rate of 1 then makes it 120. Rounding waits until the blow is
        // built.
        if (hero.heroBuff.GetBuff<BuffPowerSkull>(HeroBuffTypes.ePowerSkull) is { enable: true } skull)
            damage += damage * skull.addedAtkRate;
        // Both rates are in thousandths and are added up: 30 from the gun and 20 from the hero
        // make rolls below 50 critical, about 5 percent.
        var isCritical = MT19937.Range(0, PerMille) < weapon.crtRate + bullet.heroLv.critical;
        if (isCritical)
            damage += damage * weapon.crtDmgRate;

        var (position, forward) = (bullet.Node.Position, bullet.Node.Forward);
        zombie.health.OnBeHit(
            new()
            {
                dmgOwner1 = GameEnums.eDamageOwnerBullet,
                dmgOwner2 = weapon.GetPropertyByRange(GameEnums.eGunBegin, GameEnums.eGunEnd),
                dmgAmt = RoundToEven(damage),
                force = weapon.ragdollForce,
                impactPos = position,
                impactDir = forward,
                isCritical = isCritical,
                isPenertration = bullet.TryPenetrate(other.Node.Id),
            }
        );
        // Pushes from a point behind the bullet on its line of flight, because the bullet itself
        // may already be inside the zombie or past its middle.
        Push(zombie.motor, position - forward, weapon.knockBack, RangedKnockback, bullet.ownerID);
    }

    public static void ColliderHeroSkill(SkillCommand skill, Collider other)
    {
        if (LiveZombie(other) is not { } zombie)
            return;

        // The skill's node must have a parent: blow and push both start from there, not from the
        // skill's own volume.
        var origin = skill.Node.Parent!.Position;
        Push(zombie.motor, origin, skill.skillData.knockBack, MeleeKnockback, Anonymous);
        skill.DoneSkill();
        zombie.health.OnBeHit(
            Blow(GameEnums.eDamageOwnerBullet, skill.skillData.atk, BluntRagdollForce, origin, other.Node)
        );
    }

    public static void CollidePlayerMelee(AttackMeleeBox box, Collider other)
    {
        var kick = box.melee;
        // Only the forward part turns with the kicker: facing -x gives (-10, 5, 0), still upward.
        var impulse = new Vector3(KickedForwardImpulse * CheckSing(box.Node.Parent!.Forward.X), KickedUpwardImpulse, 0);
        // A tag alone is not enough. When the guard finds no matching component, no other case
        // applies and the touch is ignored.
        switch (other.Node.Tag)
        {
            case GCVs.TAG_MONSTER_DAMAGE when LiveZombie(other) is { } zombie:
                KickZombie(kick, box.Node.Parent.Position, zombie, other);
                break;
            case GCVs.TAG_BOOMER_HEAD when other.Node.GetInParents<BoomerHead>() is { } head:
                head.TryThrowByMelee(impulse);
                kick.OnResult(GameEnums.eBoomerHead, head.Node);
                break;
            case GCVs.TAG_THROWER_PROJECTILE when other.Node.GetInParents<ThrowerProjectile>() is { } lump:
                // The kick reports a result only if the lump accepts the hit.
                if (lump.TryBeHit(impulse))
                    kick.OnResult(GameEnums.eThrowerProjectile, lump.Node);
                break;
            case GCVs.TAG_BARRIER when other.Node.Get<BarrierSpikeBehaviour>() is { } spike:
                spike.SetRagdoll(box.Node.Position, 1);
                kick.OnResult(GameEnums.eBarrierSpike, spike.Node);
                break;
        }
    }

    public static void CollideGrenadeExplosion(Grenade grenade, Collider other)
    {
        // The Push below hands over the grenade's node id as owner, so a zombie touched again by
        // the same blast is passed over instead of being hurt twice.
        if (LiveZombie(other) is not { } zombie || zombie.motor.knockBackOwnerID == grenade.Node.Id)
            return;

        grenade.SetExploded(true);
        var origin = grenade.Node.Position;
        var hit = Blow(GameEnums.eDamageOwnerGrenade, grenade.atk, grenade.force, origin, other.Node);
        // False for the first victim, which takes the other branch and sets the flag. Later
        // victims fly away from the blast with an upward tilt: a level (1, 0, 0) becomes 45
        // degrees.
        if (grenade.isSentToCamera)
        {
            hit.impactDir = Direction.Of(hit.impactDir + Vector3.UnitY);
        }
        else
        {
            grenade.SetIsSentToCamera(true);
            var toCamera = GApp.Instance.cameraMgr.cameraTarget.Position - other.Node.Position;
            hit.impactDir = Direction.Of(Direction.Of(toCamera) + CameraThrowLift * Vector3.UnitY);
            // Replaces the grenade's own force and grows with the distance, so that far victims
            // get there too: 10 units give 740.
            hit.force = toCamera.Length() * CameraThrowForce;
        }

        zombie.health.OnBeHit(hit);
        Push(zombie.motor, origin, grenade.knockback, MeleeKnockback, grenade.Node.Id);
        // Read after the hit, so it tells whether this blast killed the zombie.
        if (zombie.health.isDead)
            grenade.TrySlowMotion(1);
    }

    private static void KickZombie(MeleeWeapon kick, Vector3 origin, ZombiePropertyCache zombie, Collider touched)
    {
        // A share of the push, not units: knockBack 5 with a range of 0.2 gives between 4 and 6.
        var spread = MT19937.Range(-kick.knockBackRange, kick.knockBackRange);
        Push(zombie.motor, origin, kick.knockBack + kick.knockBack * spread, MeleeKnockback, Anonymous);
        zombie.health.OnBeHit(
            Blow(GameEnums.eDamageOwnerKick, kick.atk, kick.property.ragdollForce, origin, touched.Node)
        );
        kick.OnResult(zombie.pty.zombieType, zombie.Node);
        GApp.Instance.missionMgr.WriteAboutKickZombie(zombie.pty.zombieType);
    }
}
