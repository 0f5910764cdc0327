/*
 * Varies one body five ways: Pick supplies the paints, while the variant's parity and value choose
 * the cut. Dress sets the girths before the trunk is built, clothes the two sides so that one is
 * ragged and the other whole, and adds the head. Top comes last and puts the variant's own
 * headgear or chest detail on that head and body.
 */
using Ashfang.Engine.Animation;
using Ashfang.Engine.Rendering;
using static Ashfang.Content.Actors.Bodies.Shapes;

namespace Ashfang.Content.Actors.Bodies.Cast;

/// <summary>Whoever was out in the street: stooped, arms out, one shoe lost.</summary>
internal sealed class WalkerLook : Look
{
    public override int Variants => 5;

    protected override Proportions Measures =>
        new()
        {
            Neck = new(0, 0.02f, 0.07f),
            UpperArm = 0.33f,
            Forearm = 0.31f,
        };

    protected override void Dress(Figure f)
    {
        // Moss and Mint appear twice to fill five places, one for each of the Variants.
        f.Skin = f.Pick(Hues.Moss, Hues.Mint, Hues.Bile, Hues.Moss, Hues.Mint);
        f.HeadSize = 1.08f;
        var shirt = f.Pick(0x3D8BE0, 0xE2483A, 0x9B59D0, 0xEDE6D2, 0xF5B82E);
        var trousers = f.Pick(0x96602F, 0x35538F, 0x3F5FA8, 0x6B7890, 0x2F6B72);
        // True for variants 0, 2 and 4: the belly takes the skin paint and the shirt's torn hem
        // moves up from the belt to the ribs.
        var isMidriffBare = f.Variant % 2 == 0;
        if (f.Variant == 1)
            f.Waist = new(0.42f, 0.38f);

        f.Pelvis(trousers, Hues.Soot);
        f.Torso(isMidriffBare ? f.Skin : shirt, shirt, stripe: f.Variant == 1 ? shirt.Shade(0.6f) : (Paint?)null);
        f.TornHem(isMidriffBare ? Bone.Chest : Bone.Spine, shirt);
        foreach (var side in Figure.Sides)
        {
            // Even variants are ragged on the side above zero, odd ones on the other. The ragged
            // side stops at half the upper arm and 0.3 of the shin; the other sleeve reaches 0.3
            // of the forearm.
            var isRagged = (side > 0) == isMidriffBare;
            f.Arm(side, shirt, cover: isRagged ? 0.5f : 1.3f, girth: 0.125f);
            f.Claw(side, size: 1.1f);
            f.Leg(side, trousers, cover: isRagged ? 1.3f : 2);
            if (isRagged)
                f.BareFoot(side);
            else
                f.Shoe(side, f.Pick(0xC9382E, Hues.Leather, 0xEDE6D2, Hues.Soot), Hues.Ivory);
        }

        f.ZombieHead(scowl: f.Variant % 2 == 0 ? 12 : -10);
        Top(f);
    }

    private static void Top(Figure f)
    {
        switch (f.Variant)
        {
            case 0:
                f.Brain();
                f.BareRibs();
                break;
            case 1:
                f.OnHead(m =>
                    m.Form(
                            0x2E62C9,
                            Slice(0.36f, 0.02f, 0.4f, 0.46f),
                            Slice(0.47f, 0.02f, 0.35f, 0.4f),
                            Slice(0.53f, 0.01f, 0.18f, 0.22f)
                        )
                        .Slab(new(0, 0.39f, 0.31f), new(0.3f, 0.03f, 0.22f), new(-8, 0, 0), Hues.Ivory)
                );
                break;
            case 2:
                f.Hair(0xD9582B);
                f.OnHead(m =>
                    m.Bead(new(0, 0.45f, -0.22f), 0.11f, 0xD9582B)
                        .Spike(new(0, 0.42f, -0.27f), new(0, 0.05f, -0.36f), 0.09f, 0xC24A22)
                );
                break;
            case 3:
                f.Hair(0x3A2C2A);
                // Four locks stand at 40, 0, -40 and -80 degrees and lean aside by -30, 0, 30 and
                // -30. The negative sweep adds 20 degrees to each tip's angle instead of taking
                // some away.
                f.Locks(0x3A2C2A, count: 4, length: 0.16f, sweep: -20, spread: 30);
                f.On(Bone.Chest, m => m.Slab(new(0, 0.1f, 0.23f), new(0.08f, 0.32f, 0.04f), new(-22, 0, 0), 0xD92B3A));
                break;
            default:
                // A traffic cone, worn at an angle.
                f.OnHead(m =>
                {
                    // Tilts base and cone together until the callback ends.
                    using var tilted = m.At(new(0, 0.42f, -0.01f), new(-20, 0, 0));
                    m.Box(Vector3.Zero, new(0.4f, 0.035f, 0.4f), 0xF2621A);
                    m.Loft(
                        [
                            new(0, 0.3f, 0.32f),
                            new(0.12f, 0.21f, 0.23f, Hues.Ivory),
                            new(0.2f, 0.15f, 0.16f, 0xF2621A),
                            new(0.32f, 0.05f, 0.06f),
                        ],
                        0xF2621A,
                        sides: 6
                    );
                });
                break;
        }
    }
}
