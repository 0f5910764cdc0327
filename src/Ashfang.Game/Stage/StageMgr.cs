/*
 * Sets a stage up and announces how it ends. OnCreate finds the fixed nodes; Ready then picks the
 * clear strategy, starts the waves, counts the zombies and fills the pool. During play, Poll
 * passes happenings to the strategy, whose state a repeating task reads to raise success or
 * failure once. The OnChanged methods carry the strategy's texts out to listeners.
 */
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Stage.Clear;
using Ashfang.Game.Stage.Props;
using Ashfang.Game.Stage.Spawning;

namespace Ashfang.Game.Stage;

/// <summary>The running stage, on the root of its spawner template. This file: its set-up, bounds and outcome.</summary>
public sealed partial class StageMgr : Component
{
    public const string HeroPosName = "HeroPos";

    /// <summary>
    /// An outcome may be announced up to about this long after the state changes.
    /// </summary>
    private const float PollSeconds = 0.3f;

    /// <summary>
    /// Keeps the outcome from being raised at each later check; Ready resets it.
    /// </summary>
    private bool isAnnounced;

    /// <summary>At most one of these two is raised in a play, and only once.</summary>
    public event Action onStageSuccess = delegate { };
    public event Action onStageFailure = delegate { };

    public event Action<string> onChangedClearCondition = delegate { };
    public event Action<string> onChangedClearProgress = delegate { };
    public event Action<PropEscapeArea> onOpenedEscapeArea = delegate { };

    /// <summary>
    /// Null until Ready runs, so nothing may read it earlier.
    /// </summary>
    public StageProperty pty { get; private set; } = null!;
    public StageClear? strategy { get; private set; }
    /// <summary>
    /// Without a strategy the stage counts as playing, so checks made before Ready announce
    /// nothing.
    /// </summary>
    public StageState state => strategy?.state ?? StageState.Playing;
    public SpawnerZombiePivotDist? spawnerZombiePivotDist { get; private set; }
    public SpawnerZombiePivotTarget? spawnerZombiePivotTarget { get; private set; }
    public Node? leftWall { get; private set; }
    public Node? rightWall { get; private set; }

    /// <summary>Where the hero starts.</summary>
    public Node transformHero { get; private set; } = null!;

    /// <summary>The survival exit once it is open, for whoever starts to listen too late.</summary>
    public PropEscapeArea? openedEscapeArea { get; private set; }

    private static GApp App => GApp.Instance;

    protected override void OnCreate()
    {
        // A template without that child starts the hero at its root.
        transformHero = Node.FindChild(HeroPosName) ?? Node;
        spawnerZombiePivotDist = Node.GetInChildren<SpawnerZombiePivotDist>();
        spawnerZombiePivotTarget = Node.GetInChildren<SpawnerZombiePivotTarget>();
    }

    /// <summary>
    /// Polling may begin before Ready, which is harmless as the state is then Playing.
    /// </summary>
    protected override void OnEnable() => StartTask(PollResult());

    /// <summary>Sets the stage up. Whoever listened for its success or failure before this is dropped.</summary>
    public IEnumerator<Wait> Ready(StageProperty stage)
    {
        // As an iterator, this runs only when the task is first stepped, not when Ready is called;
        // subscribe to the outcome after that step.
        onStageSuccess = onStageFailure = delegate { };
        isAnnounced = false;
        pty = stage;
        strategy =
            StageClear.CreateStrategy(stage.clearType)
            ?? throw new MissingContentException($"clear condition {stage.clearType} of stage {stage.stageID}");
        // The formats go in before Strategize, so that any text it reports can use them. A stage
        // without a linked type looks up an empty key.
        strategy.SetContentFormat(
            App.dataMgr.GetLang(stage.linkStageTyPty?.contentFormatKey ?? ""),
            App.dataMgr.GetLang(stage.linkStageTyPty?.progressFormatKey ?? "")
        );
        strategy.Strategize(this);

        spawnerZombiePivotTarget?.Ready(this);
        // Still finds the wave marks that the call above has hidden, because the count includes
        // inactive ones.
        zombieCountWithoutRobber = CountZombieWithoutRobber(spawnerZombiePivotDist, spawnerZombiePivotTarget);
        // Needs at least two tagged nodes, or the walls stay as they were. Nodes at x 120 and -5
        // make the second one the left wall.
        if (Scenes.FindTagged(GCVs.TAG_PLAYER_WALL) is [var first, var second, ..])
            (leftWall, rightWall) = first.Position.X < second.Position.X ? (first, second) : (second, first);
        ListPlacedPropItems();
        // Set-up ends only after this, so whoever waits for Ready also waits for the pool.
        yield return Wait.Success(StartTask(CacheZombies()));
    }

    /// <summary>Tells the clear condition what has happened.</summary>
    public void Poll(StageClearArg happening) => strategy?.Count(happening);

    public void OnChangedClearCondition()
    {
        // Nothing is raised before Ready has chosen a strategy.
        if (strategy is not null)
            onChangedClearCondition(strategy.GetStageClearCondition());
    }

    public void OnChangedClearProgress()
    {
        if (strategy is not null)
            onChangedClearProgress(strategy.GetStageClearProgress());
    }

    public void OnOpenedEscapeArea(PropEscapeArea area)
    {
        // Stored before the event, so that a handler reading the property already finds the exit.
        openedEscapeArea = area;
        onOpenedEscapeArea(area);
    }

    private IEnumerator<Wait> PollResult()
    {
        while (true)
        {
            CheckResult();
            yield return Wait.Seconds(PollSeconds);
        }
    }

    private void CheckResult()
    {
        if (isAnnounced || state == StageState.Playing)
            return;
        // Set before the handlers run, so that none of them can cause a second announcement. Any
        // state other than Playing or Cleared is raised as a failure.
        isAnnounced = true;
        (state == StageState.Cleared ? onStageSuccess : onStageFailure)();
    }
}
