/*
 * Builds arms, legs, hands and feet for either side from one description, written for the
 * right-hand bone and placed by On with a side. Arm and Leg reduce to Limb, which splits cover and
 * girths over two Segments; Boot is a Shoe plus a Cuff, and BareFoot a Shoe in skin paint. Bone
 * lengths come from measures through LengthOf. In a limb bone's frame the length runs down the
 * negative y axis from the root.
 */
using Ashfang.Engine.Animation;
using Ashfang.Engine.Rendering;
using static Ashfang.Content.Actors.Bodies.Shapes;

namespace Ashfang.Content.Actors.Bodies;

// Arms and legs. Cover runs from 0 (bare) through 1 (to the elbow or knee) to 2 (the whole limb).
internal sealed partial class Figure
{
    /// <summary>
    /// The default girth 0.135 gives 0.155 at the shoulder, 0.111 at the elbow and 0.135 at the
    /// wrist; swell changes the wrist alone.
    /// </summary>
    public void Arm(int side, Paint sleeve, float cover, float girth = 0.135f, float swell = 1, bool isTorn = true) =>
        Limb(Bone.RightUpperArm, side, sleeve, cover, new(girth * 1.15f, girth * 0.82f, girth * swell), isTorn);

    public void Leg(int side, Paint cloth, float cover, float girth = 0.16f, float swell = 0.8f, bool isTorn = true) =>
        Limb(Bone.RightUpperLeg, side, cloth, cover, new(girth * 1.15f, girth * 0.88f, girth * swell), isTorn);

    /// <summary>An open hand with three hooked fingers and a thumb.</summary>
    public void Claw(int side, float size = 1, float nails = 0.06f, Paint? glove = null) =>
        On(
            Bone.RightHand,
            side,
            m =>
            {
                var paint = glove ?? Skin;

                // Half-way between palm down and palm in, so that the fingers fan out for a side view.
                using var turned = m.At(Vector3.Zero, new(0, 35, 0), new(size));
                m.Loft(
                    [new(0.02f, 0.07f, 0.09f), new(-0.05f, 0.09f, 0.16f), new(-0.12f, 0.06f, 0.17f)],
                    paint,
                    sides: 4
                );
                for (var finger = -1; finger <= 1; finger++)
                {
                    Vector3 knuckle = new(-0.015f, -0.2f, finger * 0.08f);
                    m.Tube(new(0, -0.1f, finger * 0.055f), knuckle, 0.034f, 0.03f, paint, sides: 3);
                    // The nail length applies before the hand's size does: 0.09 at size 0.95 puts
                    // the tip 0.0855 below the knuckle.
                    m.Cone(
                        knuckle + new Vector3(0.005f, 0.01f, 0),
                        knuckle + new Vector3(-0.6f, -1, -0.3f) * nails,
                        0.03f,
                        Hues.Ivory,
                        sides: 3
                    );
                }
                m.Cone(new(-0.01f, -0.04f, 0.06f), new(-0.06f, -0.13f, 0.17f), 0.042f, paint, sides: 3);
            }
        );

    public void Fist(int side, float size = 1, Paint? glove = null) =>
        On(
            Bone.RightHand,
            side,
            m =>
            {
                using var scaled = m.Scaled(size);
                m.Loft(
                    [
                        new(0.02f, 0.09f, 0.1f),
                        new(-0.05f, 0.14f, 0.16f),
                        new(-0.115f, 0.14f, 0.16f, Skin),
                        new(-0.16f, 0.1f, 0.13f),
                    ],
                    glove ?? Skin,
                    sides: 6,
                    squareness: 0.6f
                );
                m.Slab(new(-0.02f, -0.08f, 0.08f), new(0.06f, 0.11f, 0.05f), new(-15, 0, 0), Skin);
            }
        );

