/*
 * Builds the pieces of a military cordon and its hospital: barriers, a gate, lights, tents and
 * hospital fronts. Plain props draw themselves in their own function, while Tent and Hospital are
 * factories that turn a few arguments into a Piece, and Spot draws a lit lamp head for Watchtower
 * and Floodlight. Walls, ledges, windows, strokes and trusses come from the Masonry extensions on
 * Site, so a change there shows here too. Layers on a front are stacked towards negative z by
 * small steps, and that order has to be kept when details are added.
 */
using Ashfang.Content.Scenery.Assembly;
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Scenery.Kit;

/// <summary>What the army and the doctors left behind.</summary>
internal static class Cordon
{
    /// <summary>
    /// A plain int is accepted where a Paint is wanted, but it has to go through Rgba.Hex before it
    /// can be shaded, as the wall slabs do.
    /// </summary>
    private const int Concrete = 0x8E949A;
    private const int Steel = 0x56606A;

    public static Piece Sandbags { get; } =
        new(
            2.6f,
            s =>
            {
                s.Shadow(2.3f, 0.5f, 0.7f);
                for (var row = 0; row < 3; row++)
                {
                    // Rows hold 4, 3 and 2 bags. The row / 2f term shifts each row by half a bag,
                    // so bags lie over the joints below: the bottom row starts at x = -0.93, the
                    // next at -0.62 and the top at -0.31. The float divisor matters, as
                    // whole-number division would leave the middle row unshifted.
                    for (var i = 0; i < 4 - row; i++)
                        s.B.Sphere(
                            new((i - 1.5f + row / 2f) * 0.62f, 0.12f + row * 0.22f, s.Dice.Stray(0.05f)),
                            new Vector3(0.4f, 0.19f, 0.28f),
                            Rgba.Hex(0x9C9070).Shade(s.Dice.Range(0.8f, 1.1f)),
                            6,
                            3
                        );
                }
            }
        );

    /// <summary>
    /// The three beams pass within about 0.01 of one point, (0, 0.47, 0). Moving one end alone
    /// pulls the cross apart.
    /// </summary>
    public static Piece TankTrap { get; } =
        new(
            1.2f,
            s =>
                s.B.Beam(new(-0.5f, 0, -0.2f), new(0.45f, 0.9f, 0.2f), 0.11f, Steel)
                    .Beam(new(0.5f, 0, -0.2f), new(-0.45f, 0.9f, 0.2f), 0.11f, Steel)
                    .Beam(new(0, 0, 0.55f), new(0, 0.9f, -0.5f), 0.11f, Steel)
        );

    /// <summary>A run of the great wall, slab by slab.</summary>
    public static Piece BlastWall { get; } =
        new(
            7.5f,
            s =>
            {
                // Five slabs stand at -3, -1.5, 0, 1.5 and 3 and fill the width of 7.5. The limit
                // of 3.1 lets the last one in without leaning on an exact comparison with 3.
                for (var x = -3f; x < 3.1f; x += 1.5f)
                {
                    using var scope = s.B.At(x, 0, 0);
                    // Slabs are 1.44 wide on a step of 1.5, which leaves a joint of 0.06. Height
                    // and shade are rolled per slab, so the top line is slightly uneven.
                    s.Wall(1.44f, 0, 3.7f + s.Dice.Stray(0.08f), Rgba.Hex(Concrete).Shade(s.Dice.Range(0.85f, 1.05f)));
                    s.B.TaperedBox(new(0, 0.25f, 0), new(1.44f, 0.5f, 0.9f), new(1.44f, 0.1f), Concrete)
                        .Panel(new(0, 3.1f, -0.02f), 1.44f, 0.25f, 0xC0A038);
                }
                // This dark sheet behind the slabs closes the joints, so one does not see through
                // the wall. Its top at 3.6 stays under the slabs' usual height of 3.7.
                s.B.Panel(new(0, 1.8f, 0.1f), 7.5f, 3.6f, 0x1C2028);
                s.RazorWire(7.5f, 3.95f);
                s.B.Box(new(0, 3.45f, -0.15f), new(0.4f, 0.16f, 0.25f), Paint.Glowing(0xFFD890));
                s.Halo(new(0, 3.45f, -0.5f), 0xFFA840, 0.8f, 0.5f);
                s.Lamp(new(0, 2.6f, -1.4f), 0xFFA840, 3.8f, 0.9f);
                // Six walls in ten on average carry a painted order and the rest graffiti. Both
                // lie at z = -0.03, clear of the slab faces at 0.
                if (s.Dice.Chance(0.6f))
                    s.Write(s.Dice.Pick("KEEP OUT", "ZONE 7", "GO BACK"), new(0, 2.2f, -0.03f), 0.7f, 0xE0E0D8);
                else
                    s.Graffiti(new(s.Dice.Stray(1), 2, -0.03f), 0.7f);
            }
        );

