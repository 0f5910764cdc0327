using Ashfang.Game.Combat.Hero;

namespace Ashfang.Game.Stage.Hud;

// The hero refuses a press during a reload, a draw or a kick, and drops it for a swap, a throw or a grab. A player
// who is still holding the control then expects it to work, so it is pressed again for him when it can.
public sealed partial class UIPlayPanel1
{
    private bool hasFiredSincePress;

    private void HonourHeldControls(HeroPropertyCache hero)
    {
        triggerFire.Pressed += () => hasFiredSincePress = false;
        hero.onFire += _ => hasFiredSincePress = true;
        StartTask(RepeatLostFire(hero));
        StartTask(RepeatWalkAfterGrabs(hero.beh));
    }

    /// <summary>Only an automatic gun owes a press more than one shot or burst.</summary>
    private bool IsFireLost(HeroPropertyCache hero) =>
        triggerFire.IsPressed
        && hero.beh.HasHandsFree
        && hero.holster.curRngWpn is { IsReadyForPress: true, isPulling: false, isBursting: false } gun
        && (gun.weaponData.isAutomaticFire || !hasFiredSincePress);

    private IEnumerator<Wait> RepeatLostFire(HeroPropertyCache hero)
    {
        while (true)
        {
            yield return Wait.NextFrame;
            if (!IsFireLost(hero))
                continue;

            // The command buffer takes two frames to let go of a key.
            hero.beh.OnKeyUpShot();
            yield return Wait.NextFrame;
            yield return Wait.NextFrame;
            if (IsFireLost(hero))
                hero.beh.OnKeyDownShot();
        }
    }

    private static IEnumerator<Wait> RepeatWalkAfterGrabs(HeroBehaviour hero)
    {
        while (true)
        {
            yield return Wait.Until(() => hero.grapplingZPC is not null);
            yield return Wait.Until(() => hero.grapplingZPC is null);
            hero.RepeatTouches();
        }
    }
}
