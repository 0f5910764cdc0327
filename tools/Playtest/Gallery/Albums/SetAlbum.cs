using Ashfang.Content.Actors.Bodies;
using Ashfang.Content.Actors.Poses;
using Ashfang.Content.Scenery;

namespace Ashfang.Playtest.Gallery.Albums;

/// <summary>Every set as it is seen in play, at two places along it, with a fight for scale; and the lobby's crossroads all round.</summary>
internal sealed class SetAlbum : IAlbum
{
    private const float Length = 60;

    public IEnumerable<Shot> Shots =>
        [
            .. Enum.GetValues<SetKind>().Select(kind => new Shot($"set-{kind}", studio => Stage(studio, kind))),
            new("set-Lobby", Lobby),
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
                var zombie = zombies[((int)kind + i * 3) % zombies.Length];
                var body = CastAlbum.Frozen(ActorBodies.Zombie(zombie), ZombieClips.Of(zombie).Walk, i * 0.3f);
                Studio.Place(body.Node, new(x + (i == 0 ? -6 : i * 1.9f), 0, 1), i == 0 ? 90 : -90);
            }
            Studio.Run(0.1f);
            studio.Snap(name);
        }
    }

    private static void Lobby(Studio studio)
    {
        Studio.Place(Sets.Lobby());
        foreach (var bearing in (int[])[0, 45, 135, 250])
        {
            Studio.Look(new(0, 1.7f, 0), new(0, 2.5f, 10), 52).Node.Rotation = Turn.Degrees(-5, bearing, 0);
            studio.Snap($"{bearing}");
        }
    }
}
