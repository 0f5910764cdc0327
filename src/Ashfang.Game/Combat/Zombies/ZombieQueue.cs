using System.Runtime.InteropServices;

namespace Ashfang.Game.Combat.Zombies;

/// <summary>
/// Keeps a crowd from merging into one body. Zombies pass through each other, so each walks in one of a few lanes,
/// waits there behind a neighbour that it cannot overtake, and stays half a step out of line with the other lanes.
/// </summary>
public sealed class ZombieQueue : Component
{
    private const float GapAcrossLanes = 0.4f;
    private const int NeighboursWatched = 4;

    /// <summary>One must be this many times as fast as the zombie ahead to pass it.</summary>
    private const float OvertakingSpeed = 1.3f;

    /// <summary>One that waits closer than this share of the proper gap is edged back, at so many units a second.</summary>
    private const float CrampedShare = 0.8f;
    private const float EdgingSpeed = 0.9f;

    private ZombieMotor motor = null!;
    private float x;
    private int facing;

    public required int Lane { get; init; }

    /// <summary>Half the room that it takes up in its lane.</summary>
    public required float Radius { get; init; }

    public bool IsWaiting { get; private set; }

    protected override void OnCreate() => motor = Node.Require<ZombieMotor>();

    protected override void OnEnable() => World.Current.State<Street>().Members.Add(this);

    protected override void OnDisable()
    {
        World.Current.State<Street>().Members.Remove(this);
        IsWaiting = false;
    }

    /// <summary>The share of the proper gap that it has to the other; 1 or more when that one does not hold it up.</summary>
    private float RoomBehind(ZombieQueue ahead)
    {
        // The head of a queue holds up its whole lane but no other, so that one zombie of each lane gets to strike.
        var headsAQueue = ahead.motor.walkDir == 0 && !ahead.IsWaiting;
        var holdsUp = headsAQueue ? ahead.Lane == Lane : motor.moveSpeedX < ahead.motor.moveSpeedX * OvertakingSpeed;
        return holdsUp ? MathF.Abs(ahead.x - x) / (ahead.Lane == Lane ? Radius + ahead.Radius : GapAcrossLanes) : 1;
    }

    private void KeepPlace(Span<ZombieQueue> crowd, int index)
    {
        float room = 1;
        var left = NeighboursWatched;
        for (var i = index + facing; facing != 0 && left > 0 && i >= 0 && i < crowd.Length; i += facing, left--)
        {
            if (crowd[i].facing == facing)
                room = MathF.Min(room, RoomBehind(crowd[i]));
        }

        IsWaiting = room < 1;
        if (room < CrampedShare)
            motor.cachedMove.X -= facing * EdgingSpeed * Time.Delta;
    }

    private sealed class Street : IWorldSystem
    {
        public List<ZombieQueue> Members { get; } = [];

        public FramePhase Phase => FramePhase.EndOfFrame;

        public void Step()
        {
            var crowd = CollectionsMarshal.AsSpan(Members);
            for (var i = 0; i < crowd.Length; i++)
            {
                // The dead stay listed until they are pooled, facing nowhere and sorted out of everyone's way.
                var member = crowd[i];
                (member.x, member.facing) = member.motor.Enabled
                    ? (member.Node.Position.X, member.motor.facing)
                    : (float.MaxValue, 0);

                // A stable sort, so that of two at the very same spot one is always ahead.
                for (var at = i; at > 0 && crowd[at - 1].x > member.x; at--)
                    (crowd[at - 1], crowd[at]) = (member, crowd[at - 1]);
            }
            for (var i = 0; i < crowd.Length; i++)
                crowd[i].KeepPlace(crowd, i);
        }
    }
}
