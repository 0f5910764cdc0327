/*
 * Runs a stage in two phases. Strategize hides the exits, picks one at random and starts a task
 * that counts down on the hero's survival clock. When the time is up, the task opens the chosen
 * exit, swaps the texts and from then on reports the distance to it. Count clears the stage when
 * the hero enters the escape area, and no path here sets a loss.
 */
using Ashfang.Game.App;
using Ashfang.Game.Stage.Props;

namespace Ashfang.Game.Stage.Clear;

/// <summary>Stay alive for a time, then reach the one exit that opens.</summary>
public sealed class StageClearSurvivalTime : StageClear
{
    private string contentFormat2 = "";

    /// <summary>Whole units to the open exit's near edge, positive when it lies to the right.</summary>
    public event Action<int> onUpdateBetweenDist = delegate { };

    public float reqSurvivalTime { get; private set; }
    public int remainTime { get; private set; }
    public int betweenDist { get; private set; }
    public PropEscapeArea selectedEscapeArea { get; private set; } = null!;

    public override void Strategize(StageMgr stage)
    {
        base.Strategize(stage);
        reqSurvivalTime = RealArgument(0);
        // Drops a fraction of a second, where the countdown rounds up: 90.5 reads 01:30 here but
        // starts at 01:31 there.
        contentFormat = GTools.TryStringFormat(contentFormat, AsClock((int)reqSurvivalTime));
        contentFormat2 = GApp.Instance.dataMgr.GetLang(stage.pty.clearArgs[1]);

        var exits = stage.Node.GetAllInChildren<PropEscapeArea>(includeInactive: true);
        if (exits.Count == 0)
            throw new MissingContentException($"exit in stage {stage.pty.stageID}, which is won at one");
        exits.ForEach(exit => exit.Node.Hide());
        selectedEscapeArea = exits[MT19937.Range(0, exits.Count)];
        stage.StartTask(Survive());
    }

    public override void Count(StageClearArg happening)
    {
        // Does not look at the clock, so it relies on the exits staying hidden until the time is
        // up.
        if (happening is ArgsHeroEnterEscapeArea)
            state = StageState.Cleared;
    }

    public override string GetStageClearProgress() => GTools.TryStringFormat(progressForamt, AsClock(remainTime));

    public static string AsClock(int seconds) => GTools.TryStringFormat("{0:D2}:{1:D2}", seconds / 60, seconds % 60);

    private IEnumerator<Wait> Survive()
    {
        yield return WaitForHero();
        var hero = GApp.Instance.heroPropertyCache!;
        var begin = hero.beh.survivalTime;
        while (true)
        {
            remainTime = (int)MathF.Ceiling(reqSurvivalTime - (hero.beh.survivalTime - begin));
            stageMgr.OnChangedClearProgress();
            if (remainTime <= 0)
                break;
            yield return Wait.Seconds(WatchSeconds);
        }

        OpenExit();
        var halfLength = HalfLength(selectedEscapeArea);
        while (state == StageState.Playing && hero.IsAlive() && selectedEscapeArea.IsAlive())
        {
            var ahead = selectedEscapeArea.Node.Position.X - hero.Node.Position.X;
            // The near edge lies half a length short of the centre: with a half length of 2, an
            // exit 10 to the right gives 8 and one 10 to the left gives -8.
            Report((int)MathF.Ceiling(ahead >= 0 ? ahead - halfLength : ahead + halfLength));
            yield return Wait.Seconds(WatchSeconds);
        }
        Report(0);
    }

    private void OpenExit()
    {
        selectedEscapeArea.Node.Show();
        stageMgr.OnOpenedEscapeArea(selectedEscapeArea);
        // The texts change before the two notices, so whoever asks for them in answer gets the new
        // ones.
        SetContentFormat(contentFormat2, "");
        stageMgr.OnChangedClearCondition();
        stageMgr.OnChangedClearProgress();
    }

    private void Report(int distance) => onUpdateBetweenDist(betweenDist = distance);
}
