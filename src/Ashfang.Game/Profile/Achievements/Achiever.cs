using Ashfang.Game.App;
using Ashfang.Game.Data;

namespace Ashfang.Game.Profile;

/// <summary>Something the player did: what kind of thing or which id it concerned, and how much of it.</summary>
public readonly record struct Deed(GameEnums Kind = GameEnums.eNone, int ID = 0, long Amount = 0);

/// <summary>One achievement. Progress stays local; the game service only hears that it is complete.</summary>
public abstract class Achiever
{
    private const double FullProgress = 100;

    public GameEnums achieverType { get; private set; }

    /// <summary>The saved game's own record.</summary>
    public AchieverData cachedData { get; private set; } = new();

    /// <summary>How far the player has come. The achievement is met when that reaches the goal.</summary>
    public abstract (long Done, long Goal) Progress { get; }

    protected static SaveGameMgr Save => GApp.Instance.sgMgr;

    protected static DataMgr Tables => GApp.Instance.dataMgr;

    public void SetAchieverType(GameEnums type) => achieverType = type;

    public void SetAchieverData(AchieverData data) => cachedData = data;

    public abstract void SetAchieverArgs(string args);

    public void Achieve(Deed deed)
    {
        if (cachedData.HasState(AchieverState.Complete) || !Concerns(deed))
            return;
        Count(deed);
        TryCompleteWithCheck();
    }

    public void TryCompleteWithCheck()
    {
        if (Progress is var (done, goal) && done < goal)
            return;
        SetComplete();
        TryReport();
    }

    public void SetComplete() => Save.CompleteAchievement(cachedData.achieverID);

    /// <summary>A report that fails is made again by the next run.</summary>
    public void TryReport() =>
        GApp.Instance.gameSigner.ReportProgress(
            cachedData.achieverID,
            FullProgress,
            accepted =>
            {
                if (accepted)
                    Save.FinishAchievement(cachedData.achieverID);
            }
        );

    protected static bool ItemHas(int itemID, GameEnums property) =>
        Tables.GetItemDataByID<ItemData>(itemID)?.HasProperty(property) == true;

    protected virtual bool Concerns(Deed deed) => true;

    /// <summary>For the kinds that keep a tally of their own.</summary>
    protected virtual void Count(Deed deed) { }
}
