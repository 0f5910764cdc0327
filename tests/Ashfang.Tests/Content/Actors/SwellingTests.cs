/*
 * A boomer walks up to an invincible hero, and the light at its belly is followed through the
 * wind-up. It must be dark before the swell state begins, lit 0.2 seconds in, over 1.4 times that
 * bright at its hottest, and dark again once the state ends or the boomer dies.
 */
using Ashfang.Engine.Animation;
using Ashfang.Engine.Rendering;
using Ashfang.Playtest.Harness;
using Ashfang.Tests.Game;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Tests.Content.Actors;

/// <summary>The boomer's tell: its belly heats as it swells.</summary>
public sealed class SwellingTests
{
    private static readonly int Swell = NameHash.Of("Base Layer.Swell");

    [Fact]
    public void ABoomersBellyHeatsFromTheStartOfItsWindUpAndCoolsWithIt()
    {
        using var game = TestGame.InArena();
        game.Hero.health.Invincible();
        var boomer = game.Spawn(eZombieBoomer, ahead: 4);
        var heat = boomer.Node.FindBelow("BellyHeat")!.Require<PointLight>();
        Assert.False(heat.Node.IsActive);

        game.RunUntil(() => boomer.anim.State.Hash == Swell, seconds: 8, "The boomer swells");
        game.Run(0.2f);
        var early = heat.Intensity;
        Assert.True(heat.Node.IsActive && early > 0.5f, $"0.2 s into the swell the heat is {early}.");
        // The light must hang 0.5 to 1 unit from the belly bone towards lower z, not inside the
        // body.
        var belly = boomer.anim.BoneNode(Bone.Belly).Position;
        Assert.InRange(belly.Z - heat.Node.Position.Z, 0.5f, 1);

        var hottest = early;
        while (boomer.anim.State.Hash == Swell && !boomer.health.isDead)
        {
            // Sampled before the step, so that the last reading still belongs to the swell.
            hottest = MathF.Max(hottest, heat.Intensity);
            game.Step();
        }
        Assert.True(hottest > early * 1.4f, $"It heats from {early} to no more than {hottest}.");
        Assert.False(heat.Node.IsActive);
    }
}
