/*
 * Clears the stage when Count hears that the hero has entered the escape area, while a task
 * started by Strategize measures how far he still has to go. The task only feeds the progress text
 * and never decides the outcome.
 */
using Ashfang.Game.App;
using Ashfang.Game.Stage.Props;

namespace Ashfang.Game.Stage.Clear;

/// <summary>Reach the exit.</summary>
public sealed class StageClearBreak : StageClear
{
    private const int UnknownDistance = 9999;

    public int betweenDist { get; private set; } = UnknownDistance;

    public override void Strategize(StageMgr stage)
    {
        base.Strategize(stage);
        stage.StartTask(WatchDistance());
    }

    public override void Count(StageClearArg happening)
    {
        if (happening is ArgsHeroEnterEscapeArea)
            state = StageState.Cleared;
    }

    public override string GetStageClearProgress() => GTools.TryStringFormat(progressForamt, betweenDist);

    private IEnumerator<Wait> WatchDistance()
    {
        yield return WaitForHero();
        var hero = GApp.Instance.heroPropertyCache;
        var exit = stageMgr.Node.GetInChildren<PropEscapeArea>();
        while (state == StageState.Playing && hero.IsAlive() && exit.IsAlive())
        {
            Report(Distance(hero.Node, exit));
            yield return Wait.Seconds(WatchSeconds);
        }
        // Comes once the stage is decided or the hero or exit is gone, up to half a second late,
        // as the loop sleeps between looks.
        Report(0);
    }

    private void Report(int distance)
    {
        betweenDist = distance;
        stageMgr.OnChangedClearProgress();
    }
}
