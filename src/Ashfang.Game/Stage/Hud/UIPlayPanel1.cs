/*
 * Wires the touch controls to the pairs of hero methods for press and release. Bind needs a
 * finished hero and should run once, as it adds handlers each time. It ends by starting the tasks
 * that work a still-held fire or walk control again after the hero has dropped it. The pause
 * button and the auto-play toggle are only held here; UIRootPlay5 sets them up.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Stage.Hud.Widgets;

namespace Ashfang.Game.Stage.Hud;

/// <summary>The controls of the play screen.</summary>
public sealed partial class UIPlayPanel1 : Component
{
    public required TouchArea triggerSwap { get; init; }
    public required TouchArea triggerSwap2 { get; init; }
    public required TouchArea triggerLeft { get; init; }
    public required TouchArea triggerRight { get; init; }
    public required TouchArea triggerKick { get; init; }
    public required TouchArea triggerReload { get; init; }
    public required TouchArea triggerFire { get; init; }
    public required UIBtnGrenade grenadeElement { get; init; }
    public required Button btnPause { get; init; }
    public required Toggle toggleAutoPlay { get; init; }

    public void Bind(HeroPropertyCache hpc)
    {
        var hero = hpc.beh;
        Bind(triggerSwap, hero.OnKeyDownSwap, hero.OnKeyUpSwap);
        Bind(triggerSwap2, hero.OnKeyDownSwap, hero.OnKeyUpSwap);
        BindSliding(triggerLeft, hero.OnTouchDownLeft, hero.OnTouchUpLeft);
        BindSliding(triggerRight, hero.OnTouchDownRight, hero.OnTouchUpRight);
        Bind(triggerKick, hero.OnKeyDownKick, hero.OnKeyUpKick);
        Bind(triggerReload, hero.OnKeyDownReload, hero.OnKeyUpReload);
        Bind(triggerFire, hero.OnKeyDownShot, hero.OnKeyUpShot);
        HonourHeldControls(hpc);
    }

    private static void Bind(TouchArea control, Action down, Action up)
    {
        control.Pressed += down;
        control.Released += up;

        // A key held since the loading screen has pressed the control before anyone was listening.
        if (control.IsPressed)
            down();
    }

    /// <summary>
    /// Walking also follows a finger that slides without lifting: going from triggerLeft to
    /// triggerRight, DraggedOff ends the left touch and DraggedOn begins the right one.
    /// </summary>
    private static void BindSliding(TouchArea control, Action down, Action up)
    {
        Bind(control, down, up);
        control.DraggedOn += down;
        control.DraggedOff += up;
    }
}
