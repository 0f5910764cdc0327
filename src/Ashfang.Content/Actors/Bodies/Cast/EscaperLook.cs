/*
 * Shapes a ruined office worker in fixed colours, with no picks between variants. Dress builds the
 * suit, lets the loop tear the two sides differently, and gives the left a claw and the right a
 * fist that holds the briefcase. The hat is built last, in a tilted frame on top of the head.
 */
using Ashfang.Engine.Animation;
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Actors.Bodies.Cast;

/// <summary>Late for a meeting: a torn suit, a hat, a flying tie and the briefcase.</summary>
internal sealed class EscaperLook : Look
{
    private static readonly Paint Suit = 0x5F86D9;
    /// <summary>
    /// Used for the flying tie and the band of the hat, which keeps them alike.
    /// </summary>
    private static readonly Paint Tie = 0xFFD21F;

    protected override Proportions Measures =>
        new()
        {
            Thigh = 0.36f,
            Shin = 0.36f,
            Neck = new(0, 0.06f, 0.02f),
        };

    protected override void Dress(Figure f)
    {
        f.Skin = Hues.Moss;
        f.Waist = new(0.38f, 0.33f);
        f.Pelvis(Suit.Shade(0.8f), Hues.Soot);
        f.Torso(Suit, Suit);
        f.Lapels(Suit.Shade(0.65f), Hues.Ivory);
        f.Collar(Hues.Ivory, height: 0.06f, flare: 0.9f);
        f.CoatTails(Suit, 0xB8232F, length: 0.24f, flare: 1.35f, raggedness: 0.05f);
        f.Streamer(Tie, width: 0.08f);
        foreach (var side in Figure.Sides)
        {
            // The short sleeve is on the left and the short trouser leg on the right, so that the
            // damage is not even.
            f.Arm(side, Suit, cover: side == Figure.Left ? 0.6f : 1.8f, girth: 0.125f);
            f.Leg(side, Suit.Shade(0.8f), cover: side == Figure.Left ? 2 : 1.2f, girth: 0.145f);
            f.Shoe(side, Hues.Leather, Hues.Soot, width: 0.15f);
        }
        f.Claw(Figure.Left);
        f.Fist(Figure.Right);
        // The clasps are 0.145 wide on a case of 0.13, so they stand out on both faces. The sheet
        // is centred at z = -0.3, past the case's end at -0.27, and so sticks out of it.
        f.On(
            Bone.RightHand,
            m =>
                m.Box(new(0, -0.34f, 0), new(0.13f, 0.36f, 0.54f), 0xC9702B)
                    .Box(new(0, -0.23f, 0.15f), new(0.145f, 0.08f, 0.06f), Hues.Gold)
                    .Box(new(0, -0.23f, -0.15f), new(0.145f, 0.08f, 0.06f), Hues.Gold)
                    .Slab(new(0, -0.36f, -0.3f), new(0.02f, 0.16f, 0.16f), new(25, 0, 0), Hues.Ivory)
        );

        f.ZombieHead(scowl: -22);
        f.OnHead(m =>
        {
            // Moves and tips the frame until the end of the block, so the rings below can be
            // written as for an upright hat that starts at 0. The brim drops from 0.54 to 0.35
            // wide between 0.03 and 0.035, which makes it almost flat on top, and the band fills
            // 0.035 to 0.1.
            using var tipped = m.At(new(0, 0.42f, -0.01f), new(-14, 0, 0));
            m.Form(
                0x39405C,
                new(0, 0.54f, 0.64f),
                new(0.03f, 0.54f, 0.64f),
                new(0.035f, 0.35f, 0.39f, Tie),
                new(0.1f, 0.34f, 0.38f, 0x39405C),
                new(0.25f, 0.3f, 0.35f)
            );
        });
    }
}
