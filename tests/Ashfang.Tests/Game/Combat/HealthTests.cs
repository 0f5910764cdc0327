/*
 * Tests Health alone, without a hero or an arena. The constructor subscribes to its events, so
 * reported changes and deaths collect in fields that the tests compare at the end. xUnit creates
 * the class anew for each case, which keeps those fields separate.
 */
using Ashfang.Game.Combat.Actors;

namespace Ashfang.Tests.Game.Combat;

public sealed class HealthTests : BareWorld
{
    private readonly Health health = new();
    private readonly List<int> changes = [];
    private int deaths;

    public HealthTests()
    {
        health.onChanged += (_, change) => changes.Add(change);
        health.onDie += () => deaths++;
    }

    /// <summary>
    /// With 20 left, a hit of 50 reports -50 but records 20. Damage added by a handler is taken and
    /// reported, but not recorded: 10 + 5 leaves 85 and records 10.
    /// </summary>
    [Theory]
    [InlineData(20, 50, 0, 0, 20)]
    [InlineData(20, 20, 0, 0, 20)]
    [InlineData(100, 10, 5, 85, 10)]
    [InlineData(0, 1, 0, 0, 0)]
    public void A_hit_reports_all_it_took_but_records_no_more_than_was_left(
        int start,
        int damage,
        int added,
        int left,
        int recorded
    )
    {
        health.Ready(start);
        health.onDamageForm += form => form.pumpingDamage = added;

        health.Hurt(damage);

        Assert.Equal((left, recorded, left == 0 ? 1 : 0), (health.healthAmt, health.beHitParams.dmgAmt, deaths));
        Assert.Equal([-damage - added], changes);
    }

    [Fact]
    public void Nothing_hurts_the_dead_or_one_with_a_grant_of_invincibility_left()
    {
        health.Ready(100);
        // A release without a grant must not count below zero, or the two grants that follow would
        // not last through one release.
        health.NoInvincible();
        health.Invincible();
        health.Invincible();
        health.NoInvincible();
        health.Hurt(1);
        health.NoInvincible();
        health.Hurt(0);
        health.Hurt(30);
        health.Heal(50);
        health.Kill();
        health.Hurt(2);

        // The heal of 50 is cut to 30 at full health, the kill takes the whole 100, and the
        // blocked, empty and late hits report nothing.
        Assert.Equal([-30, 30, -100], changes);
        Assert.Equal(1, deaths);
    }

    [Fact]
    public void The_rate_of_loss_counts_only_the_last_second()
    {
        health.Ready(100);
        foreach (var (damage, frames) in new[] { (50, 60), (10, 15), (10, 15), (10, 15) })
        {
            health.Hurt(damage);
            for (var i = 0; i < frames; i++)
                Step();
        }

        // The 50 is over a second old by now, so three hits of 10 out of 100 make 0.3.
        Assert.Equal(0.3f, health.GetDecHPRatePerSec(), 0.001f);
    }
}
