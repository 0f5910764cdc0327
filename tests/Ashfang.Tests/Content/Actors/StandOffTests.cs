using Ashfang.Content.Actors.Bodies;
using Ashfang.Content.Actors.Poses;
using Ashfang.Engine.Animation;
using Ashfang.Engine.Rendering;
using Ashfang.Game.Combat.Zombies;
using Ashfang.Game.Data;
using Ashfang.Playtest.Harness;
using Ashfang.Tests.Game;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Tests.Content.Actors;

/// <summary>Bodies and guns do not pass through each other.</summary>
public sealed class StandOffTests
{
    /// <summary>Half the height of what is seen of a gun about its muzzle, and a little for the flash.</summary>
    private const float BarrelHalfHeight = 0.15f;

    /// <summary>Of the time from the start of a blow to its landing: the wind-up is held about here.</summary>
    private const float WoundUpShare = 0.7f;

    /// <summary>Enough zombies of a kind for one to walk in each lane.</summary>
    private const int Lanes = 3;

    private static readonly int Swell = NameHash.Of("Base Layer.Swell");

    /// <summary>The kinds that walk up to the hero and stop to strike, with the clip of what they strike with.</summary>
    private static readonly (GameEnums Kind, ZombieKind Body)[] Strikers =
    [
        (eZombieWalker, ZombieKind.Walker),
        (eZombieRunner, ZombieKind.Runner),
        (eZombieOfficer, ZombieKind.Officer),
        (eZombieDoctor, ZombieKind.Doctor),
        (eZombieDancer, ZombieKind.Dancer),
        (eZombieTanker, ZombieKind.Tanker),
        (eZombieCrawler, ZombieKind.Crawler),
        (eZombieBiter, ZombieKind.Biter),
        (eZombieBoomer, ZombieKind.Boomer),
    ];

    /// <summary>
    /// However he holds the gun, a zombie wound up to strike has its head and body, in the height of the barrel, beyond
    /// the muzzle; only its arms may reach past it.
    /// </summary>
    [Theory]
    [InlineData(101)]
    [InlineData(201)]
    [InlineData(301)]
    [InlineData(401)]
    [InlineData(501)]
    public void AZombieWoundUpToStrikeStandsClearOfTheMuzzle(int gun)
    {
        using var game = TestGame.InArena(gun);
        game.Hero.health.Invincible();
        var muzzle = game.Hero.holster.curRngWpn!.Node.FindBelow("MuzzlePos")!;
        var faults = new List<string>();

        foreach (var (kind, body) in Strikers)
        {
            var clips = ZombieClips.Of(body);
            var blow = kind == eZombieBiter ? clips.GrappleTry : clips.Attack;
            for (var lane = 0; lane < Lanes; lane++)
            {
                // Beyond the blast of a boomer slain before it.
                var zombie = game.Spawn(kind, ahead: 6);
                game.RunUntil(
                    () => !zombie.skillCommander.CanUse() || zombie.anim.State.Hash == Swell,
                    seconds: 8,
                    $"{kind} winds up"
                );
                game.Run(WoundUpShare * blow.Impact);

                var heroX = game.HeroX();
                var clear = NearestInHeight(zombie, muzzle.Position.Y) - muzzle.Position.X;
                if (clear <= 0)
                    faults.Add(
                        $"{kind} {zombie.mr.Node.LocalPosition.X:F2} off the line, {game.Ahead(zombie):F2} ahead, "
                            + $"comes {-clear:F2} nearer than the muzzle, which is {muzzle.Position.X - heroX:F2} ahead."
                    );
                zombie.health.Kill();
                game.Step(2);
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The nearest x, on the hero's side, of the zombie's head, body and legs between these heights.</summary>
    private static float NearestInHeight(ZombiePropertyCache zombie, float height)
    {
        var skin = (SkinnedRenderer)zombie.mr;
        var nearest = float.MaxValue;
        foreach (var vertex in skin.Mesh!.Vertices)
        {
            var bone = (Bone)(int)vertex.Bone;
            if (bone is >= Bone.LeftUpperArm and <= Bone.RightHand)
                continue;
            var place = Vector3.Transform(vertex.Position, skin.Bones[(int)vertex.Bone].WorldMatrix);
            if (MathF.Abs(place.Y - height) < BarrelHalfHeight)
                nearest = MathF.Min(nearest, place.X);
        }
        return nearest;
    }
}