    public void Shoe(int side, Paint upper, Paint sole, float width = 0.17f) =>
        On(
            Bone.RightFoot,
            side,
            m =>
            {
                // The frame's origin is at the ankle, so the sole lies at -Ankle. Centre and
                // length cover heel to toe with 0.015 to spare at each end: Toe 0.27 and Heel 0.13
                // give centre 0.07 and length 0.43, from -0.145 to 0.285.
                var (ground, middle, length) = (
                    -measures.Ankle,
                    (measures.Toe - measures.Heel) / 2,
                    measures.Toe + measures.Heel + 0.03f
                );
                // The top ring is centred on the ankle and sized by width alone, so a longer foot
                // leaves the opening unchanged.
                m.Loft(
                    [
                        Slice(ground, middle, width, length, sole),
                        Slice(ground + 0.035f, middle, width * 1.04f, length * 1.02f, upper),
                        Slice(ground + 0.1f, middle - 0.01f, width * 0.92f, length * 0.88f),
                        Slice(ground + 0.15f, 0, width * 0.75f, width * 0.85f),
                    ],
                    upper,
                    sides: 6,
                    squareness: 0.7f
                );
            }
        );

    public void BareFoot(int side, float width = 0.16f) => Shoe(side, Skin, Skin.Shade(0.7f), width);

    /// <summary>A shoe with a shaft up the shin.</summary>
    public void Boot(int side, Paint upper, Paint sole, float width = 0.2f)
    {
        Shoe(side, upper, sole, width);
        Cuff(Bone.RightLowerLeg, side, upper, width * 0.95f, from: 0.5f, to: 1);
    }

    /// <summary>A band round part of a limb bone, between two shares of its length.</summary>
    public void Cuff(Bone rightBone, int side, Paint paint, float girth, float from, float to)
    {
        // Shares of this length turn into heights below the root, so from 0.5 to 1 covers the
        // lower half of the bone.
        var length = LengthOf(rightBone, side);
        On(
            rightBone,
            side,
            m =>
                m.Loft(
                    [new(-length * to, girth * 0.85f, girth * 0.92f), new(-length * from, girth, girth * 1.1f)],
                    paint,
                    sides: 6
                )
        );
    }

    /// <summary>
    /// A bone is as long as the offset of the one numbered right after it. This relies on Bone
    /// listing each limb from root to end without gaps, as does upper + 1 in Limb.
    /// </summary>
    public float LengthOf(Bone rightBone, int side) => measures.Offset(OnSide(rightBone, side) + 1).Length();

    /// <summary>The girths are those at the root, at the middle joint and at the far end.</summary>
    private void Limb(Bone upper, int side, Paint cloth, float cover, Vector3 girths, bool isTorn)
    {
        // Each segment gets its own share of cover: 1.3 stays 1.3 above, fully clothed, and
        // becomes 0.3 below. Both use girths.Y at the shared joint, so their tapers meet.
        Segment(upper, side, cloth, cover, girths.X, girths.Y, isTorn);
        Segment(upper + 1, side, cloth, cover - 1, girths.Y, girths.Z, isTorn);
    }

    private void Segment(Bone bone, int side, Paint cloth, float cover, float top, float bottom, bool isTorn) =>
        On(
            bone,
            side,
            m =>
            {
                const float Slack = 1.22f;
                var length = LengthOf(bone, side);
                // Share 0 is the root and 1 the far joint; values outside that range carry the
                // taper on past the joint.
                Ring At(float share, float scale) =>
                    new(
                        -length * share,
                        float.Lerp(top, bottom, share) * scale,
                        float.Lerp(top, bottom, share) * scale * 1.12f
                    );

                // Both ends run past their joints, so that no bend opens a gap.
                Ring dome = new(top * 0.5f, 0, 0);
                if (cover <= 0)
                    m.Loft([dome, At(-0.05f, 1.05f), At(1.06f, 1)], Skin, sides: 6);
                else if (cover >= 1)
                    m.Loft([dome, At(-0.05f, 1.15f), At(1.04f, 1.12f)], cloth, sides: 6);
                else
                {
                    // The cloth ends at scale 1.22 where the skin begins at 0.9, so the limb
                    // emerges from inside the sleeve; tatters hang at 1.159, just within the edge.
                    m.Loft([dome, At(-0.05f, 1.15f), At(cover, Slack)], cloth, sides: 6);
                    m.Loft([At(cover, 0.9f), At(1.06f, 0.95f)], Skin, sides: 5);
                    if (isTorn)
                        m.Tatters(At(cover, Slack * 0.95f), 0.08f, cloth, count: 5);
                }
            }
        );
}
