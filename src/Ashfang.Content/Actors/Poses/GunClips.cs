using Ashfang.Engine.Animation;
using Ashfang.Engine.Animation.Posing;
using Ashfang.Engine.Tweening;

namespace Ashfang.Content.Actors.Poses;

/// <summary>What the hero's upper body does with one kind of gun; for a layer masked to <see cref="BoneMask.UpperBody"/>.</summary>
public sealed class GunClips
{
    private static readonly Vector3 Magazine = new(-0.03f, -0.13f, 0.1f);
    private static readonly Vector3 Bolt = new(-0.04f, 0.13f, 0.1f);
    private static readonly Hand AtBelt = Hand.At(new(-0.24f, 0.82f, 0.08f), new(60, 0, 0));

    /// <summary>As quick as the quickest gun is to make ready; a slower one is up before it may fire.</summary>
    private const float DrawSeconds = 0.2f;

    private static readonly Vector3 AtHip = new(0, -0.2f, -0.12f);
    private const float MuzzleDownDegrees = -50;

    internal GunClips(GunHold hold)
    {
        var (body, braced) = (HeroClips.Body, HeroClips.Braced);
        var aiming = hold.On(braced);
        var kicked = braced with { Chest = new(-hold.Recoil * 70, 0, 0), Head = new(-hold.Recoil * 50, 0, 0) };

        Hold = new(1, isLoop: true, _ => body.Solve(aiming));

        // It starts level, so that the shot leaves straight.
        Fire = new Timeline(aiming)
            .To(0.04f, hold.On(kicked, new(0, hold.Recoil * 0.3f, -hold.Recoil), hold.Climb), Ease.OutQuad)
            .To(hold.Settle, aiming)
            .ToClip(body);

        Draw = new Timeline(hold.On(braced, AtHip, MuzzleDownDegrees))
            .To(DrawSeconds, aiming, Ease.OutCubic)
            .ToClip(body);

        var drawnIn = new Vector3(0.04f, -0.04f, 0.43f - hold.Grip.Z);
        Stance Tipped(float degrees, Vector3 support, float jolt = 0) =>
            hold.On(braced.Looking(6), drawnIn + new Vector3(0, jolt, 0), degrees, support);
        Reload = new Timeline(aiming)
            .To(0.14f, Tipped(32, Magazine), Ease.OutCubic)
            .To(0.34f, Tipped(38, Magazine) with { LeftHand = AtBelt })
            .To(0.54f, Tipped(34, Magazine - new Vector3(0, 0.12f, 0)))
            .Strike(0.61f, Tipped(44, Magazine, jolt: 0.04f))
            .To(0.74f, Tipped(18, Bolt))
            .To(0.83f, Tipped(24, Bolt - new Vector3(0, 0, 0.14f)), Ease.OutCubic)
            .To(1, aiming)
            .ToClip(body);
    }

    public Clip Hold { get; }
    public Clip Fire { get; }

    /// <summary>Brought up from the hip to the aim.</summary>
    public Clip Draw { get; }

    /// <summary>One second long, to be stretched to the gun's reload time.</summary>
    public Clip Reload { get; }
}
