using System.Runtime.InteropServices;

namespace Ashfang.Game.Combat.Zombies;

/// <summary>
/// Keeps a crowd from merging into one body. Zombies pass through each other, so each walks in one of a few lanes,
/// and waits there behind a neighbour that it cannot overtake.
/// </summary>
public sealed class ZombieQueue : Component
{
    public const int LaneCount = 3;

    /// <summary>One must be this many times as fast as the zombie ahead to pass it.</summary>
    private const float OvertakingSpeed = 1.3f;

    /// <summary>One that waits closer than this share of the proper gap is edged back, at so many units a second.</summary>
    private const float CrampedShare = 0.8f;
    private const float EdgingSpeed = 0.9f;

    private ZombieMotor motor = null!;
    private float x;

    public required int Lane { get; init; }

    /// <summary>Half the room that it takes up along the street.</summary>
    public required float Radius { get; init; }

    public bool IsWaiting { get; private set; }

    protected override void OnCreate() => motor = Node.Require<ZombieMotor>();

    protected override void OnEnable() => World.Current.State<Lanes>().Members[Lane].Add(this);

    protected override void OnDisable()
    {
        World.Current.State<Lanes>().Members[Lane].Remove(this);
        IsWaiting = false;
    }

    private void Follow(ZombieQueue? ahead)
    {
        IsWaiting = false;
        if (ahead is null || !motor.Enabled || ahead.motor.facing != motor.facing)
            return;

        var room = MathF.Abs(ahead.x - x) / (Radius + ahead.Radius);
        var headsTheQueue = ahead.motor.walkDir == 0 && !ahead.IsWaiting;
        IsWaiting = room < 1 && (headsTheQueue || motor.moveSpeedX < ahead.motor.moveSpeedX * OvertakingSpeed);
        if (IsWaiting && room < CrampedShare)
            motor.cachedMove.X -= motor.facing * EdgingSpeed * Time.Delta;
    }

    private sealed class Lanes : IWorldSystem
    {
        public List<ZombieQueue>[] Members { get; } =
        [.. Enumerable.Range(0, LaneCount).Select(_ => new List<ZombieQueue>())];

        public FramePhase Phase => FramePhase.EndOfFrame;

        public void Step()
        {
            foreach (var members in Members)
            {
                var lane = CollectionsMarshal.AsSpan(members);
                SortAlongStreet(lane);
                for (var i = 0; i < lane.Length; i++)
                    lane[i].Follow(Ahead(lane, i));
            }
        }

        private static ZombieQueue? Ahead(Span<ZombieQueue> lane, int index)
        {
            var step = lane[index].motor.facing < 0 ? -1 : 1;
            var next = index + step;

            // The dead stay listed until they are pooled.
            while (next >= 0 && next < lane.Length && !lane[next].motor.Enabled)
                next += step;
            return next >= 0 && next < lane.Length ? lane[next] : null;
        }

        // Stable, so that of two at the very same spot one is always ahead.
        private static void SortAlongStreet(Span<ZombieQueue> lane)
        {
            for (var i = 0; i < lane.Length; i++)
            {
                lane[i].x = lane[i].Node.Position.X;
                for (var at = i; at > 0 && lane[at - 1].x > lane[at].x; at--)
                    (lane[at - 1], lane[at]) = (lane[at], lane[at - 1]);
            }
        }
    }
}
