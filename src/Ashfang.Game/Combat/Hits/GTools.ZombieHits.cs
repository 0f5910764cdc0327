/*
 * Turns trigger touches by zombie claws, boomer blasts, kicked heads, thrown lumps and spikes into
 * damage and knockback. Each method filters the collider through LiveHero, LiveZombie or
 * LiveActor, works out the damage, then calls Health.OnBeHit and Push on the victim. The head and
 * the spikes pass their node id to Push and skip a victim whose knockBackOwnerID already equals
 * it. Where a bool is returned, it tells the caller whether the touch counted as a hit.
 */
using Ashfang.Engine.Physics;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Combat.Buffs;
using Ashfang.Game.Combat.Skills;
using Ashfang.Game.Combat.Zombies;
using Ashfang.Game.Data;
using Ashfang.Game.Stage.Props;
using static Ashfang.Game.Combat.Actors.MotorBase;

namespace Ashfang.Game.App;

// What claws, blasts, thrown things and spikes do to whom they touch.
public static partial class GTools
{
    private const float ClawRagdollForce = 45;
    private const float LumpOnHeroRagdollForce = -1;

    public static void CollideMonsterSkill(SkillCommand skill, Collider other)
    {
        if (LiveHero(other) is not { } hero)
            return;

        var damage = skill.skillData.atk;
        // Gear takes off a rounded share, with halves going to the even number: 5 damage at rate
        // 0.5 loses 2, not 3, and leaves 3.
        if (hero.heroBuff.GetBuff<BuffGear>(HeroBuffTypes.eGear) is { } gear)
            damage -= RoundToEven(gear.rate * damage);

        // The blow and the push both start at the hit box's parent, so the skill node must have
        // one.
        var origin = skill.Node.Parent!.Position;
        hero.health.OnBeHit(Blow(GameEnums.eDamageOwnerZombie, damage, ClawRagdollForce, origin, other.Node));
        // This clears eSCActiving, so SkillMonsterAttack ignores later touches while the box
        // lingers, and one swing lands once.
        skill.DoneSkill();
        skill.OnHitCmd();
        Push(hero.motor, origin, skill.skillData.knockBack, MeleeKnockback, skill.Node.Id);
    }

    public static void CollideBoomerExplosion(SkillBoomerExplosion blast, Collider other)
    {
        if (LiveActor(other) is not { } victim)
            return;

        // Zombies lose a share of the boomer's full hit points, whatever it had left: 200 at
        // factor 0.75 gives 150. With no boomer above the blast, the share is 0.
        var boomerHealth = blast.Node.GetInParents<ZombiePropertyCache>()?.health.maxHealthAmt ?? 0;
        var damage = other.Node.HasTag(GCVs.TAG_PLAYER_DAMAGE)
            ? blast.skillData.atk
            : RoundToEven(blast.zombieDamageFactor * boomerHealth);
        var origin = blast.Node.Position;
        victim.OnBeHit(Blow(GameEnums.eDamageOwnerBoomerExplosion, damage, blast.ragdollForce, origin, victim.Node));
        if (victim.Node.Get<MotorBase>() is { } motor)
            Push(motor, origin, blast.skillData.knockBack, MeleeKnockback, blast.Node.Id);
        // Each victim gets here, but DoneSkill returns early once eSCDone is set, so only the
        // first one closes the blast.
        blast.DoneSkill();
    }

    public static bool ColliderBoomerHead(BoomerHead head, Collider other)
    {
        if (!head.goColliderSplash.IsActiveSelf || LiveZombie(other) is not { } zombie)
            return false;
        if (zombie.motor.knockBackOwnerID == head.Node.Id)
            return false;

        Push(zombie.motor, head.Node.Position, head.knockBack, RangedKnockback, head.Node.Id);
        var damage = RoundToEven(head.splashDamageRate * head.boomerHealthAmt);
        zombie.health.OnBeHit(Impact(GameEnums.eDamageOwnerBoomerHead, damage, head.ragdollForce, head.Node));
        return true;
    }

    public static bool ColliderThrowerProjectile(ThrowerProjectile lump, Collider other)
    {
        var origin = lump.Node.Position;
        // The step decides who can be hurt: the hero before a kick, zombies after it. Any other
        // pairing returns false.
        switch (lump.projectileStep)
        {
            case ProjectileStep.eProjectileHit when LiveHero(other) is { } hero:
                hero.health.OnBeHit(
                    Impact(GameEnums.eDamageOwnerZombie, lump.characterDamage, LumpOnHeroRagdollForce, lump.Node)
                );
                Push(hero.motor, origin, lump.sd.knockBack, MeleeKnockback, lump.Node.Id);
                return true;
            case ProjectileStep.eProjectileKicked when LiveZombie(other) is { } zombie:
                Push(zombie.motor, origin, lump.sd.knockBack, MeleeKnockback, Anonymous);
                zombie.health.OnBeHit(
                    Blow(GameEnums.eDamageOwnerBoomerHead, lump.monsterDamage, BluntRagdollForce, origin, other.Node)
                );
                return true;
            default:
                return false;
        }
    }

    public static bool CollideSpike(BarrierAttack spike, Collider other)
    {
        if (LiveActor(other) is not { } victim)
            return false;
        var motor = victim.Node.Require<MotorBase>();
        if (motor.knockBackOwnerID == spike.Node.Id)
            return false;

        var origin = spike.Node.Parent!.Position;
        var damage = other.Node.HasTag(GCVs.TAG_PLAYER_DAMAGE) ? spike.atkForPlayer : spike.atkForMonster;
        var hit = Blow(GameEnums.eDamageOwnerSpike, damage, spike.atkPower, origin, victim.Node);

        // Whoever dies on the spikes falls onto them.
        hit.impactDir = -hit.impactDir;
        victim.OnBeHit(hit);
        // Push works out its own direction from the origin, so the victim is still shoved away
        // from the spikes although the hit's direction was reversed.
        Push(motor, origin, spike.knockBack, MeleeKnockback, spike.Node.Id);
        return true;
    }
}
