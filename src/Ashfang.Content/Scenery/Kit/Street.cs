/*
 * Draws street furniture and roadside structures as Piece recipes, from a single lamp to a broken
 * flyover. Downlight and RazorWire are extensions of Site that StreetLamp and WireFence call,
 * working in whatever frame is in force at the time. Flyover is put together partly from other
 * pieces through s.Add: GuardRail, a car and rubble. RoadSign and Billboard take their lettering
 * from Signs.Write, so new phrases are limited to the characters it knows. Where s.B.At tilts a
 * part, everything up to the end of that scope tilts with it.
 */
using Ashfang.Content.Scenery.Assembly;
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Scenery.Kit;

/// <summary>Lamps, poles, fences and signs.</summary>
internal static class Street
{
    private const int Iron = Masonry.Iron;

    public static Piece StreetLamp { get; } =
        new(
            1,
            s =>
            {
                // Settled first because the arm, the lamp and its light all start from this point,
                // whichever side it falls on.
                var head = new Vector3(s.Dice.Pick(-0.7f, 0.7f), 4.9f, -1.7f);
                s.B.Tube(Vector3.Zero, new(0, 0.9f, 0), 0.17f, 0.11f, Iron)
                    .Tube(Vector3.Zero, new(0, 4.5f, 0), 0.09f, 0.06f, Iron, 5);
                // The arm bends at a point scaled from the head: for a head at x 0.7 that is
                // (0.28, 5.05, -0.68), slightly higher than the lamp, so the second beam comes
                // down to it.
                s.B.Beam(new(0, 4.45f, 0), head * new Vector3(0.4f, 1.03f, 0.4f), 0.09f, Iron)
                    .Beam(head * new Vector3(0.4f, 1.03f, 0.4f), head + Vector3.UnitY * 0.1f, 0.09f, Iron);
                s.Downlight(head, 1.9f);
            }
        );

