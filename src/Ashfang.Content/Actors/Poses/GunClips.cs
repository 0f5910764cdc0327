using Ashfang.Engine.Animation;
using Ashfang.Engine.Animation.Posing;
using Ashfang.Engine.Tweening;

namespace Ashfang.Content.Actors.Poses;

/// <summary>What the hero's upper body does with one kind of gun; for a layer masked to <see cref="BoneMask.UpperBody"/>.</summary>
public sealed class GunClips
{
    private static readonly Vector3 Magazine = new(-0.03f, -0.13f, 0.1f);
    private static readonly Vector3 Bolt = new(-0.04f, 0.13f, 0.1f);

    /// <summary>The loading port under a tube gun, just ahead of the trigger.</summary>
    private static readonly Vector3 Port = new(-0.02f, -0.09f, 0.16f);

    /// <summary>The pouch at the front of the belt, below the gun, where the fresh rounds are seen to come from.</summary>
    private static readonly Hand AtBelt = Hand.At(new(-0.06f, 0.8f, 0.2f), new(60, 0, 0));

    /// <summary>As quick as the quickest gun is to make ready; a slower one is up before it may fire.</summary>
    private const float DrawSeconds = 0.2f;

    /// <summary>Half the time it takes to draw the gun in or bring it out again.</summary>
    private const float TuckSeconds = 0.05f;

    /// <summary>Seconds in which a shot throws the gun back and up.</summary>
    private const float Kick = 0.04f;

    private static readonly Vector3 AtHip = new(0, -0.2f, -0.12f);
    private const float MuzzleDownDegrees = -50;

    /// <summary>Where a drawn-in gun is reloaded, from where it waits, and how much less it is tipped up there.</summary>
    private static readonly Vector3 TuckedReloadShift = new(0, -0.12f, 0.1f);
    private const float TuckedReloadTip = 24;
    private const float MostTuckedTip = 84;

    /// <summary>Degrees by which an emptied magazine gun is tipped further up, its well turned to the fresh one.</summary>
    private const float EmptyTip = 28;

    internal GunClips(GunHold hold)
    {
        var (body, braced) = (HeroClips.Body, HeroClips.Braced);
        var aiming = hold.On(braced);
        var kicked = braced with { Chest = new(-hold.Recoil * 70, 0, 0), Head = new(-hold.Recoil * 50, 0, 0) };

        Hold = new(1, isLoop: true, _ => body.Solve(aiming));

        // It starts level, so that the shot leaves straight.
        Fire = Firing(Vector3.Zero, 0).ToClip(body);

        if (hold.Tucked is { } tuck)
        {
            // Swung in and out through the hands' own places, not by blending two arms that bend differently, which
            // would spin the gun on its way.
            var (firing, waiting) = (
                hold.On(braced, tuck.Moved, tuck.Raised),
                hold.On(braced, tuck.Waiting.Moved, tuck.Waiting.Raised)
            );
            Tucked = new Timeline(aiming)
                .To(TuckSeconds, firing, Ease.InQuad)
                .To(2 * TuckSeconds, waiting, Ease.OutQuad)
                .ToClip(body);
            Guarding = new(1, isLoop: true, _ => body.Solve(waiting));
            Untucked = new Timeline(waiting)
                .To(TuckSeconds, firing, Ease.InQuad)
                .To(2 * TuckSeconds, aiming, Ease.OutQuad)
                .ToClip(body);
            // Straight back up from the kick: it is level only in the frame of the shot, not while the kick settles.
            FireTucked = new Timeline(firing)
                .To(Kick, Kicked(tuck.Moved, tuck.Raised), Ease.OutQuad)
                .To(MathF.Max(Kick + 2 * TuckSeconds, hold.Settle), waiting, Ease.InOutQuad)
                .ToClip(body);
            TuckedWithin = tuck.Within;
        }

        Timeline Firing(Vector3 moved, float raised) =>
            new Timeline(hold.On(braced, moved, raised))
                .To(Kick, Kicked(moved, raised), Ease.OutQuad)
                .To(hold.Settle, hold.On(braced, moved, raised));

        Stance Kicked(Vector3 moved, float raised) =>
            hold.On(kicked, moved + new Vector3(0, hold.Recoil * 0.3f, -hold.Recoil), raised + hold.Climb);

        var atHip = hold.On(braced, AtHip, MuzzleDownDegrees);
        Draw = new Timeline(atHip).To(DrawSeconds, aiming, Ease.OutCubic).ToClip(body);
        if (hold.Tucked is { Waiting: var waits })
        {
            DrawTucked = new Timeline(atHip)
                .To(DrawSeconds, hold.On(braced, waits.Moved, waits.Raised), Ease.OutCubic)
                .ToClip(body);
        }

        var drawnIn = new Vector3(0.04f, -0.04f, 0.3f - hold.Grip.Z);
        Reload = Reloaded(
            hold,
            aiming,
            (degrees, support, jolt) => hold.On(braced.Looking(6), drawnIn + new Vector3(0, jolt, 0), degrees, support)
        );
        if (hold.Tucked is { Waiting: var guard })
        {
            // Drawn in, it is reloaded where it waits, a little lower and tipped less, so that the hands have room
            // before his face; never past upright, where the muzzle would point behind him.
            var (place, below) = (guard.Moved + TuckedReloadShift, guard.Raised - TuckedReloadTip);
            ReloadTucked = Reloaded(
                hold,
                hold.On(braced, guard.Moved, guard.Raised),
                (degrees, support, jolt) =>
                    hold.On(
                        braced.Looking(6),
                        place + new Vector3(0, jolt, 0),
                        MathF.Min(below + degrees - hold.Lift, MostTuckedTip),
                        support
                    )
            );
        }
    }

