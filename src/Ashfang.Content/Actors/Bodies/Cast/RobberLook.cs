/*
 * Shapes a burglar in stripes, with the loot on its back. Dress builds the clothes, hands the
 * chest bone to Bag, and then adds limbs, head, mask and cap. Bag works in a tilted frame behind
 * the chest: first the sack, then the notes in its mouth, then a dollar sign on its left and right
 * sides.
 */
using Ashfang.Engine.Animation;
using Ashfang.Engine.Rendering;
using static Ashfang.Content.Actors.Bodies.Shapes;

namespace Ashfang.Content.Actors.Bodies.Cast;

/// <summary>Stripes, a mask and a bag of money as big as itself.</summary>
internal sealed class RobberLook : Look
{
    private static readonly Paint Bills = Paint.Glowing(0x4FE05A, 0.35f);

    protected override Proportions Measures => new() { Toe = 0.26f, Neck = new(0, 0.03f, 0.06f) };
    protected override bool IsLaden => true;

    protected override void Dress(Figure f)
    {
        f.Skin = Hues.Bile;
        f.Pelvis(0x4A5280, Hues.Soot);
        f.Torso(Hues.Ivory, Hues.Ivory, stripe: Hues.Soot);
        f.On(Bone.Chest, Bag);
        foreach (var side in Figure.Sides)
        {
            f.Arm(side, Hues.Ivory, cover: 2, girth: 0.115f, swell: 0.8f);
            f.Cuff(Bone.RightUpperArm, side, Hues.Soot, 0.155f, from: 0.35f, to: 0.65f);
            f.Cuff(Bone.RightLowerArm, side, Hues.Soot, 0.13f, from: 0.25f, to: 0.55f);
            f.Leg(side, 0x4A5280, cover: 1.7f, girth: 0.125f, isTorn: false);
            f.Shoe(side, Hues.Soot, Hues.Ivory, width: 0.14f);
        }
        f.Fist(Figure.Left);
        f.Claw(Figure.Right);

        f.ZombieHead(scowl: 20);
        f.OnHead(m =>
        {
            // The mask covers 0.21 to 0.33 and the cap starts at 0.36, so a strip of the head
            // shows between them.
            m.Form(Hues.Soot, Slice(0.21f, 0.035f, 0.35f, 0.41f), Slice(0.33f, 0.025f, 0.385f, 0.445f));
            m.Form(
                0xB8232F,
                Slice(0.36f, 0.02f, 0.41f, 0.47f),
                Slice(0.44f, 0.015f, 0.4f, 0.45f, 0xE0343F),
                Slice(0.55f, -0.02f, 0.27f, 0.3f),
                Slice(0.59f, -0.04f, 0.1f, 0.1f)
            );
        });
    }

    private static void Bag(MeshBuilder m)
    {
        // Half the sack's depth is 0.36, so its front comes to about z = -0.52 + 0.36 = -0.16,
        // against the back.
        using var slung = m.At(new(0, 0.24f, -0.52f), new(-10, 0, 0));
        Paint canvas = 0xEBCB85;
        // The heights rise from the bottom to the open mouth. The rings are centred, while the
        // slices shift the neck 0.12 to 0.18 forwards. The leather tie fills the narrow part from
        // 0.34 to 0.38.
        m.Form(
            canvas,
            new(-0.38f, 0.3f, 0.36f),
            new(-0.24f, 0.56f, 0.7f),
            new(0.12f, 0.56f, 0.72f),
            Slice(0.34f, 0.12f, 0.16f, 0.18f, Hues.Leather),
            Slice(0.38f, 0.14f, 0.15f, 0.17f, canvas),
            Slice(0.5f, 0.18f, 0.28f, 0.3f)
        );
        // The notes are centred just above the sack's mouth at 0.5, so their lower ends are hidden
        // inside.
        m.Slab(new(0, 0.54f, 0.12f), new(0.1f, 0.22f, 0.11f), new(-25, 0, 0), Bills)
            .Slab(new(0.02f, 0.55f, 0.25f), new(0.1f, 0.2f, 0.1f), new(20, 0, 0), Bills);

        // The sign is drawn anew on each side, or one of them would read backwards.
        foreach (var yaw in (float[])[90, -90])
        {
            // Turned to a side, the sack's wall is half of 0.56 away, at 0.28. The panels at 0.287
            // lie just outside it and would vanish if the sack grew wider.
            using var face = m.At(Vector3.Zero, new(0, yaw, 0));
            Paint ink = 0x1E8F3A;
            // The long stroke runs from -0.24 to 0.12, the stretch where the sack keeps its full
            // width and its side is straight.
            m.Panel(new(0, -0.06f, -0.287f), 0.035f, 0.36f, ink);
            // Three bars, at -0.17, -0.06 and 0.05.
            for (var bar = -1; bar <= 1; bar++)
                m.Panel(new(0, -0.06f + bar * 0.11f, -0.287f), 0.2f, 0.05f, ink);
            // Each short stroke is centred between two bars, the left one at -0.005 and the right
            // one at -0.115, which joins the bars into an S.
            m.Panel(new(-0.085f, -0.005f, -0.287f), 0.05f, 0.13f, ink)
                .Panel(new(0.085f, -0.115f, -0.287f), 0.05f, 0.13f, ink);
        }
    }
}
