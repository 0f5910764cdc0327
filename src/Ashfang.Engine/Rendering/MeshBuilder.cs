namespace Ashfang.Engine.Rendering;

/// <summary>Assembles a flat-shaded <see cref="Mesh"/> from solids and facets. Every shape returns the builder.</summary>
/// <example>
/// <code>
/// var b = new MeshBuilder { Jitter = 0.04f };
/// b.Box(new(0, 1, 0), new(0.5f, 0.6f, 0.3f), 0x884422, bevel: 0.05f);
/// foreach (var side in b.BothSides())
///     using (b.At(new(0.3f, 1.2f, 0), turn: new(0, 0, 20)))
///         b.Tube(Vector3.Zero, new(0, -0.5f, 0), 0.08f, 0.06f, Paint.Glowing(0xFFAA00));
/// var mesh = b.Build();
/// </code>
/// </example>
public sealed partial class MeshBuilder(int seed = 0)
{
    public const int MaxVertices = ushort.MaxValue;

    private readonly List<MeshVertex> vertices = [];
    private readonly List<ushort> indices = [];
    private Matrix4x4 transform = Matrix4x4.Identity;
    private bool mirrored;
    private uint noise = (uint)seed * 2654435761u + 1;

    /// <summary>Recolours a corner, given its place and normal in the finished mesh.</summary>
    public delegate Paint Shader(Vector3 position, Vector3 normal, Paint paint);

    /// <summary>The bone that carries what is added next; see <see cref="SkinnedRenderer"/>.</summary>
    public int Bone { get; set; }

    /// <summary>How far each facet's brightness may stray, as a fraction; about 0.05 breaks up a plain surface.</summary>
    public float Jitter { get; set; }

    /// <summary>Bakes gradients or ambient shade into what is added next.</summary>
    public Shader? Shading { get; set; }

    /// <summary>Given a facet's first corner and its normal, says that it can never be seen, so that it is left out.</summary>
    public Func<Vector3, Vector3, bool>? IsHidden { get; init; }

    public Matrix4x4 Transform => transform;

    /// <summary>Moves, turns (degrees about z, then x, then y) and scales what is added until the scope ends.</summary>
    public Scope At(Vector3 position, Vector3 turn = default, Vector3? scale = null)
    {
        var radians = turn * (MathF.PI / 180);
        return With(
            Matrix4x4.CreateScale(scale ?? Vector3.One)
                * Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z)
                * Matrix4x4.CreateTranslation(position)
        );
    }

    public Scope At(float x, float y, float z) => With(Matrix4x4.CreateTranslation(x, y, z));

    public Scope Scaled(float scale) => With(Matrix4x4.CreateScale(scale));

    /// <summary>Applies a matrix until the scope ends; the bone, jitter and shading are put back then too.</summary>
    public Scope With(Matrix4x4 matrix)
    {
        var scope = new Scope(this);
        SetTransform(matrix * transform);
        return scope;
    }

    /// <summary>Runs a loop's body twice: as written (yielding 1), then mirrored in x (yielding -1).</summary>
    public IEnumerable<int> BothSides()
    {
        yield return 1;
        using (With(Matrix4x4.CreateScale(-1, 1, 1)))
            yield return -1;
    }

    /// <summary>Copies a finished mesh in, under the current transform and bone.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var first = Reserve(mesh.Vertices.Length);
        Matrix4x4.Invert(transform, out var inverse);
        var normals = Matrix4x4.Transpose(inverse);
        foreach (var vertex in mesh.Vertices)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normals));
            var paint = new Paint(MeshVertex.Unpack(vertex.Color), vertex.Glow);
            AddVertex(Vector3.Transform(vertex.Position, transform), normal, paint);
        }
        var source = mesh.Indices;
        for (var i = 0; i < source.Length; i += 3)
            AddTriangle(first + source[i], first + source[i + 1], first + source[i + 2]);
        return this;
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Builds with every corner recoloured, for light that is known only once everything is in place.</summary>
    public Mesh Build(Shader shading)
    {
        var shaded = vertices.ToArray();
        foreach (ref var vertex in shaded.AsSpan())
        {
            var paint = shading(vertex.Position, vertex.Normal, new(MeshVertex.Unpack(vertex.Color), vertex.Glow));
            vertex = vertex with { Color = MeshVertex.Pack(paint.Color), Glow = paint.Glow };
        }
        return new(shaded, [.. indices]);
    }

    /// <summary>The one way in for every shape: a convex facet, clockwise from the front, with one paint or one a corner.</summary>
    private void Facet(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Paint> paints)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            placed[i] = Vector3.Transform(corners[i], transform);
        var area = AreaVector(placed);
        if (area.LengthSquared() < 1e-16f)
            return;
        var normal = Vector3.Normalize(mirrored ? -area : area);
        if (IsHidden?.Invoke(placed[0], normal) == true)
            return;
        var shade = 1 + Jitter * NextNoise();
        var first = Reserve(placed.Length);
        for (var i = 0; i < placed.Length; i++)
            AddVertex(placed[i], normal, paints[i % paints.Length].Shade(shade));
        for (var i = 2; i < placed.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
    }

    private static Vector3 AreaVector(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    private int Reserve(int count) =>
        vertices.Count + count <= MaxVertices
            ? vertices.Count
            : throw new InvalidOperationException($"A mesh holds at most {MaxVertices} vertices.");

    private void AddVertex(Vector3 position, Vector3 normal, Paint paint)
    {
        if (Shading != null)
            paint = Shading(position, normal, paint);
        vertices.Add(new(position, normal, MeshVertex.Pack(paint.Color), paint.Glow, Bone));
    }

    private void AddTriangle(int a, int b, int c)
    {
        indices.Add((ushort)a);
        indices.Add((ushort)(mirrored ? c : b));
        indices.Add((ushort)(mirrored ? b : c));
    }

    private void SetTransform(Matrix4x4 matrix)
    {
        transform = matrix;
        mirrored = matrix.GetDeterminant() < 0;
    }

    /// <summary>The next of the seed's numbers, from -1 to 1.</summary>
    private float NextNoise()
    {
        noise = noise * 1664525 + 1013904223;
        return (noise >> 8) / (float)(1 << 23) - 1;
    }

    /// <summary>Puts the builder's state back when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        private readonly Matrix4x4 transform = builder.transform;
        private readonly int bone = builder.Bone;
        private readonly float jitter = builder.Jitter;
        private readonly Shader? shading = builder.Shading;

        public void Dispose()
        {
            builder.SetTransform(transform);
            (builder.Bone, builder.Jitter, builder.Shading) = (bone, jitter, shading);
        }
    }
}
