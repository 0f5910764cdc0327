using Ashfang.Game.Stage.Tutorials;

namespace Ashfang.Game.App;

public sealed partial class GApp
{
    private const int AnyStage = 0;

    /// <summary>Null in a play without tutorials.</summary>
    public TutorMgr? tutorMgr
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>Starts the tutorials of the stage that the player has not yet seen often enough.</summary>
    public void MakeTutorMgr(UITutorKit thatKit, int stageID)
    {
        var due = dataMgr
            .tutorTable.Where(row => sgMgr.CountTutorial(row.tutorID) < row.playCount)
            .Where(row => row.stageID == AnyStage || row.stageID == stageID)
            .Select(TutorFactory.Create)
            .OfType<Tutor>()
            .ToList();
        if (due.Count == 0 || tutorMgr is not null)
            return;
        tutorMgr = GTools.MakeSingleComponent<TutorMgr>(parentMgr.Node);
        tutorMgr.Ready(thatKit, due);
    }
}
