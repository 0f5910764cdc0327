/*
 * Draws the meshes of small props in code. Each property runs its drawing through Model once, when
 * the class is initialised, and then hands out that same mesh, so anything that differs between
 * two users, such as scale or tint, belongs on their nodes. Details are mostly boxes that pass
 * right through the body and stand slightly proud of it, which makes them show on both faces and
 * keeps surfaces from coinciding. The colours and helpers here also serve the fixtures' meshes.
 */
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Props;

/// <summary>The meshes of things that are picked up, thrown or ejected. Each is centred on its origin; pick-ups are about half a unit across.</summary>
public static partial class PropModels
{
    /// <summary>
    /// Keep these constant. The mesh initialisers read them, and the order in which static
    /// initialisers run across the parts of a partial class is not defined, so a static field could
    /// still be zero when it is used.
    /// </summary>
    private const int Brass = 0xE3AE3C,
        Iron = 0x4A515C,
        Olive = 0x66793A,
        Bone = 0xF1EADA,
        Red = 0xE23B32;

    /// <summary>Pick-ups shine a little, so that they can be found in the darkest set.</summary>
    private const float PickUpGlow = 0.45f;

    public static Mesh Grenade { get; } =
        Model(b =>
        {
            b.Loft(
                [
                    new(-0.13f, 0.11f, 0.11f),
                    new(-0.06f, 0.22f, 0.22f),
                    new(0.01f, 0.22f, 0.22f, Shining(0xF0701E)),
                    new(0.05f, 0.22f, 0.22f, Olive),
                    new(0.12f, 0.11f, 0.11f),
                ],
                Olive
            );
            // Spans y from 0.11 to 0.19: it starts just inside the body, whose top is at 0.12, and
            // ends where the lever begins.
            b.Box(new(0, 0.15f, 0), new(0.08f, 0.08f, 0.08f), Iron);
            b.Beam(new(0, 0.19f, 0), new(0.14f, 0.02f, 0), 0.03f, 0xB9C2CC);
        });

    public static Mesh Casing { get; } =
        Model(b => b.Tube(new(0, 0, -0.04f), new(0, 0, 0.04f), 0.02f, Shining(Brass), sides: 5));

    /// <summary>
    /// The brass base meets the red hull at z = -0.03 and is slightly wider, 0.03 against 0.028,
    /// which gives the shell its rim.
    /// </summary>
    public static Mesh ShotgunShell { get; } =
        Model(b =>
            b.Tube(new(0, 0, -0.03f), new(0, 0, 0.06f), 0.028f, Shining(Red), sides: 5)
                .Tube(new(0, 0, -0.06f), new(0, 0, -0.03f), 0.03f, Shining(Brass), sides: 5)
        );

    public static Mesh Money { get; } =
        Model(b =>
        {
            // The two bundles lean opposite ways, in degrees, and lie 0.1 apart in depth, so they
            // cross without sharing a plane.
            foreach (
                var (lean, depth, green) in (ReadOnlySpan<(float, float, int)>)
                    [(16, 0.05f, 0x3E9B45), (-14, -0.05f, 0x62CB5C)]
            )
            {
                using (b.At(new(0, 0, depth), turn: new(0, 0, lean)))
                {
                    // Depth grows from 0.09 to 0.1 to 0.11, so each inner box shows 0.005 proud of
                    // the one before.
                    b.Box(default, new(0.5f, 0.26f, 0.09f), Shining(green), bevel: 0.015f);
                    b.Box(default, new(0.42f, 0.18f, 0.1f), Shining(0xA9EC92));
                    b.Box(default, new(0.12f, 0.28f, 0.11f), Shining(Bone));
                }
            }
        });

    public static Mesh HealthSmall { get; } =
        Model(b =>
        {
            b.Loft(
                [
                    new(-0.2f, 0.24f, 0.24f),
                    new(-0.17f, 0.29f, 0.29f),
                    new(0.1f, 0.29f, 0.29f),
                    new(0.14f, 0.2f, 0.2f, Shining(Red)),
                    new(0.23f, 0.2f, 0.2f),
                ],
                Shining(Bone)
            );
            // The depth of 0.3 just exceeds the bottle's width of 0.29, so the cross shows at
            // front and back.
            Cross(b, new(0, -0.03f, 0), size: 0.2f, depth: 0.3f, Red);
        });

    public static Mesh HealthLarge { get; } =
        Model(b =>
        {
            b.Box(default, new(0.58f, 0.42f, 0.22f), Shining(Red), bevel: 0.05f);
            // The case is 0.42 high and centred, so its top is at 0.21; change the two together.
            Handle(b, top: 0.21f);
            Cross(b, default, size: 0.28f, depth: 0.24f, Bone);
        });

