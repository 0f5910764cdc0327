/*
 * Builds the moves that don't depend on a kind's own attack: a flinch, idle breathing and a reel.
 * Flinch writes bone turns straight into a pose, while Breathe edits a resting stance and has the
 * body's proportions solve it. Stagger and Guarded both go through Reel, which returns a Timeline
 * that the caller fits to a body with ToClip.
 */
using Ashfang.Engine.Animation;
using Ashfang.Engine.Animation.Posing;
using Ashfang.Engine.Tweening;
using static Ashfang.Content.Actors.Poses.StanceEdits;

namespace Ashfang.Content.Actors.Poses;

/// <summary>What every body does when it waits and when it is hit.</summary>
internal static class Reactions
{
    /// <summary>For an additive layer: it bends only the back and the neck, so feet and hands keep to their work.</summary>
    public static Clip Flinch(float degrees) =>
        new(
            0.3f,
            poseAt: seconds =>
            {
                // Climbs straight to 1 at t = 0.15, then falls along a square to 0 at t = 1; at
                // 0.575 it is 0.25. Without the Max the square would grow again past 1.
                static float Jolt(float t) =>
                    t <= 0 ? 0
                    : t < 0.15f ? t / 0.15f
                    : MathF.Pow(MathF.Max(1 - t, 0) / 0.85f, 2);
                // The head starts 0.02 seconds after the body and comes to rest at 0.3, just as
                // the clip ends.
                var (body, head) = (Jolt(seconds / 0.26f) * degrees, Jolt((seconds - 0.02f) / 0.28f) * degrees);
                var pose = new Pose();
                // Spine and chest take half the bend each: 24 degrees become 12 and 12.
                pose[Bone.Spine] = Turn.Degrees(-0.5f * body, 0, 0);
                pose[Bone.Chest] = Turn.Degrees(-0.5f * body, 0.4f * body, 0);
                pose[Bone.Head] = Turn.Degrees(-head, 0, 0);
                pose[Bone.Jaw] = Turn.Degrees(0.6f * head, 0, 0);
                pose.Swell = 0.004f * head;
                return pose;
            }
        );

    /// <summary>Two breaths to one slow sway.</summary>
    public static Clip Breathe(Proportions body, Stance rest, float breathSeconds) =>
        new(
            2 * breathSeconds,
            isLoop: true,
            seconds =>
            {
                // Counts breaths and runs from 0 to 2. Waves of t close twice and those of t / 2
                // once, so the loop has no seam; a new wave must also fit whole cycles into two
                // breaths.
                var t = seconds / breathSeconds;
                // The growing offsets let the breath travel from the back to the jaw, head, arms
                // and wrists. The height only sinks, by up to 0.03, and never rises above rest.
                return body.Solve(
                    rest.Moved(0.03f * Wave(t / 2), 0.015f * (Wave(t) - 1))
                        .Leant(-3 * Wave(t - 0.1f))
                        .Twisted(5 * Wave(t / 2 + 0.2f), 4 * Wave(t / 2))
                        .Looking(-5 * Wave(t - 0.2f), jaw: 6 * Wave(t - 0.15f), roll: 8 * Wave(t / 2 - 0.15f))
                        .Swung(5 * Wave(t - 0.25f), 5 * Wave(t - 0.35f), wrists: 8 * Wave(t - 0.45f))
                        .Blown(4 * Wave(t)) with
                    {
                        Swell = 0.03f * Wave(t),
                    }
                );
            }
        );

    public static Timeline Stagger(Stance rest) => Reel(rest, rest, seconds: 1.1f);

    /// <summary>Reels like anyone, but keeps the left hand where it stands, so that what it holds stays before it.</summary>
    public static Timeline Guarded(Stance rest) => Reel(rest, rest, seconds: 1.1f, guard: rest.LeftHand);

    /// <summary>Folded by the blow, thrown onto the heels, dazed, and slowly itself again.</summary>
    public static Timeline Reel(Stance from, Stance rest, float seconds, Hand? guard = null)
    {
        // Begins from a blank stance, so the rest's lean and arms don't stiffen the fall; only its
        // cloth is kept.
        var loose = new Stance { Jaw = 32, Cloth = rest.Cloth };
        var folded = loose
            .Moved(-0.32f, -0.08f)
            .Leant(42)
            .Looking(30)
            .Feet(new(0.3f, 0.22f, -25), new(0.05f, 0.06f, 20))
            .Arms(new(85, 1, -20), new(70, 1, -20));
        var reeling = loose
            .Moved(-0.25f, -0.12f)
            .Leant(-30)
            .Looking(-38, roll: 10)
            .Feet(new(0.45f, 0.15f, -35), new(-0.5f))
            .Arms(new(135, 0.95f, 30, Out: 14), new(75, 0.95f, 30, Out: 12));
        // The left foot is already back at rest, while the right stays where reeling put it.
        var dazed = loose
            .Moved(-0.18f, -0.2f)
            .Leant(20)
            .Looking(24, jaw: -10, roll: -22)
            .Feet(rest.LeftFoot, new(-0.5f))
            .Arms(new(8, Out: 12), new(-6, Out: 12));
        // Without a guard the stance passes unchanged.
        Stance Held(Stance s) => guard is { } hand ? s with { LeftHand = hand } : s;
        // Times are shares of the length: at 1.1 seconds the fold comes at 0.077 and the daze at
        // 0.616. The last step skips Held, so a guard other than the rest's left hand would drift
        // there.
        return new Timeline(from)
            .To(0.07f * seconds, Held(folded), Ease.OutCubic)
            .To(0.3f * seconds, Held(reeling))
            .To(0.56f * seconds, Held(dazed))
            .To(0.76f * seconds, Held(dazed.Twisted(12, 10).Looking(-14, roll: 40)))
            .To(seconds, rest);
    }
}