    public static Piece Gate { get; } =
        new(
            6,
            s =>
            {
                foreach (var _ in s.B.BothSides())
                {
                    s.B.Box(new(2.6f, 2.4f, 0), new(0.8f, 4.8f, 0.9f), Concrete, 0.08f)
                        .Box(new(2.6f, 4.92f, -0.2f), new(0.25f), Paint.Glowing(0xFF3830));
                    // The halo hangs in front of the red lamp box, whose face is at z = -0.325, so
                    // the box does not cut into it.
                    s.Halo(new(2.6f, 4.92f, -0.6f), 0xFF3020, 0.9f, 0.6f, flickers: true);
                }
                s.Neon("STOP", new(0, 4.4f, -0.3f), 0.55f, 0xFF3830);
                // The girder ends at 2.4 to either side while the piers' inner faces are at 2.2,
                // so it runs into them without a gap.
                s.Truss(new(-2.4f, 4.4f), new(2.4f, 4.4f), 0, 0.5f, Steel);
                // Each bar begins where the last one ended, 0.55 further along and 0.2 higher, so
                // seven bars make one raised boom from (-2.1, 1) to (1.75, 2.4). Step and bar
                // length have to change together.
                for (var i = 0; i < 7; i++)
                    s.B.Beam(
                        new(-2.1f + i * 0.55f, 1 + i * 0.2f, -0.7f),
                        new(-1.55f + i * 0.55f, 1.2f + i * 0.2f, -0.7f),
                        0.14f,
                        i % 2 == 0 ? 0xD8D8D0 : 0xC03830
                    );
                s.B.Box(new(-2.1f, 0.55f, -0.7f), new(0.4f, 1.1f, 0.4f), 0xC0A038);
            }
        );

    public static Piece Watchtower { get; } =
        new(
            3.2f,
            s =>
            {
                foreach (var _ in s.B.BothSides())
                {
                    s.B.Beam(new(1.3f, 0, 0), new(1, 7.4f, 0), 0.18f, Steel)
                        .Beam(new(1.3f, 0, 2), new(1, 7.4f, 2), 0.18f, Steel);
                    // Mirrored, each stroke crosses its twin to make an X. The upper pair starts
                    // at x = 1.15, y = 2.8, just where the lower pair ends, so the bracing runs on
                    // without a break.
                    s.Stroke(new(1.3f, 0.2f), new(-1.15f, 2.8f), 0, 0.09f, Steel);
                    s.Stroke(new(1.15f, 2.8f), new(-1.05f, 5.4f), 0, 0.09f, Steel);
                }
                s.B.Box(new(0, 5.9f, 1), new(2.6f, 1, 2.6f), 0x66734E, taper: 1.08f)
                    .Box(new(0, 7.65f, 1), new(3.2f, 0.6f, 3.2f), Steel, taper: 0.25f);
                // The beam falls to the left or the right, 8 in front of the tower.
                Spot(s, new(0.5f, 6.7f, -0.5f), new(s.Dice.Pick(-6, 6), 0, -8));
            }
        );

