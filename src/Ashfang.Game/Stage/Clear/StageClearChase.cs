/*
 * Decides a race against runaway zombies. Count does the deciding: kills add up to a clear and
 * escapes to a loss, and whichever limit is met first stands, since the base state keeps its first
 * outcome. A task started by Strategize only works out the distance to the exit for the progress
 * text. The two share the set of escaped zombies, by which the task passes over those already
 * through.
 */
using Ashfang.Game.App;
using Ashfang.Game.Combat.Zombies;
using Ashfang.Game.Stage.Props;

namespace Ashfang.Game.Stage.Clear;

/// <summary>Kill the runaways before too many of them reach their exit.</summary>
public sealed class StageClearChase : StageClear
{
    private const int UnknownDistance = 999;
    private const float SearchSeconds = 1;

    private readonly HashSet<int> zombieEscaperInstanceIDs = [];

    /// <summary>The id of the runaways' table row, not their type.</summary>
    public int reqZombieEscaperID { get; private set; }

    /// <summary>This many escapes lose the stage.</summary>
    public int reqZombieEscaperCount { get; private set; }
    public int reqZombieEscaperKillCount { get; private set; }
    public int zombieEscpaerKilledCount { get; private set; }
    public int betweenDist { get; private set; } = UnknownDistance;

    public override void Strategize(StageMgr stage)
    {
        base.Strategize(stage);
        reqZombieEscaperID = IntArgument(0);
        reqZombieEscaperCount = IntArgument(1);
        reqZombieEscaperKillCount = IntArgument(2);
        stage.StartTask(WatchDistance());
    }

    public override void Count(StageClearArg happening)
    {
        switch (happening)
        {
            // Matches the row id itself instead of asking KillsIn, so the rule that leaves robbers
            // out does not apply here.
            case ArgsByKilledZombie kill when kill.killedZombieID == reqZombieEscaperID:
                zombieEscpaerKilledCount += kill.killedZombieCount;
                if (zombieEscpaerKilledCount >= reqZombieEscaperKillCount)
                    state = StageState.Cleared;
                break;
            case ArgsZombieEnterEscapeArea escape when reqZombieEscaperID > 0 && IsEscaper(escape.zpc):
                // A set of node ids, so a zombie that enters twice counts once: with a limit of 2,
                // entries by nodes 7, 7 and 9 give 1, 1 and 2, and only the third loses the stage.
                zombieEscaperInstanceIDs.Add(escape.zpc.Node.Id);
                if (zombieEscaperInstanceIDs.Count >= reqZombieEscaperCount)
                    state = StageState.Failed;
                break;
        }
    }

    public override string GetStageClearProgress() => GTools.TryStringFormat(progressForamt, betweenDist);

    private bool IsEscaper(ZombiePropertyCache zombie) => zombie.pty.id == reqZombieEscaperID;

    private bool IsOnTheRun(ZombiePropertyCache zombie) =>
        IsEscaper(zombie) && !zombieEscaperInstanceIDs.Contains(zombie.Node.Id);

    /// <summary>Follows the first runaway, and the next once that one is dead or through its exit.</summary>
    private IEnumerator<Wait> WatchDistance()
    {
        var (living, isOnTheRun) = (stageMgr.activeZombies, (Predicate<ZombiePropertyCache>)IsOnTheRun);
        for (var isFound = false; !isFound; )
        {
            // The wait follows even a successful look, so the distance is first measured a second
            // after the find.
            isFound = living.Exists(IsEscaper);
            yield return Wait.Seconds(SearchSeconds);
        }

        var exit = stageMgr.Node.GetInChildren<PropEscapeAreaForZombie>();
        while (state == StageState.Playing && exit.IsAlive())
        {
            // With nobody on the run, the last distance stays.
            if (living.Find(isOnTheRun) is { } target)
                betweenDist = Distance(target.Node, exit);
            stageMgr.OnChangedClearProgress();
            yield return Wait.Seconds(WatchSeconds);
        }
        // A loss shows 0; a clear keeps the last distance measured.
        if (state == StageState.Failed)
            betweenDist = 0;
        stageMgr.OnChangedClearProgress();
    }
}
