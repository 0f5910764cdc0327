/*
 * Shapes a disco dancer, with three choices for skin, jacket, flares and hair to match its three
 * variants. Dress builds the clothes first, then a plain skull with a mouth. The ball of hair and
 * the glasses go on top, and the glasses stand in for eyes.
 */
using Ashfang.Engine.Animation;

namespace Ashfang.Content.Actors.Bodies.Cast;

/// <summary>Died at the disco: a great round head of hair, a bright jacket and flares.</summary>
internal sealed class DancerLook : Look
{
    public override int Variants => 3;

    protected override Proportions Measures =>
        new()
        {
            Thigh = 0.36f,
            Shin = 0.37f,
            Ankle = 0.12f,
            HipSpan = 0.1f,
        };

    protected override void Dress(Figure f)
    {
        f.Skin = f.Pick(Hues.Mint, Hues.Moss, Hues.Frost);
        f.HeadSize = 0.95f;
        f.Waist = new(0.28f, 0.22f);
        // The glow is added to a copy of whichever colour was picked. The shoes take the same
        // paint, so they glow too.
        var jacket = f.Pick(0xFF2E9A, 0xFFC21F, 0x19D9F0) with { Glow = 0.25f };
        var flares = f.Pick(0xF5F0FF, 0x8A3FE0, 0xFF5FB0);

        f.Pelvis(flares, Hues.Gold);
        f.Torso(f.Skin, jacket);
        f.Lapels(Hues.Ivory, f.Skin);
        f.Collar(Hues.Ivory, height: 0.1f, flare: 1.6f);
        f.On(Bone.Chest, m => m.Bead(new(0, 0.1f, 0.2f), 0.06f, Hues.Gold));
        foreach (var side in Figure.Sides)
        {
            f.Arm(side, jacket, cover: 1.7f, girth: 0.12f, swell: 1.15f, isTorn: false);
            // One white glove, on the right. The left is given the skin colour and so looks bare.
            f.Claw(side, glove: side == Figure.Right ? Hues.Ivory : f.Skin);
            f.Leg(side, flares, cover: 2, girth: 0.13f, swell: 1.9f);
            f.Shoe(side, jacket, Hues.Gold);
        }

        f.Skull();
        f.Mouth();
        // The ball's centre lies behind the face, at z = -0.11. At the height of the glasses,
        // 0.265, its front has curved back to about 0.14, which leaves the lenses at 0.205
        // uncovered.
        f.OnHead(m =>
            m.Sphere(
                new(0, 0.49f, -0.11f),
                new Vector3(0.34f, 0.32f, 0.35f),
                f.Pick(0x6B35B8, 0xE0482B, 0x4A2E6B),
                sides: 9,
                bands: 6,
                roughness: 0.07f
            )
        );
        f.OnTemples(m =>
        {
            using var lens = m.At(new(0.105f, 0.265f, 0.205f), new(0, 38, 0));
            // Both boxes are 0.05 deep, so the dark glass is moved 0.01 forward to show in front
            // of the gold frame.
            m.Box(Vector3.Zero, new(0.2f, 0.125f, 0.05f), Hues.Gold)
                .Box(new(0, 0, 0.01f), new(0.16f, 0.09f, 0.05f), Hues.Soot);
        });
    }
}
