/*
 * Shapes a fat body whose belly lights up towards the front. Dress widens the waist and bust on
 * the figure before it builds the torso, then hands the belly bone to Belly, which adds glowing
 * beads and a shaded ball. Limbs and head follow.
 */
using Ashfang.Engine.Animation;
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Actors.Bodies.Cast;

/// <summary>A glowing belly about to go off, on two short legs.</summary>
internal sealed class BoomerLook : Look
{
    public override int Variants => 2;
    /// <summary>
    /// ActorBodies gives this to the contact shadow on the hips. It reaches a little past the
    /// belly's half width of 0.5.
    /// </summary>
    public override float ShadowRadius => 0.6f;

    protected override Proportions Measures =>
        new()
        {
            Thigh = 0.24f,
            Shin = 0.24f,
            HipSpan = 0.19f,
            Belly = 0.42f,
            ShoulderSpan = 0.42f,
            Neck = new(0, 0, 0.06f),
            UpperArm = 0.25f,
            Forearm = 0.24f,
        };

    protected override void Dress(Figure f)
    {
        f.Skin = f.Pick(0x5FA88A, 0x9A8CC9);
        f.HeadSize = 1;
        f.Waist = new(0.62f, 0.55f);
        f.Bust = new(0.7f, 0.62f);
        var vest = f.Pick(0xEDE6D2, 0xE05A7A);

        f.Pelvis(0x5B4A9E, Hues.Leather);
        f.Torso(f.Skin, vest);
        f.On(Bone.Belly, Belly);
        foreach (var side in Figure.Sides)
        {
            f.Arm(side, vest, cover: 0, girth: 0.2f, swell: 0.7f);
            f.Claw(side, size: 1.05f, nails: 0.04f);
            f.Leg(side, 0x5B4A9E, cover: 1.3f, girth: 0.23f, isTorn: false);
            f.BareFoot(side, width: 0.21f);
        }

        f.ZombieHead(scowl: -16);
        f.OnTemples(m => m.Bead(new(0.13f, 0.12f, 0.1f), 0.11f, f.Skin));
        f.OnHead(m => m.Bead(new(0.05f, 0.46f, -0.05f), 0.08f, Hues.Ember));
    }

    private static void Belly(MeshBuilder m)
    {
        Vector3 center = new(0, 0.19f, 0.14f),
            radii = new(0.5f, 0.45f, 0.56f);
        foreach (var _ in m.BothSides())
        {
            // A unit direction times the radii lands on the surface of the ball, and 0.94 sinks
            // the bead slightly into it. Straight ahead that would be z = 0.14 + 0.56 * 0.94 =
            // 0.67, against a surface at 0.7.
            foreach (
                var (pitch, yaw, size) in (ReadOnlySpan<(float, float, float)>)
                    [(-35, 35, 0.11f), (15, 75, 0.085f), (-12, 130, 0.12f)]
            )
                m.Bead(
                    center + Vector3.Transform(Vector3.UnitZ, Turn.Degrees(pitch, yaw, 0)) * radii * 0.94f,
                    size,
                    Hues.Ember
                );
        }

        // The skin is stretched thinnest at the front, where the light comes through.
        m.Shading = (_, normal, paint) =>
            Paint.Lerp(paint, Paint.Glowing(0xF4FF3A), Math.Clamp(normal.Z * 0.75f + 0.3f, 0, 1));
        // With the shading above, a face turned sideways (normal.Z = 0) takes 0.3 of the glow, one
        // past about 0.93 takes it in full, and one below -0.4 keeps this plain green.
        m.Sphere(center, radii, 0x7FAE3A, sides: 10, bands: 7, roughness: 0.03f);
    }
}
