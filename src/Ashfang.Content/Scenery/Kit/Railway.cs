/*
 * Draws rolling stock and lineside objects as Piece recipes run against a Site. Boxcar, TankWagon
 * and CoalWagon pass a body delegate to Wagon, which lays the shadow, underframe and axles before
 * calling it; the other pieces stand without that chassis. An offset made with s.B.At holds until
 * its scope is disposed, so whether a part is drawn inside or outside the scope decides which
 * coordinates it uses. Lower z faces the viewer, and flat details are layered by small steps in z
 * to keep them in front of the surface they lie on.
 */
using Ashfang.Content.Scenery.Assembly;
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Scenery.Kit;

/// <summary>Rolling stock, and what stands beside the line.</summary>
internal static class Railway
{
    private static readonly int[] Rust = [0x9A5040, 0x5E7078, 0xA07840, 0x6E6068];

    public static Piece Boxcar { get; } =
        Wagon(
            7,
            s =>
            {
                Paint paint = s.Deal(Rust);
                // Block builds back from local z 0, so starting at -1.1 centres its 2.2 depth over
                // the axles. The roof is already centred on z, which is why this scope has to
                // close before it.
                using (s.B.At(0, 1, -1.1f))
                    s.Block(6.8f, 2.3f, 2.2f, paint);
                s.B.Profile([new(-1.2f, 3.3f), new(0, 3.6f), new(1.2f, 3.3f)], 7, paint.Shade(0.7f));
                // Nine ribs, from -3.3 to 3.3. The limit of 3.4 leaves room for rounding in the
                // repeated additions, which could otherwise drop the last one.
                for (var x = -3.3f; x < 3.4f; x += 0.825f)
                    s.B.Box(new(x, 2.15f, -1.12f), new(0.09f, 2.3f, 0.1f), paint.Shade(0.7f));
                var isAlight = s.Dice.Chance(0.4f);
                // At -1.19 the doorway lies in front of the ribs, whose faces are at -1.17, and so
                // hides the middle one.
                s.B.Panel(new(0, 2.1f, -1.19f), 1.7f, 2, isAlight ? Paint.Glowing(0x9A3410) : 0x1A1416, 0x1A1416);
                if (isAlight)
                    s.Fire(new(0, 1.15f, -1.4f), 1.4f);
                // Lettering is looked up in the table in Signs, where 2, 4, 7 and 9 are the only
                // digits, so a new number must keep to those.
                s.Write(s.Dice.Pick("R 47", "X 29", "K 92"), new(-2.1f, 2.6f, -1.2f), 0.35f, 0xC8C0B0);
            }
        );

    public static Piece TankWagon { get; } =
        Wagon(
            7,
            s =>
            {
                Paint paint = s.Dice.Pick(0x70707C, 0xA09A90);
                // Loft stacks its sections upwards, so a quarter turn about z lays the tank along
                // the wagon. The section pairs 0.3 apart, at -2 and -1.7 and at 1.7 and 2, bound
                // its two coloured stripes.
                using (s.B.At(new Vector3(0, 2.1f, 0), new(0, 0, 90)))
                    s.B.Loft(
                        [
                            new(-3.3f, 1.2f, 1.2f),
                            new(-2.9f, 2.2f, 2.2f),
                            new(-2, 2.2f, 2.2f, 0xB06030),
                            new(-1.7f, 2.2f, 2.2f, paint),
                            new(1.7f, 2.2f, 2.2f, 0xB06030),
                            new(2, 2.2f, 2.2f, paint),
                            new(2.9f, 2.2f, 2.2f),
                            new(3.3f, 1.2f, 1.2f),
                        ],
                        paint,
                        10
                    );
                s.B.Tube(new(0, 3, 0), new(0, 3.55f, 0), 0.45f, Masonry.Iron, 8);
                // The tank is 2.2 across and its front reaches z -1.1, so -1.15 stands the ladder
                // just clear of it.
                s.Truss(new(0.2f, 0.9f), new(0.2f, 3.2f), -1.15f, 0.4f, Masonry.Iron);
                s.B.Disc(new(-0.9f, 2.1f, -1.12f), -Vector3.UnitZ, 0.3f, 0xE0A030, 4);
            }
        );

    public static Piece CoalWagon { get; } =
        Wagon(
            6,
            s =>
            {
                Paint paint = s.Deal(Rust);
                // A taper above 1 widens the box towards its rim at 2.3. The coal is centred just
                // under that rim, leaving about its upper half in sight.
                s.B.Box(new(0, 1.65f, 0), new(5.1f, 1.3f, 2), paint, taper: 1.14f)
                    .Sphere(new(0, 2.25f, 0), new Vector3(2.6f, 0.6f, 0.95f), 0x302C32, 8, 4, 0.2f);
                // The ribs follow the flare of the box: x grows by 1.12 on the way up, and z moves
                // from -1.02 to -1.16 to stay ahead of the sloping side.
                for (var x = -2f; x < 2.1f; x++)
                    s.B.Beam(new(x, 1, -1.02f), new(x * 1.12f, 2.3f, -1.16f), 0.1f, paint.Shade(0.7f));
            }
        );

