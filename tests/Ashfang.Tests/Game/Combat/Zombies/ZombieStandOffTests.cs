using Ashfang.Game.Combat.Zombies;
using Ashfang.Game.Data;
using Ashfang.Playtest.Harness;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Tests.Game.Combat.Zombies;

public sealed class ZombieStandOffTests
{
    /// <summary>
    /// However a zombie lunges, its head stops short of the hero's middle, by the whole room from where it strikes and
    /// still clear of his body and his raised gun when it is shoved up against him. Left to its poses, a striking
    /// walker's head came to within a few centimetres of his middle.
    /// </summary>
    [Theory]
    [InlineData(eZombieWalker, 4)]
    [InlineData(eZombieRunner, -4)]
    [InlineData(eZombieOfficer, 4)]
    [InlineData(eZombieBiter, -4)]
    [InlineData(eZombieTanker, 4)]
    public void A_striking_zombie_keeps_its_head_off_the_hero(GameEnums kind, float ahead)
    {
        const float LeastWhenShoved = 0.45f;
        using var game = TestGame.InArena();
        game.Hero.health.Invincible();
        var zombie = game.Spawn(kind, ahead, hitPoints: 100_000_000);
        var headRoom = zombie.Node.Require<ZombieStandOff>().HeadRoom;
        var touching = game.Hero.ctrl.Radius + zombie.ctrl.Radius;
        var (striking, shoved, struck) = (float.MaxValue, float.MaxValue, false);

        for (var frame = 0; frame < 360; frame++)
        {
            // Halfway through, shoved up against him, as a crowd or his own walk would.
            if (frame == 180)
                zombie.Node.Position = game.Hero.Node.Position + new Vector3(MathF.Sign(ahead) * touching, 0, 0);
            game.Step();
            struck |= zombie.IsIn(ZombieAIBase.stateAttack) || zombie.IsIn(ZombieAIBase.stateGrapple);
            var apart = MathF.Abs(zombie.boneHeadTr.Position.X - game.HeroX());
            if (frame < 180)
                striking = MathF.Min(striking, apart);
            else
                shoved = MathF.Min(shoved, apart);
        }
        Assert.True(struck, $"The {kind} never struck.");
        Assert.True(striking >= headRoom - 0.01f, $"The {kind}'s head came to {striking:F2} of his middle.");
        Assert.True(shoved >= LeastWhenShoved, $"Shoved against him, the {kind}'s head came to {shoved:F2}.");
    }
}
