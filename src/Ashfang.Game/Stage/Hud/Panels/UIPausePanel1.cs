/*
 * Stops game time while the panel is open. OpenPausePanel sets the time scale to 0 and
 * ClosePausePanel sets it back to 1; resuming, an accepted retry and the return to the lobby all
 * go through the latter. Resuming gets there by a countdown, the other two by the advertisement
 * gate of the base class.
 */
using Ashfang.Engine.Audio;
using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.App.Flow;
using Ashfang.Game.Combat.Buffs;

namespace Ashfang.Game.Stage.Hud.Panels;

/// <summary>Freezes the stage and offers to resume after a countdown, to retry or to go back to the lobby.</summary>
public sealed class UIPausePanel1 : InterruptingPanel
{
    private const int CountFrom = 3;
    private const float LeadInSeconds = 0.3f;
    private const float CountSeconds = 1;
    private const float CountStartScale = 0.5f;

    public required Label labelPauseCount { get; init; }

    /// <summary>The panel's body, which makes way for the countdown.</summary>
    public required Widget spriteFrame { get; init; }
    public AudioClip? audioCount { get; init; }

    private Tween? sequence;

    public bool IsCountingDown => sequence is { IsRunning: true };

    public void OpenPausePanel()
    {
        // Opening again during a countdown cancels it; otherwise its end would close the panel and
        // set the stage going.
        sequence?.Kill();
        Node.Show();
        spriteFrame.Node.Show();
        labelPauseCount.Node.Hide();
        SetRestryStaminaLabel();

        // A slow motion left running would set the game going again behind the panel.
        SceneLoader.KillTimeScale();
        Time.Scale = 0;
    }

    public void ClosePausePanel()
    {
        Time.Scale = 1;
        Node.Hide();
    }

    public void OnClickResume()
    {
        // A second click would start a second countdown, and resuming while an advertisement is
        // pending would run the stage behind it.
        if (IsCountingDown || IsChoicePending)
            return;
        spriteFrame.Node.Hide();

        // Counts 3, 2, 1 at a second each after a lead-in of 0.3 s, so play resumes after 3.3 s.
        // It has to run in real time, since game time stands still.
        var countdown = new Sequence(Node).AppendInterval(LeadInSeconds);
        foreach (var count in Enumerable.Range(1, CountFrom).Reverse())
            countdown
                .AppendCallback(() => ShowCount(count))
                .Append(Tween.Value(Node, CountStartScale, 1, CountSeconds, ScaleCount).Eased(Ease.OutExpo));
        sequence = countdown.OnRealTime().OnComplete(ClosePausePanel);
    }

    public void OnClickReturnToMain() =>
        BehindAdvert(() =>
        {
            App.isStageStart = false;
            ClosePausePanel();
            // Closing has set time going again, so a hero who still lives is made invincible
            // before the result is called up.
            if (App.heroPropertyCache is { health.isDead: false } hero)
                hero.heroBuff.ApplyBuff(BuffFactory.Create(HeroBuffTypes.eInvincibleForEnding));
            App.resultMgr.GoToResult(hasResult: false, isSuccess: false);
        });

    public void OnClickRetry() => RetryAsNewPlay(ClosePausePanel);

    private void ShowCount(int count)
    {
        labelPauseCount.Text = GTools.TryStringFormat("{0}", count);
        labelPauseCount.Node.Show();
        ScaleCount(CountStartScale);
        if (audioCount is not null)
            UiSystem.Current.PlaySound(audioCount);
    }

    private void ScaleCount(float scale) => labelPauseCount.Node.LocalScale = new Vector3(scale);
}
