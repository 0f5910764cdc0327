/*
 * Entering GrappleTry starts the grab, and while the machine stays in Grapple or Grapple1 a timer
 * starts one bite after another. The release state, death and outside callers all end the hold
 * through OnGrappleRelease, which also tells the hero to let go.
 */
using Ashfang.Game.Combat.Hero;

namespace Ashfang.Game.Combat.Zombies;

/// <summary>Grabs the hero and bites until he breaks free, or one of them dies.</summary>
public sealed class ZombieAIBiter : ZombieAIBase
{
    public const string GrabSkill = "Biter_Attack1";
    public const string BiteSkill = "Biter_Attack2";

    private float _skill2CoolTime;

    public override void Ready(int initState)
    {
        base.Ready(initState);
        _skill2CoolTime = 0;
        _zpc.anim.SetBool(hashIsGrapple, false);
    }

    public override void OnDie() => OnGrappleRelease();

    public override void OnGrappleRelease()
    {
        // Skills are cancelled even when no grapple is on, so dying in the middle of a grab stops
        // that too.
        _zpc.skillCommander.CancleAll();
        if (!_zpc.anim.GetBool(hashIsGrapple))
            return;

        // Cleared first, because the hero answers by calling this again.
        _zpc.anim.SetBool(hashIsGrapple, false);
        // The hero may already be free or held no longer, so he is only told while his status says
        // he is grappled.
        if (Hero is { } hero && hero.beh.HasStatus(HeroStatus.eHeroStatusBeGrapple))
            hero.beh.TryUnGrapple(_zpc);
    }

    protected override void During(int state)
    {
        base.During(state);
        if (state != stateGrapple && state != stateGrapple1)
            return;
        _skill2CoolTime -= Time.Delta;
        // The bite's activation writes the next wait into the timer.
        if (_skill2CoolTime <= 0)
            _zpc.skillCommander.ActivateByName(BiteSkill, out _skill2CoolTime);
    }

    protected override void OnEnter(int state)
    {
        base.OnEnter(state);
        if (state == stateGrappleTry)
        {
            _skill2CoolTime = 0;
            StartSkill(GrabSkill);
        }
        else if (state == stateGrappleRelease)
        {
            OnGrappleRelease();
        }
    }
}
