/*
 * Shows a running total and how far it has moved since the one shown before, starting from 0.
 * OnChangedCurrency takes the new total, not the gain: with 120 on show, 150 gives "+30".
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;

namespace Ashfang.Game.Stage.Hud.Widgets;

/// <summary>The bills picked up in this play, and what the latest pick-up added.</summary>
public sealed class UICurrencyWidget : Component
{
    public required Label labelCurrency { get; init; }
    public required Label labelGain { get; init; }

    /// <summary>Replayed on every gain.</summary>
    public required WidgetTweener[] gainTweeners { get; init; }

    public long countCurrency { get; private set; }

    public void OnChangedCurrency(long amount)
    {
        // Must come before Show, which overwrites countCurrency and would leave a difference of 0.
        labelGain.Text = GTools.TryStringFormat("+{0}", amount - countCurrency);
        Show(amount);
        foreach (var tweener in gainTweeners)
            tweener.Replay();
    }

    protected override void OnCreate() => Show(0);

    private void Show(long amount)
    {
        countCurrency = amount;
        labelCurrency.Text = GTools.TryStringFormat("{0}", amount);
    }
}
