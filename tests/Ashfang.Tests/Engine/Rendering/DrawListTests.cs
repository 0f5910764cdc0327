/*
 * Checks what a draw list holds after being filled from a camera: which meshes are listed, in what
 * order, with which lights and lift. Most tests place cubes through Studio, fill the list at a
 * fixed aspect and compare meshes by reference. One test instead compares the camera's canvas
 * coordinates with its clip-space matrix.
 */
using Ashfang.Engine.Rendering;
using Ashfang.Playtest.Gallery;

namespace Ashfang.Tests.Engine.Rendering;

public sealed class DrawListTests : BareWorld
{
    private const float Aspect = 16 / 9f;

    private readonly DrawList list = new();

    [Fact]
    public void PlusXIsOnTheRightOnTheCanvasAndOnTheCard()
    {
        var camera = Studio.LookAsInPlay();
        var point = new Vector3(3, 4, 1);

        var canvas = camera.WorldToCanvas(point);
        var clip = Vector4.Transform(point, camera.ViewFor(Aspect).ToClip);

        Assert.True(canvas is { X: > 0, Y: > 0, Z: > 0 });
        // Clip x / w runs from -1 to 1 and the canvas is 1280 by 720 about its centre, so half
        // sizes of 640 and 360 convert one into the other.
        Assert.Equal(canvas.X, clip.X / clip.W * 640, tolerance: 0.01f);
        Assert.Equal(canvas.Y, clip.Y / clip.W * 360, tolerance: 0.01f);
        Assert.InRange(clip.Z / clip.W, -1, 1);
    }

    /// <summary>
    /// The cube reaches 0.5 to either side: at x = 7.9 it starts at 7.4 and is seen, at x = 9 it
    /// starts at 8.5 and is not. Farther off, at z = 20, the view is wide enough for x = -9.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(7.9f, 1, true)]
    [InlineData(9, 1, false)]
    [InlineData(-9, 20, true)]
    [InlineData(0, -12, false)]
    public void OnlyWhatReachesIntoTheViewIsListed(float x, float z, bool isListed)
    {
        Studio.Place(Cube(), new(x, 1, z));

        list.Fill(Studio.LookAsInPlay(), Aspect);

        Assert.Equal(isListed ? 1 : 0, list.Solids.Length);
    }

    [Fact]
    public void FadedMeshesAreBlendedFarthestFirstAndHiddenOnesAreLeftOut()
    {
        // Near is placed first, so far-before-near must come from sorting. Hidden keeps its full
        // alpha and would show up among the solids if it were listed.
        var (near, far, hidden) = (Studio.Place(Cube()), Studio.Place(Cube(), new(0, 0, 5)), Studio.Place(Cube()));
        near.Tint = far.Tint = Rgba.White.WithAlpha(0.5f);
        hidden.Node.Hide();

        list.Fill(Studio.LookAsInPlay(), Aspect);

        Assert.Equal(0, list.Solids.Length);
        Assert.Equal([far.Mesh, near.Mesh], list.Blended.ToArray().Select(item => item.Mesh));
    }

    [Fact]
    public void AModelOnShowIsSeenByItsOwnCameraAlone()
    {
        var (street, model) = (Studio.Place(Cube()), Studio.Place(Cube()));
        var main = Studio.LookAsInPlay();
        // Both cubes stand in the same place and both cameras share a node, so Subject alone
        // decides which cube is listed.
        var inset = main.Node.Add(new Camera { Subject = model.Node });

        Assert.Same(main, Camera.Main);
        list.Fill(main, Aspect);
        Assert.Same(street.Mesh, Assert.Single(list.Solids.ToArray()).Mesh);
        list.Fill(inset, Aspect);
        Assert.Same(model.Mesh, Assert.Single(list.Solids.ToArray()).Mesh);
    }

    [Fact]
    public void OfTooManyLightsThoseNearestTheActionAreLit()
    {
        // Lamps are added from x = 7 down to 0; the four kept are the last added, listed nearest
        // first.
        for (var x = 7; x >= 0; x--)
            Studio.Place(new Node("Lamp"), new(x, 1, 1)).Add<PointLight>();

        list.Fill(Studio.LookAsInPlay(), Aspect);

        Assert.Equal([0f, 1, 2, 3], list.Lights.ToArray().Select(light => light.Position.X));
    }

    [Fact]
    public void AFigureDrawnInFrontLiftsAllThatItCarriesAndNothingBesideIt()
    {
        var (figure, beside) = (Studio.Place(Cube()), Studio.Place(Cube(), new(1, 0, 0)));
        figure.Node.Add(new InFront { Lift = 1.5f });
        var carried = figure.Node.AddChild("Gun").Add(new MeshRenderer { Mesh = Cube() });

        list.Fill(Studio.LookAsInPlay(), Aspect);

        var lifts = list.Solids.ToArray().ToDictionary(item => item.Mesh, item => item.Lift);
        Assert.Equal(1.5f, lifts[figure.Mesh!]);
        Assert.Equal(1.5f, lifts[carried.Mesh!]);
        Assert.Equal(0, lifts[beside.Mesh!]);
    }

    /// <summary>
    /// Builds a new mesh at every call, because tests tell renderers apart by mesh and a shared one
    /// would be a duplicate key in the lift dictionary.
    /// </summary>
    private static Mesh Cube() => new MeshBuilder().Box(Vector3.Zero, Vector3.One, 0xFFFFFF).Build();
}
