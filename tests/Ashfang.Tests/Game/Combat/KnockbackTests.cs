/*
 * Checks how far a push moves a zombie and which of two pushes wins. The tests call
 * motor.Knockback on a dummy standing 5 ahead of the hero, run one second so that the push can
 * finish, and read the distance from where it ends.
 */
using Ashfang.Playtest.Harness;
using static Ashfang.Game.Combat.Actors.MotorBase;

namespace Ashfang.Tests.Game.Combat;

public sealed class KnockbackTests
{
    /// <summary>
    /// The distance is strength less the resistance for that type, and never below zero: 2 - 3
    /// gives 0, 5 - 3 gives 2 and 5 - 1 gives 4.
    /// </summary>
    [Theory]
    [InlineData(2, MeleeKnockback, 0)]
    [InlineData(5, MeleeKnockback, 2)]
    [InlineData(5, RangedKnockback, 4)]
    public void A_push_carries_as_far_as_it_exceeds_the_resistance_to_its_type(float strength, int type, float distance)
    {
        using var game = TestGame.InArena();
        var zombie = game.Dummy(ahead: 5);
        zombie.motor.SetKnockBackRte(shortResistance: 3, longResistance: 1);

        zombie.motor.Knockback(strength, type, Vector3.UnitX, Anonymous);
        game.Run(1);

        Assert.Equal(5 + distance, game.Ahead(zombie), 0.01f);
        Assert.False(zombie.motor.isKnockback);
    }

    [Theory]
    [InlineData(MeleeKnockback, Anonymous, RangedKnockback, 8, false)]
    [InlineData(RangedKnockback, 7, RangedKnockback, 7, false)]
    [InlineData(RangedKnockback, 7, RangedKnockback, 8, true)]
    [InlineData(MeleeKnockback, Anonymous, MeleeKnockback, 8, true)]
    [InlineData(MeleeKnockback, 7, MeleeKnockback, Anonymous, false)]
    [InlineData(MeleeKnockback, Anonymous, MeleeKnockback, Anonymous, true)]
    public void A_running_push_gives_way_by_type_and_owner(
        int type,
        int owner,
        int nextType,
        int nextOwner,
        bool givesWay
    )
    {
        using var game = TestGame.InArena();
        var zombie = game.Dummy(ahead: 5);

        zombie.motor.Knockback(1, type, Vector3.UnitX, owner);
        // No frame runs between the calls, so the first push has not moved it yet. The end point
        // names the winner: 6 if the first holds, 4 if the second replaces it. Pushes that added
        // up would leave it at 5.
        zombie.motor.Knockback(1, nextType, -Vector3.UnitX, nextOwner);
        game.Run(1);

        Assert.Equal(givesWay ? 4 : 6, game.Ahead(zombie), 0.01f);
    }
}
