namespace Ashfang.Engine.Rendering;

// Closed shapes. Their facets always face outwards, whichever way round they are given.
public sealed partial class MeshBuilder
{
    /// <summary>A box with its edges cut back by <paramref name="bevel"/>; the top's width and depth are times <paramref name="taper"/>.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Paint paint, float bevel = 0, float taper = 1) =>
        TaperedBox(center, size, new(size.X * taper, size.Z * taper), paint, bevel);

    /// <summary>A box whose top has its own width and depth, and may be shifted in x and z.</summary>
    public MeshBuilder TaperedBox(
        Vector3 center,
        Vector3 size,
        Vector2 topSize,
        Paint paint,
        float bevel = 0,
        Vector2 topShift = default
    )
    {
        bevel = Math.Min(bevel, 0.49f * Math.Min(size.Y, Math.Min(size.X, size.Z)));
        var sides = bevel > 0 ? 8 : 4;
        ReadOnlySpan<float> levels = bevel > 0 ? [0, bevel / size.Y, 1 - bevel / size.Y, 1] : [0, 1];
        Span<Vector3> points = stackalloc Vector3[levels.Length * sides];
        for (var level = 0; level < levels.Length; level++)
        {
            var t = levels[level];
            var isEnd = level == 0 || level == levels.Length - 1;
            var half = Vector2.Lerp(new(size.X, size.Z), topSize, t) / 2 - new Vector2(isEnd ? bevel : 0);
            var middle = center + new Vector3(topShift.X * t, size.Y * (t - 0.5f), topShift.Y * t);
            Rectangle(points.Slice(level * sides, sides), middle, Vector2.Max(half, Vector2.Zero), isEnd ? 0 : bevel);
        }
        return Skin(points, sides, [paint]);
    }

    /// <summary>A prism between two points.</summary>
    public MeshBuilder Tube(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 6) =>
        Tube(from, to, radius, radius, paint, sides);

    /// <summary>A prism between two points, with a radius at each.</summary>
    public MeshBuilder Tube(Vector3 from, Vector3 to, float fromRadius, float toRadius, Paint paint, int sides = 6)
    {
        if (from == to)
            return this;
        var axis = Vector3.Normalize(to - from);
        Span<Vector3> points = stackalloc Vector3[sides * 2];
        Circle(points[..sides], from, axis, fromRadius);
        Circle(points[sides..], to, axis, toRadius);
        return Skin(points, sides, [paint]);
    }

    public MeshBuilder Cone(Vector3 foot, Vector3 tip, float radius, Paint paint, int sides = 6) =>
        Tube(foot, tip, radius, 0, paint, sides);

    /// <summary>A square bar between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float thickness, Paint paint) =>
        Tube(from, to, thickness * 0.7071f, paint, 4);

    /// <summary>
    /// A skin over rings: torsos, skulls, barrels. Four sides make it square; <paramref name="squareness"/> (0 to 1) pushes
    /// more sides out towards a rounded box.
    /// </summary>
    public MeshBuilder Loft(ReadOnlySpan<Ring> rings, Paint paint, int sides = 8, float squareness = 0)
    {
        Span<Vector3> unit = stackalloc Vector3[sides];
        Circle(unit, Vector3.Zero, Vector3.UnitY, 1);
        var reach = Vector3.One * 1e-6f;
        foreach (ref var point in unit)
        {
            point /= float.Lerp(1, Math.Max(Math.Abs(point.X), Math.Abs(point.Z)), squareness);
            reach = Vector3.Max(reach, Vector3.Abs(point));
        }
        Span<Vector3> points = stackalloc Vector3[rings.Length * sides];
        Span<Paint> paints = stackalloc Paint[rings.Length];
        for (var r = 0; r < rings.Length; r++)
        {
            paints[r] = paint = rings[r].Paint ?? paint;
            for (var i = 0; i < sides; i++)
                points[r * sides + i] =
                    rings[r].Center + unit[i] / reach * new Vector3(rings[r].Width, 0, rings[r].Depth) / 2;
        }
        return Skin(points, sides, paints);
    }

