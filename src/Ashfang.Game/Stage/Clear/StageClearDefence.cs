/*
 * Adds up kills until the stage's required number is reached, with no clock and no loss among its
 * own rules.
 */
using Ashfang.Game.App;

namespace Ashfang.Game.Stage.Clear;

/// <summary>Kill a number of zombies, however long it takes.</summary>
public sealed class StageClearDefence : StageClear
{
    public int reqKillCount { get; private set; }
    public int killedCount { get; private set; }

    public override void Strategize(StageMgr stage)
    {
        base.Strategize(stage);
        reqKillCount = IntArgument(0);
        // Fills the number into the stored text itself, so SetContentFormat must come before
        // Strategize.
        contentFormat = GTools.TryStringFormat(contentFormat, reqKillCount);
    }

    public override void Count(StageClearArg happening)
    {
        if (KillsIn(happening) is not (> 0 and var kills))
            return;
        killedCount += kills;
        stageMgr.OnChangedClearProgress();
        if (killedCount >= reqKillCount)
            state = StageState.Cleared;
    }

    /// <summary>
    /// One happening can carry several kills and overshoot: 9 of 10 plus 3 gives 12, shown as 0
    /// left.
    /// </summary>
    public override string GetStageClearProgress() =>
        GTools.TryStringFormat(progressForamt, Math.Max(0, reqKillCount - killedCount));
}
