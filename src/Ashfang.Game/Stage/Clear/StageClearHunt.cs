/*
 * Sets a number of kills against a time limit. Count only adds up the kills; the task that
 * Strategize starts waits for the hero, then compares the tally and the clock frame by frame, and
 * it alone sets the outcome. Both send progress notices, so the text follows kills and seconds
 * alike.
 */
using Ashfang.Game.App;

namespace Ashfang.Game.Stage.Clear;

/// <summary>Kill a number of zombies within a time limit, which runs on the hero's survival clock.</summary>
public sealed class StageClearHunt : StageClear
{
    public int reqKillCount { get; private set; }
    public int killedCount { get; private set; }
    public float reqLimitTime { get; private set; }
    public int remainingTime { get; private set; }

    public override void Strategize(StageMgr stage)
    {
        base.Strategize(stage);
        reqKillCount = IntArgument(0);
        reqLimitTime = RealArgument(1);
        stage.StartTask(WatchLimit());
    }

    public override void Count(StageClearArg happening)
    {
        if (KillsIn(happening) is not (> 0 and var kills))
            return;
        killedCount += kills;
        stageMgr.OnChangedClearProgress();
    }

    public override string GetStageClearProgress() =>
        GTools.TryStringFormat(progressForamt, remainingTime, Math.Max(0, reqKillCount - killedCount));

    private IEnumerator<Wait> WatchLimit()
    {
        yield return WaitForHero();
        var hpc = GApp.Instance.heroPropertyCache!;
        // The limit runs from this reading, so time already on the hero's clock is not charged.
        var beginLimitlTime = hpc.beh.survivalTime;
        yield return Wait.NextFrame;

        // Kills are asked about first, so the last one still counts in the frame where time runs out.
        while (killedCount < reqKillCount)
        {
            var left = reqLimitTime - (hpc.beh.survivalTime - beginLimitlTime);
            // Rounds up and notifies only when the whole second changes: 59.9 and 59.1 both show
            // 60, and 0 shows only once time is up.
            if ((int)MathF.Ceiling(left) is var seconds && seconds != remainingTime)
            {
                remainingTime = seconds;
                stageMgr.OnChangedClearProgress();
            }
            if (left <= 0)
                break;
            yield return Wait.NextFrame;
        }
        state = killedCount < reqKillCount ? StageState.Failed : StageState.Cleared;
        stageMgr.OnChangedClearProgress();
    }
}
