/*
 * Draws an underground platform as a row of equal bays. Bay makes the back wall and then calls
 * either AddRoof or AddBreach, and Pillar makes the column, lamp and name board that stand before
 * it. Which bays have fallen in and which carry a name follows from world position, not from dice,
 * so the pattern holds along the row. LineOf takes the colours from the seed alone, which keeps
 * wall and pillars matched across a stage. VendingMachine depends on none of this.
 */
using Ashfang.Content.Effects;
using Ashfang.Content.Scenery.Assembly;
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Scenery.Kit;

/// <summary>The underground station: its walls, pillars and what is left of its roof.</summary>
internal static class Station
{
    /// <summary>
    /// Both the width of a piece and the divisor that turns world x into a bay number. Pillar and
    /// AddRoof also write half of it as a plain 4 for their cable and pipe, so a change has to
    /// reach those as well.
    /// </summary>
    public const float BayWidth = 8;

    private const float RoofHeight = 6.2f;

    /// <summary>
    /// Each station has its line's colours, on its dado, its bands and its pillars' feet, and the tiles that go with
    /// them: by the stage's seed, so that two stages underground are not one.
    /// </summary>
    private static readonly (int Tiles, int Band)[] Lines =
    [
        (0xA8BCB0, 0x3E7C6C),
        (0xC4B898, 0x9A4436),
        (0x9CB0C4, 0x34568C),
        (0xBCB4A0, 0xA8842E),
    ];
    private const int Concrete = 0x666E74;

    private static readonly string[] StationNames = ["ASH ST", "CENTRAL", "LINE 7"];

    /// <summary>One bay of the far wall and the roof before it. Every third has fallen in and lets the night through.</summary>
    public static Piece Bay { get; } =
        new(
            BayWidth,
            s =>
            {
                // Floor, not a plain cast, which rounds towards zero and would give the bays on
                // either side of x 0 the same number: x -4 has to become -1.
                var index = (int)MathF.Floor(s.ToWorld(Vector3.Zero).X / BayWidth);
                // The remainder of a negative number is negative, so 3 is added and the remainder
                // taken again. Index -5 with seed 0 goes -2, 1, 1 and has fallen. The seed shifts
                // which bays of the three are open.
                var hasFallen = ((index + s.Seed) % 3 + 3) % 3 == 1;
                var (tiles, band) = LineOf(s);
                s.Wall(BayWidth, -1, 1.4f, band, course: 0.6f);
                // The 3.6 is also the height at which AddBreach starts the broken edge, so the two
                // must change together.
                s.Wall(BayWidth, 1.4f, hasFallen ? 3.6f : 7.5f, tiles, course: 0.55f);
                // Only the left edge gets a pier; the next bay supplies the one on the right.
                s.B.Box(new(-BayWidth / 2, 3, 0), new(0.8f, 8, 0.6f), Concrete);
                if (hasFallen)
                    AddBreach(s, tiles);
                else
                    AddRoof(s, band);
            }
        );

    /// <summary>A pillar on the platform, with the lamp that hangs beside it.</summary>
    public static Piece Pillar { get; } =
        new(
            BayWidth,
            s =>
            {
                var (tiles, band) = LineOf(s);
                // The column stands on the bay's left edge. Closing the scope brings the origin
                // back to the middle, where the board and the lamp hang.
                using (s.B.At(-BayWidth / 2, 0, 0))
                {
                    s.Shadow(0.7f, 0.7f, 1.5f);
                    s.B.Loft(
                        [
                            new(0, 0.85f, 0.85f, band),
                            new(1.4f, 0.85f, 0.85f, 0xC0A038),
                            new(1.55f, 0.75f, 0.75f, tiles),
                            new(3.2f, 0.75f, 0.75f),
                            new(5, 0.75f, 0.75f, Concrete),
                            new(RoofHeight - 0.4f, 1.8f, 1),
                        ],
                        tiles,
                        8,
                        0.8f
                    );
                    // Runs front to back, from 5.7 to 6.3, and so takes in the column's flared
                    // head, which ends at 5.8.
                    s.B.Box(new(0, RoofHeight - 0.2f, 0), new(0.8f, 0.6f, 15), Concrete);
                    s.AddCover(new(0, RoofHeight / 2, 0), new(0.85f, RoofHeight));
                    if (s.Dice.Chance(0.5f))
                        s.Neon("EXIT >", new(0, 3.1f, -0.5f), 0.26f, 0x3CE880);
                }

                // The station's name hangs between the pillars, not on the wall behind them, where they would pass
                // over it as the camera goes by.
                if (((int)MathF.Floor(s.ToWorld(Vector3.Zero).X / BayWidth) & 1) == 0)
                {
                    // Reached in even bays only. Testing the low bit also works left of zero,
                    // where -3 & 1 is 1.
                    s.Board(s.Deal(StationNames), new(0, 5.45f, -0.8f), 0.4f, Paint.Glowing(0xD8E4DC, 0.5f), 0x1E3A54);
                    // The hanger is written for x 1 alone, and the loop draws it for both sides.
                    foreach (var _ in s.B.BothSides())
                        s.B.Beam(new(1, 5.8f, -0.8f), new(1, RoofHeight - 0.2f, -0.3f), 0.03f, Masonry.Iron);
                }
                s.B.Box(new(0, RoofHeight, 0), new(BayWidth, 0.5f, 0.6f), Concrete);
                s.B.Beam(new(-0.8f, 4.9f, -0.6f), new(-0.8f, RoofHeight, 0), 0.03f, Masonry.Iron)
                    .Beam(new(0.8f, 4.9f, -0.6f), new(0.8f, RoofHeight, 0), 0.03f, Masonry.Iron);
                s.B.Box(new(0, 4.9f, -0.6f), new(2.2f, 0.12f, 0.35f), Masonry.Iron)
                    .Box(new(0, 4.8f, -0.6f), new(2, 0.09f, 0.25f), Paint.Glowing(0xE8FFF0));
                s.Halo(new(0, 4.8f, -1), s.Mood.Lamps, 1.7f, 0.4f, flickers: s.Dice.Chance(0.5f));
                s.Shaft(new(0, 4.8f, -0.6f), new(0, 0, -0.6f), 1.1f, 3, s.Mood.Lamps, 0.16f);
                s.Lamp(new(0, 2.8f, -2), s.Mood.Lamps, 6, 1.25f);
                // Both ends are at the same height on the bay's edges, so the cables of
                // neighbouring bays meet however far each one hangs.
                s.Cable(new(-4, 5.7f, -0.5f), new(4, 5.7f, -0.5f), s.Dice.Range(0.2f, 0.7f), 0.05f);
            }
        );

