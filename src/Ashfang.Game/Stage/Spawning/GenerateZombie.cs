using Ashfang.Game.App;
using Ashfang.Game.Combat.Zombies;
using Ashfang.Game.Data;

namespace Ashfang.Game.Stage.Spawning;

/// <summary>What a mark asks for. The pivot's x, as it is when each zombie comes, is added to the position.</summary>
public sealed record SpawnOrder(
    GameEnums zombieType,
    int count,
    Node? pivotTarget,
    Vector3 position,
    Quaternion rotation,
    float wakeUpDelay,
    float spawnTerm
);

/// <summary>Takes zombies from the pool and puts them in the stage.</summary>
public static class GenerateZombie
{
    /// <summary>A zombie that the filter refuses still uses up one of the count.</summary>
    public static IEnumerator<Wait> Spawn(
        SpawnOrder order,
        Predicate<GameEnums>? filter,
        Action<ZombiePropertyCache> onCreated
    )
    {
        var app = GApp.Instance;
        for (var made = 0; made < order.count; made++)
        {
            if ((made == 0 ? order.wakeUpDelay : order.spawnTerm) is > 0 and var seconds)
                yield return app.StartTask(app.WaitForHeroLifeTime(seconds));
            if (filter?.Invoke(order.zombieType) == false)
                continue;
            var position = order.position + Vector3.UnitX * (order.pivotTarget?.Position.X ?? 0);
            if (GenZombieFactory(order.zombieType, position, order.rotation) is { } zombie)
                onCreated(zombie);
        }
    }

    /// <summary>A zombie that still has to be readied; null for a type that is no zombie.</summary>
    public static ZombiePropertyCache? GenZombieFactory(GameEnums type, Vector3 position, Quaternion rotation)
    {
        if (!type.IsBetween(GameEnums.eZombieBegin, GameEnums.eZombieAny))
            return null;

        var app = GApp.Instance;
        var row = app.dataMgr.GetZombiePropByType(type) ?? throw new MissingContentException($"{type}");
        var template = app.prefabLoader.GetPrefab(row.prefabPath) ?? throw new MissingContentException(row.prefabPath);
        var node = app.reuseMgr.Use(template, position, rotation);
        node.SetParent(app.parentMgr.zombieParent);
        var zombie = node.Require<ZombiePropertyCache>();
        zombie.pty = row;
        return zombie;
    }
}
