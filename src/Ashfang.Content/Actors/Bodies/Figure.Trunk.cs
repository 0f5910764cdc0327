/*
 * Shapes the trunk and its clothing from two sizes, Waist and Bust, together with the Belly, Ribs
 * and Pelvis measures. Pelvis and Torso lay the body down; hems, coat tails, lapels, collar and
 * bared ribs take their places from the same values, so a look must set Waist and Bust before it
 * calls them. Each piece is drawn in the frame of the bone that carries it.
 */
using Ashfang.Engine.Animation;
using Ashfang.Engine.Rendering;
using static Ashfang.Content.Actors.Bodies.Shapes;

namespace Ashfang.Content.Actors.Bodies;

// The trunk and what is worn on it.
internal sealed partial class Figure
{
    /// <summary>
    /// X is the full width and Y the full depth, not radii.
    /// </summary>
    public Vector2 Waist { get; set; } = new(0.36f, 0.27f);
    public Vector2 Bust { get; set; } = new(0.46f, 0.35f);

    public void Pelvis(Paint cloth, Paint belt) =>
        On(
            Bone.Hips,
            m =>
                m.Form(
                    cloth,
                    new(-0.1f, Waist.X * 0.8f, Waist.Y * 0.75f),
                    new(0.03f, Waist.X * 1.08f, Waist.Y * 1.1f, belt),
                    new(measures.Pelvis + 0.015f, Waist.X * 1.04f, Waist.Y * 1.06f)
                )
        );

    /// <summary>Belly and chest, with a stripe round each if a second paint is given.</summary>
    public void Torso(Paint belly, Paint chest, Paint? stripe = null)
    {
        // The chest starts at this size and the belly grows towards it: (0.405, 0.306) with the
        // default Waist and Bust.
        var middle = Vector2.Lerp(Waist, Bust, 0.45f);
        // t may leave the range 0 to 1, as float.Lerp does not clamp: by default -0.2 makes the
        // belly's lowest ring 0.351 wide against a Waist of 0.36, so it tucks into the pelvis
        // piece.
        Ring Between(float y, Vector2 low, Vector2 high, float t, Paint? paint) =>
            Slice(y, 0, float.Lerp(low.X, high.X, t), float.Lerp(low.Y, high.Y, t), paint);

        // The top ring passes the Belly length by 0.05 but stops at t 0.7, narrower than the
        // chest's first ring while Bust exceeds Waist, so the belly ends hidden inside the chest.
        On(
            Bone.Spine,
            m =>
                m.Form(
                    belly,
                    Between(-0.03f, Waist, middle, -0.2f, null),
                    Between(measures.Belly * 0.45f, Waist, middle, 0.6f, stripe),
                    Between(measures.Belly + 0.05f, Waist, middle, 0.7f, null)
                )
        );
        On(
            Bone.Chest,
            m =>
                m.Form(
                    chest,
                    Between(-0.03f, middle, Bust, 0, null),
                    Between(measures.Ribs * 0.25f, middle, Bust, 0.7f, stripe),
                    Between(measures.Ribs * 0.62f, middle, Bust, 1, chest),
                    Slice(measures.Ribs * 0.92f, -0.01f, Bust.X * 0.92f, Bust.Y * 0.82f),
                    Slice(measures.Ribs + 0.025f, 0, Bust.X * 0.5f, Bust.Y * 0.5f)
                )
        );
    }

    /// <summary>The torn lower edge of a shirt: at the ribs on the chest, at the belt on the spine.</summary>
    public void TornHem(Bone bone, Paint cloth, float length = 0.13f)
    {
        // The chest hem takes the size half-way between Waist and Bust, (0.41, 0.31) by default, a
        // little outside the chest's first ring. Any bone but Chest gets the belt size, 1.1 times
        // Waist.
        var size = bone == Bone.Chest ? Vector2.Lerp(Waist, Bust, 0.5f) : Waist * 1.1f;
        On(bone, m => m.Tatters(new(bone == Bone.Chest ? -0.02f : 0.04f, size.X, size.Y), length, cloth, count: 9));
    }

