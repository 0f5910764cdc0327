/*
 * Answers a thrower through the virtual keys alone. Each Move refreshes IsUnderFire from the
 * stats, then picks one action: kick a projectile in reach, else walk toward the avoiding position
 * while one is traced, else stop walking.
 */
using Ashfang.Engine.Animation;
using static Ashfang.Game.Combat.AutoPlay.AIVK;

namespace Ashfang.Game.Combat.AutoPlay;

/// <summary>Deals with a thrower that is out of the gun's reach: steps away from its lump, then kicks it back.</summary>
public sealed class HeroAIThrowingProcessState : HeroAIMoveState
{
    /// <summary>
    /// Walking starts beyond 0.3 and stops within 0.1. In between, at 0.2 say, he carries on as he
    /// was, which prevents jitter around the spot.
    /// </summary>
    private const float StartDodgeDist = 0.3f;
    private const float EndDodgeDist = 0.1f;

    public override void OnEnter(Animator animator) => animator.SetBool(HeroAutoPlay.IsUnderFire, true);

    public override void OnExit(Animator animator)
    {
        base.OnExit(animator);
        Stats.traceingProjectileID = 0;
    }

    protected override void Move(Animator machine)
    {
        var isDodging = Stats.traceingProjectileID != 0;
        machine.SetBool(HeroAutoPlay.IsUnderFire, isDodging || Stats.throwerZombieCount > 0);

        if (Stats.FindKickableProjectile() is { } offset)
            KickBack(offset);
        else if (isDodging)
            Dodge(Stats.projectileAvoiderX - HeroX);
        else
            Keys.ReleasePressedKeys();
    }

    private void KickBack(float offset)
    {
        // A negative product means the projectile is behind him. The turn is sent before the kick,
        // or he would kick the wrong way.
        if (offset * Facing < 0)
        {
            Keys.ReleasePressedKeys();
            Keys.TurnTo(offset);
        }
        Keys.Tap(AI_VK_KICK_DOWN);
    }

    private void Dodge(float offset)
    {
        if (offset < -StartDodgeDist && !Keys.IsHeld(AI_VK_LEFT_DOWN))
            Keys.PushKeyEvent(AI_VK_LEFT_DOWN);
        else if (offset > StartDodgeDist && !Keys.IsHeld(AI_VK_RIGHT_DOWN))
            Keys.PushKeyEvent(AI_VK_RIGHT_DOWN);
        else if (MathF.Abs(offset) < EndDodgeDist)
            Keys.ReleasePressedKeys();
    }
}
