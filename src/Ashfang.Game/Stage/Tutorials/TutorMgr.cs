using Ashfang.Game.App;

namespace Ashfang.Game.Stage.Tutorials;

/// <summary>Runs the tutorials of one play.</summary>
public sealed class TutorMgr : Component
{
    public const float PollSeconds = 0.5f;

    private TaskHandle? pollTask;

    /// <summary>Those that have not finished, or only just.</summary>
    public List<Tutor> tutors { get; private set; } = [];
    public UITutorKit kit { get; private set; } = null!;

    /// <summary>A tutorial counts as played from here on, whether or not the player finishes it.</summary>
    public void Ready(UITutorKit thatKit, List<Tutor> thoseTutors)
    {
        (kit, tutors) = (thatKit, thoseTutors);
        foreach (var tutor in tutors)
        {
            tutor.tutorMgr = this;
            tutor.Ready();
            GApp.Instance.sgMgr.TryTutorial(tutor.tutorData.tutorID);
        }
        StartPolling();
    }

    protected override void OnEnable() => StartPolling();

    private void StartPolling()
    {
        pollTask?.Stop();
        pollTask = StartTask(Poll());
    }

    private IEnumerator<Wait> Poll()
    {
        while (tutors.Count > 0)
        {
            yield return Wait.Seconds(PollSeconds);
            tutors.RemoveAll(static tutor => tutor.HasStatus(TutorStatus.Finished));
            foreach (var tutor in tutors)
                tutor.Update();
        }
    }
}