    /// <summary>The skirts of a long coat, open at the front. A short piece on the hips hides where they swing from.</summary>
    public void CoatTails(Paint cloth, Paint lining, float length, float flare = 1.6f, float raggedness = 0.03f)
    {
        void Skirt(MeshBuilder m, Ring top, Ring hem, float gap, float jag)
        {
            const int Panels = 6;
            // Seven points spread over six panels from gap to 1 - gap, counted from the front; a
            // gap of 0.1 leaves 0.2 of the circle open.
            Vector3 At(Ring ring, int i) => Around(ring, float.Lerp(gap, 1 - gap, (float)i / Panels));
            // Even points drop by jag and odd ones rise by it, so 0.03 gives a zigzag 0.06 deep.
            Vector3 Low(int i) => At(hem, i) + Vector3.UnitY * jag * (i % 2 * 2 - 1);
            for (var i = 0; i < Panels; i++)
            {
                m.Quad(At(top, i), Low(i), Low(i + 1), At(top, i + 1), cloth.Shade(i % 2 == 0 ? 1 : 0.9f));
                // The same corners in reverse order give the panel a back face, painted as lining.
                m.Quad(At(top, i + 1), Low(i + 1), Low(i), At(top, i), lining);
            }
        }

        Ring Widened(float y, float z, float by) => Slice(y, z, Waist.X * by, Waist.Y * by);

        On(
            Bone.Hips,
            m => Skirt(m, Widened(measures.Pelvis + 0.03f, 0, 1.15f), Widened(-0.14f, -0.02f, 1.55f), 0.1f, 0)
        );
        On(Bone.CoatTail, m => Skirt(m, Widened(-0.04f, 0, 1.2f), Widened(-length, -0.04f, flare), 0.17f, raggedness));
    }

    /// <summary>An open jacket's front: the shirt in the gap, and a lapel on either side of it.</summary>
    public void Lapels(Paint lapel, Paint shirt) =>
        On(
            Bone.Chest,
            m =>
            {
                var front = Bust.Y / 2;
                m.Box(
                    new(0, measures.Ribs * 0.4f, front - 0.03f),
                    new(0.1f, measures.Ribs * 0.95f, 0.08f),
                    shirt,
                    taper: 1.4f
                );
                // The loop variable is ignored because the enumeration itself sets the builder to
                // each side, which lets one lapel description serve both.
                foreach (var _ in m.BothSides())
                    m.Slab(
                        new(0.1f, measures.Ribs * 0.58f, front - 0.01f),
                        new(0.075f, measures.Ribs * 0.75f, 0.06f),
                        new(0, 20, -14),
                        lapel
                    );
            }
        );

    public void Collar(Paint cloth, float height = 0.07f, float flare = 1.2f) =>
        On(
            Bone.Chest,
            m =>
                m.Loft(
                    [
                        Slice(measures.Ribs - 0.03f, -0.01f, 0.25f, 0.24f),
                        Slice(measures.Ribs + height, -0.05f, 0.27f * flare, 0.25f * flare),
                    ],
                    cloth,
                    sides: 6
                )
        );

    /// <summary>A hole in each flank with the ribs showing.</summary>
    public void BareRibs() =>
        On(
            Bone.Chest,
            m =>
            {
                foreach (var _ in m.BothSides())
                {
                    using var flank = m.At(new(Bust.X * 0.38f, 0.06f, Bust.Y * 0.27f), new(0, 55, 0));
                    // The ribs lie at 0.045, just in front of this disc at 0.04, so they show
                    // against it.
                    m.Disc(new(0, 0, 0.04f), Vector3.UnitZ, 0.1f, Hues.Gums, sides: 6);
                    for (var rib = -1; rib <= 1; rib++)
                        m.Tube(
                            new(-0.075f, rib * 0.052f - 0.012f, 0.045f),
                            new(0.075f, rib * 0.052f + 0.012f, 0.045f),
                            0.019f,
                            Hues.Ivory,
                            sides: 3
                        );
                }
            }
        );

    /// <summary>A strip of cloth that streams from the nape.</summary>
    public void Streamer(Paint cloth, float width)
    {
        // The upper piece ends and the tip begins at this same half width, so the strip keeps its
        // edges across the joint between the two bones.
        var half = width / 2;
        On(
            Bone.Scarf,
            m =>
                m.Profile(
                    [new(-half * 0.6f, 0.03f), new(half * 0.6f, 0.03f), new(half, -0.29f), new(-half, -0.29f)],
                    0.06f,
                    cloth
                )
        );
        On(
            Bone.ScarfTip,
            m =>
                m.Profile(
                    [new(-half, 0), new(half, 0), new(half * 1.3f, -0.32f), new(0, -0.2f), new(-half * 1.1f, -0.27f)],
                    0.05f,
                    cloth.Shade(0.88f)
                )
        );
    }
}
