using Ashfang.Engine.Animation.Posing;

namespace Ashfang.Content.Actors.Poses;

/// <summary>Small changes to a stance, from which moves are put together. Lengths are in leg lengths, angles in degrees.</summary>
internal static class StanceEdits
{
    public static Stance Moved(this Stance s, float ahead = 0, float up = 0) =>
        s with
        {
            Shift = s.Shift + new Vector3(0, up, ahead),
        };

    /// <summary>Curls the whole back forward, or backward when negative.</summary>
    public static Stance Leant(this Stance s, float pitch) =>
        s with
        {
            Hips = s.Hips + new Vector3(pitch * 0.3f, 0, 0),
            Spine = s.Spine + new Vector3(pitch * 0.35f, 0, 0),
            Chest = s.Chest + new Vector3(pitch * 0.35f, 0, 0),
        };

    /// <summary>A positive yaw draws the right shoulder back.</summary>
    public static Stance Twisted(this Stance s, float yaw, float roll = 0) =>
        s with
        {
            Spine = s.Spine + new Vector3(0, yaw, roll) * 0.4f,
            Chest = s.Chest + new Vector3(0, yaw, roll) * 0.6f,
        };

    public static Stance Looking(this Stance s, float down, float jaw = 0, float yaw = 0, float roll = 0) =>
        s with
        {
            Head = s.Head + new Vector3(down, yaw, roll),
            Jaw = s.Jaw + jaw,
        };

    public static Stance Arms(this Stance s, Hand left, Hand right) => s with { LeftHand = left, RightHand = right };

    public static Stance Feet(this Stance s, Foot left, Foot right) => s with { LeftFoot = left, RightFoot = right };

    public static Stance Swung(this Stance s, float left, float right, float wrists = 0) =>
        s.Arms(
            s.LeftHand with
            {
                Swing = s.LeftHand.Swing + left,
                Wrist = s.LeftHand.Wrist + wrists,
            },
            s.RightHand with
            {
                Swing = s.RightHand.Swing + right,
                Wrist = s.RightHand.Wrist + wrists,
            }
        );

    public static Stance Blown(this Stance s, float degrees) =>
        s with
        {
            Cloth = s.Cloth + new Vector3(0.5f, 1, 1.2f) * degrees,
        };

    /// <summary>A sine that repeats with every whole number.</summary>
    public static float Wave(float cycles) => MathF.Sin(cycles * MathF.Tau);
}
