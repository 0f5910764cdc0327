/*
 * Shapes half a body that goes on its hands. The skeleton still has legs, but very short ones, and
 * Dress covers them with torn stumps instead of calling for legs and feet. The backbone shows as
 * spikes behind the spine, and the variant decides between a bare brain and hair.
 */
using Ashfang.Engine.Animation;

namespace Ashfang.Content.Actors.Bodies.Cast;

/// <summary>The upper half of someone, trailing its backbone.</summary>
internal sealed class CrawlerLook : Look
{
    public override int Variants => 3;
    public override float ShadowRadius => 0.5f;

    // Its hands are on the ground, and must stay there.
    public override float ChestCheat => 0;

    /// <summary>
    /// The arms reach 0.33 + 0.33 = 0.66, while thigh, shin and ankle come to just 0.1 + 0.08 +
    /// 0.02 = 0.2.
    /// </summary>
    protected override Proportions Measures =>
        new()
        {
            Ankle = 0.02f,
            Shin = 0.08f,
            Thigh = 0.1f,
            Toe = 0.02f,
            Heel = 0.02f,
            Belly = 0.22f,
            UpperArm = 0.33f,
            Forearm = 0.33f,
        };

    protected override void Dress(Figure f)
    {
        f.Skin = f.Pick(Hues.Bile, Hues.Bruise, Hues.Mint);
        f.HeadSize = 1.05f;
        var shirt = f.Pick(0xF2762B, 0x4FB848, 0xD9405E);

        f.Pelvis(0x35538F, Hues.Soot);
        f.Torso(f.Skin, shirt);
        f.TornHem(Bone.Chest, shirt);
        f.On(
            Bone.Spine,
            m =>
            {
                // Each knob starts 0.09 above the last, and its tip drops 0.04 while it runs 0.14
                // backwards.
                for (var knob = 0; knob < 3; knob++)
                    m.Spike(new(0, knob * 0.09f, -0.11f), new(0, knob * 0.09f - 0.04f, -0.25f), 0.05f, Hues.Ivory);
            }
        );
        foreach (var side in Figure.Sides)
        {
            f.Arm(side, shirt, cover: 0.4f, swell: 1.1f);
            f.Claw(side, size: 1.2f, nails: 0.08f);
            // The trouser blue repeats the pelvis colour, so change both together. The bone starts
            // at -0.1, inside the flesh that ends at -0.15, and comes out to -0.22, where the bead
            // caps it.
            f.On(
                Bone.RightUpperLeg,
                side,
                m =>
                    m.Loft(
                            [new(0.03f, 0.17f, 0.19f), new(-0.12f, 0.17f, 0.19f, Hues.Ooze), new(-0.15f, 0.1f, 0.1f)],
                            0x35538F,
                            sides: 6
                        )
                        .Tatters(new(-0.11f, 0.17f, 0.19f), 0.1f, 0x35538F)
                        .Tube(new(0, -0.1f, 0), new(0, -0.22f, 0), 0.028f, Hues.Ivory, sides: 4)
                        .Bead(new(0, -0.23f, 0), 0.05f, Hues.Ivory)
            );
        }

        f.ZombieHead(scowl: 22);
        // Brain and hair exclude each other: variant 1 gets the brain, any other value the locks.
        if (f.Variant == 1)
            f.Brain();
        else
            f.Locks(0x3A2C3A, count: 5, length: 0.2f, sweep: 30, spread: 35, thickness: 0.05f);
    }
}
