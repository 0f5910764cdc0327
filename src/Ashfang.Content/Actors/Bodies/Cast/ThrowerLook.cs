/*
 * Dresses one of two figures from a single flag given at construction: isBoss picks scale, paints,
 * stripe, headgear and extra piping on the sack. Dress sets the skin, then builds trunk, sack, two
 * unlike arms, legs and head. Sack runs as a callback in the chest's frame, while GasMask is
 * static and gets the clothes paint handed in as its hood.
 */
using Ashfang.Engine.Animation;
using Ashfang.Engine.Rendering;
using static Ashfang.Content.Actors.Bodies.Shapes;

namespace Ashfang.Content.Actors.Bodies.Cast;

/// <summary>A scavenger with one very long arm and a sack of glowing lumps. The boss wears a hazard suit and a gas mask.</summary>
internal sealed class ThrowerLook(bool isBoss) : Look
{
    /// <summary>
    /// Follows Scale, so the boss gets 0.5 * 1.35 = 0.675 and the other 0.5.
    /// </summary>
    public override float ShadowRadius => 0.5f * Scale;

    protected override float Scale => isBoss ? 1.35f : 1;
    protected override bool IsLaden => true;

    protected override Proportions Measures =>
        new()
        {
            Thigh = 0.36f,
            Shin = 0.36f,
            RightArmScale = 1.85f,
            ShoulderSpan = 0.27f,
            Neck = new(0, 0.02f, 0.1f),
        };

    protected override void Dress(Figure f)
    {
        f.Skin = isBoss ? Hues.Bruise : Hues.Mint;
        Paint clothes = isBoss ? 0xF5C71F : 0xB8452F;
        var trousers = isBoss ? clothes.Shade(0.85f) : 0x5B6FA0;

        f.Pelvis(trousers, Hues.Soot);
        f.Torso(clothes, clothes, stripe: isBoss ? Hues.Soot : (Paint?)null);
        f.TornHem(Bone.Spine, clothes);
        f.On(Bone.Chest, Sack);
        // Cover 1.5 clothes the whole upper arm and leaves 0.5 for the forearm, whose sleeve ends
        // half-way in a torn edge.
        f.Arm(Figure.Left, clothes, cover: 1.5f, girth: 0.11f);
        f.Fist(Figure.Left);
        // Cover 0.25 leaves -0.75 for the forearm, so the long arm is bare from a quarter of the
        // way down the upper arm.
        f.Arm(Figure.Right, clothes, cover: 0.25f, girth: 0.15f, swell: 1.15f);
        f.Claw(Figure.Right, size: 1.65f);
        f.On(
            Bone.RightLowerArm,
            m => m.Bead(new(0.05f, -0.2f, 0.03f), 0.06f, Hues.Ooze).Bead(new(-0.04f, -0.32f, -0.05f), 0.055f, Hues.Ooze)
        );
        foreach (var side in Figure.Sides)
        {
            f.Leg(side, trousers, cover: 2, girth: 0.14f);
            f.Boot(side, 0x2F5A3F, Hues.Soot, width: 0.18f);
        }

        if (isBoss)
            GasMask(f, clothes);
        else
        {
            f.ZombieHead(scowl: 18);
            f.OnHead(m =>
                m.Form(
                    0xD9B04A,
                    Slice(0.35f, 0.01f, 0.56f, 0.64f),
                    Slice(0.42f, 0.01f, 0.37f, 0.42f),
                    Slice(0.55f, 0, 0.3f, 0.33f)
                )
            );
        }
    }

    /// <summary>
    /// Stands in for ZombieHead rather than covering it: the hood and tubes are the whole head,
    /// with no Cranium or neck tube beneath.
    /// </summary>
    private static void GasMask(Figure f, Paint hood)
    {
        f.OnHead(m =>
        {
            m.Form(
                hood,
                Slice(-0.06f, -0.02f, 0.36f, 0.34f),
                Slice(0.2f, 0, 0.4f, 0.42f),
                Slice(0.42f, 0.01f, 0.38f, 0.44f),
                Slice(0.53f, -0.02f, 0.18f, 0.22f)
            );
            m.Sphere(new(0, 0.21f, 0.13f), new Vector3(0.18f, 0.19f, 0.16f), Hues.Soot, sides: 6, bands: 4);
            m.Tube(new(0, 0.14f, 0.2f), new(0, 0.05f, 0.38f), 0.07f, Hues.Soot)
                .Tube(new(0, 0.06f, 0.36f), new(0, 0.01f, 0.46f), 0.11f, Hues.Steel);
        });
        f.OnTemples(m => m.Tube(new(0.08f, 0.28f, 0.17f), new(0.15f, 0.28f, 0.26f), 0.075f, Hues.Ooze));
    }

    private void Sack(MeshBuilder m)
    {
        // Keeps the offset, tilt and boss scale in force until the method ends, so canvas, lumps
        // and pipes move as one.
        using var slung = m.At(new Vector3(0, 0.12f, -0.38f), new(-14, 0, 0), new(isBoss ? 1.12f : 1));
        Paint canvas = isBoss ? 0x3F7A4A : 0xA8804A;
        m.Form(
            canvas,
            new(-0.36f, 0.26f, 0.24f),
            new(-0.2f, 0.48f, 0.46f),
            new(0.1f, 0.46f, 0.44f, Hues.Leather),
            new(0.17f, 0.44f, 0.42f, canvas),
            new(0.42f, 0.5f, 0.48f)
        );
        m.Bead(new(0.08f, 0.46f, 0.08f), 0.15f, Hues.Ooze)
            .Bead(new(-0.07f, 0.48f, -0.1f), 0.16f, Hues.Ooze)
            .Bead(new(0, 0.62f, 0.01f), 0.12f, Hues.Ooze);
        if (isBoss)
            m.Tube(new(0, -0.2f, -0.26f), new(0, 0.6f, -0.29f), 0.07f, Hues.Steel)
                .Tube(new(0, 0.55f, -0.28f), new(0, 0.76f, -0.46f), 0.07f, 0.11f, Hues.Steel);
    }
}
