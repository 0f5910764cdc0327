/*
 * Builds the scenery of a town street: a house, a garage, shopfronts of several heights, a
 * burnt-out shell and a water tower. Each property holds a Piece made once from a size and a
 * delegate; the delegate runs later against a Site, drawing its variations from the Site's dice
 * and adding shapes through s.B and the Site's helpers. Shopfront is the shared recipe for the
 * three shop buildings and leaves the ground floor to AddShopWindow. Fronts stand at z = 0 with
 * the bulk behind, so details on a façade take small negative z values to sit proud of the wall.
 */
using Ashfang.Content.Scenery.Assembly;
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Scenery.Kit;

/// <summary>Homes, shops and blocks of flats.</summary>
internal static class Town
{
    private const int Trim = 0xD9D2C2;

    private static readonly string[] ShopNames =
    [
        "DINER",
        "MOTEL",
        "GUNS",
        "BAR",
        "PAWN",
        "PIZZA",
        "DRUGS",
        "CAFE",
        "BOOKS",
        "MART",
    ];
    private static readonly int[] NeonColors = [0xFF4A6A, 0x3FE0D8, 0xFFB02E, 0xFF6A3A, 0x6AB4FF];
    /// <summary>
    /// The first entry is also the fixed colour of house chimneys, so reordering the array repaints
    /// them; shops and ruins draw from the whole list.
    /// </summary>
    private static readonly int[] Bricks = [0xA8644E, 0x8C7C74, 0xB39A78, 0x6F8088, 0x94584E];

    /// <summary>The paint of the houses along one street, by the stage's seed: each suburb street has its own.</summary>
    private static readonly (int[] Sidings, int[] Roofs)[] Streets =
    [
        ([0xC9B89A, 0x8FB0AC, 0xC79484, 0x9FA9BC, 0xCDBB7C], [0x6A4A48, 0x4C5560, 0x7A5240]),
        ([0xD8D2C2, 0xC9B89A, 0xB8B4A6], [0x3E4650, 0x4C5560]),
        ([0x8FB0AC, 0x9FA9BC, 0x7C98A8], [0x6A4A48, 0x5A3E3A]),
        ([0xC79484, 0xB8705C, 0xCDBB7C], [0x4C5560, 0x3A3438]),
        ([0xCDBB7C, 0xD0A860, 0x9CAA7C], [0x7A5240, 0x6A4A48]),
    ];

    public static Piece House { get; } =
        new(
            7,
            s =>
            {
                // The double remainder keeps the index in range for a negative seed, where C#
                // gives a negative remainder: with five streets, -7 % 5 is -2, plus 5 is 3, and 3
                // % 5 stays 3. No dice are used, so houses built under one seed share a palette
                // and differ only within it.
                var street = Streets[(s.Seed % Streets.Length + Streets.Length) % Streets.Length];
                Paint siding = s.Dice.Pick<int>(street.Sidings),
                    roof = s.Dice.Pick<int>(street.Roofs);
                // Listing 2.9 twice weights an even pick towards the lower house. With the rise
                // added, the peak falls between 4.5 and 6.
                float height = s.Dice.Pick(2.9f, 2.9f, 3.9f),
                    peak = height + s.Dice.Range(1.6f, 2.1f);
                s.Block(6, height, 5, siding, course: 0.42f);
                s.B.Extrude([new(-3, height), new(0, peak), new(3, height)], 5, siding.Shade(0.88f), z: 2.5f);
                // The body describes only the half at positive x; the loop repeats it for the
                // other side. The loop variable is not needed.
                foreach (var _ in s.B.BothSides())
                {
                    // The slab carries the roof line on past the wall at x = 3 to eaves at 3.55.
                    // It is 5.8 deep around z = 2.4, so its front edge comes to z = -0.5, and the
                    // trim below at -0.52 lies just before it.
                    s.B.Extrude(
                        [new(0, peak), new(0, peak + 0.34f), new(3.55f, height + 0.02f), new(3.55f, height - 0.3f)],
                        5.8f,
                        roof,
                        z: 2.4f
                    );
                    s.Stroke(new(0, peak - 0.03f), new(3.4f, height - 0.25f), -0.52f, 0.13f, Trim);
                    s.Window(1.9f, 1.7f, 1.15f, 1.15f, Trim, 0.45f);
                    s.B.Beam(new(0.85f, 0.3f, -1.1f), new(0.85f, 2.4f, -1.1f), 0.13f, Trim);
                }
                s.Window(0, height + 0.5f, 0.65f, 0.7f, Trim, 0.45f);
                s.B.Box(new(s.Dice.Pick(-1.8f, 1.8f), peak - 0.2f, 1.5f), new(0.65f, 1.7f, 0.65f), Bricks[0]);
                // The door is centred at 1.3 and 2 high, so its foot is at 0.3, exactly the top of
                // the step added next.
                s.B.Panel(new(0, 1.3f, -0.03f), 1, 2, s.Dice.Pick(0x7A3430, 0x35505A))
                    .Box(new(0, 0.15f, -0.6f), new(2.1f, 0.3f, 1.3f), 0x8A8680);
                // The porch roof springs from y = 2.4, where the two posts end, and reaches from z
                // = -1.35 back into the wall, covering the posts at -1.1.
                s.B.Extrude([new(-1.25f, 2.4f), new(0, 3), new(1.25f, 2.4f)], 1.4f, roof, z: -0.65f);
                if (s.Dice.Chance(0.3f))
                    s.Fire(new(s.Dice.Pick(-1.6f, 1.6f), height + 0.9f, -0.7f), 2.1f);
            }
        );

