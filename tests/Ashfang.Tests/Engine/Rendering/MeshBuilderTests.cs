/*
 * Checks that the mesh builder's solids are watertight, wound outwards and limited in vertex
 * count. A table pairs each shape with the volume worked out for it, and one theory builds the
 * shape twice, turned, moved and mirrored, then measures the enclosed volume from the triangles. A
 * new kind of solid is covered by adding a row.
 */
using Ashfang.Engine.Rendering;

namespace Ashfang.Tests.Engine.Rendering;

public sealed class MeshBuilderTests
{
    private const int Grey = 0x808080;

    /// <summary>
    /// An L of area 3, listed counter-clockwise; extruded by 2 it encloses 6.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Volumes follow from the facets, not from round shapes: a four-sided cone of radius 1 has a
    /// square base of area 2, so at height 3 it holds 2 * 3 / 3 = 2.
    /// </summary>
    private static readonly Dictionary<string, (float Volume, Action<MeshBuilder> Add)> Solids = new()
    {
        ["box"] = (6, b => b.Box(new(1, 2, 3), new(1, 2, 3), Grey)),
        ["bevelled box"] = (0.947f, b => b.Box(Vector3.Zero, Vector3.One, Grey, bevel: 0.1f)),
        ["pyramid"] = (1, b => b.Box(Vector3.Zero, new(1, 3, 1), Grey, taper: 0)),
        ["slanted beam"] = (5, b => b.Beam(Vector3.Zero, new(0, -3, 4), 1, Grey)),
        ["cone on its tip"] = (2, b => b.Tube(Vector3.Zero, new(0, 3, 0), 0, 1, Grey, sides: 4)),
        ["loft given top first"] = (4, b => b.Loft([new(2, 1, 2), new(0, 1, 2)], Grey, sides: 4)),
        ["octahedron"] = (4 / 3f, b => b.Sphere(Vector3.One, 1, Grey, sides: 4, bands: 2)),
        ["concave outline"] = (6, b => b.Extrude(Ell, 2, Grey)),
        ["concave outline, clockwise"] = (6, b => b.Profile([.. Enumerable.Reverse(Ell)], 2, Grey)),
    };

    /// <summary>
    /// xUnit can write out strings as separate cases but not delegates, so only names are passed
    /// and the test looks the solid up.
    /// </summary>
    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwardsEvenWhenMirrored(string name)
    {
        var b = new MeshBuilder();
        foreach (var _ in b.BothSides())
        {
            using (b.At(new Vector3(5, 1, 2), turn: new(10, 20, 30)))
                Solids[name].Add(b);
        }
        var mesh = b.Build();

        // Away from the origin, a missing or reversed facet changes the enclosed volume.
        var volume = 0f;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (first, second, third) = (
                mesh.Vertices[mesh.Indices[i]],
                mesh.Vertices[mesh.Indices[i + 1]],
                mesh.Vertices[mesh.Indices[i + 2]]
            );
            var area = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
            // The small allowance lets triangles of no area pass, whose cross product is zero.
            Assert.True(Vector3.Dot(area, first.Normal) > -1e-5f, "a triangle is wound against its normal");
            // Sums signed tetrahedra from the origin. Two boxes give 12; a mirrored copy with its
            // winding left reversed would count negative and cancel the first.
            volume += Vector3.Dot(first.Position, area) / 6;
        }
        Assert.Equal(2 * Solids[name].Volume, volume, tolerance: 0.01f);
    }

    [Fact]
    public void AMeshTooLargeForItsIndicesIsRefused()
    {
        var b = new MeshBuilder();
        // A floor takes four vertices, so this loop fills the mesh exactly to its limit and must
        // not throw.
        for (var i = 0; i < MeshBuilder.MaxVertices / 4; i++)
            b.Floor(Vector3.Zero, 1, 1, Grey);

        Assert.Throws<InvalidOperationException>(() => b.Floor(Vector3.Zero, 1, 1, Grey));
    }
}