    public static Piece Floodlight { get; } =
        new(
            1.6f,
            s =>
            {
                s.B.Box(new(0, 0.4f, 0), new(1.2f, 0.7f, 0.7f), 0xB09438, 0.08f)
                    .Beam(new(0, 0.7f, 0), new(0, 4.2f, 0), 0.1f, Steel)
                    .Beam(new(-0.5f, 4.2f, 0), new(0.5f, 4.2f, 0), 0.08f, Steel);
                // This head only glows. The light on the ground comes from the other one, which is
                // drawn by Spot.
                s.B.Box(new(-0.35f, 4.4f, -0.1f), new(0.5f, 0.4f, 0.25f), Steel)
                    .Panel(new(-0.35f, 4.4f, -0.24f), 0.4f, 0.3f, Paint.Glowing(0xFFFFFF));
                Spot(s, new(0.35f, 4.4f, -0.1f), new(s.Dice.Pick(-3, 3), 0, -4.5f));
            }
        );

    public static Piece ArmyTent { get; } = Tent(0x6E7A58, hasCross: false);
    public static Piece MedicalTent { get; } = Tent(0xC4CCC4, hasCross: true);

    public static Piece Trolley { get; } =
        new(
            2.1f,
            s =>
            {
                s.Shadow(1.7f, 0.6f, 0.7f);
                s.B.Box(new(0, 0.75f, 0), new(1.9f, 0.14f, 0.7f), 0xB8C8C4, 0.05f)
                    .Sphere(new(-0.1f, 0.86f, 0), new Vector3(0.7f, 0.17f, 0.26f), 0x7CA8A0, 6, 3)
                    .Sphere(new(0.66f, 0.92f, 0), 0.16f, 0x7CA8A0, 5, 3);
                // The leg runs from one end to the other, so its mirrored copy crosses it like
                // scissors, while the wheel lands at both ends.
                foreach (var _ in s.B.BothSides())
                    s.B.Beam(new(-0.65f, 0.1f, -0.28f), new(0.6f, 0.7f, -0.28f), 0.05f, 0xA0A8B0)
                        .Disc(new(0.65f, 0.09f, -0.32f), -Vector3.UnitZ, 0.09f, 0x222226, 6);
                s.B.Beam(new(1.05f, 0, 0.2f), new(1.05f, 1.8f, 0.2f), 0.035f, 0xA0A8B0)
                    .Box(new(0.95f, 1.6f, 0.2f), new(0.15f, 0.26f, 0.06f), Paint.Glowing(0x9CE878, 0.7f));
            }
        );

    public static Piece HospitalWing { get; } = Hospital(10, storeys: 1, hasEntrance: false);
    /// <summary>
    /// The ward is a plain two-storey front with a second piece of width 0 laid over it for the
    /// graffiti.
    /// </summary>
    public static Piece HospitalWard { get; } =
        Hospital(8, storeys: 2, hasEntrance: false).With(new(0, s => s.Graffiti(new(0, 1, -0.03f), 0.55f)));
    public static Piece HospitalEntrance { get; } = Hospital(11, storeys: 3, hasEntrance: true);

    /// <summary>
    /// Makes a hospital front whose storeys count those above the ground floor: 1 gives a height of
    /// 6.1 and 3 gives 10.7. Block draws no roof, so the slab at the top covers it.
    /// </summary>
    private static Piece Hospital(float width, int storeys, bool hasEntrance) =>
        new(
            width,
            s =>
            {
                var height = 3.8f + storeys * 2.3f;
                s.Block(width, height, 7, 0xB4C0BC);
                s.B.Box(new(0, height, 3.4f), new(width + 0.3f, 0.35f, 7.3f), 0x7C908E)
                    .Box(new(s.Dice.Stray(3), height + 0.6f, 1.5f), new(2, 1, 1.5f), 0x70767C);
                // The loop includes the ground floor, so there is one ledge more than storeys.
                // Where there is an entrance, the ground floor gets no windows, because the doors
                // and canopy take that space.
                for (var storey = 0; storey <= storeys; storey++)
                {
                    s.Ledge(width + 0.1f, 3.3f + storey * 2.3f, 0.3f, 0x4C8884, 0.08f);
                    if (storey > 0 || !hasEntrance)
                        s.Storey(width, 2.2f + storey * 2.3f, 0x8CA09C, 0.3f, 2.3f);
                }
                // Everything below belongs to the entrance alone, so anything meant for all
                // hospital fronts has to go above this line.
                if (!hasEntrance)
                    return;
                s.B.Box(new(0, 3.2f, -1.2f), new(8, 0.35f, 2.6f), 0x8CA09C)
                    .Panel(new(0, 1.3f, -0.03f), 3.4f, 2.6f, Paint.Glowing(0x3E7868), Paint.Glowing(0x8CD8B0));
                foreach (var _ in s.B.BothSides())
                    s.B.Beam(new(3.6f, 0, -2.2f), new(3.6f, 3.1f, -2.2f), 0.3f, 0xB4C0BC)
                        .Panel(new(0.85f, 1.3f, -0.05f), 0.1f, 2.6f, Steel)
                        .Panel(new(0, 1.3f, -0.05f), 0.14f, 2.6f, Steel);
                s.Lamp(new(0, 1.8f, -2), s.Mood.Lamps, 5, 1.1f);
                s.Neon("EMERGENCY", new(0, 3.8f, -2.4f), 0.55f, 0xFF4038);
                // The sign hangs at z = -0.3 to clear the window sills behind it, which reach out
                // to -0.16. The cross and the halo follow in front.
                s.B.Disc(new(0, 6.9f, -0.3f), -Vector3.UnitZ, 1.15f, Paint.Glowing(0xD8F0E4, 0.7f), 14);
                s.Write("+", new(0, 6.9f, -0.34f), 2, Paint.Glowing(0xF03830), weight: 0.24f);
                s.Halo(new(0, 6.9f, -0.8f), 0xFF5040, 2.6f, 0.22f);
            }
        );

