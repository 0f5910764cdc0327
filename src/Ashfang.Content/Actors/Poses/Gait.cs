using Ashfang.Engine.Animation;
using Ashfang.Engine.Animation.Posing;
using static Ashfang.Content.Actors.Poses.StanceEdits;
using static Ashfang.Engine.Tweening.Easing;

namespace Ashfang.Content.Actors.Poses;

/// <summary>
/// A way of walking. A planted foot moves back at exactly the ground's speed, so it cannot slide; the length of the
/// cycle follows from that. Lengths are in leg lengths, angles in degrees.
/// </summary>
/// <param name="Speed">Units a second; negative backs away.</param>
/// <param name="Step">How far the body travels over one planted foot.</param>
internal sealed record Gait(float Speed, float Step)
{
    private const float HeelStrike = -18;
    private const float ToeOff = 38;

    /// <summary>The share of the cycle for which a foot is down. Under a half it is a run.</summary>
    public float Planted { get; init; } = 0.6f;

    /// <summary>Sets the footfalls behind the hips, as a body that leans into its run does.</summary>
    public float Trail { get; init; }

    public float Lift { get; init; } = 0.2f;
    public float Bob { get; init; } = 0.03f;

    /// <summary>From 0 to 1: how badly the right leg drags.</summary>
    public float Limp { get; init; }

    public float Twist { get; init; } = 8;
    public float Sway { get; init; } = 4;
    public float Nod { get; init; } = 4;
    public float ArmSwing { get; init; } = 8;

    /// <summary>What sets this gait apart, given the stance so far and the phase from 0 to 1.</summary>
    public Func<Stance, float, Stance>? Flourish { get; init; }

    public Clip ToClip(Proportions body, Stance posture)
    {
        var length = Step * body.Leg / (Planted * MathF.Abs(Speed));
        return new(length, isLoop: true, seconds => body.Solve(At(body, posture, seconds / length * MathF.Sign(Speed))))
        {
            GroundSpeed = MathF.Abs(Speed),
        };
    }

    /// <summary>Where a foot is, at a phase counted from the moment it lands.</summary>
    public Foot Tread(float phase, Foot rest = default, float drag = 0)
    {
        phase -= MathF.Floor(phase);
        var landing = HeelStrike * (1 - drag);
        if (phase < Planted)
        {
            var u = phase / Planted;
            var roll = landing * (1 - SmoothStep(u / 0.25f)) + ToeOff * SmoothStep((u - 0.55f) / 0.45f);
            return rest with { Ahead = Step * (0.5f - u) - Trail, Up = 0, Pitch = roll };
        }

        // It leaves and meets the ground moving with it, which gives the heel its kick and the leg its reach.
        var t = (phase - Planted) / (1 - Planted);
        var carry = MathF.Min((1 - Planted) / Planted, 1.2f) * t * (1 - t) * (2 * t - 1);
        return rest with
        {
            Ahead = Step * (SmoothStep(t) - 0.5f + carry) - Trail,
            Up = Lift * (1 - 0.85f * drag) * MathF.Sin(MathF.PI * MathF.Pow(t, 0.8f) * 0.9999f),
            Pitch = float.Lerp(ToeOff, landing, SmoothStep(t)) + (18 + 22 * drag) * MathF.Sin(MathF.PI * t),
        };
    }

    /// <summary>How far the hips must sink for a leg to reach its foot.</summary>
    private static float Sag(Proportions body, Foot foot, float hipsAhead)
    {
        var heel = MathF.Sin(float.DegreesToRadians(MathF.Max(foot.Pitch, 0))) * body.Toe / body.Leg;
        var along = foot.Ahead + heel * 0.6f - hipsAhead;
        return MathF.Sqrt(MathF.Max(0.96f - along * along - foot.Out * foot.Out, 0.3f)) - 1 + foot.Up + heel * 0.8f;
    }

    private Stance At(Proportions body, Stance posture, float phase)
    {
        var (left, right) = (Tread(phase, posture.LeftFoot), Tread(phase + 0.5f, posture.RightFoot, Limp));

        // A walker is highest over the planted foot, a runner lowest.
        float Rise(float lag) => Wave(2 * (phase - Planted / 2 - lag) + 0.25f) * (Planted < 0.5f ? -1 : 1);
        var stride = Wave(phase + 0.25f);
        var hitch = Limp * Wave(phase - 0.5f);
        var flutter = MathF.Abs(Speed) * 3;

        var stance = posture
            .Feet(left, right)
            .Moved(up: Bob * Rise(0) - 0.04f * hitch)
            .Leant(7 * hitch - Nod * 0.5f * Rise(0.05f))
            .Twisted(-Twist * stride, Sway * Wave(phase))
            .Looking(6 * hitch - Nod * Rise(0.1f), jaw: Nod * (1 + Rise(0.15f)), roll: Sway * Wave(phase - 0.1f))
            .Swung(-ArmSwing * stride, ArmSwing * stride, wrists: 2 * Nod * Rise(0.15f));
        stance = stance with
        {
            Cloth = stance.Cloth + flutter * new Vector3(Rise(0.12f), Rise(0.15f), 2 * Rise(0.28f)),
        };
        stance = Flourish?.Invoke(stance, phase) ?? stance;

        var highest = MathF.Min(Sag(body, left, stance.Shift.Z), Sag(body, right, stance.Shift.Z));
        return stance.Moved(up: MathF.Min(0, highest - stance.Shift.Y));
    }
}
