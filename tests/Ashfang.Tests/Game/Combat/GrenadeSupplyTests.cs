/*
 * Follows the grenade count through five key presses and a refill, starting with two bought
 * grenades. The skill holds the number carried and the profile the number bought, and both are
 * noted after each press.
 */
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Combat.Skills;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.Combat;

public sealed class GrenadeSupplyTests
{
    [Fact]
    public void Bought_grenades_are_thrown_first_and_a_refill_does_not_buy_them_back()
    {
        using var game = TestGame.InArena(setup: new() { Prepare = game => game.App.sgMgr.SetPlusGrenadeCount(2) });
        var skill = game.Hero.skillCommander.GetSkillCommand<SkillThrowGrenade>(SkillThrowGrenade.SKILL_NAME_THROW)!;
        List<(int Carried, int Bought)> counts = [];

        for (var press = 0; press < 5; press++)
        {
            game.Tap(VKCode.eVKGrenade);
            // Waiting out the cooldown keeps it from blocking the next press.
            game.Run(skill.skillData.maxCoolTime);
            counts.Add((skill.throwCount, game.App.sgMgr.GetPlusGrenadeCount()));
        }
        skill.Refill();

        // Throws one and two lower both numbers, the next two just the carried one, and the fifth
        // press finds nothing to throw.
        Assert.Equal([(3, 1), (2, 0), (1, 0), (0, 0), (0, 0)], counts);
        Assert.Equal((4, 0), (skill.throwCount, game.App.sgMgr.GetPlusGrenadeCount()));
    }
}
