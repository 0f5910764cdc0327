/*
 * Checks the hero's status flags, then hands each action to the motor, melee weapon, drawn gun,
 * holster or skill commander. Kicking and throwing set a flag of their own, which OnKicked and
 * EndThrowGrenade must clear, or later actions stay blocked. OnFire hangs on the event of every
 * gun passed to OnCreatedWeapon.
 */
using Ashfang.Game.App;
using Ashfang.Game.Combat.Skills;
using Ashfang.Game.Combat.Weapons;
using static Ashfang.Game.Combat.Hero.HeroStatus;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Combat.Hero;

// What the command buffer asks of him. A refused action answers false, changes nothing and may be tried again.
public sealed partial class HeroBehaviour
{
    /// <summary>
    /// Being held by a biter is not in this mask, so it does not by itself refuse firing, reloading
    /// or throwing; kicking and HasHandsFree add that flag themselves.
    /// </summary>
    private const HeroStatus BlocksActions = eHeroStatusDeath | eHeroStatusThrow | eHeroStatusDash;
    private const HeroStatus BlocksKick = BlocksActions | eHeroStatusBeGrapple | eHeroStatusKick;

    private RngWpn? DrawnGun => hpc.holster.curRngWpn;

    /// <summary>Not dead, throwing or held by a biter.</summary>
    public bool HasHandsFree => !HasStatus(BlocksActions | eHeroStatusBeGrapple);

    public bool TryMovePress(int direction) =>
        !HasStatus(BlocksActions)
        && !hpc.meleeWpn.isHold
        && !hpc.skillCommander.isHoldMove
        && hpc.motor.TryMove(direction);

    public bool TryKick() => !HasStatus(BlocksKick) && hpc.meleeWpn.TryKick();

    public bool TryFirePress() => !HasStatus(BlocksActions) && DrawnGun?.TryPress() == true;

    /// <summary>
    /// Has no status check, unlike the press: TryThrow calls it just after setting the throw
    /// status, and a check would leave the trigger held.
    /// </summary>
    public bool TryFireRelease() => DrawnGun?.TryRelease() == true;

    public bool TryReload()
    {
        if (HasStatus(BlocksActions) || DrawnGun?.TryReload(isAutoReload: false) != true)
            return false;
        GApp.Instance.missionMgr.WirteAboutControl(eControlReload);
        return true;
    }

    public bool TrySwap()
    {
        // Without a drawn gun the holster is not asked at all. Only a swap that succeeded counts
        // for the missions.
        if (DrawnGun is null || !hpc.holster.NextDrawWeapon())
            return false;
        GApp.Instance.missionMgr.WirteAboutControl(eControlSwap);
        return true;
    }

    public bool IsAbleToThrow() => !HasStatus(BlocksActions) && cachedThrowGrenade?.canThrow == true;

    /// <summary>True also while the skill cools down: a press made then must not throw a grenade later.</summary>
    public bool TryThrow()
    {
        if (!IsAbleToThrow())
            return false;
        if (!hpc.skillCommander.ActivateByName(SkillThrowGrenade.SKILL_NAME_THROW, out _))
            return true;

        hpc.skillCommander.ActivateByName(SkillThrowMelee, out _);
        IncludeStatus(eHeroStatusThrow);
        hpc.anim.SetTrigger(HeroStateMachine.IsAttackGrenade);
        hpc.hs?.OnThrow();
        TryFireRelease();
        GApp.Instance.resultMgr.CountContorl(eControlThrow);
        hpc.OnThrow();
        return true;
    }

    public void EndThrowGrenade() => RemoveStatus(eHeroStatusThrow);

    /// <summary>
    /// Call it once per gun, as a second subscription would run OnFire twice for each shot.
    /// </summary>
    public void OnCreatedWeapon(RngWpn gun) => gun.onFire += OnFire;

    private void OnFire()
    {
        var app = GApp.Instance;
        hpc.stateMachine.OnFire();
        app.missionMgr.WirteAboutControl(eControlFire);
        if (DrawnGun is { } gun)
            app.cameraMgr.DoAction(gun.gunKind);
        hpc.OnFire();
    }

    private void OnKick()
    {
        if (HasStatus(BlocksActions))
            return;

        IncludeStatus(eHeroStatusKick);
        DrawnGun?.SetDelayTimeByMelee(hpc.meleeWpn.property.rangeDelayTime);
        // On the ground the effect shows with each kick, but the animation trigger also needs
        // IsFront. In the air both are left out, while the status, the gun's delay and the mission
        // count still apply.
        if (hpc.motor.isGrounded)
        {
            if (hpc.meleeWpn.IsFront())
                hpc.anim.SetTrigger(HeroStateMachine.IsAttackKick);
            hpc.efx.OnEffectKick();
        }
        hpc.hs?.OnKick();
        GApp.Instance.missionMgr.WirteAboutControl(eControlKick);
    }

    private void OnKicked() => RemoveStatus(eHeroStatusKick);
}
