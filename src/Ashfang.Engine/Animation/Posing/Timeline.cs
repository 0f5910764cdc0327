/*
 * Turns key stances, added in rising time order, into a clip. The clip is given a function that
 * blends the two keys around a moment, lifts moving feet, and solves the result into joint angles.
 * Add all keys before making the clip: its length and impact are read then, its stances only when
 * sampled.
 */
using Ashfang.Engine.Tweening;

namespace Ashfang.Engine.Animation.Posing;

/// <summary>Key stances in time. A foot that moves between two keys is lifted, and head and cloth trail the body.</summary>
public sealed class Timeline(Stance start)
{
    private const float HeadLagSeconds = 0.035f;
    private const float ClothLagSeconds = 0.07f;
    private const float LiftPerStride = 0.3f;

    private readonly List<(float Seconds, Stance Stance, Ease Ease)> keys = [(0, start, Ease.Linear)];
    private float impact;

    public float Length => keys[^1].Seconds;

    /// <summary>Arrives at a stance at this second of the clip.</summary>
    public Timeline To(float seconds, Stance stance, Ease ease = Ease.InOutSine)
    {
        // Strictly rising times keep the search in Between valid and its division above zero.
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(seconds, Length);
        keys.Add((seconds, stance, ease));
        return this;
    }

    /// <summary>Whips into the stance in which the blow lands.</summary>
    public Timeline Strike(float seconds, Stance stance) => To(impact = seconds, stance, Ease.InQuad);

    public Clip ToClip(Proportions body, bool isLoop = false) =>
        new(Length, isLoop, seconds => body.Solve(At(seconds, isLoop))) { Impact = impact };

    private Stance At(float seconds, bool isLoop)
    {
        // In a loop of 1 s, the head at 0.01 s is read from 0.975 s, so the lag runs across the
        // seam.
        Stance Lagging(float lag) => Between(isLoop && seconds < lag ? seconds - lag + Length : seconds - lag);

        return Between(seconds) with
        {
            Head = Lagging(HeadLagSeconds).Head,
            Cloth = Lagging(ClothLagSeconds).Cloth,
        };
    }

    private Stance Between(float seconds)
    {
        var next = keys.FindIndex(key => key.Seconds > seconds);
        // Before the first key gives 0 and holds the start; at or past the last gives -1 and holds
        // the end.
        if (next <= 0)
            return keys[next == 0 ? 0 : ^1].Stance;

        var (from, to) = (keys[next - 1], keys[next]);
        var t = to.Ease.At((seconds - from.Seconds) / (to.Seconds - from.Seconds));
        // Zero at both keys, so feet land; halfway, a stride of 0.5 lifts 0.15.
        var arc = MathF.Sin(Math.Clamp(t, 0, 1) * MathF.PI) * LiftPerStride;
        Foot Lifted(Foot now, Foot a, Foot b) =>
            now with
            {
                Up = MathF.Max(now.Up, arc * MathF.Abs(b.Ahead - a.Ahead)),
            };

        var stance = Stance.Lerp(from.Stance, to.Stance, t);
        return stance with
        {
            LeftFoot = Lifted(stance.LeftFoot, from.Stance.LeftFoot, to.Stance.LeftFoot),
            RightFoot = Lifted(stance.RightFoot, from.Stance.RightFoot, to.Stance.RightFoot),
        };
    }
}