    public MeshBuilder Sphere(
        Vector3 center,
        float radius,
        Paint paint,
        int sides = 8,
        int bands = 5,
        float roughness = 0
    ) => Sphere(center, new Vector3(radius), paint, sides, bands, roughness);

    /// <summary>An ellipsoid; a <paramref name="roughness"/> of about 0.25 makes a rock or a lump of it.</summary>
    public MeshBuilder Sphere(
        Vector3 center,
        Vector3 radii,
        Paint paint,
        int sides = 8,
        int bands = 5,
        float roughness = 0
    )
    {
        Span<Vector3> points = stackalloc Vector3[(bands + 1) * sides];
        for (var band = 0; band <= bands; band++)
        {
            var (sin, cos) = MathF.SinCos(band * MathF.PI / bands);
            var isPole = band == 0 || band == bands;
            var ring = points.Slice(band * sides, sides);
            Circle(ring, new(0, -cos, 0), Vector3.UnitY, isPole ? 0 : sin);
            foreach (ref var point in ring)
                point = center + point * radii * (isPole ? 1 : 1 + roughness * NextNoise());
        }
        return Skin(points, sides, [paint]);
    }

    /// <summary>Joins rings of equally many points and caps both ends. Each ring may have its own paint.</summary>
    public MeshBuilder Skin(ReadOnlySpan<Vector3> points, int sides, ReadOnlySpan<Paint> paints)
    {
        var rings = points.Length / sides;
        var inverted = IsInsideOut(points, sides);
        for (var r = 0; r < rings - 1; r++)
        {
            for (var i = 0; i < sides; i++)
            {
                int a = r * sides + i,
                    b = r * sides + (i + 1) % sides;
                SolidFacet(
                    [points[a], points[b], points[b + sides], points[a + sides]],
                    paints[r % paints.Length],
                    inverted
                );
            }
        }
        SolidFacet(points[..sides], paints[0], !inverted);
        SolidFacet(points[^sides..], paints[(rings - 1) % paints.Length], inverted);
        return this;
    }

    private static bool IsInsideOut(ReadOnlySpan<Vector3> points, int sides)
    {
        var volume = 0f;
        for (var start = 0; start + sides < points.Length; start += sides)
        {
            var lower = points.Slice(start, sides);
            var upper = points.Slice(start + sides, sides);
            var step = Vector3.Zero;
            for (var i = 0; i < sides; i++)
                step += upper[i] - lower[i];
            volume += Vector3.Dot(AreaVector(lower) + AreaVector(upper), step);
        }
        return volume < 0;
    }

    /// <summary>A facet without its repeated corners, which tips and poles are full of.</summary>
    private void SolidFacet(ReadOnlySpan<Vector3> corners, Paint paint, bool reversed)
    {
        Span<Vector3> distinct = stackalloc Vector3[corners.Length];
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            if (corners[i] != corners[(i + 1) % corners.Length])
                distinct[count++] = corners[i];
        }
        if (reversed)
            distinct[..count].Reverse();
        if (count >= 3)
            Facet(distinct[..count], [paint]);
    }

    /// <summary>Four corners, or eight when each is cut back.</summary>
    private static void Rectangle(Span<Vector3> points, Vector3 center, Vector2 half, float cut)
    {
        float x = half.X,
            z = half.Y,
            cx = Math.Max(x - cut, 0),
            cz = Math.Max(z - cut, 0);
        ReadOnlySpan<Vector2> outline =
        [
            new(-x, -cz),
            new(-x, cz),
            new(-cx, z),
            new(cx, z),
            new(x, cz),
            new(x, -cz),
            new(cx, -z),
            new(-cx, -z),
        ];
        var stride = outline.Length / points.Length;
        for (var i = 0; i < points.Length; i++)
            points[i] = center + new Vector3(outline[i * stride].X, 0, outline[i * stride].Y);
    }
}
