/*
 * Builds the sets without a game and photographs them with posed actors. Stage looks at both ends
 * of one set, Fight puts a frozen firefight into each set in turn, and Lobby turns the camera on
 * the spot. Bodies are fixed at a moment of their clip and effects are advanced to a chosen age,
 * so the pictures do not depend on a running fight.
 */
using Ashfang.Content.Actors.Bodies;
using Ashfang.Content.Actors.Poses;
using Ashfang.Content.Effects;
using Ashfang.Content.Scenery;
using Ashfang.Engine.Effects;

namespace Ashfang.Playtest.Gallery.Albums;

/// <summary>Every set as it is seen in play, at two places along it, with a fight for scale; and the lobby's crossroads all round.</summary>
internal sealed class SetAlbum : IAlbum
{
    private const float Length = 60;

    public IEnumerable<Shot> Shots =>
        [
            .. Enum.GetValues<SetKind>().Select(kind => new Shot($"set-{kind}", studio => Stage(studio, kind))),
            new("set-Lobby", Lobby),
            new("set-fight", Fight),
        ];

    private static void Stage(Studio studio, SetKind kind)
    {
        Studio.Place(Sets.Stage(kind, seed: 1 + (int)kind, 0, Length));
        var zombies = Enum.GetValues<ZombieKind>();
        foreach (var (name, x) in new[] { ("start", 0), ("end", Length) })
        {
            Studio.LookAsInPlay(x);
            Studio.Place(CastAlbum.Hero(4, HeroClips.Idle, HeroClips.Gun(4).Hold).Node, new(x - 2.5f, 0, 1), 90);
            for (var i = 0; i < 4; i++)
            {
                // Steps of three through the kinds, starting at the set's own number, vary the
                // cast: set 2 gets kinds 2, 5, 8 and 11. The remainder wraps round at the end of
                // the list.
                var zombie = zombies[((int)kind + i * 3) % zombies.Length];
                var body = CastAlbum.Frozen(ActorBodies.Zombie(zombie), ZombieClips.Of(zombie).Walk, i * 0.3f);
                // The first zombie comes from behind at -6 and faces the same way as the hero; the
                // others stand ahead at 1.9, 3.8 and 5.7 and face him.
                Studio.Place(body.Node, new(x + (i == 0 ? -6 : i * 1.9f), 0, 1), i == 0 ? 90 : -90);
            }
            Studio.Run(0.1f);
            studio.Snap(name);
        }
    }

    /// <summary>The effects of a fight in every set, to see that the actors stand out against each.</summary>
    private static void Fight(Studio studio)
    {
        foreach (var kind in Enum.GetValues<SetKind>())
        {
            // Sets are 1000 apart because only the set is hidden after its picture; its actors and
            // effects stay where they are, far out of the next view.
            var x = 1000 * (int)kind;
            var set = Studio.Place(Sets.Stage(kind, seed: 7, x, x));
            Studio.LookAsInPlay(x);
            Studio.Place(CastAlbum.Hero(4, HeroClips.Idle, HeroClips.Gun(4).Hold).Node, new(x - 4.5f, 0, 1), 90);
            Studio.Place(Tracers.Create(), new(x - 1.2f, 1.2f, 1), 90);
            Burst(Fx.MuzzleRifle, new(x - 3.5f, 1.2f, 1), 90, 0.07f);
            Burst(Fx.GrenadeBlast, new(x + 5.5f, 0, 1), 0, 0.2f);
            foreach (var (hit, ahead) in new[] { (Fx.HitWeak, 0), (Fx.HitCritical, 2.2f) })
            {
                Studio.Place(
                    CastAlbum
                        .Frozen(ActorBodies.Zombie(ZombieKind.Walker), ZombieClips.Of(ZombieKind.Walker).Walk, 0)
                        .Node,
                    new(x + ahead, 0, 1),
                    -90
                );
                Burst(hit, new(x + ahead, 1.1f, 1), -90, 0.09f);
            }
            studio.Snap($"{kind}");
            set.Hide();
        }

        // Moves the effect straight to the given age, so that a blast at 0.2 and a muzzle flash at
        // 0.07 can share a picture.
        static void Burst(Template effect, Vector3 at, float turn, float age) =>
            Studio.Place(effect.Build(), at, turn).Require<ParticleEffect>().Simulate(age);
    }

    private static void Lobby(Studio studio)
    {
        Studio.Place(Sets.Lobby());
        foreach (var bearing in (int[])[0, 45, 135, 250])
        {
            // The rotation replaces the direction Look has just set, so only the eye and the field
            // of view of 52 remain from that call. The camera tilts by -5 and turns to each
            // bearing.
            Studio.Look(new(0, 1.7f, 0), new(0, 2.5f, 10), 52).Node.Rotation = Turn.Degrees(-5, bearing, 0);
            studio.Snap($"{bearing}");
        }
    }
}
