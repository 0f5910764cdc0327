/*
 * Poses actors at evenly spaced moments of a clip and pins them up side by side, without running a
 * game. A row is a function from progress to a body, so Strips can lay out any mix of moves while
 * HeroRow, GunStrips and ZombieStrips decide which clips and bodies fill it. Strips sizes the
 * sheet for MostRows whatever number of rows it gets, which keeps the scale equal between shots.
 */
using Ashfang.Content.Actors.Bodies;
using Ashfang.Content.Actors.Poses;
using Ashfang.Engine.Animation;
using Ashfang.Engine.Rendering;

namespace Ashfang.Playtest.Gallery.Albums;

/// <summary>Strips of frames, a row for each move: the gait on top, then the attack, then the rest.</summary>
internal sealed class MotionAlbum : IAlbum
{
    private const int Frames = 9;
    private const float FrameWidth = 1.95f;
    private const float RowHeight = 2.55f;
    /// <summary>
    /// More rows than this would be placed below the ground line of the lowest one.
    /// </summary>
    private const int MostRows = 4;
    private const float GiantScale = 0.72f;

    public IEnumerable<Shot> Shots =>
        [
            new(
                "motion-hero",
                _ =>
                    Strips([
                        .. new[] { HeroClips.Walk, HeroClips.Kick, HeroClips.Throw, HeroClips.Struggle }.Select(
                            HeroRow
                        ),
                    ])
            ),
            .. Enumerable
                .Range(1, 5)
                .Select(category => new Shot($"motion-hero-gun{category}", _ => GunStrips(category))),
            .. Enum.GetValues<ZombieKind>().Select(kind => new Shot($"motion-{kind}", _ => ZombieStrips(kind))),
        ];

    private static Func<float, ActorBody> HeroRow(Clip clip) =>
        progress => CastAlbum.Hero(2, clip, arms: null, progress);

    private static void GunStrips(int category)
    {
        // The gun's clips go to the arms and the other clip to the rest of the body: hold and
        // reload are seen over a walk, firing over a stand.
        var gun = HeroClips.Gun(category);
        Strips(
            progress => CastAlbum.Hero(category, HeroClips.Walk, gun.Hold, progress),
            progress => CastAlbum.Hero(category, HeroClips.Idle, gun.Fire, progress),
            progress => CastAlbum.Hero(category, HeroClips.Walk, gun.Reload, progress)
        );
    }

    private static void ZombieStrips(ZombieKind kind)
    {
        var clips = ZombieClips.Of(kind);
        // Each arm gives four clips, as many as MostRows. There is no default, so a new kind has
        // to be added here or its shot throws.
        Clip[] moves = kind switch
        {
            ZombieKind.Biter => [clips.Walk, clips.GrappleTry, clips.Grapple, clips.GrappleRelease],
            ZombieKind.Hunter => [clips.Walk, clips.Attack, clips.JumpAttack, clips.BeHitMelee],
            ZombieKind.Charger or ZombieKind.ChargerBoss => [clips.Walk, clips.Roar, clips.Charge, clips.BeHitMelee],
            ZombieKind.Thrower or ZombieKind.ThrowerBoss => [clips.Walk, clips.Attack, clips.Throw, clips.WalkBackward],
            ZombieKind.Walker
            or ZombieKind.Officer
            or ZombieKind.Crawler
            or ZombieKind.Boomer
            or ZombieKind.Robber
            or ZombieKind.Runner
            or ZombieKind.Doctor
            or ZombieKind.Tanker
            or ZombieKind.Escaper
            or ZombieKind.Dancer => [clips.Walk, clips.Attack, clips.BeHitMelee, clips.Ready],
        };
        ActorBody Posed(Clip clip, float progress)
        {
            var body = CastAlbum.Frozen(ActorBodies.Zombie(kind, variant: 0), clip, progress);
            // The big kinds are shrunk to 0.72 of their size to fit the row; compare their height
            // with the others with that in mind.
            if (kind is ZombieKind.ChargerBoss or ZombieKind.ThrowerBoss or ZombieKind.Tanker)
                body.Node.LocalScale = new(GiantScale);
            return body;
        }

        Strips([.. moves.Select(clip => (Func<float, ActorBody>)(progress => Posed(clip, progress)))]);
    }

    private static void Strips(params Func<float, ActorBody>[] rows)
    {
        CastAlbum.Sheet(height: MostRows * RowHeight + 0.4f);
        var ground = new MeshBuilder()
            .Box(new(0, -0.02f, 0), new(Frames * FrameWidth + 1, 0.04f, 0.5f), 0x20252E)
            .Build();
        foreach (var (row, make) in rows.Index())
        {
            // Rows fill from the top: row 0 stands at 3 * 2.55 = 7.65 and row 3 at 0. The three
            // rows of a gun leave the lowest place empty.
            var y = (MostRows - 1 - row) * RowHeight;
            Studio.Place(ground, new(0, y, 0));
            // Nine bodies are centred on 0, from -4 * 1.95 = -7.8 to 7.8. Progress goes from 0 to
            // 8/9 and never reaches 1, so a looping clip does not show its first pose twice.
            for (var frame = 0; frame < Frames; frame++)
                CastAlbum.PinUp(make((float)frame / Frames), new((frame - (Frames - 1) / 2f) * FrameWidth, y, 0));
        }
        Studio.Run(Time.FrameSeconds);
    }
}