    /// <summary>
    /// One second of making the gun ready, from <paramref name="rest"/> and back to it, through stances that
    /// <paramref name="tipped"/> gives for a tip in degrees, a place of the left hand and a jolt up.
    /// </summary>
    private static Clip Reloaded(GunHold hold, Stance rest, Func<float, Vector3, float, Stance> tipped)
    {
        var body = HeroClips.Body;
        Stance Tipped(float degrees, Vector3 support, float jolt = 0) => tipped(degrees, support, jolt);
        var lift = hold.Lift;
        return hold.Reloads switch
        {
            // A shell from the belt, thumbed up into the tube behind the fore-end; the state plays it once a shell.
            Reloading.Tube => new Timeline(rest)
                .To(0.12f, Tipped(lift, hold.Support), Ease.OutCubic)
                .To(0.36f, Tipped(lift, hold.Support) with { LeftHand = AtBelt })
                .To(0.6f, Tipped(lift + 4, Port - new Vector3(0, 0.1f, 0)))
                .Strike(0.7f, Tipped(lift + 6, Port, jolt: 0.02f))
                .To(0.86f, Tipped(lift, hold.Support))
                .To(1, rest)
                .ToClip(body),

            // Kept near the shoulder: the bolt back, a magazine up from the belt, the bolt home.
            Reloading.Bolt => new Timeline(rest)
                .To(0.12f, Tipped(lift, Bolt), Ease.OutCubic)
                .To(0.22f, Tipped(lift + 4, Bolt - new Vector3(0, 0, 0.14f)), Ease.OutCubic)
                .To(0.42f, Tipped(lift, Magazine) with { LeftHand = AtBelt })
                .To(0.58f, Tipped(lift + 2, Magazine - new Vector3(0, 0.12f, 0)))
                .Strike(0.65f, Tipped(lift + 8, Magazine, jolt: 0.03f))
                .To(0.76f, Tipped(lift, Bolt - new Vector3(0, 0, 0.14f)))
                .Strike(0.84f, Tipped(lift - 2, Bolt, jolt: -0.02f))
                .To(1, rest)
                .ToClip(body),

            // Tipped up, the empty one dropped, a full one slapped home, and the slide or handle worked.
            // The empty gun is tipped well up while the hand is down at the pouch, and brought down to meet the fresh
            // magazine, so that the two halves read apart.
            _ => new Timeline(rest)
                .To(0.12f, Tipped(lift, Magazine), Ease.OutCubic)
                .To(0.24f, Tipped(lift + EmptyTip, Magazine) with { LeftHand = AtBelt }, Ease.OutCubic)
                .To(0.42f, Tipped(lift + EmptyTip + 4, Magazine) with { LeftHand = AtBelt })
                .To(0.54f, Tipped(lift - 6, Magazine - new Vector3(0, 0.14f, 0)), Ease.OutCubic)
                .Strike(0.61f, Tipped(lift + 4, Magazine, jolt: 0.04f))
                .To(0.74f, Tipped(lift - 14, Bolt))
                .To(0.83f, Tipped(lift - 8, Bolt - new Vector3(0, 0, 0.14f)), Ease.OutCubic)
                .To(1, rest)
                .ToClip(body),
        };
    }

    public Clip Hold { get; }
    public Clip Fire { get; }

    /// <summary>Drawn in from the aim while a zombie comes nearer than <see cref="TuckedWithin"/>, and held there.</summary>
    public Clip? Tucked { get; }

    /// <summary>Held drawn in between shots.</summary>
    public Clip? Guarding { get; }

    /// <summary>Brought back out to the aim.</summary>
    public Clip? Untucked { get; }

    /// <summary>Fired from where the drawn-in gun is brought down to, and drawn in again.</summary>
    public Clip? FireTucked { get; }
    public float TuckedWithin { get; }

    /// <summary>Brought up from the hip to the aim.</summary>
    public Clip Draw { get; }

    /// <summary>Brought up from the hip to where it waits drawn in, with a zombie already close.</summary>
    public Clip? DrawTucked { get; }

    /// <summary>One second long, to be stretched to the gun's reload time.</summary>
    public Clip Reload { get; }

    /// <summary>The same, done where the drawn-in gun waits.</summary>
    public Clip? ReloadTucked { get; }
}