    public static Piece Garage { get; } =
        new(
            4,
            s =>
            {
                s.Block(3.8f, 2.5f, 4, 0xB0A48E, course: 0.42f);
                // The roof's underside is at 2.45, slightly below the 2.5 top of the walls, so no
                // gap shows between them.
                s.B.Box(new(0, 2.85f, 2), new(4.4f, 0.8f, 4.7f), 0x5A4A48, taper: 0.45f);
                s.Wall(3, 0, 2, 0xC8C6BC, -0.03f, course: 0.4f);
                s.Graffiti(new(0, 1.3f, -0.06f), 0.42f);
            }
        );

    public static Piece Shop { get; } = Shopfront(storeys: 0);
    public static Piece ShopWithFlat { get; } = Shopfront(storeys: 1);
    public static Piece Tenement { get; } = Shopfront(storeys: 3);

    /// <summary>A gutted shell with the fire still in it.</summary>
    public static Piece Ruin { get; } =
        new(
            6,
            s =>
            {
                Paint brick = Rgba.Hex(s.Dice.Pick(Bricks)).Shade(0.75f),
                    scorched = Rgba.Lerp(brick.Color, Rgba.Hex(Masonry.Iron), 0.55f);
                // Four piers spaced 1.77 apart leave three openings, centred on -1.77, 0 and 1.77.
                // The loop further down uses the same spacing to fill them, so change both
                // together.
                for (var i = 0; i < 4; i++)
                    s.B.Box(new(-2.65f + i * 1.77f, 1.4f, 0.2f), new(0.7f, 2.8f, 0.4f), brick, bevel: 0.06f);
                s.Wall(6, 0, 0.9f, brick, -0.02f);
                s.BrokenTop(6, 2.7f, 3.2f, brick);

                // Stone courses and the returns of its side walls catch the light, so that the shell reads as a
                // building in the round and not as a cut-out beside the houses.
                s.B.Box(new(0, 2.78f, 0.15f), new(6.3f, 0.2f, 0.6f), Trim, bevel: 0.04f)
                    .Box(new(0, 0.95f, 0.1f), new(6.2f, 0.12f, 0.5f), Trim);
                foreach (var _ in s.B.BothSides())
                    s.B.Box(new(3, 1.7f, 1.75f), new(0.35f, 3.4f, 3.5f), brick.Shade(0.92f), bevel: 0.05f);
                for (var i = 0; i < 3; i++)
                {
                    var x = -1.77f + i * 1.77f;
                    s.B.Panel(new(x, 2.45f, 0.01f), 1.05f, 0.5f, scorched);
                    // This glow hangs just before the back wall at z = 3.5 and is seen through the
                    // opening between the piers.
                    s.B.Panel(new(x, 1.7f, 3.47f), 1.1f, 1.4f, Paint.Glowing(0x8A3E22, 0.6f));
                }
                s.Scar(s.Dice.Pick(-2.2f, 2.2f), 3.2f, Trim);
                // Moves the origin to the rear, so the back wall can be built with the same
                // helpers as the front; the side walls, 3.5 deep, reach it.
                using (s.B.At(0, 0, 3.5f))
                {
                    s.Wall(6, 0, 2.5f, brick);
                    s.BrokenTop(6, 2.5f, 2.5f, scorched);
                }
                s.B.Beam(new(-2, 0, 1.5f), new(1, 5, 2), 0.2f, 0x2A2426)
                    .Beam(new(2.5f, 1, 1), new(-0.5f, 4.2f, 1.2f), 0.16f, 0x2A2426);
                s.Fire(new(s.Dice.Pick(-1.7f, 0, 1.7f), 0.6f, 1.8f), 2);
                s.Add(Nature.Rubble, s.Dice.Stray(2), 0, -0.6f);
            }
        );

