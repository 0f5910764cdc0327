/*
 * Builds plants and stone as Piece values, each pairing a width with a delegate that draws into
 * the Site it is given. The delegates take their variation from s.Dice and send geometry to s.B,
 * so the properties hold recipes, not finished shapes. DeadTree and AutumnTree grow their wood
 * through the recursive Bough, while Bush, Rocks and Rubble come from Heap, which spreads lumps
 * over a width. Draws are taken from the dice in order, so adding or moving one changes what the
 * later ones get.
 */
using Ashfang.Content.Scenery.Assembly;
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Scenery.Kit;

/// <summary>Trees, weeds, rocks and rubble.</summary>
internal static class Nature
{
    private const int Bark = 0x45383A;

    /// <summary>
    /// Three levels of forking give 1 + 2 + 4 + 8 = 15 tubes, so one more level would roughly
    /// double the geometry.
    /// </summary>
    public static Piece DeadTree { get; } =
        new(2.5f, s => Bough(s, Vector3.Zero, new(s.Dice.Stray(0.3f), s.Dice.Range(1.9f, 2.4f), 0), 0.2f, forks: 3));

    public static Piece AutumnTree { get; } =
        new(
            3.4f,
            s =>
            {
                var leaves = Paint.Glowing(s.Dice.Pick(0xC06A30, 0xB08434, 0xA8482E), 0.25f);
                var height = s.Dice.Range(3.4f, 4.4f);
                s.B.Tube(Vector3.Zero, new(0.1f, height, 0), 0.24f, 0.12f, Bark, 5);
                // A single fork adds one limb and two twigs, starting inside the trunk at 1.5 so
                // that no gap shows where they join.
                Bough(s, new(0, 1.5f, 0), new(0, 1.2f, -0.2f), 0.15f, forks: 1);
                // Set only after the trunk and bough are drawn, so this roughness is meant for the
                // crown.
                s.B.Jitter = 0.1f;
                // Four overlapping lumps stand at x -1.05, -0.35, 0.35 and 1.05. The middle two
                // are raised above the trunk's top and the outer two dropped below it, which
                // rounds the crown.
                for (var i = 0; i < 4; i++)
                    s.B.Sphere(
                        new(
                            (i - 1.5f) * 0.7f,
                            height + (i is 1 or 2 ? 0.6f : -0.3f) + s.Dice.Stray(0.3f),
                            s.Dice.Stray(0.5f)
                        ),
                        s.Dice.Range(0.9f, 1.3f),
                        leaves,
                        7,
                        5,
                        0.13f
                    );
            }
        );

    public static Piece Pine { get; } =
        new(
            2.6f,
            s =>
            {
                var size = s.Dice.Range(0.8f, 1.3f);
                // Each cone starts below the tip of the one under it, so no bare gap opens. At
                // size 1 the tiers run from 0.4 to 3.2, 1.8 to 4.4 and 3.2 to 5.6, with radii 1.6,
                // 1.22 and 0.84.
                for (var tier = 0; tier < 3; tier++)
                    s.B.Cone(
                        new(0, (0.4f + tier * 1.4f) * size, 0),
                        new(0, (3.2f + tier * 1.2f) * size, 0),
                        (1.6f - tier * 0.38f) * size,
                        0x3E5A4E,
                        5
                    );
            }
        );

    public static Piece Bush { get; } = Heap(1.7f, 0.55f, [0x5C6B48, 0x6E6C42], lumps: 3, sides: 6);
    public static Piece Rocks { get; } = Heap(1.8f, 0.55f, [0x625A5E, 0x4E484E], lumps: 3, sides: 5);
    public static Piece AshDrift { get; } =
        new(
            2.4f,
            s => s.B.Sphere(Vector3.Zero, new Vector3(s.Dice.Range(0.9f, 1.5f), 0.2f, 0.5f), 0x8C8884, 7, 4, 0.2f)
        );

