/*
 * Builds heavy industry and lava scenery: chimneys, a mill, a furnace, a pouring ladle, a crane,
 * pipes and streams of molten rock. Fixed pieces are properties, while LavaLake and LavaFall are
 * methods that make a new Piece for the size they are given. In either case the Piece's delegate
 * does the building later, drawing on the Site's dice. The hot pieces share the Molten and Cooling
 * paints and blend between them, and several add lamps or halos in the Heat colour. AddPortal
 * carries the ladle and the crane, and Pipe joins tubes for the furnace and the pipework.
 */
using Ashfang.Content.Effects;
using Ashfang.Content.Scenery.Assembly;
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Scenery.Kit;

/// <summary>Heavy industry, and the molten ground beyond it.</summary>
internal static class Works
{
    private const int Steel = 0x5E5A62;
    private const int Brick = 0x80504A;
    private const int Heat = 0xFF6A1A;

    private static readonly Paint Molten = Paint.Glowing(0xFFB03A);
    private static readonly Paint Cooling = Paint.Glowing(0xE0401A);

    public static Piece Chimney { get; } =
        new(
            3,
            s =>
            {
                var height = s.Dice.Range(8, 12);
                // The paint bands scale with the height, but the cap is a fixed 0.4 tall. For a
                // height of 10 the rings lie at 7, 8, 9.6 and 10, and the last flares out to form
                // the lip.
                s.B.Loft(
                    [
                        new(0, 2, 2),
                        new(height * 0.7f, 1.4f, 1.4f, 0xB0A498),
                        new(height * 0.8f, 1.32f, 1.32f, Brick),
                        new(height - 0.4f, 1.2f, 1.2f, Steel),
                        new(height, 1.45f, 1.45f),
                    ],
                    Brick
                );
                // The with expression copies the shared fire effect and clears the light on the
                // copy only, so other users of Ambience.Fire keep theirs.
                s.Emit(
                    s.Dice.Chance(0.4f) ? Ambience.Fire with { Light = null } : Ambience.Smoke,
                    new(0, height, 0),
                    2
                );
            }
        );

    /// <summary>
    /// The rings narrow to 4.6 at height 7 and widen again to 5 at the top, which gives the waisted
    /// outline.
    /// </summary>
    public static Piece CoolingTower { get; } =
        new(8, s => s.B.Loft([new(0, 8, 8), new(3.5f, 5.8f, 5.8f), new(7, 4.6f, 4.6f), new(9.5f, 5, 5)], 0x77727A, 10));

    public static Piece Silo { get; } =
        new(
            4,
            s =>
            {
                var height = s.Dice.Range(4, 6);
                // Two rings of equal size 0.3 apart mark the change of paint halfway up without
                // altering the shape. The last ring shrinks to 0.8 to form a conical roof.
                s.B.Loft(
                    [
                        new(0, 3.4f, 3.4f),
                        new(height / 2, 3.4f, 3.4f, 0xA06838),
                        new(height / 2 + 0.3f, 3.4f, 3.4f, 0x8A868C),
                        new(height, 3.4f, 3.4f, Steel),
                        new(height + 0.9f, 0.8f, 0.8f),
                    ],
                    0x8A868C,
                    10
                );
                // The ladder stands at z = -1.75, just outside the wall, whose radius is 1.7, and
                // rises past the eaves.
                s.Truss(new(0.6f, 0), new(0.6f, height + 0.5f), -1.75f, 0.4f, Masonry.Iron);
            }
        );