    public static Piece WaterTower { get; } =
        new(
            3,
            s =>
            {
                foreach (var _ in s.B.BothSides())
                    s.Stroke(new(0.9f, 0), new(0.6f, 1.6f), 0, 0.12f, Masonry.Iron);
                // The cross-brace runs from the left foot to the top of the right leg. It stays
                // outside the mirrored loop, which would double it into an X.
                s.Stroke(new(-0.9f, 0), new(0.6f, 1.6f), 0, 0.06f, Masonry.Iron);
                // The two rings at height 3 differ only in size, which gives the tank's lid a flat
                // overhanging rim before it closes to a point at 3.7.
                s.B.Loft(
                    [new(1.5f, 1.7f, 1.7f), new(3, 1.7f, 1.7f, 0x4A4040), new(3, 2, 2), new(3.7f, 0, 0)],
                    0x7A5A48
                );
            }
        );

    private static Piece Shopfront(int storeys) =>
        new(
            6.4f,
            s =>
            {
                const float width = 6.2f;
                Paint brick = s.Dice.Pick(Bricks),
                    stone = Paint.Lerp(brick, Trim, 0.55f);
                // The ground floor takes 4.4 and each flat above it 2.2, so three storeys come to
                // 11, plus up to 0.5 of parapet. The window rows below step by the same 2.2; the
                // third sits at 5.35 + 4.4 = 9.75.
                var height = 4.4f + storeys * 2.2f + s.Dice.Range(0, 0.5f);
                s.Block(width, height, 6, brick);
                s.Ledge(width + 0.15f, 4.15f, 0.16f, stone);
                for (var storey = 0; storey < storeys; storey++)
                    s.Storey(width, 5.35f + storey * 2.2f, stone);
                // The roof either has a broken edge or gets an intact cornice with a box on top,
                // never both.
                if (s.Dice.Chance(0.35f))
                    s.BrokenTop(width, height, 1.8f, brick);
                else
                    s.B.Box(new(0, height, 2.9f), new(width + 0.4f, 0.3f, 6.4f), stone)
                        .Box(new(s.Dice.Stray(2), height + 0.5f, 1), new(1.1f, 0.8f, 1), 0x70767C);
                foreach (var _ in s.B.BothSides())
                    s.B.Box(new(width / 2 - 0.2f, 2.05f, 0), new(0.42f, 4.1f, 0.3f), stone.Shade(0.8f));
                s.Scar(s.Dice.Pick(-2.3f, 2.3f), 3.1f, brick.Shade(0.65f));
                AddShopWindow(s);
                var name = s.Deal(ShopNames);
                if (s.Dice.Chance(0.85f))
                    s.Neon(name, new(0, 3.5f, -0.2f), 0.55f, s.Deal(NeonColors));
                else
                    s.Board(name, new(0, 3.5f, -0.2f), 0.55f, Trim, 0x6A3430);
            }
        );

    private static void AddShopWindow(Site s)
    {
        s.B.Panel(new(1.9f, 1.15f, -0.03f), 1.15f, 2.3f, 0x3A3438)
            .Panel(new(1.9f, 1.5f, -0.05f), 0.75f, 1.2f, Masonry.DarkGlass);
        // Shifts the display to the left of the door: a shutter 3.5 wide then ends at x = 1.05,
        // clear of the door frame, which begins at 1.325.
        using (s.B.At(-0.7f, 0, 0))
        {
            if (s.Dice.Chance(0.35f))
            {
                s.Wall(3.5f, 0.1f, 2.5f, 0x8C9296, -0.04f, course: 0.3f);
                s.Graffiti(new(0, 1.6f, -0.07f), 0.5f);
            }
            else
            {
                s.Window(-0.85f, 1.55f, 1.45f, 1.4f, 0x4A4446, 0.25f);
                s.Window(0.85f, 1.55f, 1.45f, 1.4f, 0x4A4446, 0.25f);
            }
        }
        var stripe = s.Dice.Pick(0xB8483C, 0x3E8078, 0xC48A38);
        // Ten strips run from -2.7 to 2.7. The bound is 2.6 rather than 2.7, so that accumulated
        // float error cannot let in an eleventh.
        for (var x = -2.7f; x < 2.6f; x += 0.54f)
        {
            // Rounding recovers the strip's whole number, -5 to 4, despite drift in x. Comparing
            // with zero also works for negative odd numbers, whose remainder is -1.
            Paint cloth = (int)MathF.Round(x / 0.54f) % 2 == 0 ? stripe : Trim;
            s.B.Sheet([new(x, 2.5f, -1), new(x, 2.95f, 0), new(x + 0.54f, 2.95f, 0), new(x + 0.54f, 2.5f, -1)], cloth);
            // The hanging hem draws its two lower corners separately, so neighbouring strips don't
            // line up and the cloth looks ragged.
            s.B.Quad(
                new(x, s.Dice.Range(2.15f, 2.32f), -1),
                new(x, 2.5f, -1),
                new(x + 0.54f, 2.5f, -1),
                new(x + 0.54f, s.Dice.Range(2.15f, 2.32f), -1),
                cloth
            );
        }
    }
}
