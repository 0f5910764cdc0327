using Ashfang.Content.Actors.Bodies;
using Ashfang.Content.Sounds;
using Ashfang.Engine.Animation;
using Ashfang.Game.Combat.Zombies;

namespace Ashfang.Content.Actors.Zombies;

/// <summary>What sets one kind of zombie apart, besides its body and its table rows.</summary>
/// <param name="Plan">Writes its state machine.</param>
/// <param name="Arm">Adds its hit boxes, and answers its AI.</param>
internal sealed record Breed(
    ZombieKind Kind,
    ZombieVoice Voice,
    Action<ZombieMachine> Plan,
    Func<ZombieFrame, ZombieAIBase> Arm
)
{
    /// <summary>Where most kinds stop to strike; see <see cref="Reach"/>.</summary>
    public const float CommonReach = 1.32f;

    public float Radius { get; init; } = 0.34f;
    public float Height { get; init; } = 1.85f;

    /// <summary>Where its hits splash.</summary>
    public float ChestHeight { get; init; } = 1.15f;

    /// <summary>
    /// The distance from the hero at which it strikes, just within that at which auto-play kicks. Far enough that its face
    /// and body, wound up, are clear of the muzzle of a gun held out; its lunge still carries the blow onto him.
    /// </summary>
    public float Reach { get; init; } = CommonReach;

    /// <summary>It waits its turn in a crowd. Those that keep their distance or rush in do not.</summary>
    public bool Queues { get; init; } = true;

    public StateMachine MachineFor(int lane)
    {
        var machine = new ZombieMachine(this, lane);
        Plan(machine);
        return machine.Definition;
    }
}
