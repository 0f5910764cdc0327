using Ashfang.Engine.Animation;
using Ashfang.Game.App;
using Ashfang.Game.Data;

namespace Ashfang.Game.Combat.Hero;

/// <summary>The words that the hero's animation machine understands, and the one who keeps it informed.</summary>
public sealed class HeroStateMachine : Component
{
    public static readonly int IdleHub = NameHash.Of("Base Layer.IdleHub");

    /// <summary>The drawn gun's kind, from 1 (pistol) to 5 (sniper rifle); 0 for empty hands.</summary>
    public static readonly Parameter RangeWeaponCate = new("RangeWeaponCate");
    public static readonly Parameter IsWalk = new("IsWalk");
    public static readonly Parameter IsFire = new("IsFire");
    public static readonly Parameter IsAttackKick = new("IsAttackKick");
    public static readonly Parameter IsAttackGrenade = new("IsAttackGrenade");
    public static readonly Parameter IsReleaseGrapple = new("IsReleaseGrapple");
    public static readonly Parameter IsBeHitRange = new("IsBeHitRange");
    public static readonly Parameter IsGrappled = new("IsGrappled");
    public static readonly Parameter IsReloading = new("IsReloading");

    /// <summary>A gun has just been put in his hands, and is raised while it cannot fire yet.</summary>
    public static readonly Parameter IsDraw = new("IsDraw");

    /// <summary>Reloads a second, so that the hands finish when the gun does.</summary>
    public static readonly Parameter ReloadRate = new("ReloadRate");

    /// <summary>Units a second, so that the feet keep pace with the ground.</summary>
    public static readonly Parameter WalkSpeed = new("WalkSpeed");

    /// <summary>
    /// Units from him to the nearest living zombie in front of him, so that he can draw a long gun in. One close behind
    /// him counts too, as if it stood <see cref="TurnRoom"/> further off: were he to turn round, his gun would be in it.
    /// </summary>
    public static readonly Parameter NearestAhead = new("NearestAhead");

    /// <summary>What <see cref="NearestAhead"/> says when nothing is in front of him.</summary>
    public const float NoneAhead = 1000;

    private const float TurnRoom = 0.8f;

    private HeroPropertyCache hpc = null!;

    protected override void OnCreate() => hpc = HeroPropertyCache.Above(Node);

    // After the motor's update and before the animation's, so that a step shows in the frame in which it is taken.
    protected override void OnUpdate()
    {
        var anim = hpc.anim;
        SetWalking(anim.Enabled && hpc.motor.walkDir != 0 && Time.Delta > 0);
        anim.SetFloat(WalkSpeed, hpc.motor.moveSpeedX);
        anim.SetBool(IsGrappled, hpc.beh.HasStatus(HeroStatus.eHeroStatusBeGrapple));
        anim.SetFloat(NearestAhead, NearestZombieAhead());

        var gun = hpc.holster.curRngWpn;
        anim.SetBool(IsReloading, gun?.reloadTime > 0);
        if (gun?.reloadTime > 0)
            anim.SetFloat(ReloadRate, 1 / gun.maxReloadTime);
    }

    protected override void OnDisable() => SetWalking(false);

    public static int GetRangeWeaponCate(GameEnums gunKind) =>
        GameEnumUtil.IndexByGameEnums(GameEnums.eGunBegin, gunKind) + 1;

    public void Ready() => hpc.anim.Play(IdleHub);

    /// <summary>Takes the firing pose at once, so that the bullet leaves from where the muzzle is drawn.</summary>
    public void OnFire()
    {
        if (!hpc.anim.Enabled)
            return;
        hpc.anim.SetTrigger(IsFire);
        hpc.anim.Advance(0);
        hpc.anim.ResetTrigger(IsFire);
    }

    private float NearestZombieAhead()
    {
        var nearest = NoneAhead;
        if (GApp.Instance.stageMgr is not { } stage)
            return nearest;
        var (x, facing) = (Node.Position.X, hpc.facing);
        foreach (var zombie in stage.activeZombies)
        {
            var ahead = (zombie.Node.Position.X - x) * facing;
            var seen = ahead >= 0 ? ahead : TurnRoom - ahead;
            if (seen < nearest && !zombie.health.isDead)
                nearest = seen;
        }
        return nearest;
    }

    private void SetWalking(bool isWalking)
    {
        if (isWalking == hpc.anim.GetBool(IsWalk))
            return;
        hpc.anim.SetBool(IsWalk, isWalking);
        if (isWalking)
            hpc.hs?.OnWalkBegin();
        else
            hpc.hs?.OnWalkEnd();
    }
}
