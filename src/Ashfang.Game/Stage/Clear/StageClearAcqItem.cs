/*
 * Clears the stage after enough finds of one item: Strategize reads the item's id and the number
 * needed from the stage's arguments, and Count checks each happening against them.
 */
namespace Ashfang.Game.Stage.Clear;

/// <summary>Find a number of one item. Each find counts once, whatever its amount.</summary>
public sealed class StageClearAcqItem : StageClear
{
    public int reqItemID { get; private set; }
    public int reqItemCount { get; private set; }
    public int acqItemCount { get; private set; }

    public override void Strategize(StageMgr stage)
    {
        base.Strategize(stage);
        reqItemID = IntArgument(0);
        reqItemCount = IntArgument(1);
    }

    public override void Count(StageClearArg happening)
    {
        if (happening is not ArgsAcqItem find || find.acqItemID != reqItemID)
            return;
        acqItemCount++;
        // Sent before the state is set, so a listener still reads Playing on the last find.
        stageMgr.OnChangedClearProgress();
        if (acqItemCount >= reqItemCount)
            state = StageState.Cleared;
    }

    public override string GetStageClearCondition() => "";
}
