/*
 * Sculpts the meshes that Missiles puts on its nodes, in code and once each, when the class is
 * first used. Each later use shares the same mesh, so it must not be altered for one missile. The
 * colliders are set in Missiles, so a change of size here does not change what is hit.
 */
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Actors.Zombies;

/// <summary>The meshes of the lump, the head and the landing mark, each centred on its origin.</summary>
internal static class MissileModels
{
    private const int Bone = 0xEDE6D2;

    /// <summary>
    /// Static fields are set in the order they are written, and the sculpting below reads these two
    /// paints, so they must stay above the meshes.
    /// </summary>
    private static readonly Paint Ooze = Paint.Glowing(0xA6FF3C);
    private static readonly Paint Boil = Paint.Glowing(0xFF8A1E);

    public static Mesh Lump { get; } = SculptLump();
    public static Mesh Head { get; } = SculptHead();
    public static Mesh LandingMark { get; } = PaintMark();

    private static Mesh SculptLump()
    {
        var m = new MeshBuilder(seed: 3) { Jitter = 0.1f };
        m.Sphere(Vector3.Zero, 0.26f, 0x7A3F8F, roughness: 0.2f);
        for (var i = 0; i < 9; i++)
        {
            // The first angle climbs from -76 to 76 degrees in steps of 19, while the second turns
            // by the golden angle, 137.5, which scatters the nine growths without lining them up.
            var outward = Vector3.Transform(Vector3.UnitZ, Turn.Degrees(i * 19 - 76, i * 137.5f, 0));
            // Numbers 0, 3 and 6 become spikes and the other six blobs. Both start inside the 0.26
            // ball, so no gap shows at the root; a blob ends at 0.3, a spike at 0.42.
            if (i % 3 == 0)
                m.Cone(outward * 0.18f, outward * 0.42f, 0.06f, Bone, sides: 4);
            else
                m.Sphere(outward * 0.2f, 0.1f, Ooze, sides: 6, bands: 3);
        }
        return m.Build();
    }

    /// <summary>It looks along -z, at the camera.</summary>
    private static Mesh SculptHead()
    {
        var m = new MeshBuilder(seed: 5) { Jitter = 0.05f };
        m.Sphere(Vector3.Zero, new Vector3(0.27f, 0.25f, 0.25f), 0x9DB84A, sides: 9, bands: 6, roughness: 0.04f);
        m.Box(new(0, -0.1f, -0.2f), new(0.22f, 0.09f, 0.08f), 0x3A1420, bevel: 0.02f);
        // The features are given for one side only, with x above zero, and mirrored for the other.
        foreach (var _ in m.BothSides())
        {
            m.Sphere(new(0.1f, 0.06f, -0.2f), 0.075f, Paint.Glowing(0xFFF7C8), sides: 6, bands: 4);
            // The pupil's front is at -0.29 and the eye's at -0.275, so it just stands out.
            m.Sphere(new(0.09f, 0.06f, -0.265f), 0.025f, 0x1A1014, sides: 5, bands: 3);
            m.Sphere(new(0.19f, -0.08f, -0.1f), 0.11f, 0xB4C850, sides: 6, bands: 4);
            m.Box(new(0.05f, -0.075f, -0.243f), new(0.045f, 0.045f, 0.02f), Bone);
            m.Sphere(new(0.16f, 0.08f, 0.16f), 0.08f, Boil, sides: 6, bands: 3);
        }
        // Outside the loop, so this boil is single and sits off centre.
        m.Sphere(new(0.06f, 0.23f, 0), 0.09f, Boil, sides: 6, bands: 4);
        m.Tube(new(0, -0.18f, 0.04f), new(0, -0.28f, 0.06f), 0.1f, Ooze);
        return m.Build();
    }

    private static Mesh PaintMark()
    {
        Paint red = Rgba.Hex(0xFF3324);
        var m = new MeshBuilder();
        m.Disc(Vector3.Zero, Vector3.UnitY, 0.62f, red.WithAlpha(0.3f), sides: 20);
        // Raised 0.01 above the disc, since surfaces at the same height would flicker through each
        // other.
        m.Band(new(0, 0.01f, 0), Vector3.UnitY, 0.58f, 0.78f, red, red, sides: 20);
        m.Disc(new(0, 0.01f, 0), Vector3.UnitY, 0.22f, red);
        return m.Build();
    }
}
