/*
 * Queues notices and plays them one by one from a single running task. PushNotification starts
 * that task only for the first notice; later ones are picked up by its loop. The notice on screen
 * stays at the head of the list until it has slid out, so the list also tells whether the task is
 * running.
 */
using Ashfang.Engine.Audio;
using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;
using Ashfang.Game.App;

namespace Ashfang.Game.Lobby.Dialogs;

/// <summary>A notice, by its text key.</summary>
public sealed record AlarmData(string stringKey);

/// <summary>Slides short notices in from the top edge, one after another, without stopping the player.</summary>
public sealed class UINotificationPanel : Component
{
    private const string DailyMissionKey = "SHORT_ALARM_DAILY_MISSION";

    /// <summary>The pending notices, beginning with the one on screen.</summary>
    private readonly List<AlarmData> tasks = [];
    private Tween? tweeningSeq;

    public required Node goAlarmFrame { get; init; }
    public required Label labelContent { get; init; }
    public required AudioClip sound { get; init; }
    public required float endY { get; init; }
    public float beginY { get; init; } = 160;
    public float stayDuration { get; init; } = 2.5f;
    public float moveDuration { get; init; } = 0.4f;

    public void PushNotification(string key)
    {
        tasks.Add(new AlarmData(key));
        // More than one entry means that ShowNotices is already at work, and a second task would
        // move the same frame.
        if (tasks.Count > 1)
            return;
        Node.Show();
        StartTask(ShowNotices());
    }

    public void OnShortDailyMissionAlarm()
    {
        // Records compare by value, so an equal key that is waiting or on screen keeps the alarm
        // from being doubled.
        if (!tasks.Contains(new AlarmData(DailyMissionKey)))
            PushNotification(DailyMissionKey);
    }

    protected override void OnDisable()
    {
        tweeningSeq?.Kill();
        tweeningSeq = null;
        // Entries left here would make the next push believe that a task is running, and no notice
        // would start.
        tasks.Clear();
    }

    private IEnumerator<Wait> ShowNotices()
    {
        while (tasks is [var notice, ..])
        {
            MoveTo(beginY);
            labelContent.Text = GApp.Instance.dataMgr.GetLang(notice.stringKey);
            UiSystem.Current.PlaySound(sound);
            tweeningSeq = new Sequence(Node)
                .Append(Tween.Value(Node, beginY, endY, moveDuration, MoveTo).Eased(Ease.OutQuad))
                .AppendInterval(stayDuration)
                .Append(Tween.Value(Node, endY, beginY, moveDuration, MoveTo).Eased(Ease.InQuad));
            // With the default durations a notice takes 0.4 + 2.5 + 0.4 = 3.3 seconds.
            while (tweeningSeq.IsRunning)
                yield return Wait.NextFrame;
            // Removed only now, because an empty list during the slide would let a push start a
            // second task.
            tasks.RemoveAt(0);
        }
        Node.Hide();
    }

    private void MoveTo(float y) => goAlarmFrame.LocalPosition = goAlarmFrame.LocalPosition with { Y = y };
}
