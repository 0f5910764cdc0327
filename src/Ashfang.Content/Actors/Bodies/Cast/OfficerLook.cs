/*
 * Shapes a riot policeman, with armour, helmet and reflector paints that stay the same while skin
 * and uniform are picked. Dress builds the vest and limbs, then puts a baton on the right hand and
 * the shield on the left, so that each moves with its arm. The helmet goes over a finished zombie
 * head. Shield makes its two halves from one description, in a frame of its own.
 */
using Ashfang.Engine.Animation;
using Ashfang.Engine.Rendering;
using static Ashfang.Content.Actors.Bodies.Shapes;

namespace Ashfang.Content.Actors.Bodies.Cast;

/// <summary>Riot police, still in helmet and vest, still behind the shield.</summary>
internal sealed class OfficerLook : Look
{
    private static readonly Paint Armour = 0x36416B;
    private static readonly Paint Helmet = 0x4A63B8;
    private static readonly Paint Reflector = Paint.Glowing(0xF2EE3A, 0.5f);

    public override int Variants => 2;

    protected override Proportions Measures =>
        new()
        {
            ShoulderSpan = 0.3f,
            HipSpan = 0.13f,
            Ribs = 0.33f,
        };

    protected override void Dress(Figure f)
    {
        f.Skin = f.Pick(Hues.Moss, Hues.Bile);
        f.Waist = new(0.42f, 0.34f);
        // The reflector band below is sized to this, at 0.545 to 0.555 wide against 0.54, so that
        // it lies just outside the vest. A wider bust would swallow it.
        f.Bust = new(0.54f, 0.46f);
        var uniform = f.Pick(0x3565D6, 0x2F86C9);

        f.Pelvis(uniform.Shade(0.7f), Hues.Soot);
        f.Torso(Armour, Armour);
        f.On(Bone.Chest, m => m.Form(Reflector, new(0.12f, 0.545f, 0.465f), new(0.19f, 0.555f, 0.475f)));
        // A radio on the back. The aerial starts at 0.3, the top of the box (0.2 + 0.1), and leans
        // backwards.
        f.On(
            Bone.Chest,
            m =>
                m.Box(new(0.08f, 0.2f, -0.26f), new(0.14f, 0.2f, 0.1f), Hues.Soot)
                    .Tube(new(0.1f, 0.3f, -0.28f), new(0.1f, 0.68f, -0.36f), 0.014f, Hues.Steel, sides: 3)
        );
        foreach (var side in Figure.Sides)
        {
            f.Arm(side, uniform, cover: 1.4f, girth: 0.15f, isTorn: false);
            f.Fist(side, size: 1.1f);
            f.On(
                Bone.RightUpperArm,
                side,
                m =>
                    m.Sphere(
                        new(0.02f, 0, 0),
                        new Vector3(0.13f, 0.11f, 0.15f),
                        uniform.Shade(1.2f),
                        sides: 6,
                        bands: 3
                    )
            );
            f.Leg(side, uniform.Shade(0.7f), cover: 2, girth: 0.18f);
            f.Boot(side, Armour, Hues.Soot);
        }
        // Passes through the fist, from 0.1 behind it to 0.5 in front, and is thicker at the far
        // end.
        f.On(
            Bone.RightHand,
            m => m.Tube(new(0, -0.05f, -0.1f), new(0, -0.3f, 0.5f), 0.035f, 0.06f, Hues.Steel, sides: 5)
        );
        f.On(Bone.LeftHand, Shield);

        f.ZombieHead(scowl: 20);
        f.OnHead(m =>
        {
            // The lower slices lie far back, with a front edge at z = 0.06 and then 0.15, which
            // leaves the face open. At 0.36 the edge jumps to 0.02 + 0.28 = 0.3 and forms the
            // brim.
            m.Form(
                Helmet,
                Slice(0.08f, -0.1f, 0.46f, 0.32f),
                Slice(0.33f, -0.06f, 0.48f, 0.42f, Hues.Ivory),
                Slice(0.36f, 0.02f, 0.48f, 0.56f),
                Slice(0.42f, 0.02f, 0.48f, 0.56f, Helmet),
                Slice(0.55f, 0, 0.4f, 0.46f),
                Slice(0.62f, -0.01f, 0.2f, 0.24f)
            );
            m.Profile(
                [new(0.1f, 0.4f), new(0.3f, 0.38f), new(0.44f, 0.52f), new(0.26f, 0.58f)],
                0.44f,
                Paint.Glowing(0x5FC9FF, 0.4f)
            );
        });
    }

    /// <summary>Bent like a prow, so that it has a face from either side.</summary>
    private static void Shield(MeshBuilder m)
    {
        // Holds for the whole method, so both halves are laid out in this turned frame, with their
        // long side along y.
        using var upright = m.At(new(0, -0.2f, 0), new(90, 0, 0));
        foreach (var _ in m.BothSides())
        {
            // Ends with each pass, before the other side is drawn. A half is 0.32 wide and turned
            // by 48 degrees, so it covers 0.16 * cos 48 = 0.107 to either side of x = 0.1. Its
            // inner edge thus just crosses the middle and meets the other half without a gap.
            using var half = m.At(new(0.1f, -0.12f, -0.06f), new(0, 48, 0));
            m.Box(Vector3.Zero, new(0.32f, 0.96f, 0.04f), 0xB4CBE6);
            // Label and stripe are 0.055 thick on a plate of 0.04, so they show on the front and
            // on the back.
            m.Box(new(0, 0.25f, 0), new(0.24f, 0.15f, 0.055f), Armour);
            m.Box(new(0, -0.05f, 0), new(0.325f, 0.11f, 0.055f), Reflector);
        }
    }
}