    /// <summary>A saw-toothed hall, lit from within by what is still burning there.</summary>
    public static Piece Mill { get; } =
        new(
            9.4f,
            s =>
            {
                s.Block(9, 5, 6, Brick);
                // Three bays, at -3, 0 and 3, fill the 9-wide hall. The bound of 3.1 lets the last
                // one in.
                for (var x = -3f; x < 3.1f; x += 3)
                {
                    // Each roof tooth is upright on its left edge and slopes down to the right,
                    // ending where the next tooth begins.
                    s.B.Extrude([new(x - 1.5f, 5), new(x - 1.5f, 6.6f), new(x + 1.5f, 5)], 6, Steel, z: 3)
                        .Box(new(x - 1.4f, 2.5f, 0), new(0.35f, 5, 0.3f), Rgba.Hex(Brick).Shade(0.7f));
                    // Nine panes form a 3 by 3 grid, with the remainder as column and the
                    // whole-number quotient as row: pane 5 is the right column, middle row. About
                    // a quarter are dark. The lit ones cool upwards, since the blend starts at 0
                    // to 0.3 for pane 0 and ends at 0.67 to 0.97 for pane 8.
                    for (var pane = 0; pane < 9; pane++)
                        s.B.Panel(
                            new(x + (pane % 3 - 1) * 0.56f, 3 + pane / 3 * 0.56f, -0.03f),
                            0.48f,
                            0.48f,
                            s.Dice.Chance(0.75f)
                                ? Paint.Lerp(Molten, Cooling, pane / 12f + s.Dice.Range(0, 0.3f)).Shade(0.8f)
                                : 0x201818
                        );
                    s.Lamp(new(x, 3.2f, -1), Heat, 2.8f, 0.7f);
                }
            }
        );

    /// <summary>A blast furnace, its mouth open.</summary>
    public static Piece Furnace { get; } =
        new(
            6,
            s =>
            {
                // Pairs of rings only 0.05 apart in height but different in size make near-flat
                // ledges, so the collar stands out sharply instead of sloping.
                s.B.Loft(
                    [
                        new(0, 4.4f, 4),
                        new(1.5f, 4.4f, 4),
                        new(3, 4.4f, 4, Masonry.Iron),
                        new(3.05f, 4.8f, 4.4f),
                        new(3.4f, 4.8f, 4.4f, Steel),
                        new(3.45f, 4.2f, 3.8f),
                        new(6, 2.4f, 2.4f, Masonry.Iron),
                        new(6.4f, 2.7f, 2.7f, Steel),
                        new(6.45f, 1.6f, 1.6f),
                        new(11, 1.5f, 1.5f),
                    ],
                    Brick
                );
                // The paints match the corners in order. The first and last corners are the bottom
                // ones, so the mouth is hottest at its base. It lies 0.03 before the furnace's
                // front at z = -2.
                s.B.Polygon(
                    [
                        new(-0.8f, 0.5f, -2.03f),
                        new(-0.8f, 1.8f, -2.03f),
                        new(-0.4f, 2.3f, -2.03f),
                        new(0.4f, 2.3f, -2.03f),
                        new(0.8f, 1.8f, -2.03f),
                        new(0.8f, 0.5f, -2.03f),
                    ],
                    Molten,
                    Cooling,
                    Cooling,
                    Cooling,
                    Cooling,
                    Molten
                );
                // Four bars, at -0.54, -0.18, 0.18 and 0.54, stand in front of the mouth and span
                // its full height, from 0.5 to 2.3.
                for (var x = -0.54f; x < 0.6f; x += 0.36f)
                    s.B.Panel(new(x, 1.4f, -2.08f), 0.09f, 1.8f, 0x201818);
                // Each pipe starts at x = 1, inside the sloping body, so its open end is hidden,
                // then bends outwards and drops to the ground.
                foreach (var _ in s.B.BothSides())
                    Pipe(
                        s,
                        0.28f,
                        new(1, 5.6f, -0.5f),
                        new(2.4f, 5.6f, -0.5f),
                        new(2.8f, 5, -0.5f),
                        new(2.8f, 0, -0.5f)
                    );
                // The lamp hangs well in front of the mouth, so its light falls on the furnace's
                // face and the ground before it.
                s.Lamp(new(0, 2.2f, -3.8f), Heat, 6, 1.9f);
                s.Halo(new(0, 1.4f, -2.6f), Heat, 2.2f, 0.35f);
            }
        );

