/*
 * Shapes a doctor whose coat, mask and shoes share one white, while the picked scrubs colour
 * returns on the cap, gloves and trousers. Dress sets the waist and bust before it builds the
 * torso and coat, then adds the limbs. The syringe and the case are built on the hand bones, so
 * they move with the hands. The head comes last.
 */
using Ashfang.Engine.Animation;
using Ashfang.Engine.Rendering;
using static Ashfang.Content.Actors.Bodies.Shapes;

namespace Ashfang.Content.Actors.Bodies.Cast;

/// <summary>Tall, in a white coat and a mask, with a syringe held ready.</summary>
internal sealed class DoctorLook : Look
{
    private static readonly Paint White = 0xF2F5F7;

    public override int Variants => 2;

    protected override Proportions Measures =>
        new()
        {
            Thigh = 0.37f,
            Shin = 0.37f,
            ShoulderSpan = 0.23f,
            Neck = new(0, 0.06f, 0.03f),
        };

    protected override void Dress(Figure f)
    {
        f.Skin = f.Pick(Hues.Moss, Hues.Bruise);
        f.Waist = new(0.33f, 0.26f);
        f.Bust = new(0.42f, 0.32f);
        var scrubs = f.Pick(0x19BFB0, 0x3FA2F0);

        f.Pelvis(scrubs, scrubs);
        f.Torso(White, White);
        f.Lapels(White.Shade(0.85f), scrubs);
        f.CoatTails(White, White.Shade(0.6f), length: 0.6f, flare: 1.9f, raggedness: 0.06f);
        foreach (var side in Figure.Sides)
        {
            f.Arm(side, White, cover: 1.6f, girth: 0.125f);
            f.Cuff(Bone.RightUpperArm, side, 0xE82C35, 0.18f, from: 0.3f, to: 0.62f);
            f.Fist(side, glove: scrubs);
            f.Leg(side, scrubs, cover: 1.7f, girth: 0.14f);
            f.Shoe(side, White, Hues.Soot);
        }
        // Starts at the palm, at the same 0.08 below the wrist as ActorBodies.PalmDepth. Barrel,
        // nozzle and needle follow one another down to -0.68, and the needle begins 0.01 inside
        // the nozzle so that no gap shows.
        f.On(
            Bone.RightHand,
            m =>
                m.Tube(new(0, -0.08f, 0), new(0, -0.36f, 0), 0.075f, Hues.Ooze)
                    .Tube(new(0, -0.36f, 0), new(0, -0.41f, 0), 0.085f, 0.04f, Hues.Steel)
                    .Spike(new(0, -0.4f, 0), new(0, -0.68f, 0), 0.02f, White)
        );

        // The first-aid case that it so often drops.
        f.On(
            Bone.LeftHand,
            m =>
                m.Box(new(0, -0.27f, 0), new(0.14f, 0.24f, 0.32f), 0xE82C35)
                    .Box(new(0, -0.27f, 0), new(0.15f, 0.16f, 0.055f), White)
                    .Box(new(0, -0.27f, 0), new(0.15f, 0.055f, 0.16f), White)
        );

        // No mouth is built, as the mask covers its place.
        f.Skull();
        f.Eyes(Hues.Stare, scowl: -12);
        f.OnHead(m =>
        {
            // The mask ends at 0.205 and the cap below begins at 0.37, which leaves a band of
            // 0.165 for the eyes. Raising one or lowering the other closes it.
            m.Form(
                White,
                Slice(0, 0.13f, 0.17f, 0.22f),
                Slice(0.12f, 0.1f, 0.31f, 0.42f),
                Slice(0.205f, 0.08f, 0.345f, 0.47f)
            );
            m.Form(
                scrubs,
                Slice(0.37f, 0.015f, 0.39f, 0.45f),
                Slice(0.56f, -0.01f, 0.4f, 0.44f),
                Slice(0.6f, -0.01f, 0.28f, 0.3f)
            );
            // A lamp on the brow that widens towards the front, from 0.05 to 0.1.
            m.Tube(new(0, 0.46f, 0.22f), new(0, 0.47f, 0.29f), 0.05f, 0.1f, Paint.Glowing(0xDFF6FF, 0.6f));
        });
    }
}
