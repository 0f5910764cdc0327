/*
 * Sizes the bar by the hero's maximum health, then shows his current health on two layers. Ready
 * plays an opening fill in real time, the rear bar first. From the first health change on,
 * OnChangedPlayerHP sets the values: the front bar jumps at once, while the rear one follows a
 * rise at once and a fall through the ProgressRedHPBar task.
 */
using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Data;

namespace Ashfang.Game.Stage.Hud.Widgets;

/// <summary>The hero's hit points, in front of a second bar that trails behind to show what a blow took.</summary>
public sealed class UIPlayerHPBar : Component
{
    private const int TopBoostLevel = 10;
    private const float FrameRim = 10;
    private const float FillSeconds = 0.5f;
    private const float LagDelaySeconds = 0.2f;
    private const float LagSharePerFrame = 0.035f;
    private const float LagSnap = 0.01f;

    public required Bar barHP { get; init; }
    public required Bar barIngHP { get; init; }

    /// <summary>Its width in the template stands for the most hit points that the game allows.</summary>
    public required Widget spriteBarFame { get; init; }
    public required Widget spriteBarBG { get; init; }
    public required Widget spriteBarIngHP { get; init; }
    public required Widget spriteBarHP { get; init; }
    public required Label labelHP { get; init; }

    /// <summary>Replayed on every blow.</summary>
    public required WidgetTweener jolt { get; init; }

    private TaskHandle? lagTask;
    private Tween? filling;

    public void Ready(HeroPropertyCache hero)
    {
        var tables = GApp.Instance.dataMgr;
        // Base health plus the bonuses of the top boost level and the top hero level; a missing
        // row adds 0.
        var most =
            hero.prop.hp
            + (tables.GetItemLvData<ItemLvExHP>(GameEnums.eAbilUseItemExHealth, TopBoostLevel)?.health ?? 0)
            + (tables.GetHeroLv(tables.maxHeroLv)?.health ?? 0);
        // Reads the template's width and overwrites it, so this counts on running once for each
        // instance. With a template of 400, a maximum of 150 out of 300 gives a frame of 200 and
        // inner bars of 190.
        spriteBarFame.Width = MathF.Ceiling((float)hero.health.maxHealthAmt / most * spriteBarFame.Width);
        spriteBarBG.Width = spriteBarIngHP.Width = spriteBarHP.Width = spriteBarFame.Width - FrameRim;

        barHP.Value = barIngHP.Value = 0;
        filling = new Sequence(Node)
            .Append(barIngHP.TweenValue(0, 1, FillSeconds).Eased(Ease.OutCirc))
            .Append(barHP.TweenValue(0, 1, FillSeconds).Eased(Ease.OutCirc))
            .OnRealTime();
    }

    public void OnChangedPlayerHP(Health health, int change)
    {
        // A blow in the first second must not be painted over by the opening fill.
        filling?.Kill();
        barHP.Value = (float)health.healthAmt / health.maxHealthAmt;
        labelHP.Text = GTools.TryStringFormat("{0}", Math.Max(0, health.healthAmt));
        if (change < 0)
            jolt.Replay();

        if (barHP.Value > barIngHP.Value)
        {
            lagTask?.Stop();
            barIngHP.Value = barHP.Value;
        }
        else if (barHP.Value < barIngHP.Value && lagTask is not { IsDone: false })
            lagTask = StartTask(ProgressRedHPBar());
    }

    private IEnumerator<Wait> ProgressRedHPBar()
    {
        yield return Wait.Seconds(LagDelaySeconds);
        // Each frame closes 3.5 % of the gap, so 0.5 becomes 0.4825 after one step. Such steps
        // only approach the target, hence the snap once less than 0.01 is left. The front bar is
        // read afresh on each pass, so a blow during the run moves the target without a second
        // task.
        while (barIngHP.Value - barHP.Value >= LagSnap)
        {
            barIngHP.Value -= (barIngHP.Value - barHP.Value) * LagSharePerFrame;
            yield return Wait.EndOfFrame;
        }
        barIngHP.Value = barHP.Value;
    }
}
