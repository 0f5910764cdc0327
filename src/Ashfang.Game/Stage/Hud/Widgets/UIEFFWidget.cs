/*
 * Drives two overlays from the changes in the hero's health, with one tween field for each. A loss
 * that leaves him at or below the threshold starts the endless pulse, and a loss that leaves him
 * above it gives one flash. A gain ends the pulse only when it lifts him over the threshold.
 * Disabling the component kills both tweens.
 */
using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;
using Ashfang.Game.Combat.Actors;

namespace Ashfang.Game.Stage.Hud.Widgets;

/// <summary>Reddens the screen's edges: once for a blow, and in a steady pulse while the hero is close to death.</summary>
public sealed class UIEFFWidget : Component
{
    private const float PeakAlpha = 0.7f;
    private const float PulseSeconds = 0.5f;
    private const float FlashSeconds = 0.4f;

    public required Widget spriteBloodScreen { get; init; }
    public required Widget spriteHitScreen { get; init; }

    /// <summary>The share of his hit points at or below which the pulse runs.</summary>
    public required float bloodScreenFactor { get; init; }

    private Tween? bloodTweener;
    private Tween? hitTweener;

    public void OnChangedPlayerHP(Health health, int change)
    {
        // The cast keeps the fraction in the division. With a factor of 0.25, 25 of 100 counts as
        // low and 26 does not.
        var isLow = bloodScreenFactor >= (float)health.healthAmt / health.maxHealthAmt;
        if (change < 0 && isLow)
            StartPulse();
        else if (change < 0)
            Flash();
        else if (change > 0 && !isLow)
            StopPulse();
    }

    protected override void OnDisable()
    {
        bloodTweener?.Kill();
        hitTweener?.Kill();
        bloodTweener = hitTweener = null;
    }

    private static Tween FadeIn(Widget overlay, float seconds)
    {
        overlay.Alpha = 0;
        overlay.Node.Show();
        return overlay.TweenAlpha(0, PeakAlpha, seconds).Eased(Ease.InOutQuart);
    }

    private void StartPulse()
    {
        // Further blows leave a running pulse alone, since FadeIn would snap the overlay back to
        // an alpha of 0.
        if (bloodTweener is not { IsRunning: true })
            bloodTweener = FadeIn(spriteBloodScreen, PulseSeconds).Looped(Tween.Forever, yoyo: true);
    }

    private void StopPulse()
    {
        bloodTweener?.Kill();
        spriteBloodScreen.Node.Hide();
    }

    private void Flash()
    {
        StopPulse();
        hitTweener?.Kill();
        hitTweener = FadeIn(spriteHitScreen, FlashSeconds).OnComplete(spriteHitScreen.Node.Hide);
    }
}
