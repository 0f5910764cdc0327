/*
 * Plays one move of the hero per shot in a fresh arena game and photographs chosen frames of it.
 * Shots pairs a name and a gun with a begin action and frame numbers, and Move turns these into a
 * closure that builds the game, sets the camera, runs the action, then steps and snaps. A begin
 * action does its own waiting, so frame 1 is the first step after it returns.
 */
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Data;
using Ashfang.Playtest.Harness;

namespace Ashfang.Playtest.Gallery.Albums;

/// <summary>The hero in action, a few frames of each move.</summary>
public sealed class HeroAlbum : IAlbum
{
    private static readonly int[] GunOfEachKind = [101, 201, 301, 401, 501];

    public IEnumerable<Shot> Shots =>
        [
            .. GunOfEachKind.Select(gun => Move($"fire-{gun}", gun, Fire, 2, 5)),
            Move("run", 403, game => game.Hero.beh.OnKeyDownRight(), 10, 16),
            Move("reload", 203, Reload, 25, 55),
            Move("swap", 401, Swap, 2, 5, 9, 30),
            Move("kick", 302, Kick, 9, 22),
            Move("throw", 102, Throw, 8, 28, 58),
            Move("grabbed", 303, BeGrabbed, 15),
            Move("death", 503, Die, 12, 40, 70, 150),
            Move("revival", 503, Revive, 12),
        ];

    private static void Fire(TestGame game) => Confront(game, 4.5f).OnKeyDownShot();

    private static void Kick(TestGame game) => Confront(game, 1.3f).OnKeyDownKick();

    private static void Throw(TestGame game) => Confront(game, 5).OnKeyDownGrenade();

    private static void Reload(TestGame game)
    {
        game.Tap(VKCode.eVKShot);
        game.Hero.beh.OnKeyDownReload();
    }

    private static void Swap(TestGame game)
    {
        // Waits out the mounting of the gun in hand, so that the counted frames show the swap
        // alone.
        game.RunUntil(() => game.Hero.holster.curRngWpn!.mountDelay <= 0);
        game.Hero.beh.OnKeyDownSwap();
    }

    private static void BeGrabbed(TestGame game)
    {
        // The run ends only when this very biter holds the hero, so frame 15 is counted from the
        // grab and not from the spawn.
        var biter = game.Spawn(GameEnums.eZombieBiter, ahead: 2);
        game.RunUntil(() => game.Hero.beh.grapplingZPC == biter);
    }

    private static void Die(TestGame game)
    {
        game.Hero.health.Ready(1);
        // A negative distance puts the walker behind the hero.
        game.Spawn(GameEnums.eZombieWalker, ahead: -1.5f);
        game.RunUntil(game.Hero.health.IsDead);
    }

    private static void Revive(TestGame game)
    {
        Die(game);
        game.Run(2);
        game.Hero.beh.Revive();
    }

    private static HeroBehaviour Confront(TestGame game, float ahead)
    {
        game.Spawn(GameEnums.eZombieWalker, ahead, hitPoints: 150);
        game.Step(2);
        return game.Hero.beh;
    }

    /// <summary>Pictures are taken this many frames after the move has begun.</summary>
    private static Shot Move(string name, int gun, Action<TestGame> begin, params int[] frames) =>
        new(
            $"hero-{name}",
            studio =>
            {
                var game = studio.Keep(TestGame.InArena(gun));
                Studio.Backdrop();
                Studio.Look(new(1.8f, 1.7f, -5.5f), new(1.8f, 1.2f, 1), fieldOfView: 36);

                begin(game);
                // The last number ends the loop, so frames must be given in rising order and may
                // not be empty: 25, 55 makes 55 steps and snaps "25" and "55".
                for (var frame = 1; frame <= frames[^1]; frame++)
                {
                    game.Step();
                    if (frames.Contains(frame))
                        studio.Snap($"{frame:00}");
                }
            }
        );
}