    /// <summary>A ladle on its gantry, pouring for ever.</summary>
    public static Piece Ladle { get; } =
        new(
            6.4f,
            s =>
            {
                AddPortal(s, 5.8f, 7);
                s.Stroke(new(-0.5f, 7), new(-0.5f, 5.2f), 0, 0.12f, Masonry.Iron);
                // The ladle is modelled upright around its own centre, and the scope tips it 42
                // degrees towards positive x. That brings the rim's lower edge to about (0.85,
                // 4.63), where the stream below begins. A change of angle or position means moving
                // the stream as well.
                using (s.B.At(new Vector3(-0.5f, 4.7f, 0), new(0, 0, -42)))
                    s.B.Loft(
                        [
                            new(-1, 1.3f, 1.3f),
                            new(-0.6f, 1.7f, 1.7f),
                            new(0.6f, 1.9f, 1.9f, Masonry.Iron),
                            new(0.85f, 2.1f, 2.1f, Molten),
                        ],
                        Steel
                    );
                // The stream thins from 0.2 to 0.09 as it falls. The second tube starts 0.05 above
                // the end of the first, so no gap opens at the bend.
                s.B.Tube(new(0.75f, 4.75f, -0.2f), new(1.1f, 4, -0.2f), 0.2f, 0.13f, Molten, 5)
                    .Tube(new(1.1f, 4.05f, -0.2f), new(1.2f, 0.8f, -0.2f), 0.13f, 0.09f, Molten, 5);
                // The molten surface lies at 0.91, just above the mould's top at 0.9, so that it
                // is not lost in the iron.
                s.B.Box(new(1.2f, 0.45f, -0.2f), new(1.6f, 0.9f, 1.3f), Masonry.Iron, taper: 1.2f)
                    .Floor(new(1.2f, 0.91f, -0.2f), 1.6f, 1.2f, Molten);
                s.Emit(Ambience.SparkShower, new(1.2f, 1.1f, -0.4f));
                s.Lamp(new(1.2f, 2.6f, -1.6f), Heat, 5.5f, 2);
                s.Halo(new(1.2f, 1.3f, -1), Heat, 1.7f, 0.4f);
                s.Halo(new(0.6f, 4.9f, -1), Heat, 1.6f, 0.4f);
            }
        );

    public static Piece GantryCrane { get; } =
        new(
            12,
            s =>
            {
                AddPortal(s, 10, 8);
                // One draw places the trolley, its window, the cable and the hook, so they move
                // along the beam together. A reach of 3 keeps them between the legs at -5 and 5.
                var x = s.Dice.Stray(3);
                s.B.Box(new(x, 7.2f, 0), new(1.6f, 1.1f, 1), 0xB08838)
                    .Panel(new(x + 0.3f, 7.25f, -0.52f), 0.6f, 0.5f, Paint.Glowing(s.Mood.Windows))
                    .Cone(new(x, 4.8f, 0), new(x, 4.1f, 0), 0.3f, Masonry.Iron, 4);
                s.Stroke(new(x, 7), new(x, 4.8f), 0, 0.07f, Masonry.Iron);
            }
        );

    public static Piece Pipework { get; } =
        new(
            4.5f,
            s =>
            {
                // The height is drawn once and shared by the bends and the steam. Both bends start
                // 0.4 below it, which cuts the corners.
                var top = s.Dice.Range(1.6f, 3);
                Pipe(
                    s,
                    0.25f,
                    new(-1.9f, 0, 0),
                    new(-1.9f, top - 0.4f, 0),
                    new(-1.5f, top, 0),
                    new(1.5f, top, 0),
                    new(1.9f, top - 0.4f, 0),
                    new(1.9f, 0, 0)
                );
                Pipe(s, 0.13f, new(-1.2f, 0, -0.4f), new(-1.2f, 1, -0.4f), new(1, 1, -0.4f), new(1, 0, -0.4f));
                // The red valve wheel faces the front at z = -0.65, ahead of the thin pipe at -0.4
                // and level with its horizontal run.
                s.B.Band(new(0, 1, -0.65f), -Vector3.UnitZ, 0.2f, 0.3f, 0xC04030, 0xC04030, 8);
                s.Emit(Ambience.Steam, new(1.2f, top, -0.2f));
            }
        );

