/*
 * Animates the result's figures and newly won stars as one sequence. Reveal hides them, waits
 * until no dialog or loading cover is in the way, and then lets BeginDesignClearInfo and
 * BeginDesignMissionStar extend the same Sequence in turn. Figures supplies the labels in landing
 * order, each with a function that reads its current value. SettingClearInfo and the mission rows
 * must be filled beforehand, because the animation reads the totals and the row IDs.
 */
using Ashfang.Engine.Audio;
using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.App.Flow;
using Ashfang.Game.Lobby.Ready;

namespace Ashfang.Game.Lobby.Result;

// The figures land one after another, and then the new stars are stamped.
public sealed partial class UIResultPanel1
{
    private const float StepSeconds = 0.3f;
    private const float TotalStepSeconds = 0.24f;
    private const float ShakeAtSeconds = 0.09f;

    /// <summary>
    /// Null until the wait in Reveal is over; kept so that OnDisable can kill a running animation.
    /// </summary>
    private Sequence? totalSequence;

    public required AudioClip figureSound { get; init; }
    public required AudioClip totalSound { get; init; }
    public required AudioClip starSound { get; init; }

    public Sequence BeginDesignClearInfo(Sequence total)
    {
        foreach (var figure in Figures())
        {
            // The start is taken before anything is inserted, so all effects of one figure share
            // it, and the next figure starts where the sequence then ends. Six plain figures of
            // 0.3 seconds put the first total at 1.8.
            var (label, at) = (figure.Label, total.Seconds);
            var seconds = figure.IsTotal ? TotalStepSeconds : StepSeconds;
            total
                .InsertCallback(at, () => UiSystem.Current.PlaySound(figure.IsTotal ? totalSound : figureSound))
                .Insert(at, label.TweenAlpha(0, 1, seconds))
                .Insert(at, Shrink(label, from: 3, seconds).Eased(Ease.OutBounce))
                .Insert(
                    at,
                    Tween.Value(Node, 0, 1, StepSeconds, share => figure.Write((long)(figure.Value() * (double)share)))
                );
            // The shake begins before the total has finished shrinking and ends 0.39 seconds after
            // the total's start, which also holds back the next figure by that much.
            if (figure.IsTotal)
                total.Insert(
                    at + ShakeAtSeconds,
                    Tween.Shake(
                        Node,
                        new Vector3(20, 20, 0),
                        30,
                        StepSeconds,
                        offset => label.Shift = offset.AsVector2()
                    )
                );
        }
        return total;
    }

    public Sequence BeginDesignMissionStar(Sequence total)
    {
        foreach (var star in missionFields.Where(IsNewStar).Select(field => field.spriteStar))
        {
            // Fade and shrink run together from here; the sound and the shake are appended, so
            // they come once the star has reached its size.
            var at = total.Seconds;
            total
                .Insert(at, star.TweenAlpha(0.5f, 1, StepSeconds))
                .Insert(at, Shrink(star, from: 8, StepSeconds))
                .AppendCallback(() => UiSystem.Current.PlaySound(starSound))
                .Append(Tween.Shake(Node, new Vector3(0, 0, 30), 10, StepSeconds, turn => star.Turned(turn.Z)));
        }
        return total;
    }

    /// <summary>
    /// Matches by mission ID, so the rows must have been filled by SettingMissionFields first.
    /// </summary>
    private static bool IsNewStar(UIMissionField field) =>
        Record.newCompleteMissionIDs.Exists(star => star.missionID == field.missionID);

    private static Tween Shrink(Widget widget, float from, float seconds) =>
        Tween.Value(widget.Node, from, 1, seconds, scale => widget.Node.LocalScale = new Vector3(scale));

    private IEnumerator<Wait> Reveal()
    {
        // Hidden before the wait, or the finished figures and new stars would be visible ahead of
        // their animation. Stars that aren't new stay opaque and are left out of it.
        foreach (var figure in Figures())
            figure.Label.Alpha = 0;
        foreach (var field in missionFields)
            field.spriteStar.Alpha = IsNewStar(field) ? 0 : 1;

        // Played behind the level-up dialog or the loading cover, it would be over before anyone saw it.
        yield return Wait.Until(() => !root.popupPanel.Node.IsActive && !SceneLoader.isLoading);
        // The inner call runs first, so the stars are stamped after the last total.
        totalSequence = BeginDesignMissionStar(BeginDesignClearInfo(new Sequence(Node)));
    }

    private Figure[] Figures()
    {
        // Order matters here: it is the order of landing, with both totals after the parts they
        // add up.
        var labels = stageClearElements;
        return
        [
            new(labels.labelEarnedEXP, () => Record.earnedEXP),
            new(labels.labelEarnedBill, () => Record.earnedSoftCurrency),
            new(labels.labelClearBonusEXP, () => Record.clearBonusEXP),
            new(labels.labelClearBonusBill, () => Record.clearBonusSoftCurrency),
            new(labels.labelBuffBonusEXP, () => Record.buffBonusEXP),
            new(labels.labelBuffBonusBill, () => Record.buffBonusSoftCurrency),
            new(
                labels.labelResultEXP,
                () => Record.earnedEXP + Record.clearBonusEXP + Record.buffBonusEXP,
                IsTotal: true
            ),
            new(labels.labelResultBill, () => PaidBill, IsTotal: true),
        ];
    }

    /// <summary>The figure is read as it is shown, so that a bonus paid meanwhile is in it.</summary>
    private sealed record Figure(Label Label, Func<long> Value, bool IsTotal = false)
    {
        public void Write(long shown) => Label.Text = GTools.TryStringFormat("{0}", shown);
    }
}
