/*
 * Carries the hero through wounds, death and revival. HeroBehaviour.Ready subscribes OnChangedHP
 * and OnDie to his health, so wounds and healing arrive as signed changes, while death trades the
 * standing bit for the death bit and hands his body to the ragdoll. Revive brings the same object
 * back without running Ready again, so those subscriptions stay as they are.
 */
using Ashfang.Game.App;
using Ashfang.Game.Combat.Actors;
using static Ashfang.Game.Combat.Hero.HeroStatus;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Combat.Hero;

// Wounds, death and revival.
public sealed partial class HeroBehaviour
{
    /// <summary>Stands him up again with full health, ammunition and grenades, and shoves back whatever is near.</summary>
    public void Revive()
    {
        TryUnGrapple(grapplingZPC);
        // A plain assignment rather than IncludeStatus, so the death bit goes, and with it any
        // leftover such as fire or throw.
        heroStatus = eHeroStatusStand;
        hpc.health.isDead = false;
        hpc.health.Heal(hpc.health.maxHealthAmt);
        hpc.heroBuff.ForEach(static buff =>
        {
            if (!buff.disposable)
                buff.Reset();
        });

        hpc.efx.OnEffectRevival();
        hpc.ragdollHelper.Ready();
        hpc.stateMachine.Ready();
        hpc.holster.LoadByRate(1, isForceFill: true);
        if (DrawnGun is { } gun)
            hpc.holster.ChangeWeaponAnim(gun.gunKind);
        hpc.skillCommander.ActivateByName(SkillRevive, out _);
        cachedThrowGrenade?.Refill();

        StageStats.Log("HeroRevive", 0);
        GApp.Instance.resultMgr.CountContorl(eControlRevive);
        hpc.OnRevive();
    }

    private void OnChangedHP(Health health, int change)
    {
        // The sign picks the reaction; a change of 0 sets off neither.
        if (change < 0)
            OnDamage();
        else if (change > 0)
            OnHeal();
    }

    private void OnDamage()
    {
        hpc.efx.OnEffectDamage();
        hpc.anim.SetTrigger(HeroStateMachine.IsBeHitRange);
        hpc.hs?.OnDamaged();
        GApp.Instance.cameraMgr.DoAction(eActionCameraDamage);
    }

    /// <summary>A push that is cut short must also be forgotten, or it would outrank later ones and still his legs.</summary>
    private void StopBeingPushed()
    {
        hpc.motor.StopWithTweener();
        hpc.motor.OnCompleteKonckback();
    }

    private void OnHeal() => hpc.hs?.OnHealed();

    private void OnDie()
    {
        TryFireRelease();
        StopBeingPushed();
        hpc.hs?.OnDeath();
        // Without this bit OnUpdate stops counting survivalTime, which goes on from the same value
        // after Revive.
        RemoveStatus(eHeroStatusStand);
        IncludeStatus(eHeroStatusDeath);

        hpc.ragdollHelper.SetRagdolled(true, true);
        // The force needs a body that is already a ragdoll, so it follows SetRagdolled. A death
        // with no recorded blow gets no push.
        if (hpc.health.beHitParams is { } blow)
            hpc.ragdollHelper.AddForce(blow.force, blow.impactPos, blow.impactDir);

        StageStats.Log("HeroDie", (int)MathF.Round(Node.Position.X));
        hpc.OnDie();
    }
}