    public static Piece PowerLine { get; } =
        new(
            13,
            s =>
            {
                s.B.Tube(Vector3.Zero, new(0, 7, 0), 0.14f, 0.1f, 0x55443C, 5)
                    .Box(new(0, 6.4f, 0), new(1.7f, 0.13f, 0.13f), 0x55443C)
                    .Box(new(0, 5.8f, 0), new(1.2f, 0.11f, 0.13f), 0x55443C);
                if (s.Dice.Chance(0.5f))
                    s.B.Tube(new(0.32f, 4.8f, 0), new(0.32f, 5.5f, 0), 0.23f, 0x70767C);
                // Each cable ends 13 to the right, the width of the piece, so it meets the same
                // point on a pole placed one width along. The third hangs from the lower crossbar.
                foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.75f, 6.5f), (0.75f, 6.5f), (0.5f, 5.9f)])
                    s.Cable(new(x, y, 0), new(x + 13, y, 0), s.Dice.Range(0.5f, 1.2f));
            }
        );

    public static Piece TrafficLight { get; } =
        new(
            3,
            s =>
            {
                s.B.Tube(Vector3.Zero, new(0, 4.8f, 0), 0.1f, Iron, 5)
                    .Beam(new(0, 4.6f, 0), new(-2.3f, 4.8f, -0.8f), 0.1f, Iron);
                // The origin moves to the housing, so the discs and the halo swing with it when it
                // hangs crooked.
                using var scope = s.B.At(new Vector3(-2.1f, 4.2f, -0.8f), new(0, 0, s.Dice.Stray(14)));
                s.B.Box(Vector3.Zero, new(0.42f, 1.1f, 0.3f), 0x9A7C2E);
                for (var i = -1; i <= 1; i++)
                    s.B.Disc(
                        new(0, i * 0.33f, -0.16f),
                        -Vector3.UnitZ,
                        0.13f,
                        i == 1 ? Paint.Glowing(0xFF4030) : 0x1E2222,
                        8
                    );
                // The height of 0.33 is that of the top disc, the one that glows in the loop
                // above, so the two must agree.
                s.Halo(new(0, 0.33f, -0.4f), 0xFF3020, 0.7f, 0.6f, flickers: true);
            }
        );

    public static Piece PicketFence { get; } =
        new(
            4.2f,
            s =>
            {
                s.B.Panel(new(0, 0.35f, 0.03f), 4.2f, 0.08f, 0x9C968A)
                    .Panel(new(0, 0.75f, 0.03f), 4.2f, 0.08f, 0x9C968A);
                // Fifteen pickets, from -2 to 1.92. The rails behind them are at z 0.03 and the
                // pickets at 0, so the rails show only through the gaps.
                for (var x = -2f; x < 2.1f; x += 0.28f)
                {
                    // About one picket in five may lean far and the rest barely. The scope ends
                    // with each pass, so one lean does not carry over to the next.
                    using var scope = s.B.At(
                        new Vector3(x, 0, 0),
                        new(0, 0, s.Dice.Stray(s.Dice.Chance(0.2f) ? 20 : 3))
                    );
                    // Leaves out about one picket in eight, which makes the gaps in the fence.
                    if (s.Dice.Chance(0.88f))
                        s.B.Polygon(
                            [
                                new(-0.08f, 0, 0),
                                new(-0.08f, 0.95f, 0),
                                new(0, 1.08f, 0),
                                new(0.08f, 0.95f, 0),
                                new(0.08f, 0, 0),
                            ],
                            0xD0CABA
                        );
                }
            }
        );

    public static Piece WireFence { get; } =
        new(
            3,
            s =>
            {
                s.B.Beam(new(-1.5f, 0, 0), new(-1.5f, 2.6f, 0), 0.09f, 0x6C747C)
                    .Beam(new(1.5f, 0, 0), new(1.5f, 2.6f, 0), 0.09f, 0x6C747C);
                s.Stroke(new(-1.5f, 2.2f), new(1.5f, 2.2f), 0, 0.06f, 0x6C747C);
                // Each wire climbs at 45 degrees to a height of 2.2. Starting at -3.7, well left
                // of the post, lets wires that enter through the side fill the upper left corner.
                for (var x = -3.7f; x < 1.45f; x += 0.44f)
                {
                    // Cuts the wire off at the posts. For x -2.38 it runs from -1.5 to -0.18, and
                    // since height is the distance from x, from 0.88 up to 2.2.
                    float from = Math.Max(x, -1.5f),
                        to = Math.Min(x + 2.2f, 1.5f);
                    // The second pass mirrors x and so crosses the first into a mesh. A wire cut
                    // down to nothing, as at x -3.7, is skipped.
                    for (var side = -1; side <= 1 && to > from + 0.01f; side += 2)
                        s.Stroke(new(from * side, from - x), new(to * side, to - x), 0.02f, 0.022f, 0x5C646C);
                }
                s.RazorWire(3, 2.45f);
            }
        );

    public static Piece GuardRail { get; } =
        new(
            4,
            s =>
            {
                // About one rail in five hangs at an angle; the others stay level.
                var droop = s.Dice.Chance(0.2f) ? s.Dice.Stray(7) : 0;
                s.B.Box(new(-1, 0.35f, 0.1f), new(0.12f, 0.7f, 0.12f), Iron)
                    .Box(new(1, 0.35f, 0.1f), new(0.12f, 0.7f, 0.12f), Iron);
                // Only the rail turns, about its middle at 0.6, while the posts stay upright. The
                // outline is given as z and y, and its two bulges at z -0.07 form the ridges on
                // the front. Its length of 4 is the piece's width, so rails in a row join.
                using (s.B.At(new Vector3(0, 0.6f, 0), new(0, 0, droop)))
                    s.B.Profile(
                        [
                            new(0, -0.17f),
                            new(-0.07f, -0.09f),
                            new(-0.01f, 0),
                            new(-0.07f, 0.09f),
                            new(0, 0.17f),
                            new(0.03f, 0),
                        ],
                        4,
                        0x9AA0A4
                    );
            }
        );

    public static Piece RoadSign { get; } =
        new(
            6,
            s =>
            {
                // High enough that its lettering passes over the billboards behind it, not through them.
                s.Truss(new(-2.8f, 0), new(-2.8f, 6.6f), 0, 0.4f, 0x70787E);
                s.Truss(new(-2.8f, 6.2f), new(2.6f, 6.2f), 0, 0.55f, 0x70787E);
                // The board, its face and both lines of lettering share this tilt. They lie at
                // -0.05, -0.06 and -0.08, and that order keeps the words in front.
                using var scope = s.B.At(new Vector3(0.4f, 6, -0.2f), new(0, 0, s.Dice.Stray(9)));
                s.B.Box(Vector3.Zero, new(3.7f, 1.8f, 0.1f), 0xC8D0C8)
                    .Panel(new(0, 0, -0.06f), 3.54f, 1.64f, Paint.Glowing(0x24604E, 0.3f));
                s.Write(
                    s.Dice.Pick("EXIT 9", "CITY 4", "NORTH"),
                    new(0, 0.35f, -0.08f),
                    0.5f,
                    Paint.Glowing(0xDDE4DC, 0.4f)
                );
                s.Write(s.Dice.Pick("CLOSED", "EVAC >"), new(0, -0.42f, -0.08f), 0.36f, Paint.Glowing(0xF0C050, 0.4f));
            }
        );

    public static Piece Billboard { get; } =
        new(
            7,
            s =>
            {
                s.Truss(new(-2, 0), new(-2, 4.5f), 0.3f, 0.5f, Iron);
                s.Truss(new(2, 0), new(2, 4.5f), 0.3f, 0.5f, Iron);
                s.B.Box(new(0, 5.7f, 0.1f), new(6.6f, 2.9f, 0.2f), Iron);
                // The sheet lies 0.02 before the backing, and the disc, the letters and the dark
                // corner follow at -0.04, -0.05 and -0.08.
                s.Wall(6.3f, 4.4f, 7, s.Dice.Pick(0xC8B890, 0x7CACB0), -0.02f);
                // The triangle covers the sheet's lower right corner, at 3.15 and 4.4, in the
                // colour of the backing, so the sheet looks torn there.
                s.B.Disc(new(-2, 5.7f, -0.04f), -Vector3.UnitZ, 0.9f, 0xE0A038, 12)
                    .Triangle(new(3.15f, 4.4f, -0.08f), new(2, 4.4f, -0.08f), new(3.15f, 5.6f, -0.08f), Iron);
                s.Write("STAY", new(0.9f, 6.25f, -0.05f), 0.75f, 0x8C342C);
                s.Write(s.Dice.Pick("CALM", "HOME"), new(0.9f, 5.15f, -0.05f), 0.75f, 0x8C342C);
                s.Lamp(new(0, 4.6f, -1.6f), s.Mood.Lamps, 4.5f, 0.8f);
            }
        );

    /// <summary>A stretch of raised road on one pier, ending in mid-air.</summary>
    public static Piece Flyover { get; } =
        new(
            17,
            s =>
            {
                const int concrete = 0x8E8C88;
                s.B.Box(new(-3, 2.6f, 2), new(1.3f, 5.2f, 2), concrete, 0.15f)
                    .TaperedBox(new(-3, 5.2f, 2), new(1.3f, 0.9f, 2), new(2.8f, 4), concrete);
                // This outline is given in x and y and pushed through z, 4.6 deep around z 2. The
                // uneven points at both ends make the broken edges. Its top at 6.5 is the height
                // at which the rails and the car are placed, so they must move with it.
                s.B.Extrude(
                    [new(-8.5f, 5.6f), new(-8, 6), new(-8.7f, 6.5f), new(2.6f, 6.5f), new(2, 6.1f), new(2.4f, 5.6f)],
                    4.6f,
                    concrete,
                    z: 2
                );
                // Two rails, at -6 and -2, cover -8 to 0 and leave the broken end open.
                for (var x = -6f; x < 2; x += 4)
                    s.Add(GuardRail, x, 6.5f, -0.2f);
                s.Add(Vehicles.Car, -2.5f, 6.5f, 1);
                // The fallen slab's upper end comes to about (2.6, 5.5), at the deck's broken
                // edge, and its lower end to about (8.6, 0.1), near the ground, where the rubble
                // is heaped round it.
                using (s.B.At(new Vector3(5.6f, 2.8f, 2), new(0, 0, -42)))
                    s.B.Box(Vector3.Zero, new(8, 0.9f, 4.6f), concrete, 0.1f);
                s.Add(Nature.Rubble.Scaled(2.2f), 7.5f, 0, 0);
            }
        );

    /// <summary>A shaded lamp with its shaft of light and the pool under it.</summary>
    public static void Downlight(this Site s, Vector3 at, float strength)
    {
        s.B.Box(at + Vector3.UnitY * 0.08f, new(0.62f, 0.17f, 0.5f), Iron, taper: 0.5f)
            .Box(at - Vector3.UnitY * 0.04f, new(0.42f, 0.09f, 0.34f), Paint.Glowing(0xFFF6DC));
        s.Halo(at - Vector3.UnitZ * 0.4f, s.Mood.Lamps, 1, 0.6f, flickers: s.Dice.Chance(0.25f));
        // Height sets the size of the light, so y 0 in the current frame has to be the ground.
        // From 4.9 the shaft ends about 2.2 wide.
        s.Shaft(at, at with { Y = 0 }, 0.25f, at.Y * 0.45f, s.Mood.Lamps);
        // The light itself is placed at 0.45 of the height and 0.8 nearer the viewer, so it falls
        // on the front of things and not just on the lamp. From 4.9 it reaches 4.66.
        s.Lamp(at with { Y = at.Y * 0.45f, Z = at.Z - 0.8f }, s.Mood.Lamps, at.Y * 0.95f, strength);
    }

    public static void RazorWire(this Site s, float width, float y)
    {
        const int stepsPerLoop = 5;
        // Cutting to whole loops before multiplying makes the coil end where a loop ends: width 3
        // gives 6 loops and 30 steps. A width under 0.45 gives no steps and draws nothing.
        var steps = (int)(width / 0.45f) * stepsPerLoop;
        for (var i = 0; i < steps; i++)
            s.Stroke(Point(i), Point(i + 1), -0.05f, 0.028f, 0x8890A0);

        Vector2 Point(int step)
        {
            // Adds a circle of radius 0.24 to a steady advance along the fence, which draws the
            // coil out into loops. Step 0 falls at the left end and the last step at the right,
            // both at the top of a loop.
            var (sin, cos) = MathF.SinCos(step * MathF.Tau / stepsPerLoop);
            return new(width * (step / (float)steps - 0.5f) + sin * 0.24f, y + cos * 0.24f);
        }
    }
}
