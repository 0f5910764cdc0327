/*
 * Spawns one zombie at a signed distance from the hero, waits until it enters the named state,
 * then follows the distance between them while that state lasts. Each row of Moves is one run of
 * the theory, which checks the direction first and then the ground covered against the kind's
 * velocity. xUnit builds a new instance for each row, so each run has its own arena, which Dispose
 * ends.
 */
using Ashfang.Engine.Animation;
using Ashfang.Game.Data;
using Ashfang.Playtest.Harness;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Tests.Game.Combat.Zombies;

/// <summary>Each state in which a zombie moves, with the hero where that state runs: which way it goes, and how far.</summary>
public sealed class ZombieMovementTests : IDisposable
{
    private const float MostSecondsToEnter = 8;
    private const float MostSecondsMeasured = 1;
    /// <summary>
    /// A state that is left sooner fails the test, since a handful of frames would say little about
    /// speed.
    /// </summary>
    private const float LeastSecondsMeasured = 0.3f;

    private readonly TestGame game = TestGame.InArena();

    public enum Way
    {
        Towards,
        Away,
    }

    public void Dispose() => game.Dispose();

    public static TheoryData<GameEnums, float, string, Way> Moves =>
        new()
        {
            { eZombieWalker, 6, "Walk", Way.Towards },
            { eZombieRunner, -6, "Walk", Way.Towards },
            { eZombieOfficer, 6, "Walk", Way.Towards },
            { eZombieDoctor, -6, "Walk", Way.Towards },
            { eZombieDancer, 6, "Walk", Way.Towards },
            { eZombieCrawler, -6, "Walk", Way.Towards },
            { eZombieBiter, 6, "Walk", Way.Towards },
            { eZombieBoomer, -6, "Walk", Way.Towards },
            { eZombieTanker, 6, "Walk", Way.Towards },
            { eZombieThrower, -12, "Walk", Way.Towards },
            { eZombieThrower, 1.5f, "WalkBackward", Way.Away },
            { eZombieThrowerBoss, 1.5f, "WalkBackward", Way.Away },
            { eZombieCharger, 12, "Attack", Way.Towards },
            { eZombieChargerBoss, -12, "Attack", Way.Towards },
            { eZombieHunter, 4.5f, "WalkToOppositeDirection", Way.Away },
            { eZombieRobber, -3, "WalkToOppositeDirection", Way.Away },
            { eZombieEscaper, 3, "WalkToOppositeDirection", Way.Away },
        };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_moving_state_goes_its_way_at_its_kinds_speed(GameEnums kind, float ahead, string state, Way way)
    {
        game.Hero.health.Invincible();
        var hash = NameHash.Of($"Base Layer.{state}");
        var zombie = game.Spawn(kind, ahead);
        game.RunUntil(() => zombie.IsIn(hash), MostSecondsToEnter, $"the {kind} {state}s");

        var (from, frames) = (game.Ahead(zombie), 0);
        // The state is checked before each step, so the frame in which the zombie leaves it still
        // counts towards the time.
        while (zombie.IsIn(hash) && frames * Time.FrameSeconds < MostSecondsMeasured)
        {
            game.Step(1);
            frames++;
        }
        var (to, seconds) = (game.Ahead(zombie), frames * Time.FrameSeconds);
        Assert.InRange(seconds, LeastSecondsMeasured, MostSecondsMeasured);

        // Absolute distances make both sides of the hero alike: from -6 to -4.5 gives 1.5, which
        // is Towards. Standing still gives 0 and reads as Away, and the range check below then
        // catches it.
        var closer = MathF.Abs(from) - MathF.Abs(to);
        Assert.Equal(way, closer > 0 ? Way.Towards : Way.Away);
        // It goes at its kind's speed in the table, less only the frames in which it turns.
        var expected = zombie.pty.velocity * seconds;
        // At a velocity of 2 over one second, anything from 1.4 to 2.1 passes.
        Assert.InRange(MathF.Abs(to - from), expected * 0.7f, expected * 1.05f);
    }
}