    public static Mesh Ammo { get; } =
        Model(b =>
        {
            b.Box(new(0, -0.1f, 0), new(0.52f, 0.3f, 0.24f), Shining(Olive), bevel: 0.03f);
            b.Box(new(0, -0.1f, 0), new(0.3f, 0.09f, 0.26f), Shining(0xF2C422));
            // Gives four rounds, at -0.18, -0.06, 0.06 and 0.18. The limit lies beyond the last
            // one so that rounding cannot drop it. Each starts at y = 0, sunk 0.05 into the box,
            // whose top is at 0.05.
            for (var x = -0.18f; x < 0.2f; x += 0.12f)
                b.Tube(new(x, 0, 0), new(x, 0.17f, 0), 0.048f, Shining(Brass))
                    .Cone(new(x, 0.17f, 0), new(x, 0.3f, 0), 0.045f, Shining(0xD9773A));
        });

    /// <summary>A burning skull, with a face on each side because it spins.</summary>
    public static Mesh DamageUp { get; } =
        Model(b =>
        {
            // The flames are a flat sheet through the middle of the skull, which hides all but
            // their edges. The points run clockwise, as in the other outlines drawn here.
            b.Extrude(
                [
                    new(-0.27f, -0.08f),
                    new(-0.3f, 0.24f),
                    new(-0.18f, 0.16f),
                    new(-0.14f, 0.38f),
                    new(-0.05f, 0.27f),
                    new(0.03f, 0.48f),
                    new(0.11f, 0.26f),
                    new(0.21f, 0.36f),
                    new(0.29f, 0.08f),
                    new(0.24f, -0.1f),
                ],
                0.08f,
                Paint.Glowing(0xFF8524)
            );
            b.Box(new(0, 0.02f, 0), new(0.38f, 0.32f, 0.3f), Shining(Bone), bevel: 0.07f);
            foreach (var side in b.BothSides())
            {
                // Drawn once for each side, mirrored in x. At 0.31 deep against the skull's 0.3,
                // one box makes an eye on both faces.
                b.Box(new(0.075f, 0.02f, 0), new(0.09f, 0.09f, 0.31f), Soot);
                b.Box(new(0.06f, -0.19f, 0), new(0.09f, 0.14f, 0.22f), Shining(Bone));
            }
        });

    public static Mesh Shield { get; } =
        Model(b =>
        {
            ReadOnlySpan<Vector2> outline =
            [
                new(0, 0.3f),
                new(0.24f, 0.22f),
                new(0.21f, -0.1f),
                new(0, -0.32f),
                new(-0.21f, -0.1f),
                new(-0.24f, 0.22f),
            ];
            b.Extrude(outline, 0.08f, Shining(0xCBD3DC));
            // Even scaled to 0.74, this panel is about 0.12 thick against the rim's 0.08, so it
            // stands out at front and back.
            using (b.Scaled(0.74f))
                b.Extrude(outline, 0.16f, Shining(0x3B86D8));
        });

    public static Mesh SupplyCrate { get; } =
        Model(b =>
        {
            b.Box(default, new(0.48f, 0.48f, 0.48f), Shining(0xB9793A), bevel: 0.03f);
            // Straps of 0.5 and bands of 0.52 each stand proud of the 0.48 crate, and the bands
            // cover the straps where they cross.
            b.Box(default, new(0.12f, 0.5f, 0.5f), Shining(0x35C4D8))
                .Box(default, new(0.5f, 0.5f, 0.12f), Shining(0x35C4D8));
            foreach (var y in (ReadOnlySpan<float>)[-0.21f, 0.21f])
                b.Box(new(0, y, 0), new(0.52f, 0.07f, 0.52f), Shining(0x7C4A22));
        });

    /// <summary>
    /// Draws at once on a builder of its own, so no transform or setting carries over from one mesh
    /// to the next.
    /// </summary>
    private static Mesh Model(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder { Jitter = 0.04f };
        draw(builder);
        return builder.Build();
    }

    private static Paint Shining(int rgb) => Paint.Glowing(rgb, PickUpGlow);

    /// <summary>
    /// Each bar is a third as thick as it is long. The depth must exceed that of the body it marks,
    /// or the cross is buried inside. It glows at 0.8, brighter than the body around it.
    /// </summary>
    private static void Cross(MeshBuilder b, Vector3 center, float size, float depth, int rgb) =>
        b.Box(center, new(size, size / 3, depth), Paint.Glowing(rgb, 0.8f))
            .Box(center, new(size / 3, size, depth), Paint.Glowing(rgb, 0.8f));

    private static void Handle(MeshBuilder b, float top)
    {
        // The posts start 0.02 below the top, so that no gap shows, and lean inwards from 0.11 to
        // 0.08, where the bar, reaching 0.1 each way, covers their ends.
        foreach (var side in b.BothSides())
            b.Beam(new(0.11f, top - 0.02f, 0), new(0.08f, top + 0.08f, 0), 0.04f, Iron);
        b.Beam(new(-0.1f, top + 0.08f, 0), new(0.1f, top + 0.08f, 0), 0.045f, Iron);
    }
}
