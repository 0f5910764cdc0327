using Ashfang.Engine.Physics;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Stage.Clear;

public enum StageState
{
    Playing,
    Failed,
    Cleared,
}

/// <summary>A stage's clear condition: decides when it is met or lost, and words it for the play screen.</summary>
public abstract class StageClear
{
    /// <summary>Game seconds between two looks at a distance or a countdown.</summary>
    protected const float WatchSeconds = 0.5f;

    /// <summary>The first outcome stays.</summary>
    public StageState state
    {
        get;
        protected set => field = field == StageState.Playing ? value : field;
    }

    protected StageMgr stageMgr { get; private set; } = null!;
    protected string contentFormat { get; set; } = "";
    protected string progressForamt { get; set; } = "";

    /// <summary>Null for a clear type that has no rules.</summary>
    public static StageClear? CreateStrategy(GameEnums clearType) =>
        clearType switch
        {
            eClearBreak => new StageClearBreak(),
            eClearHunt => new StageClearHunt(),
            eClearDefence => new StageClearDefence(),
            eClearSurvive => new StageClearSurvivalTime(),
            eClearSearch => new StageClearAcqItem(),
            eClearChase => new StageClearChase(),
            _ => null,
        };

    public void SetContentFormat(string condition, string progress) =>
        (contentFormat, progressForamt) = (condition, progress);

    public virtual void Strategize(StageMgr stage) => stageMgr = stage;

    public virtual void Count(StageClearArg happening) { }

    public virtual string GetStageClearCondition() => contentFormat;

    public virtual string GetStageClearProgress() => progressForamt;

    protected static float HalfLength(Component area) =>
        area.Node.Require<Collider>().Bounds.Extents.X * area.Node.LocalScale.X;

    /// <summary>Whole units from the walker to the area's near edge.</summary>
    protected static int Distance(Node walker, Component area) =>
        Math.Abs((int)MathF.Ceiling(MathF.Abs(walker.Position.X - area.Node.Position.X) - HalfLength(area)));

    /// <summary>How many kills it brings. Robbers are a bonus and never count.</summary>
    protected static int KillsIn(StageClearArg happening) =>
        happening is ArgsByKilledZombie { killedZombieType: not eZombieRobber } kill ? kill.killedZombieCount : 0;

    protected int IntArgument(int index) => GTools.ParseInt(stageMgr.pty.clearArgs[index]);

    protected float RealArgument(int index) => GTools.ParseFloat(stageMgr.pty.clearArgs[index]);

    protected Wait WaitForHero() => stageMgr.StartTask(GApp.Instance.WaitForHeroToFind());
}
