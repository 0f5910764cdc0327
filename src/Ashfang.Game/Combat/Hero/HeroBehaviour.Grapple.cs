using Ashfang.Game.Combat.Skills;
using Ashfang.Game.Combat.Zombies;
using static Ashfang.Game.Combat.Hero.HeroStatus;

namespace Ashfang.Game.Combat.Hero;

// Being held by a biter, and breaking free.
public sealed partial class HeroBehaviour
{
    /// <summary>The biter that holds him, if any.</summary>
    public ZombiePropertyCache? grapplingZPC { get; private set; }

    /// <summary>Key presses still needed to break free.</summary>
    public int cntGrappleRelease { get; private set; }

    /// <summary>Pulls him to <paramref name="distance"/> in front of the biter, facing it; false if he is held already.</summary>
    public bool TryGrapple(ZombiePropertyCache biter, float distance, int presses)
    {
        if (grapplingZPC is not null)
            return false;

        grapplingZPC = biter;
        cntGrappleRelease = presses;
        IncludeStatus(eHeroStatusBeGrapple);
        StopBeingPushed();
        hpc.motor.SetIgnoreKnockbackCnt(hpc.motor.ignoreKnockbackCnt + 1);

        var side = biter.motor.facing;
        hpc.motor.Face(-side);
        hpc.ctrl.Move(new(biter.Node.Position.X - Node.Position.X + side * distance, 0, 0));
        hpc.keyCommander.ClearKeys();
        return true;
    }

    public bool TryGrappleRelease()
    {
        if (cntGrappleRelease > 0 && --cntGrappleRelease == 0)
        {
            hpc.skillCommander.ActivateByName(SkillGrappleRelease, out _);
            hpc.anim.SetTrigger(HeroStateMachine.IsReleaseGrapple);
        }
        return true;
    }

    /// <summary>Ends the hold of this biter. It may call back, which then does nothing.</summary>
    public void TryUnGrapple(ZombiePropertyCache? biter)
    {
        if (biter is null || biter != grapplingZPC)
            return;

        RemoveStatus(eHeroStatusBeGrapple);
        hpc.motor.SetIgnoreKnockbackCnt(hpc.motor.ignoreKnockbackCnt - 1);
        grapplingZPC = null;
        biter.ai.OnGrappleRelease();
    }

    private void OnGrappleRelease(SkillCommand skill) => TryUnGrapple(grapplingZPC);
}
