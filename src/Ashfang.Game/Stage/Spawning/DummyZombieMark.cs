using Ashfang.Engine.Physics;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Stage.Props;

namespace Ashfang.Game.Stage.Spawning;

public enum WakeUpTags
{
    /// <summary>As <see cref="eWakeUpEnter"/>, at the usual distance.</summary>
    eWakeUpNomal,
    eWakeUpEnter,

    /// <summary>When the hero leaves the volume on the side that the mark faces: an ambush from behind.</summary>
    eWakeUpExit,
}

/// <summary>Where zombies come from. It faces along +x or -x, and wakes once unless it belongs to a wave.</summary>
public sealed class DummyZombieMark : Component, ITriggerEnter, ITriggerExit
{
    private const float Width = 3;

    public required ZombieEnums zombieTag { get; init; }
    public WakeUpTags wakeUpType { get; set; }

    /// <summary>How far the volume reaches before and behind the mark.</summary>
    public float wakeUpDistX { get; init; }

    /// <summary>Seconds before the first zombie.</summary>
    public float wakeUpDelay { get; init; }
    public int spawnNumberOfTime { get; init; } = 1;

    /// <summary>Seconds between two zombies; with none they all come at once.</summary>
    public float spawnTerm { get; init; }

    public GameEnums zombieEnum { get; private set; }

    protected override void OnCreate()
    {
        var reach = wakeUpDistX;
        if (wakeUpType == WakeUpTags.eWakeUpNomal)
            (reach, wakeUpType) = (GCVs.FLOAT_SPAWN_DIST, WakeUpTags.eWakeUpEnter);
        Node.Require<BoxCollider>().Size = new(Width, 2 * Node.Position.Y, 2 * reach);
        zombieEnum = GameEnumUtil.StringToEnum(zombieTag.ToString());
    }

    public void OnTriggerEnter(Collider other)
    {
        if (wakeUpType == WakeUpTags.eWakeUpEnter && other.IsHero())
            WakeUp();
    }

    public void OnTriggerExit(Collider other)
    {
        if (
            wakeUpType == WakeUpTags.eWakeUpExit
            && other.IsHero()
            && GApp.Instance.heroPropertyCache is { } hero
            && MathF.Sign(hero.Node.Position.X - Node.Position.X) == MathF.Sign(Node.Forward.X)
        )
            WakeUp();
    }

    /// <summary>Asks the stage for this mark's zombies, with the pivot's x added to its own.</summary>
    public void Spawn(StageMgr stage, Node? pivot) =>
        stage.GenerateZombieBy(
            zombieEnum,
            spawnNumberOfTime,
            pivot,
            Node.Position,
            Node.Rotation,
            wakeUpDelay,
            spawnTerm
        );

    private void WakeUp()
    {
        Spawn(GApp.Instance.stageMgr, pivot: null);
        Node.Hide();
    }
}
