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
            .. GunOfEachKind.Select(gun => Action($"fire-{gun}", gun, hero => hero.OnKeyDownShot(), 2, 3, 5, 14)),
            Action("run-and-gun", 401, RunLeftFiring, 2, 10, 15, 19),
            Action("reload", 401, hero => Reload(hero), 12, 30, 50, 70),
            Action("kick", 301, hero => hero.OnKeyDownKick(), 2, 8, 12, 22),
            Action("throw", 101, hero => hero.OnKeyDownGrenade(), 8, 18, 32, 54),
        ];

    private static void RunLeftFiring(HeroBehaviour hero)
    {
        hero.OnKeyDownLeft();
        hero.OnKeyDownShot();
    }

    private static void Reload(HeroBehaviour hero)
    {
        hero.OnKeyDownShot();
        hero.OnKeyUpShot();
        hero.After(0.1f, hero.OnKeyDownReload);
    }

    /// <summary>Pictures are taken this many frames after the keys go down.</summary>
    private static Shot Action(string name, int gun, Action<HeroBehaviour> press, params int[] frames) =>
        new(
            $"hero-{name}",
            studio =>
            {
                var game = studio.Keep(TestGame.InArena(gun));
                Studio.Backdrop();
                Studio.Look(new(1.4f, 1.7f, -5), new(1.4f, 1.2f, 1), fieldOfView: 36);
                game.Spawn(GameEnums.eZombieWalker, ahead: name == "kick" ? 1.3f : 4.5f, hitPoints: 150);
                game.Step(2);

                press(game.Hero.beh);
                for (var frame = 1; frame <= frames[^1]; frame++)
                {
                    game.Step();
                    if (frames.Contains(frame))
                        studio.Snap($"{frame:00}");
                }
            }
        );
}
