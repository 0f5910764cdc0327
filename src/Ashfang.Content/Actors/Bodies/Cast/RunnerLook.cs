/*
 * Gives a Figure lean measures and dresses it in one of three colour schemes. Dress first sets
 * skin, head size and girths, since the part-building calls after it read them. Trunk, limbs and
 * head then follow, through Figure's own methods.
 */
using Ashfang.Engine.Animation;

namespace Ashfang.Content.Actors.Bodies.Cast;

/// <summary>A sprinter worn down to wire: long shins, a racing vest, hair blown back.</summary>
internal sealed class RunnerLook : Look
{
    public override int Variants => 3;

    protected override Proportions Measures =>
        new()
        {
            Thigh = 0.39f,
            Shin = 0.41f,
            HipSpan = 0.09f,
            ShoulderSpan = 0.2f,
            UpperArm = 0.3f,
            Forearm = 0.3f,
            Neck = new(0, 0.07f, 0.03f),
        };

    protected override void Dress(Figure f)
    {
        f.Skin = f.Pick(Hues.Frost, Hues.Bile, Hues.Mint);
        f.HeadSize = 0.92f;
        f.Waist = new(0.26f, 0.18f);
        f.Bust = new(0.37f, 0.29f);
        var kit = f.Pick(0xF23B2F, 0x21B8F0, 0xFFD21F);

        f.Pelvis(kit, Hues.Ivory);
        f.Torso(f.Skin, kit, stripe: null);
        f.TornHem(Bone.Chest, kit, length: 0.1f);
        f.On(Bone.Chest, m => m.Form(Hues.Ivory, new(0.08f, 0.37f, 0.29f), new(0.14f, 0.385f, 0.305f)));
        foreach (var side in Figure.Sides)
        {
            f.Arm(side, kit, cover: 0, girth: 0.09f);
            f.Claw(side, size: 0.95f, nails: 0.09f);
            // Cover 0.45 clothes just the top 45 percent of the thigh; the shin gets -0.55 and
            // stays bare.
            f.Leg(side, kit, cover: 0.45f, girth: 0.125f, swell: 0.65f, isTorn: false);
            f.Cuff(Bone.RightLowerLeg, side, Hues.Ivory, 0.12f, from: 0.62f, to: 1);
            f.Shoe(side, kit, Hues.Ivory);
        }

        f.ZombieHead(Hues.Rage, scowl: 24);
        f.HeadBand(Hues.Ivory, y: 0.385f, height: 0.06f);
        // With six locks the crest angle falls from 40 to -80 degrees in steps of 24, and lengths
        // alternate between 0.36 and 0.288.
        f.Locks(f.Pick(0xFF8A1F, 0xF23B8C, 0x9B59F0), count: 6, length: 0.36f, sweep: 42, thickness: 0.09f);
    }
}
