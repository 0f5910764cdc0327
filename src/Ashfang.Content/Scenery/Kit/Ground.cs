/*
 * Builds ground tiles that repeat along x: faceted earth, slabs and kerbs, painted lines and
 * rails. Each factory captures its arguments and returns a Piece whose drawing is centred on x,
 * and the deeper surfaces run from z = 0 backwards. Surface takes its unevenness from world
 * positions so that neighbouring tiles agree at the seam, while the others divide the tile into
 * whole parts. Painted marks float at 0.008 to 0.012 above the ground, so that they neither sink
 * into it nor flicker.
 */
using Ashfang.Content.Scenery.Assembly;
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Scenery.Kit;

/// <summary>What is walked on, in tiles that join end to end.</summary>
internal static class Ground
{
    public const float KerbHeight = 0.16f;

    private const int TileWidth = 8;
    private const int Ash = 0x9A9590;

    /// <summary>Faceted ground from z = 0 back to <paramref name="depth"/>, patched with ash, and as bumpy as asked.</summary>
    public static Piece Surface(float depth, int color, float cell = 1, float ashy = 0.45f, float bumps = 0) =>
        new(
            TileWidth * MathF.Ceiling(cell / 2),
            s =>
            {
                // This has to match the width given to the Piece above, or neighbours would
                // overlap or leave gaps.
                var width = TileWidth * MathF.Ceiling(cell / 2);
                // Cells are stretched to fit: a width of 16 with cells of 3 gives 5 columns of
                // 3.2.
                int columns = (int)MathF.Round(width / cell),
                    rows = (int)MathF.Ceiling(depth / cell);
                for (var column = 0; column < columns; column++)
                {
                    for (var row = 0; row < rows; row++)
                    {
                        Vector3 a = Corner(column, row),
                            b = Corner(column, row + 1),
                            c = Corner(column + 1, row + 1),
                            d = Corner(column + 1, row);
                        // The coin toss picks the diagonal that splits the cell. Both ways keep
                        // the same four outer edges, so the choice opens no cracks.
                        var slant = s.Dice.Chance(0.5f);
                        Facet(a, b, slant ? c : d);
                        Facet(slant ? a : b, c, d);
                    }
                }

                Vector3 Corner(int column, int row)
                {
                    var point = new Vector3(width * (column / (float)columns - 0.5f), 0, depth * row / rows);
                    // The stray is looked up by world position, rounded to a seventh of a unit,
                    // and not rolled from the dice. Cells and tiles that share a corner therefore
                    // move it the same way, where separate rolls would tear the ground open.
                    var world = s.ToWorld(point);
                    int x = (int)MathF.Round(world.X * 7),
                        z = (int)MathF.Round(world.Z * 7);
                    var stray = new Vector3(
                        (Noise.Cell(x, z) - 0.5f) * cell * 0.6f,
                        Noise.Cell(x + 9, z) * bumps,
                        (Noise.Cell(z, x) - 0.5f) * cell * 0.5f
                    );
                    // The front and back rows stay put, so the edges at z = 0 and at full depth
                    // are straight and level for whatever adjoins them.
                    return row == 0 || row == rows ? point : point + stray;
                }

                void Facet(Vector3 a, Vector3 b, Vector3 c)
                {
                    var world = s.ToWorld((a + b + c) / 3);
                    // One colour per facet, taken at its centre. The noise is stretched further
                    // along x than along z, so ash lies in long drifts, and ashy caps the blend:
                    // at 0.45 a full drift goes 45 percent of the way to ash.
                    var drift = Noise.Ramp(0.55f, 0.85f, Noise.Smooth(world.X / 3.5f, world.Z / 1.7f));
                    s.B.Triangle(a, b, c, Paint.Lerp(color, Ash, drift * ashy));
                }
            }
        );

    /// <summary>Raised slabs or tiles behind a kerb at z = 0.</summary>
    public static Piece Pavement(float depth, int color, float slab = 1.33f) =>
        new(
            TileWidth,
            s =>
            {
                s.Add(Kerb(color), 0, 0, 0);
                // The slabs begin behind the kerb and give up the same 0.3, so the whole still
                // ends at depth, which therefore has to be more than 0.3.
                s.Add(Slabs(depth - 0.3f, color, slab), 0, KerbHeight, 0.3f);
            }
        );