    public static Piece VendingMachine { get; } =
        new(
            1.3f,
            s =>
            {
                s.Shadow(1, 0.7f, 1.4f);
                s.B.Box(new(0, 1, 0), new(1.1f, 2, 0.75f), 0x9A3C38, 0.05f)
                    .Panel(new(-0.12f, 1.25f, -0.39f), 0.65f, 1.15f, Paint.Glowing(0x4C8C9C), Paint.Glowing(0x9CD8DC))
                    .Panel(new(-0.12f, 0.35f, -0.39f), 0.65f, 0.2f, 0x1A1A1E);
                // Three columns by three rows, from remainder and whole division: item 5 lands in
                // column 2 of row 1, at x 0.09 and y 1.24. At z -0.4 the goods lie just before the
                // glass.
                for (var i = 0; i < 9; i++)
                    s.B.Panel(
                        new(-0.33f + i % 3 * 0.21f, 0.9f + i / 3 * 0.34f, -0.4f),
                        0.11f,
                        0.2f,
                        s.Dice.Pick(0xC04038, 0xD0A038, 0x384050)
                    );
                s.Lamp(new(0, 1.2f, -1), 0x8CE0FF, 2.6f, 0.9f);
            }
        );

    /// <summary>
    /// Adding the length and taking the remainder again keeps a negative seed in range: -1 with
    /// four lines gives 3.
    /// </summary>
    private static (int Tiles, int Band) LineOf(Site s) => Lines[(s.Seed % Lines.Length + Lines.Length) % Lines.Length];

    private static void AddRoof(Site s, int band)
    {
        // The ceiling is a wall tipped forward by a quarter turn, so its 12 units of height become
        // depth over the platform.
        using (s.B.At(new Vector3(0, RoofHeight + 0.1f, 0), new(-90, 0, 0)))
            s.Wall(BayWidth, 0, 12, 0x4C545C, course: 3);
        s.B.Tube(new(-4, 5.6f, -0.3f), new(4, 5.6f, -0.3f), 0.15f, 0x8A5A44)
            .Panel(new(0, 4.4f, -0.02f), BayWidth, 0.3f, band);
        s.Lamp(new(0, 4.2f, -1.8f), s.Mood.Lamps, 4.6f, 0.9f);
        foreach (var x in (float[])[-2.3f, 2.3f])
        {
            s.B.Panel(new(x, 2.6f, -0.03f), 1.5f, 2, Masonry.Iron)
                .Panel(new(x, 2.6f, -0.05f), 1.3f, 1.8f, s.Dice.Pick(0xC07858, 0x6090B0, 0xC0B070), 0xD8D0B8);
            // The last pick is the number of sides, so a poster shows a triangle, a pentagon or
            // something near a circle. Frame, sheet and figure step forward by 0.02 each to stay
            // in order.
            s.B.Disc(new(x, 2.8f, -0.07f), -Vector3.UnitZ, 0.4f, s.Dice.Pick(0xA03830, 0x2C4858), s.Dice.Pick(3, 5, 10))
                .Panel(new(x, 2.05f, -0.07f), 0.9f, 0.14f, 0x2C3038);
        }
    }

    private static void AddBreach(Site s, int tiles)
    {
        s.BrokenTop(BayWidth, 3.6f, 2.2f, tiles);
        s.Add(Nature.Rubble.Scaled(2.6f), s.Dice.Stray(1.5f), -0.3f, -1);
        s.Shaft(new(2, 8, -2), new(-1.5f, -1, -4), 2, 3.5f, 0x7CB0FF, 0.3f);
        s.Lamp(new(0, 4, -3), 0x6C9CFF, 7, 1);
        s.B.Beam(new(-3.9f, 6, -4), new(-3, 4.2f, -4.2f), 0.05f, 0x16181E);
        // The sparks start at the lower end of the hanging beam above, so both points have to move
        // together.
        s.Emit(Ambience.SparkShower, new(-3, 4.2f, -4.2f), 0.7f);
    }
}