    /// <summary>A runnel of molten iron along x.</summary>
    public static Piece Runnel { get; } =
        new(
            4,
            s =>
            {
                // The front kerb, 0.16 high, is lower than the back one at 0.3, which leaves the
                // iron, lying at 0.1 between them, in view.
                s.B.Box(new(0, 0.08f, -0.15f), new(4, 0.16f, 0.3f), Masonry.Iron)
                    .Box(new(0, 0.15f, 1.45f), new(4, 0.3f, 0.3f), Masonry.Iron);
                // Set after the kerbs, so it can affect only the shapes added from here on.
                s.B.Jitter = 0.16f;
                // Four slabs one unit long cover the piece from -2 to 2. Neighbours have the same
                // paint on their shared corners, so the colour runs on without a seam.
                for (var x = -2f; x < 2; x++)
                    s.B.Polygon(
                        [new(x, 0.1f, 0), new(x, 0.1f, 1.3f), new(x + 1, 0.1f, 1.3f), new(x + 1, 0.1f, 0)],
                        Cooling,
                        Molten,
                        Molten,
                        Cooling
                    );
                s.Lamp(new(0, 1, 0.4f), Heat, 4, 1);
            }
        );

    /// <summary>Dark crust adrift on lava, from z = 0 back to <paramref name="depth"/>.</summary>
    public static Piece LavaLake(float depth) =>
        new(
            24,
            s =>
            {
                // Corners run from the near left round the far side to the near right, so the lava
                // is cooler at z = 0 and hottest at depth.
                s.B.Polygon(
                    [new(-12, 0, 0), new(-12, 0, depth), new(12, 0, depth), new(12, 0, 0)],
                    Cooling,
                    Molten,
                    Molten,
                    Cooling
                );
                // The crusts are flattened spheres centred on the surface, so only their upper
                // halves show. They are scattered independently and may overlap.
                for (var i = 0; i < 26; i++)
                    s.B.Sphere(
                        new(s.Dice.Stray(12), 0, s.Dice.Range(0, depth)),
                        new Vector3(s.Dice.Range(2, 4.5f), 0.45f, s.Dice.Range(2, 4)),
                        0x40303A,
                        5,
                        2,
                        0.3f
                    );
            }
        );

    /// <summary>Lava spilling down the crater's far wall.</summary>
    public static Piece LavaFall(float height) =>
        new(
            6,
            s =>
            {
                // The wall is a thick tube leaning back by 5 over its height. Its radius at the
                // foot is 9, which is why the lava is stroked at z = -9.
                s.B.Tube(Vector3.Zero, new(0, height, 5), 9, 3, 0x4A4E5A, 5);
                var point = new Vector2(0, height * 0.97f);
                // Each step goes a sixth of the way down and ends at y = 0. Sideways stray, width
                // and heat grow with the step: the width goes from 0.38 to 1.03, and the last
                // stroke is fully Molten. The divisor is a float because whole-number division
                // would give 0 until the last step.
                for (var step = 1; step <= 6; step++)
                {
                    var next = new Vector2(s.Dice.Stray(0.3f * step), height * (1 - step / 6f));
                    s.Stroke(point, next, -9, 0.25f + step * 0.13f, Paint.Lerp(Cooling, Molten, step / 6f));
                    // The next stroke starts where this one ended, which keeps the fall unbroken.
                    point = next;
                }
                s.Halo(new(0, 2, -12), Heat, 8, 0.35f);
            }
        );

    /// <summary>
    /// Stands two truss legs on the ground at half the width either side of the origin and lays a
    /// beam across their tops, 0.8 longer at each end. A width of 5.8 puts the legs at ±2.9 and the
    /// beam's ends at ±3.7. Callers hang their loads from the given height.
    /// </summary>
    private static void AddPortal(Site s, float width, float height)
    {
        const int ochre = 0x9A7438;
        s.Truss(new(-width / 2, 0), new(-width / 2, height), 0.2f, 0.55f, ochre);
        s.Truss(new(width / 2, 0), new(width / 2, height), 0.2f, 0.55f, ochre);
        s.Truss(new(-width / 2 - 0.8f, height), new(width / 2 + 0.8f, height), 0.1f, 0.8f, ochre);
    }

    /// <summary>
    /// Lays a tube between each pair of neighbouring points and a wider iron ball at the end of
    /// each tube, which covers the joint. The first point gets no ball and the last one does, so
    /// six points make five tubes and five balls. Fewer than two points draw nothing.
    /// </summary>
    private static void Pipe(Site s, float radius, params ReadOnlySpan<Vector3> points)
    {
        for (var i = 1; i < points.Length; i++)
            s.B.Tube(points[i - 1], points[i], radius, 0x84706A).Sphere(points[i], radius * 1.3f, Masonry.Iron, 6, 3);
    }
}