    public static Piece Containers { get; } =
        new(
            6.4f,
            s =>
            {
                for (var level = s.Dice.Roll(0, 1); level >= 0; level--)
                {
                    Paint paint = s.Deal(Rust);
                    // Disposed at the end of each pass, so the offsets don't add up. Levels are
                    // 2.5 apart and the boxes 2.46 high, which leaves a thin seam between them.
                    using var scope = s.B.At(s.Dice.Stray(0.5f), level * 2.5f, 0);
                    s.B.Box(new(0, 1.25f, 1.2f), new(6, 2.46f, 2.4f), paint);
                    for (var x = -2.7f; x < 2.8f; x += 0.45f)
                        s.B.Panel(new(x, 1.25f, -0.02f), 0.18f, 2.1f, paint.Shade(0.75f));
                }
            }
        );

    public static Piece Signal { get; } =
        new(
            1,
            s =>
            {
                s.Truss(Vector2.Zero, new(0, 4), 0, 0.25f, Masonry.Iron);
                s.B.Box(new(0, 4.3f, 0), new(0.5f, 1, 0.25f), 0x222226, 0.1f)
                    .Disc(new(0, 4.5f, -0.14f), -Vector3.UnitZ, 0.14f, Paint.Glowing(0xFF4030), 8)
                    .Box(new(0.6f, 3.5f, -0.05f), new(1.2f, 0.2f, 0.05f), 0xC8B8A0);
                s.Halo(new(0, 4.5f, -0.4f), 0xFF3020, 0.9f, 0.7f, flickers: true);
            }
        );

    public static Piece SubwayCar { get; } =
        new(
            11,
            s =>
            {
                const int steel = 0x7C94C0;
                // The roof is centred on z and so is drawn before the scope below moves the origin
                // to the car's front face.
                s.B.Profile([new(-1.2f, 3.05f), new(-0.8f, 3.5f), new(0.8f, 3.5f), new(1.2f, 3.05f)], 10.6f, 0x70787E);
                using var scope = s.B.At(0, 0, -1.2f);
                s.Block(10.6f, 3.05f, 2.4f, steel, course: 0.6f);
                s.B.Panel(new(0, 1.2f, -0.02f), 10.6f, 0.28f, Paint.Glowing(0xB8602C, 0.35f));
                for (var i = -3; i <= 3; i++)
                {
                    // Places 2 and -2 are doors, the other five windows.
                    var isDoor = Math.Abs(i) == 2;
                    var isLit = s.Dice.Chance(0.6f);
                    // The one lit roll decides both the glow of the glass and whether a passenger
                    // may show, so no silhouette appears in a dark window.
                    var glass = isLit ? Paint.Glowing(0xFFD888).Shade(0.8f) : Masonry.DarkGlass;
                    s.B.Panel(new(i * 1.48f, isDoor ? 1.55f : 2.1f, -0.03f), 1.25f, isDoor ? 2.4f : 1.05f, 0x505A62)
                        .Panel(new(i * 1.48f, 2.1f, -0.05f), 1.05f, 0.85f, glass.Shade(0.6f), glass);
                    if (isDoor)
                        s.B.Panel(new(i * 1.48f, 1.55f, -0.07f), 0.1f, 2.4f, 0x22262C);
                    else if (isLit && s.Dice.Chance(0.45f))
                        AddPassenger(s, i * 1.48f + s.Dice.Stray(0.2f));
                }
                s.Lamp(new(0, 2, -1.5f), s.Mood.Windows, 5, 0.4f);
            }
        );

    /// <summary>
    /// Needs the caller's scope, with z 0 on the car's front. The figure lies at -0.06, just before
    /// the glass at -0.05, and its shoulders start at the pane's lower edge. Its half width of 0.3
    /// plus the caller's stray of 0.2 stays within the pane's 0.525.
    /// </summary>
    private static void AddPassenger(Site s, float x) =>
        s
            .B.Disc(new(x + 0.05f, 2.17f, -0.06f), -Vector3.UnitZ, 0.17f, 0x141C1C, 7)
            .Quad(
                new(x - 0.3f, 1.68f, -0.06f),
                new(x - 0.22f, 2.02f, -0.06f),
                new(x + 0.24f, 1.96f, -0.06f),
                new(x + 0.3f, 1.68f, -0.06f),
                0x141C1C
            );

    private static Piece Wagon(float length, Action<Site> body) =>
        new(
            length + 0.4f,
            s =>
            {
                s.Shadow(length - 0.5f, 2, 2.4f);
                // The coupling bar is 0.1 longer than the piece is wide, so wagons set end to end
                // at their widths overlap there and look joined.
                s.B.Box(new(0, 0.9f, 0), new(length, 0.25f, 2), 0x302C30)
                    .Box(new(0, 0.85f, 0), new(length + 0.5f, 0.12f, 0.3f), 0x302C30);
                // Axles are measured in from both ends, so they follow the length: 7 gives -2.7,
                // -1.75, 1.75 and 2.7.
                using (s.B.At(0, 0.12f, 0))
                    Vehicles.Axles(
                        s,
                        0.4f,
                        0.7f,
                        0.8f - length / 2,
                        1.75f - length / 2,
                        length / 2 - 1.75f,
                        length / 2 - 0.8f
                    );
                // Called after the axle scope has closed, so bodies measure height from the
                // ground, not from the raised axles.
                body(s);
            }
        );
}
