/*
 * Stages fights and photographs them at moments found by watching the game's state, not at fixed
 * times. Each duel boots its own arena, steps it until the zombie attacks and then until the hero
 * is hurt, and only then kills the zombie to show its fall. The crowd shot instead runs for set
 * times. Both start from the same street, and the order of waits matters, since each picture
 * depends on the state the previous step left.
 */
using Ashfang.Content.Scenery;
using Ashfang.Engine.Animation;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Combat.Zombies;
using Ashfang.Game.Data;
using Ashfang.Playtest.Harness;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Playtest.Gallery.Albums;

/// <summary>Each kind of zombie in a real fight: winding up, striking, falling and fallen. Then a crowd.</summary>
public sealed class ZombieFightAlbum : IAlbum
{
    /// <summary>Units between the two that the closest view holds with room to spare.</summary>
    private const float FramedApart = 4.5f;
    /// <summary>
    /// How far the camera backs off for each unit beyond that: fighters 6.5 apart are 2 over, so it
    /// moves back 2.6, from z -6 to -8.6.
    /// </summary>
    private const float BackPerUnitApart = 1.3f;

    /// <summary>
    /// The prefix is cut from the enum name, so eZombieRunner gives the shot fight-Runner.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        Enum.GetValues<GameEnums>()
            .Where(kind => kind.IsBetween(eZombieBegin, eZombieAny))
            .Select(kind => new Shot($"fight-{kind.ToString()["eZombie".Length..]}", studio => Duel(studio, kind)))
            .Append(new("fight-crowd", Crowd));

    private static void Duel(Studio studio, GameEnums kind)
    {
        var game = Begin(studio);
        var camera = Studio.Look(new(1.7f, 2.2f, -6), new(1.7f, 1.3f, 1), fieldOfView: 36);
        var zombie = game.Spawn(kind, ahead: kind is eZombieRobber or eZombieEscaper ? 1.1f : 4.4f, hitPoints: 40);
        var hero = game.Hero.health;

        game.RunUntil(() => IsWindingUp(zombie));
        game.Run(0.36f);
        Snap("1-wind-up");
        game.RunUntil(() => hero.healthAmt < hero.maxHealthAmt);
        game.Step(3);
        Snap("2-blow");

        // He must stay vulnerable until here, because the wait above ends only when he loses
        // health. The zombie may have died in its own attack, in which case another takes its
        // place for the fall.
        hero.Invincible();
        game.Run(0.5f);
        if (zombie.health.isDead)
            zombie = game.Spawn(kind, ahead: 5);

        // A charger passes through him; it is shot once it is clear of him, and away from him, as his shot would strike.
        game.RunUntil(() => zombie.Node.Layer != Layers.MonsterPass, seconds: 2);
        var away = zombie.Node.Position.X < game.Hero.Node.Position.X ? -Vector3.UnitX : Vector3.UnitX;
        // The damage equals all the health it has left, so one hit is meant to fell it whatever
        // its kind.
        zombie.health.OnBeHit(
            new()
            {
                dmgOwner1 = eDamageOwnerBullet,
                dmgAmt = zombie.health.healthAmt,
                force = 20,
                impactDir = away,
            }
        );
        game.Run(0.4f);
        Snap("3-falling");
        game.Run(2.3f);
        Snap("4-fallen");

        // Both of them in the picture, however far a blow or a charge has carried them apart.
        void Snap(string name)
        {
            var (heroX, zombieX) = (game.Hero.Node.Position.X, zombie.boneSpineTr.Position.X);
            var middle = (heroX + zombieX) / 2;
            var back = MathF.Max(0, MathF.Abs(zombieX - heroX) - FramedApart) * BackPerUnitApart;
            camera.Node.Position = new(middle, 2.2f, -6 - back);
            camera.Node.LookAt(new(middle, 1.3f, 1));
            studio.Snap(name);
        }
    }

    private static void Crowd(Studio studio)
    {
        var game = Begin(studio);
        Studio.LookAsInPlay();
        game.Hero.health.Invincible();
        game.Hero.motor.SetIgnoreKnockbackCnt(1);
        // Ten rounds through these five put two of each on one side, against ten walkers on the
        // other.
        GameEnums[] mixed = [eZombieOfficer, eZombieRunner, eZombieDoctor, eZombieDancer, eZombieWalker];
        for (var i = 0; i < 10; i++)
        {
            game.Spawn(eZombieWalker, ahead: 7);
            game.Spawn(mixed[i % mixed.Length], ahead: -7);
        }
        game.Spawn(eZombieThrower, ahead: 9);

        game.Run(4);
        studio.Snap("1-coming");
        game.Run(5);
        game.Tap(VKCode.eVKShot);
        studio.Snap("2-pressing");
    }

    private static TestGame Begin(Studio studio)
    {
        // Booted before the street is added, so that the street joins this game's world and not
        // the studio's empty one.
        var game = studio.Keep(TestGame.InArena());
        Scenes.Add(Sets.Stage(SetKind.MainStreet, 1, -5, 5));
        return game;
    }

    /// <summary>
    /// Either sign is enough: its skills cannot be used at the moment, or its base layer plays the
    /// Swell state.
    /// </summary>
    private static bool IsWindingUp(ZombiePropertyCache zombie) =>
        !zombie.skillCommander.CanUse() || zombie.anim.State.Hash == NameHash.Of("Base Layer.Swell");
}
