/*
 * Shapes a lean figure whose face is a dark hollow in a hood. Dress picks the hoodie colour and
 * uses it again for the belt, sleeves, shoes and hood. It calls for a mouth but no skull or eyes:
 * a soot-coloured form fills the hood, and two slanted slabs are the eyes.
 */
using Ashfang.Engine.Animation;
using static Ashfang.Content.Actors.Bodies.Shapes;

namespace Ashfang.Content.Actors.Bodies.Cast;

/// <summary>Two eyes in a hood, taped wrists and claws like knives.</summary>
internal sealed class HunterLook : Look
{
    public override int Variants => 2;
    public override float ShadowRadius => 0.5f;

    protected override Proportions Measures =>
        new()
        {
            Thigh = 0.39f,
            Shin = 0.39f,
            UpperArm = 0.3f,
            Forearm = 0.31f,
        };

    protected override void Dress(Figure f)
    {
        f.Skin = Hues.Frost;
        f.Waist = new(0.3f, 0.24f);
        var hoodie = f.Pick(0x7B45E0, 0x1FA6A0);

        f.Pelvis(0x56608C, hoodie.Shade(0.7f));
        f.Torso(hoodie, hoodie);
        f.TornHem(Bone.Spine, hoodie);
        foreach (var side in Figure.Sides)
        {
            f.Arm(side, hoodie, cover: 2, girth: 0.125f, swell: 0.75f);
            // The tape is 0.135 wide on an arm of girth 0.125, so that it lies outside the sleeve.
            f.Cuff(Bone.RightLowerArm, side, Hues.Ivory, 0.135f, from: 0.5f, to: 0.95f);
            f.Claw(side, nails: 0.2f);
            f.Leg(side, 0x56608C, cover: 2, girth: 0.15f, swell: 0.65f);
            f.Cuff(Bone.RightLowerLeg, side, Hues.Ivory, 0.15f, from: 0.55f, to: 0.95f);
            f.Shoe(side, hoodie, Hues.Ivory, width: 0.15f);
        }

        f.Mouth(size: 0.95f, fangs: 0.075f);
        f.OnHead(m =>
        {
            // Reaches forward to z = 0.08 + 0.33 / 2 = 0.245. The hood's edge is at 0.1 at height
            // 0.16, well behind this, but at 0.37 it juts out to 0.36. So the face is open below
            // and shaded from above.
            m.Form(Hues.Soot, Slice(0.11f, 0.08f, 0.27f, 0.33f), Slice(0.37f, 0.08f, 0.33f, 0.33f));
            m.Form(
                hoodie,
                Slice(-0.05f, -0.06f, 0.36f, 0.3f),
                Slice(0.16f, -0.08f, 0.44f, 0.36f),
                Slice(0.33f, -0.04f, 0.44f, 0.44f),
                Slice(0.37f, 0.06f, 0.42f, 0.6f),
                Slice(0.5f, -0.03f, 0.26f, 0.38f)
            );
            // Two points finish the hood: a long one trailing behind, and a short one bent down
            // over the brow.
            m.Spike(new(0, 0.38f, -0.12f), new(0, 0.56f, -0.5f), 0.17f, hoodie);
            m.Spike(new(0, 0.41f, 0.22f), new(0, 0.3f, 0.44f), 0.1f, hoodie);
        });
        f.OnTemples(m => m.Slab(new(0.115f, 0.26f, 0.205f), new(0.12f, 0.05f, 0.05f), new(0, 45, 20), Hues.Rage));
    }
}
