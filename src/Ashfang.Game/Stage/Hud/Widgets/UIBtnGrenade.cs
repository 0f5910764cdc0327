/*
 * Passes presses and releases of the touch area to the hero's grenade handlers and shows how many
 * throws are left. Ready connects both sides. A throw or a refill then goes through Pulse, which
 * rewrites the count, swells the label and, when no throw is left, hides the whole node at the
 * end. A refill shows the node again.
 */
using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Combat.Skills;

namespace Ashfang.Game.Stage.Hud.Widgets;

/// <summary>The grenade control with the number of throws left. It leaves with the last of them.</summary>
public sealed class UIBtnGrenade : Component
{
    private const float PulseScale = 3;
    private const float PulseSeconds = 0.3f;

    public required TouchArea trigger { get; init; }
    public required Label labelQty { get; init; }

    private Tween? scaleSequnce;

    public void Ready(HeroPropertyCache hero)
    {
        if (hero.skillCommander.GetSkillCommand<SkillThrowGrenade>(SkillThrowGrenade.SKILL_NAME_THROW) is { } skill)
        {
            skill.onBeginCmd += OnThrow;
            skill.onRefill += OnRefill;
            ShowCount(skill);
        }
        Node.Show();
        trigger.Pressed += hero.beh.OnKeyDownGrenade;
        trigger.Released += hero.beh.OnKeyUpGrenade;
    }

    public void OnThrow(SkillCommand skill)
    {
        if (skill is SkillThrowGrenade grenades)
            Pulse(grenades);
    }

    public void OnRefill(SkillThrowGrenade skill)
    {
        Node.Show();
        Pulse(skill);
    }

    private void ShowCount(SkillThrowGrenade skill) => labelQty.Text = GTools.TryStringFormat("{0}", skill.throwCount);

    private void Pulse(SkillThrowGrenade skill)
    {
        ShowCount(skill);
        // The pulse of the last throw ends by hiding the node. Left running, it would hide the
        // control that a refill has just brought back.
        scaleSequnce?.Kill();
        scaleSequnce = new Sequence(Node)
            .Append(labelQty.TweenScale(PulseScale, PulseSeconds).Eased(Ease.InCirc))
            .Append(labelQty.TweenScale(1, PulseSeconds).Eased(Ease.OutBounce));
        // Hiding waits for both legs of the pulse, 0.6 seconds, so the final count can still be
        // read.
        if (!skill.canThrow)
            scaleSequnce.OnComplete(Node.Hide);
    }
}
