/*
 * Shapes the player's body, in fixed colours since ActorBodies asks for variant 0 alone. Dress
 * works outwards, from denim and coat to belt, pack, scarf and limbs, and then leaves the head to
 * Face. Face builds its own eyes and covers the mouth with the scarf, rather than use the head
 * parts that the zombies share. The static paints keep things alike that are built in different
 * places, such as the scarf at the neck, over the nose and in the wind.
 */
using Ashfang.Engine.Animation;
using Ashfang.Engine.Rendering;
using static Ashfang.Content.Actors.Bodies.Shapes;

namespace Ashfang.Content.Actors.Bodies.Cast;

/// <summary>Ash-white hair, goggles, a red scarf, a long coat and heavy boots.</summary>
internal sealed class HeroLook : Look
{
    private static readonly Paint Coat = 0xEBA238;
    private static readonly Paint Sleeve = 0xA85A22;
    private static readonly Paint Trim = 0x8F5423;
    private static readonly Paint Scarf = Paint.Glowing(0xF0262A, 0.25f);
    private static readonly Paint Denim = 0x3559A0;
    private static readonly Paint Ash = Paint.Glowing(0xF2F5FF, 0.2f);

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
        f.HeadSize = 1;
        f.Bust = new(0.48f, 0.38f);
        f.Pelvis(Denim, Hues.Soot);
        f.Torso(Coat, Coat);
        f.Lapels(Trim, 0x39414F);
        f.CoatTails(Coat, 0x7A2420, length: 0.54f, flare: 1.95f);
        // The buckle is centred at z = 0.17, half the belt's depth of 0.34, so half of its
        // thickness shows in front.
        f.On(
            Bone.Spine,
            m =>
                m.Form(Hues.Soot, new(0.01f, 0.43f, 0.34f), new(0.075f, 0.43f, 0.34f))
                    .Box(new(0, 0.04f, 0.17f), new(0.1f, 0.08f, 0.04f), Hues.Gold)
        );

        // The back of the bust lies at half of 0.38, or z = -0.19. The pack reaches from -0.305 to
        // -0.155 and so sinks into the coat instead of floating behind it.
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
        f.Streamer(Scarf, width: 0.18f);

        foreach (var side in Figure.Sides)
        {
            f.Arm(side, Sleeve, cover: 1.3f, girth: 0.145f, swell: 0.9f, isTorn: false);
            f.Fist(side, size: 1.1f, glove: Hues.Soot);
            // A steel cap centred close to the start of the upper arm. It is on the arm and not
            // the chest, so it moves when the arm does.
            f.On(
                Bone.RightUpperArm,
                side,
                m => m.Sphere(new(0.015f, 0, 0), new Vector3(0.125f, 0.115f, 0.14f), Hues.Steel, sides: 6, bands: 3)
            );
            f.Leg(side, Denim, cover: 2, girth: 0.17f);
            f.Boot(side, Trim, Hues.Soot, width: 0.21f);
            f.Cuff(Bone.RightLowerLeg, side, Hues.Ivory, 0.23f, from: 0.38f, to: 0.55f);
        }
        Face(f);
    }

    private static void Face(Figure f)
    {
        f.Cranium();

        // Drawn up over the nose against the ash.
        f.OnHead(m =>
            m.Form(
                Scarf,
                Slice(-0.06f, 0.13f, 0.12f, 0.18f),
                Slice(0.04f, 0.04f, 0.29f, 0.36f),
                Slice(0.125f, 0.06f, 0.35f, 0.47f, Scarf.Shade(0.85f)),
                Slice(0.185f, 0.045f, 0.345f, 0.44f)
            )
        );
        f.OnTemples(m =>
        {
            // The braces end the turned frame after the eye and brow. The goggles below are placed
            // in the head's own frame and would land elsewhere if they were moved inside.
            using (m.At(new(0.13f, 0.258f, 0.185f), new(0, 48, 0)))
            {
                m.Box(Vector3.Zero, new(0.125f, 0.08f, 0.04f), Paint.Glowing(0xFFFFFF, 0.5f));
                // As deep as the white but 0.006 further forward, so that it shows. The extra
                // 0.001 of height keeps its top and bottom from lying in the same plane as those
                // of the white.
                m.Box(new(-0.018f, 0, 0.006f), new(0.052f, 0.081f, 0.04f), 0x17335C);
                m.Slab(new(0, 0.05f, 0.012f), new(0.15f, 0.038f, 0.05f), new(0, 0, 18), Hues.Soot);
            }
            m.Tube(new(0.085f, 0.41f, 0.16f), new(0.12f, 0.44f, 0.24f), 0.068f, Hues.Leather);
            // The direction is the tube's end less its start: (0.12, 0.44, 0.24) - (0.085, 0.41,
            // 0.16) = (0.035, 0.03, 0.08). Move the tube and this must change with it. The centre
            // lies just past the tube's end, so the glass is not buried.
            m.Disc(
                new(0.121f, 0.441f, 0.243f),
                new(0.035f, 0.03f, 0.08f),
                0.05f,
                Paint.Glowing(0x54E4FF, 0.8f),
                sides: 6
            );
        });
        f.Hair(Ash.Shade(0.85f));
        // The strap of the goggles. It runs round at 0.375 to 0.425, close to the height where the
        // tubes start.
        f.OnHead(m => m.Form(Hues.Leather, Slice(0.375f, 0, 0.42f, 0.48f), Slice(0.425f, 0.005f, 0.41f, 0.475f)));
        f.Locks(Ash, count: 8, length: 0.3f, sweep: 30, spread: 26, thickness: 0.125f);
        f.OnHead(m => m.Spike(new(0, 0.44f, 0.1f), new(0, 0.58f, 0.3f), 0.11f, Ash));
    }
}