    /// <summary>
    /// Makes a tent with its front at z = -1.6, half the extruded depth of 3.2. The opening is a
    /// painted triangle at -1.62 and not a hole, with the flaps starting just before it at -1.63.
    /// </summary>
    private static Piece Tent(Paint canvas, bool hasCross) =>
        new(
            4.6f,
            s =>
            {
                s.Shadow(4, 3, 1.8f);
                s.B.Extrude(
                    [new(-2.1f, 0), new(-1.9f, 1.7f), new(0, 2.9f), new(1.9f, 1.7f), new(2.1f, 0)],
                    3.2f,
                    canvas,
                    0.08f
                );
                // The opening takes the colour of the lit windows from the site's mood, darkened
                // towards its peak.
                var inside = Paint.Glowing(s.Mood.Windows).Shade(0.6f);
                s.B.Polygon(
                    [new(-0.7f, 0, -1.62f), new(0, 1.8f, -1.62f), new(0.7f, 0, -1.62f)],
                    inside,
                    inside.Shade(0.3f),
                    inside
                );
                foreach (var _ in s.B.BothSides())
                    s.B.Triangle(new(0.7f, 0, -1.63f), new(0, 1.8f, -1.63f), new(1, 0.6f, -1.85f), canvas.Shade(1.2f))
                        .Beam(new(1.9f, 1.7f, -1.6f), new(2.7f, 0, -1.9f), 0.03f, 0xA0A090);
                s.Lamp(new(0, 0.8f, -2.3f), s.Mood.Windows, 2.8f, 0.8f);
                if (hasCross)
                    s.Write("+", new(0, 2.2f, -1.62f), 0.75f, 0xC03830, weight: 0.24f);
            }
        );

    /// <summary>
    /// Draws a lamp head and its beam, with both points given in the caller's space. The glowing
    /// panel is 0.14 in front of the centre, just past the head's half depth of 0.125.
    /// </summary>
    private static void Spot(Site s, Vector3 at, Vector3 target)
    {
        s.B.Box(at, new(0.5f, 0.4f, 0.25f), Steel)
            .Panel(at - Vector3.UnitZ * 0.14f, 0.4f, 0.3f, Paint.Glowing(0xFFFFFF));
        s.Halo(at - Vector3.UnitZ * 0.5f, s.Mood.Lamps, 1.4f, 0.7f);
        s.Shaft(at, target, 0.25f, 2.4f, s.Mood.Lamps, 0.3f);
        // The light sits 2 above the target and not at the head, so the pool falls where the shaft
        // ends: the tower's target of (6, 0, -8) puts it at (6, 2, -8).
        s.Lamp(target + Vector3.UnitY * 2, s.Mood.Lamps, 4.8f, 1.5f);
    }
}
