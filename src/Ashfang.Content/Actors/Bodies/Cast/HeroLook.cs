using Ashfang.Engine.Animation;
using Ashfang.Engine.Rendering;
using static Ashfang.Content.Actors.Bodies.Shapes;

namespace Ashfang.Content.Actors.Bodies.Cast;

/// <summary>Ash-white hair, goggles, a red scarf, a long coat and heavy boots.</summary>
internal sealed class HeroLook : Look
{
    private static readonly Paint Coat = 0xD9953B;
    private static readonly Paint Trim = 0x8F5423;
    private static readonly Paint Scarf = Paint.Glowing(0xF0262A, 0.25f);
    private static readonly Paint Denim = 0x2F4670;
    private static readonly Paint Ash = 0xE9EDF5;

    // A turned chest would swing the gun off its line.
    public override float ChestCheat => 0;

    protected override Proportions Measures =>
        new()
        {
            Thigh = 0.35f,
            Shin = 0.34f,
            Toe = 0.24f,
            Heel = 0.1f,
            UpperArm = 0.28f,
            Forearm = 0.27f,
        };

    protected override void Dress(Figure f)
    {
        f.Skin = 0xF5B88A;
        f.HeadSize = 0.95f;
        f.Bust = new(0.48f, 0.38f);
        f.Pelvis(Denim, Hues.Soot);
        f.Torso(Coat, Coat);
        f.Lapels(Trim, 0x39414F);
        f.CoatTails(Coat, 0x7A2420, length: 0.52f, flare: 1.75f);
        f.On(
            Bone.Spine,
            m =>
                m.Form(Hues.Leather, new(0, 0.41f, 0.32f), new(0.065f, 0.41f, 0.32f))
                    .Box(new(0, 0.03f, 0.16f), new(0.1f, 0.08f, 0.04f), Hues.Gold)
        );

        // A pack with a bedroll under it.
        f.On(Bone.Chest, m => m.Box(new(0, 0.08f, -0.23f), new(0.3f, 0.26f, 0.15f), 0x56703C, bevel: 0.035f));
        f.On(
            Bone.Chest,
            m =>
                m.Form(
                    Scarf,
                    Slice(0.25f, 0.02f, 0.3f, 0.33f),
                    Slice(0.32f, 0.02f, 0.37f, 0.4f),
                    Slice(0.39f, 0, 0.3f, 0.32f)
                )
        );
        f.Streamer(Scarf, width: 0.15f);

        foreach (var side in Figure.Sides)
        {
            f.Arm(side, Coat.Shade(0.92f), cover: 2, girth: 0.14f, swell: 0.85f);
            f.Cuff(Bone.RightLowerArm, side, Trim, 0.17f, from: 0.6f, to: 0.92f);
            f.Fist(side, glove: Hues.Soot);
            f.On(
                Bone.RightUpperArm,
                side,
                m => m.Sphere(new(0.015f, 0, 0), new Vector3(0.115f, 0.1f, 0.125f), Hues.Leather, sides: 6, bands: 3)
            );
            f.Leg(side, Denim, cover: 2, girth: 0.17f);
            f.Boot(side, Hues.Leather, Hues.Soot, width: 0.21f);
            f.On(Bone.RightLowerLeg, side, m => m.Box(new(0, -0.03f, 0.08f), new(0.13f, 0.14f, 0.07f), Hues.Steel));
        }
        Face(f);
    }

    private static void Face(Figure f)
    {
        f.Skull();
        f.OnHead(m =>
        {
            m.Form(
                0xC99672,
                Slice(0, 0.12f, 0.16f, 0.22f),
                Slice(0.06f, 0.08f, 0.27f, 0.33f),
                Slice(0.125f, 0.06f, 0.285f, 0.365f)
            );
            m.Box(new(0, 0.105f, 0.2f), new(0.2f, 0.018f, 0.1f), Hues.Gums);
        });
        f.OnTemples(m =>
        {
            using (m.At(new(0.125f, 0.255f, 0.19f), new(0, 48, 0)))
            {
                m.Box(Vector3.Zero, new(0.11f, 0.065f, 0.04f), Paint.Glowing(0xFFFFFF, 0.5f));
                m.Box(new(-0.018f, 0, 0.006f), new(0.046f, 0.066f, 0.04f), 0x17335C);
                m.Slab(new(0, 0.05f, 0.012f), new(0.15f, 0.038f, 0.05f), new(0, 0, 14), 0x4A4A58);
            }
            m.Tube(new(0.085f, 0.39f, 0.17f), new(0.12f, 0.41f, 0.25f), 0.068f, Hues.Leather);
            m.Disc(
                new(0.121f, 0.411f, 0.253f),
                new(0.035f, 0.02f, 0.08f),
                0.05f,
                Paint.Glowing(0x54E4FF, 0.8f),
                sides: 6
            );
        });
        f.Hair(Ash.Shade(0.85f));
        f.Locks(Ash, count: 8, length: 0.24f, sweep: 35, spread: 24, thickness: 0.1f);
    }
}
