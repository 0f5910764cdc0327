/*
 * Checks FigureShader.Shade against results that can be worked out by hand. Scene and Item build
 * the rows of constants that it reads, and the local Shade runs it over TwoBones, whose corners 0
 * to 3 belong to bone 0 and 4 to 7 to bone 1. Tests change single rows and then read the shaded
 * corners by index.
 */
using Ashfang.Desktop.Window.Scene;
using Ashfang.Engine.Rendering;

namespace Ashfang.Tests.Desktop.Window;

public sealed class FigureShaderTests
{
    private static readonly Vector3 Eye = new(0, 0, -5);

    /// <summary>Two panels a unit wide, the second on bone 1, and the places of the two bones.</summary>
    private static readonly Mesh TwoBones = TwoPanels();

    private static readonly Matrix4x4[] Places = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(2, 0, 0)];

    [Fact]
    public void ACornerIsPlacedOnItsOwnBoneAndDrawnNearerTheEyeByItsLift()
    {
        var shaded = Shade(Scene(), Item(glow: 1, lift: 0.5f), [.. Enumerable.Repeat(true, 8)]);

        for (var i = 0; i < 8; i++)
        {
            var point = Vector3.Transform(TwoBones.Vertices[i].Position, Places[i < 4 ? 0 : 1]);
            // The lift moves a corner half a unit along the straight line to the eye, so it comes
            // nearer without shifting on the screen.
            var expected = point + Vector3.Normalize(Eye - point) * 0.5f;
            Assert.True(Vector3.Distance(expected, shaded[i].Position) < 1e-5f, $"corner {i}: {shaded[i].Position}");
        }
    }

    /// <summary>
    /// The tint raises blue from 0.2 to 0.3. Grey is then 0.3 + 0.59 * 0.6 + 0.11 * 0.3 = 0.687 in
    /// all three channels.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0.6f, 0.3f)]
    [InlineData(1f, 0.687f, 0.687f, 0.687f)]
    public void AGlowingCornerShowsItsPaintTintedPremultipliedAndGreyed(float grayscale, float r, float g, float b)
    {
        // Paint (1, 0.6, 0.2) tinted (1, 1, 1.5), half see-through; grey is 0.3 r + 0.59 g + 0.11 b.
        var shaded = Shade(Scene(grayscale), Item(glow: 1, tint: new(1, 1, 1.5f, 0.5f)), [true, .. new bool[7]]);

        // Premultiplied means that the colour is already scaled by its alpha of 0.5.
        var expected = new Vector4(r * 0.5f, g * 0.5f, b * 0.5f, 0.5f);
        Assert.True(Vector4.Distance(expected, shaded[0].Shade) < 0.004f, $"{shaded[0].Shade}");
        // Corner 1 is marked as unused, so its entry must stay untouched.
        Assert.Equal(default, shaded[1]);
    }

    [Fact]
    public void AnUnlitCornerFacingTheKeyLightIsBrighterThanOneFacingAway()
    {
        var scene = Scene();
        // The key light is set along the axis on which the eye lies. Half a turn about Y points
        // the panels the other way, and only the light on them changes.
        scene[5] = new(0, 0, -1, 1000);
        scene[6] = new(0.6f, 0.6f, 0.6f, 0);
        var shaded = Shade(scene, Item(glow: 0), [.. Enumerable.Repeat(true, 8)]);
        var turned = Shade(scene, Item(glow: 0), [.. Enumerable.Repeat(true, 8)], Matrix4x4.CreateRotationY(MathF.PI));

        Assert.True(shaded[0].Shade.X > turned[0].Shade.X + 0.3f, $"{shaded[0].Shade} against {turned[0].Shade}");
    }

    private static ShadedVertex[] Shade(Vector4[] scene, Vector4[] item, bool[] isUsed, Matrix4x4? turn = null)
    {
        var shaded = new ShadedVertex[TwoBones.Vertices.Length];
        // The left matrix applies first, so each panel turns about its own bone's origin before it
        // is moved to its place.
        Matrix4x4[] places = [.. Places.Select(place => (turn ?? Matrix4x4.Identity) * place)];
        FigureShader.Shade(scene, item, TwoBones.Vertices, isUsed, places, shaded);
        return shaded;
    }

    /// <summary>Grey sky and ground light, no key, rim, fog or lamps.</summary>
    private static Vector4[] Scene(float grayscale = 0)
    {
        var rows = new Vector4[12 + DrawList.MaxLights * 2];
        rows[4] = new(Eye, grayscale);
        rows[5] = new(0, 1, 0, 1000);
        // Sky and ground share one grey, so this light does not depend on the way a corner faces.
        rows[7] = rows[8] = new(0.5f, 0.5f, 0.5f, 1);
        return rows;
    }

    private static Vector4[] Item(float glow, float lift = 0, Vector4? tint = null) =>
        [tint ?? Vector4.One, Vector4.Zero, new(glow, 0, 0, 1), new(lift, 0, 0, 0)];

    private static Mesh TwoPanels()
    {
        // Bone applies to the panels added after it is set, so the first panel stays on bone 0.
        var builder = new MeshBuilder().Panel(Vector3.Zero, 1, 1, 0xFF9933);
        builder.Bone = 1;
        return builder.Panel(Vector3.Zero, 1, 1, 0xFF9933).Build();
    }
}