    public static Piece Slabs(float depth, int color, float slab, float chequer = 0.05f) =>
        new(
            TileWidth,
            s =>
            {
                // Slabs are resized to fill the tile: 1.33 gives 6 columns of 1.333. At least one
                // row is kept, however shallow the strip.
                int columns = (int)MathF.Round(TileWidth / slab),
                    rows = Math.Max((int)MathF.Round(depth / slab), 1);
                float width = TileWidth / (float)columns,
                    length = depth / rows;
                for (var i = 0; i < columns * rows; i++)
                {
                    var (column, row) = (i % columns, i / columns);
                    var shade = 1 + ((column + row) % 2 == 0 ? chequer : -chequer) + s.Dice.Stray(0.05f);
                    s.B.Floor(
                        new((column + 0.5f) * width - TileWidth / 2f, 0, (row + 0.5f) * length),
                        width,
                        length,
                        Rgba.Hex(color).Shade(shade)
                    );
                }
            }
        );

    public static Piece Kerb(int color) =>
        new(
            TileWidth,
            s =>
            {
                // Five stones of 1.56 on a step of 1.6 fill the tile and leave thin joints. Their
                // tops are near 0.18, a little proud of KerbHeight.
                for (var x = -3.2f; x < 4; x += 1.6f)
                    s.B.Box(
                        new(x, 0.08f + s.Dice.Stray(0.012f), 0.15f),
                        new(1.56f, 0.2f, 0.32f),
                        Rgba.Hex(color).Shade(1.2f),
                        taper: 0.97f
                    );
            }
        );

    /// <summary>A worn painted line: whole, or in dashes.</summary>
    public static Piece Line(int color, bool dashed = false, float width = 0.13f) =>
        new(
            4,
            s =>
            {
                // Pieces of length 1 run from x = -2. A whole line has four, while a dashed one
                // stops after two, leaving the other half of the tile as the gap.
                for (var x = -1.5f; x < (dashed ? 0 : 2); x++)
                    s.B.Floor(new(x, 0.008f, 0), 1, width, Rgba.Hex(color).Shade(s.Dice.Range(0.72f, 1)));
            }
        );

    /// <summary>Slanted warning stripes.</summary>
    public static Piece Hazard(float depth) =>
        new(
            4,
            s =>
            {
                // Ten stripes of 0.4 fill the tile. The number has to stay even, so that a dark
                // stripe ends one tile and a yellow one starts the next.
                for (var i = 0; i < 10; i++)
                {
                    var x = -2 + i * 0.4f;
                    s.B.Quad(
                        new(x, 0.01f, 0),
                        new(x + depth, 0.01f, depth),
                        new(x + depth + 0.4f, 0.01f, depth),
                        new(x + 0.4f, 0.01f, 0),
                        i % 2 == 0 ? 0xC9A235 : 0x26262A
                    );
                }
            }
        );

    public static Piece Crossing { get; } =
        new(
            3,
            s =>
            {
                // Seven bars run from z = -3.2 to 3.1, so unlike the surfaces this one is centred
                // on z.
                for (var z = -3.2f; z < 3.5f; z += 1.05f)
                    s.B.Floor(new(0, 0.012f, z), 2.6f, 0.52f, Rgba.Hex(0xAEADA4).Shade(s.Dice.Range(0.8f, 1)));
            }
        );

    /// <summary>A railway line along x.</summary>
    public static Piece Track(float railHeight = 0.14f) =>
        new(
            4,
            s =>
            {
                // Five sleepers at 0.8 apart keep their spacing across the seam. They are centred
                // on y = 0, so half of each is buried and the rails stand above them.
                for (var x = -1.6f; x < 2; x += 0.8f)
                    s.B.Box(
                        new(x, 0, s.Dice.Stray(0.06f)),
                        new(0.28f, railHeight * 0.6f, 2.1f),
                        Rgba.Hex(0x54423A).Shade(s.Dice.Range(0.75f, 1.1f))
                    );
                foreach (var z in (float[])[-0.7f, 0.7f])
                    s.B.Box(new(0, railHeight / 2, z), new(4, railHeight, 0.09f), 0xA8A2A8);
            }
        );
}
