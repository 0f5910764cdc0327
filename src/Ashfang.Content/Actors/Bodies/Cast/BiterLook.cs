/*
 * Shapes a convict around its mouth. Dress sets skin and head size on the figure, clothes it from
 * the pelvis up and ends with two half mouths, one on the head and one on the jaw, so that they
 * can part. Each half hands its own gum ring to Fangs, which sets the teeth along it.
 */
using Ashfang.Engine.Animation;
using Ashfang.Engine.Rendering;
using static Ashfang.Content.Actors.Bodies.Shapes;

namespace Ashfang.Content.Actors.Bodies.Cast;

/// <summary>A convict that is mostly mouth.</summary>
internal sealed class BiterLook : Look
{
    public override int Variants => 2;

    protected override Proportions Measures =>
        new()
        {
            Thigh = 0.31f,
            Shin = 0.3f,
            UpperArm = 0.25f,
            Forearm = 0.25f,
            Neck = new(0, 0.03f, 0.08f),
            JawHinge = new(0, 0.12f, -0.04f),
        };

    protected override void Dress(Figure f)
    {
        f.Skin = f.Pick(0xD98AA8, Hues.Bruise);
        f.HeadSize = 1.15f;
        Paint overalls = 0xFF7D1A;

        f.Pelvis(overalls, overalls);
        f.Torso(overalls, overalls);
        f.Collar(Hues.Steel, height: 0.04f);
        f.On(
            Bone.Chest,
            m =>
            {
                for (var fin = 0; fin < 3; fin++)
                    m.Spike(new(0, fin * 0.1f, -0.13f), new(0, fin * 0.11f, -0.3f), 0.06f, Hues.Ivory);
            }
        );
        foreach (var side in Figure.Sides)
        {
            f.Arm(side, overalls, cover: 0.6f, girth: 0.11f);
            f.Cuff(Bone.RightLowerArm, side, Hues.Steel, 0.16f, from: 0.7f, to: 0.95f);
            f.Claw(side);
            f.Leg(side, overalls, cover: 1.45f);
            f.BareFoot(side);
        }

        f.Skull();
        f.Eyes(Hues.Stare, scowl: 26);
        f.OnHead(m =>
        {
            // Serves both as the lowest slice of the form and as the line the teeth hang from, so
            // moving it moves both.
            var gum = Slice(0.11f, 0.18f, 0.4f, 0.5f);
            m.Form(Hues.Flesh, gum, Slice(0.14f, 0.18f, 0.41f, 0.51f, f.Skin), Slice(0.215f, 0.14f, 0.3f, 0.38f));
            m.Box(new(0, 0.04f, 0.04f), new(0.3f, 0.2f, 0.2f), Hues.Gums);
            Fangs(m, gum, count: 7, length: -0.12f);
        });
        f.OnJaw(m =>
        {
            var gum = Slice(0.03f, 0.2f, 0.48f, 0.6f, Hues.Gums);
            m.Form(
                f.Skin,
                Slice(-0.16f, 0.24f, 0.28f, 0.36f),
                Slice(-0.06f, 0.2f, 0.47f, 0.58f),
                Slice(0, 0.2f, 0.48f, 0.6f, Hues.Flesh),
                gum,
                Slice(0.032f, 0.2f, 0.4f, 0.5f)
            );
            m.Spike(new(0, 0.04f, 0.1f), new(0, 0.09f, 0.44f), 0.08f, 0xF0405A);
            Fangs(m, gum, count: 8, length: 0.14f);
        });
    }

    /// <summary>
    /// The sign of the length gives the way the teeth point: negative hangs them from the head,
    /// positive stands them on the jaw. The count must be at least 2, since 1 would divide zero by
    /// zero and place the tooth at NaN.
    /// </summary>
    private static void Fangs(MeshBuilder m, Ring gum, int count, float length)
    {
        for (var i = 0; i < count; i++)
        {
            // Both ends are filled: 7 teeth run from -0.27 to 0.27 in steps of 0.09, with the
            // fourth at 0. Odd ones are cut to three quarters, so 0.14 alternates with 0.105.
            var root = Around(gum, float.Lerp(-0.27f, 0.27f, (float)i / (count - 1)), spread: 0.87f);
            m.Cone(root, root + new Vector3(0, length * (i % 2 == 0 ? 1 : 0.75f), 0), 0.05f, Hues.Ivory, sides: 3);
        }
    }
}
