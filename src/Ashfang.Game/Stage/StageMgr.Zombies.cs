/*
 * Follows each zombie from the pool to its death. CacheZombies fills the pool during set-up; later
 * a mark calls GenerateZombieBy, which starts a spawning task that asks CanGenZombieByStageMgr
 * before each zombie and hands each new one to OnCreatedZombieByStageMgr. That readies it, its
 * ready event puts it in activeZombies, and its death event takes it out, reports the kill and
 * tries the drops.
 */
using Ashfang.Game.App;
using Ashfang.Game.Combat.Zombies;
using Ashfang.Game.Data;
using Ashfang.Game.Stage.Clear;
using Ashfang.Game.Stage.Spawning;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Stage;

// The stage's zombies, from the filling of the pool to their deaths.
public sealed partial class StageMgr
{
    /// <summary>The pool is filled for the most crowded stretch of this length, with a share of its zombies.</summary>
    private const float CacheStretch = 30;
    private const float CacheShare = 0.65f;
    /// <summary>
    /// Reached from a peak of 24, as 24 * 0.65 rounds up to 16.
    /// </summary>
    private const int MostCached = 15;

    /// <summary>Raised for each life of a pooled zombie, after it has joined <see cref="activeZombies"/>.</summary>
    public event Action<ZombiePropertyCache> onWakeUpZombie = delegate { };

    /// <summary>The living, in the order they woke.</summary>
    public List<ZombiePropertyCache> activeZombies { get; } = [];

    /// <summary>Repeats of the last wave are not counted.</summary>
    public int zombieCountWithoutRobber { get; private set; }

    /// <summary>
    /// A missing spawner counts as none. Robbers are left out because each comes only by chance;
    /// TryDropMoney spreads the stage's money over this count.
    /// </summary>
    public static int CountZombieWithoutRobber(SpawnerZombiePivotDist? byDistance, SpawnerZombiePivotTarget? byWave) =>
        new Component?[] { byDistance, byWave }
            .SelectMany(spawner => spawner?.Node.GetAllInChildren<DummyZombieMark>(includeInactive: true) ?? [])
            .Where(mark => mark.zombieTag != ZombieEnums.eZombieRobber)
            .Sum(mark => mark.spawnNumberOfTime);

    /// <summary>The pivot's x is added to the position. Both waits run on the hero's survival clock.</summary>
    public void GenerateZombieBy(
        GameEnums zombieEnum,
        int spawnNumberOfTime,
        Node? pivotTarget,
        Vector3 position,
        Quaternion rotation,
        float wakeUpDelay,
        float spawnTerm
    )
    {
        var order = new SpawnOrder(
            zombieEnum,
            spawnNumberOfTime,
            pivotTarget,
            position,
            rotation,
            wakeUpDelay,
            spawnTerm
        );
        StartTask(GenerateZombie.Spawn(order, CanGenZombieByStageMgr, OnCreatedZombieByStageMgr));
    }

    private IEnumerator<Wait> CacheZombies()
    {
        // Inactive marks are included because the wave spawner has already hidden its own.
        var kinds = Node.GetAllInChildren<DummyZombieMark>(includeInactive: true)
            .Where(mark => mark.zombieEnum != eUnkown)
            .GroupBy(mark => mark.zombieEnum);
        foreach (var marks in kinds)
        {
            // Stretches are centred on multiples of 30: marks at x 20 and 40 both round to 1,
            // while one at 10 rounds to 0. If those two spawn 4 and 6, that stretch holds 10 and 7
            // copies are made.
            var peak = marks
                .GroupBy(mark => (int)MathF.Round(mark.Node.Position.X / CacheStretch))
                .Max(stretch => stretch.Sum(mark => mark.spawnNumberOfTime));
            var row = App.dataMgr.GetZombiePropByType(marks.Key) ?? throw new MissingContentException($"{marks.Key}");
            // The load must finish first, as GetPrefab below is taken to find the template.
            yield return Wait.Success(StartTask(App.prefabLoader.LoadPrefab(row.prefabPath)));

            var template = App.prefabLoader.GetPrefab(row.prefabPath)!;
            // ToList takes every copy before the first is given back; otherwise the pool could
            // hand out the same one again and stay small.
            Enumerable
                .Range(0, Math.Clamp((int)MathF.Ceiling(peak * CacheShare), 0, MostCached))
                .Select(_ => App.reuseMgr.Use(template, Vector3.Zero, Quaternion.Identity))
                .ToList()
                .ForEach(App.reuseMgr.Disuse);
        }
    }

    /// <summary>
    /// Rolled for each robber, not for each mark, so a mark of three may yield any number from none
    /// to three. A rate of 0 lets none through; other types pass without a roll.
    /// </summary>
    private bool CanGenZombieByStageMgr(GameEnums type) =>
        type != eZombieRobber || MT19937.Range(0, 100) < pty.robberSpawnRate;

    private void OnCreatedZombieByStageMgr(ZombiePropertyCache zpc)
    {
        // Subscribed before beh.Ready below, so that a ready event raised during that call is not
        // missed.
        zpc.onReady += OnWakeUpZombie;
        zpc.onDie += OnDieZombie;
        if (zpc is { pty.zombieType: eZombieRobber, ai: ZombieAIRobber robber })
            robber.SetSoftCurrency(pty.robberCurrencyQty);
        zpc.beh.Ready(pty.clearType == eClearDefence ? ZombieAIBase.stateIdle : ZombieAIBase.stateReady, pty.stageID);
    }

    private void OnWakeUpZombie(ZombiePropertyCache zpc)
    {
        activeZombies.Add(zpc);
        onWakeUpZombie(zpc);
    }

    private void OnDieZombie(ZombiePropertyCache zpc)
    {
        // Removed first, so that whatever the calls below set off no longer finds it among the
        // living.
        activeZombies.Remove(zpc);
        var head = zpc.boneHeadTr.Position;
        // Taken before the reports, so that the later steps do not depend on what the pooled
        // zombie holds by then.
        var (row, blow) = (zpc.pty, zpc.health.beHitParams);
        App.resultMgr.CountKilledZombie(row.zombieType);
        Poll(new ArgsByKilledZombie(row.zombieType, row.id, 1));
        App.missionMgr.WriteAboutKillZombie(row.zombieType, blow.dmgOwner1, blow.dmgOwner2);
        TryDropItem(row, head);
        TryDropMoney(head);
    }
}
