/*
 * Draws a gun part by part, putting each part into a mesh and a side picture from the same
 * numbers, so that the two agree. The drawing calls return the sketch itself and can be chained;
 * parts lie centred across the gun, and their order matters to the picture, where later ones lie
 * on top. At the end Build shrinks the parts into a GunModel, and Picture gives the SVG text.
 */
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Weapons.Models;

/// <summary>A gun drawn from the side in centimetres: z runs towards the muzzle and y up, both from the middle of the grip.</summary>
internal sealed class GunSketch(Vector2 muzzle, float ejectionPort)
{
    private const float UnitsPerCentimetre = 0.01f;
    private const float RibPitch = 3;

    private readonly MeshBuilder parts = new() { Jitter = 0.03f };
    private readonly GunPicture side = new();

    public GunSketch Block(Paint paint, float back, float front, float bottom, float top, float width) =>
        Block(paint, back, front, bottom, top, width, outlined: true);

    public GunSketch Barrel(Paint paint, float back, float front, float y, float radius)
    {
        // From the side a tube is a rectangle, as high as its diameter.
        parts.Tube(new(0, y, back), new(0, y, front), radius, paint);
        side.Outline(
            paint,
            [new(back, y - radius), new(back, y + radius), new(front, y + radius), new(front, y - radius)]
        );
        return this;
    }

    /// <summary>A disc that lies across the gun.</summary>
    public GunSketch Drum(Paint paint, float z, float y, float radius, float width)
    {
        parts.Tube(new(-width / 2, y, z), new(width / 2, y, z), radius, paint, sides: 10);
        side.Circle(paint, z, y, radius);
        return this;
    }

    public GunSketch Shape(Paint paint, float width, (float Z, float Y)[] outline)
    {
        Vector2[] points = [.. outline.Select(point => new Vector2(point.Z, point.Y))];
        parts.Profile(points, width, paint);
        side.Outline(paint, points);
        return this;
    }

    /// <summary>Vents, grooves or spare shells in a row. In the picture they have no outline, or they would run together.</summary>
    public GunSketch Ribs(Paint paint, float back, int count, float bottom, float top, float width)
    {
        // A rib fills half its pitch and a gap the rest. From 33 with a count of 4 they start at
        // 33, 36, 39 and 42, and 45 ends the loop; a count of 0 draws none.
        for (var z = back; z < back + count * RibPitch; z += RibPitch)
            Block(paint, z, z + RibPitch / 2, bottom, top, width, outlined: false);
        return this;
    }

    /// <summary>The pistol grip with its trigger guard.</summary>
    public GunSketch Grip(Paint paint) =>
        Shape(GunFinish.Black, 2, [(3, 6), (13, 6), (12, -2), (2, -2), (2, 0), (10, 0), (10, 4), (3, 4)])
            .Shape(paint, 6, [(-4, 7), (5, 7), (2, -10), (-8, -9)]);

    /// <summary>
    /// The top is fixed at y 7, to be hidden in the body, and the curve pushes the lower end
    /// forwards. With z 14, length 22 and curve 10, the front edge bends at about (26.3, -5.1) and
    /// the bottom corners are (33, -13) and (25, -17).
    /// </summary>
    public GunSketch Magazine(Paint paint, float z, float length, float curve) =>
        Shape(
            paint,
            5,
            [
                (z, 7),
                (z + 9, 7),
                (z + 9 + curve / 3, 7 - length * 0.55f),
                (z + 9 + curve, 9 - length),
                (z + 1 + curve, 5 - length),
                (z + curve / 3, 6 - length * 0.6f),
            ]
        );

    /// <summary>
    /// The feet stand at back + 6 to 9 and front - 11 to 8, so a scope shorter than 20 would have
    /// them overlap. At 2 to 24 they are at 8 to 11 and 13 to 16.
    /// </summary>
    public GunSketch Scope(Paint paint, float back, float front, float y) =>
        Block(GunFinish.Black, back + 6, back + 9, y - 8, y, 3)
            .Block(GunFinish.Black, front - 11, front - 8, y - 8, y, 3)
            .Barrel(paint, back, front, y, 3)
            .Barrel(paint, front - 7, front, y, 4)
            .Barrel(GunFinish.Lens, front, front + 1, y, 3);

    /// <summary>The picture of the gun, as the file in content/Sprites/Guns that the screens show.</summary>
    public string Picture() => side.Svg();

    /// <summary>
    /// In the muzzle's Vector2, X is the distance along the gun and so becomes z. Shells leave 3 cm
    /// above the muzzle's height.
    /// </summary>
    public GunModel Build()
    {
        var whole = new MeshBuilder();
        // Parts are drawn in centimetres and shrunk here all at once. The two points do not pass
        // through the builder and are scaled by hand below.
        using (whole.Scaled(UnitsPerCentimetre))
            whole.Add(parts.Build());
        return new(
            whole.Build(),
            new Vector3(0, muzzle.Y, muzzle.X) * UnitsPerCentimetre,
            new Vector3(0, muzzle.Y + 3, ejectionPort) * UnitsPerCentimetre
        );
    }

    private GunSketch Block(Paint paint, float back, float front, float bottom, float top, float width, bool outlined)
    {
        // Bottom must be below top and back behind front, or a side comes out negative.
        var size = new Vector3(width, top - bottom, front - back);
        // Only boxes at least 7 both in height and length get a bevel, whatever their width; thin
        // plates and ribs stay sharp. A block of 13 by 23 gets one, a strip of 3 by 12 does not.
        var bevel = Math.Min(size.Y, size.Z) >= 7 ? 1 : 0;
        parts.Box(new(0, (bottom + top) / 2, (back + front) / 2), size, paint, bevel);
        side.Outline(paint, [new(back, bottom), new(back, top), new(front, top), new(front, bottom)], outlined);
        return this;
    }
}
