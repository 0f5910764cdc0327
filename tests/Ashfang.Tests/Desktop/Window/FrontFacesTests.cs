/*
 * Checks which triangles FrontFaces.SeenFrom keeps. Each mesh has two panels of six indices, the
 * first visible in every case, so 12 or 6 indices are expected. One test gives an eye point and a
 * matrix for each bone, the other a View and a single matrix.
 */
using Ashfang.Desktop.Window.Scene;
using Ashfang.Engine.Rendering;

namespace Ashfang.Tests.Desktop.Window;

public sealed class FrontFacesTests
{
    /// <summary>
    /// Half a turn and a mirroring each reverse the order of the corners, so both together restore
    /// it and the panel is kept.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(180, 1, false)]
    [InlineData(0, -1, false)]
    [InlineData(180, -1, true)]
    public void EachBonesPanelIsKeptOnlyWhileItsCornersRunClockwise(float turn, float mirror, bool isKept)
    {
        var builder = new MeshBuilder().Panel(Vector3.Zero, 1, 1, 0xFFFFFF);
        builder.Bone = 1;
        var mesh = builder.Panel(Vector3.Zero, 1, 1, 0xFFFFFF).Build();
        var second =
            Matrix4x4.CreateScale(mirror, 1, 1)
            * Matrix4x4.CreateFromQuaternion(Turn.AboutY(turn))
            * Matrix4x4.CreateTranslation(2, 0, 1);

        var faces = new FrontFaces(mesh);
        var seen = faces.SeenFrom(new(0, 0, -5), [Matrix4x4.Identity, second]);
        var kept = new ushort[mesh.Indices.Length];
        // This overload fills the caller's buffer and returns the count; only that many entries
        // are compared.
        var count = faces.SeenFrom(new(0, 0, -5), [Matrix4x4.Identity, second], kept);

        Assert.Equal(mesh.Indices[..(isKept ? 12 : 6)], seen);
        Assert.Equal(mesh.Indices[..(isKept ? 12 : 6)], kept.AsSpan(0, count));
    }

    /// <summary>
    /// At x = 2.9 the centre is just outside the edge, but the unit-wide panel still reaches in. In
    /// the last case the place shifts both panels by -2.5, to -2.5 and 2.5, which are both inside.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(2.9f, 0, 0, true)]
    [InlineData(5, 0, 0, false)]
    [InlineData(-5, 0, 0, false)]
    [InlineData(0, 4, 0, false)]
    [InlineData(5, 0, -2.5f, true)]
    public void AMeshWithOnePlaceKeepsOnlyWhatReachesIntoTheView(float x, float y, float placeX, bool isKept)
    {
        // A quarter of the width of the view on each side, five units ahead: the edge runs through x = 2.89.
        var view = new View(Vector3.Zero, Quaternion.Identity, fieldOfView: 60, aspect: 1);
        var mesh = new MeshBuilder().Panel(new(0, 0, 5), 1, 1, 0xFFFFFF).Panel(new(x, y, 5), 1, 1, 0xFFFFFF).Build();

        var seen = new FrontFaces(mesh).SeenFrom(view, [Matrix4x4.CreateTranslation(placeX, 0, 0)]);

        Assert.Equal(mesh.Indices[..(isKept ? 12 : 6)], seen);
    }
}