    public static Piece Rubble { get; } =
        Heap(2.2f, 0.42f, [0x7C7672, 0x8C5A4A, 0x625E5E], lumps: 5, sides: 4)
            .With(
                new(
                    0,
                    s =>
                        s.B.Beam(new(-0.4f, 0, 0), new(s.Dice.Stray(0.8f), 0.75f, 0.1f), 0.05f, 0x4A342C)
                            .Beam(new(0.9f, 0, -0.2f), new(-0.3f, 0.5f, 0), 0.13f, Masonry.Timber)
                )
            );

    public static Piece Weeds { get; } =
        new(
            0.7f,
            s =>
            {
                for (var i = 0; i < 7; i++)
                {
                    var foot = new Vector3(s.Dice.Stray(0.25f), 0, s.Dice.Stray(0.15f));
                    // The foot's x is added a second time at the tip, so blades fan outwards: one
                    // rooted at 0.2 leans to 0.4 before its own stray.
                    s.B.Sheet(
                        [
                            foot - Vector3.UnitX * 0.03f,
                            foot + new Vector3(foot.X + s.Dice.Stray(0.1f), s.Dice.Range(0.2f, 0.48f), 0),
                            foot + Vector3.UnitX * 0.03f,
                        ],
                        0x7C7A4C
                    );
                }
            }
        );

    /// <summary>Slabs of rock thrown up on end.</summary>
    public static Piece Crag { get; } =
        new(
            2.6f,
            s =>
            {
                s.B.Jitter = 0.12f;
                // Drawn once for all three slabs, so they tilt as one outcrop. The i * 0.2 below
                // then splays the outer two.
                var lean = s.Dice.Stray(0.35f);
                for (var i = -1; i <= 1; i++)
                {
                    // The middle slab is 1.9 times as tall, 1.9 to 3.8 against 1 to 2. Feet at
                    // -0.4 bury the lower ends.
                    var height = s.Dice.Range(1, 2) * (i == 0 ? 1.9f : 1);
                    var foot = new Vector3(i * 0.75f, -0.4f, s.Dice.Stray(0.4f));
                    s.B.Tube(
                        foot,
                        foot + new Vector3((lean + i * 0.2f) * height, height, 0),
                        0.8f,
                        s.Dice.Range(0.08f, 0.3f),
                        0x554C54,
                        5
                    );
                }
            }
        );

    private static Piece Heap(float width, float size, int[] colors, int lumps, int sides) =>
        new(
            width,
            s =>
            {
                s.B.Jitter = 0.09f;
                for (var i = 0; i < lumps; i++)
                {
                    // Lumps sit at the middles of equal slices: three of them give -1/3, 0 and
                    // 1/3. The same value shrinks the outer ones, by 0.77 against 1.1 in the
                    // middle, so the heap falls off towards its ends.
                    var along = (i + 0.5f) / lumps - 0.5f;
                    var radius = size * s.Dice.Range(0.7f, 1.1f) * (1.1f - MathF.Abs(along));
                    s.B.Sphere(
                        new(along * width * 0.85f, radius * 0.4f, s.Dice.Stray(0.25f)),
                        new Vector3(radius * 1.2f, radius, radius),
                        s.Dice.Pick(colors),
                        sides,
                        3,
                        0.25f
                    );
                }
            }
        );

    private static void Bough(Site s, Vector3 foot, Vector3 reach, float radius, int forks)
    {
        // Twigs end blunt: drawn to a point, their last pixels break up into beads.
        s.B.Tube(foot, foot + reach, radius, radius * (forks == 0 ? 0.45f : 0.62f), Bark, forks > 2 ? 5 : 3);
        // The forks test ends the recursion, since a twig with no forks left draws its tube and
        // returns.
        for (var side = -1; side <= 1 && forks > 0; side += 2)
        {
            var turn = Turn.Degrees(s.Dice.Stray(20), 0, side * s.Dice.Range(15, 45));
            // A child starts at 0.97 of its parent, just inside it, and its radius equals the
            // parent's tip, so the joint has no step: 0.2 becomes 0.124.
            Bough(
                s,
                foot + reach * 0.97f,
                Vector3.Transform(reach, turn) * s.Dice.Range(0.55f, 0.8f),
                radius * 0.62f,
                forks - 1
            );
        }
    }
}
