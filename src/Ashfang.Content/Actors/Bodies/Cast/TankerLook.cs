/*
 * Builds a broad, low-headed body and hangs armour on it, mixing whole Figure parts with shapes
 * drawn straight into a bone's frame through On and OnHead. Dress sets skin, head size and girths
 * before the parts that read them. Limbs and their fittings come from one loop over both sides,
 * which names right-hand bones and passes the side along.
 */
using Ashfang.Engine.Animation;
using Ashfang.Engine.Rendering;
using static Ashfang.Content.Actors.Bodies.Shapes;

namespace Ashfang.Content.Actors.Bodies.Cast;

/// <summary>A wall of meat with scrap plate bolted on, and a small head somewhere in front.</summary>
internal sealed class TankerLook : Look
{
    private static readonly Paint Plate = 0xC9452B;
    private static readonly Paint Iron = 0x5A6780;
    private static readonly Paint Trousers = 0x4F4A8F;
    private static readonly Paint Hazard = 0xFFB81F;

    /// <summary>
    /// A plain number, so a change to Scale does not carry over to it.
    /// </summary>
    public override float ShadowRadius => 0.8f;

    protected override float Scale => 1.16f;

    protected override Proportions Measures =>
        new()
        {
            Thigh = 0.3f,
            Shin = 0.28f,
            Toe = 0.27f,
            Heel = 0.13f,
            HipSpan = 0.2f,
            Belly = 0.28f,
            Ribs = 0.55f,
            ShoulderSpan = 0.46f,
            UpperArm = 0.42f,
            Forearm = 0.42f,
            Neck = new(0, -0.1f, 0.4f),
        };

    protected override void Dress(Figure f)
    {
        f.Skin = 0x7CC47A;
        f.HeadSize = 0.85f;
        f.Waist = new(0.62f, 0.56f);
        f.Bust = new(0.9f, 0.88f);

        f.Pelvis(Trousers, Hues.Leather);
        f.Torso(f.Skin, f.Skin, stripe: null);
        f.On(
            Bone.Chest,
            m =>
            {
                m.Slab(new(0, 0.14f, 0.42f), new(0.62f, 0.36f, 0.1f), new(14, 0, 0), Plate);
                // The back plates climb and lean further over as scale grows: heights 0.08, 0.31,
                // 0.54, depths -0.44, -0.40, -0.28 and pitches -2, 24, 50 degrees. The middle one
                // is Iron.
                for (var scale = 0; scale < 3; scale++)
                    m.Slab(
                        new(0, 0.08f + scale * 0.23f, -0.44f + scale * scale * 0.04f),
                        new(0.74f, 0.32f, 0.1f),
                        new(scale * 26 - 2, 0, 0),
                        scale == 1 ? Iron : Plate
                    );
            }
        );
        foreach (var side in Figure.Sides)
        {
            f.Arm(side, Plate, cover: 0, girth: 0.29f, swell: 1.1f);
            // The arm's girth ends at 0.29 * 1.1 = 0.319, so even the cuff's narrow end, 0.42 *
            // 0.85 = 0.357, clears it.
            f.Cuff(Bone.RightLowerArm, side, Iron, 0.42f, from: 0.35f, to: 0.95f);
            f.Fist(side, size: 2.2f);
            f.On(
                Bone.RightUpperArm,
                side,
                m =>
                    m.Form(
                            Hazard,
                            new(-0.14f, 0.46f, 0.54f),
                            new(-0.05f, 0.46f, 0.53f, Plate),
                            new(0.12f, 0.38f, 0.44f),
                            new(0.22f, 0.2f, 0.24f)
                        )
                        .Spike(new(0.06f, 0.14f, 0.08f), new(0.16f, 0.42f, 0.14f), 0.075f, Hues.Ivory)
                        .Spike(new(0.06f, 0.14f, -0.1f), new(0.16f, 0.38f, -0.22f), 0.075f, Hues.Ivory)
            );
            f.Leg(side, Trousers, cover: 2, girth: 0.28f);
            f.Boot(side, Iron, Hues.Soot, width: 0.3f);
        }

        // Skull and Mouth are called without Eyes; the Rage ring at 0.25, between Steel rings at
        // 0.19 and 0.295, takes their place.
        f.Skull();
        f.Mouth(size: 1.25f, fangs: 0.1f);
        f.OnHead(m =>
            m.Form(
                Hues.Soot,
                Slice(0.19f, 0.04f, 0.42f, 0.52f, Hues.Steel),
                Slice(0.25f, 0.04f, 0.42f, 0.52f, Hues.Rage),
                Slice(0.295f, 0.04f, 0.42f, 0.52f, Hues.Steel),
                Slice(0.44f, 0.03f, 0.4f, 0.48f),
                Slice(0.53f, 0.02f, 0.22f, 0.28f)
            )
        );
    }
}
