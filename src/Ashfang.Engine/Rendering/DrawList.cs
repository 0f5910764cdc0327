using System.Runtime.InteropServices;

namespace Ashfang.Engine.Rendering;

/// <summary>One mesh to draw. It has one place, or one for each bone; see <see cref="DrawList.PlacesOf"/>.</summary>
/// <param name="Lift">How much nearer the eye its depth is taken to be; see <see cref="InFront"/>.</param>
public readonly record struct DrawItem(
    Mesh Mesh,
    Material Material,
    Rgba Tint,
    int FirstPlace,
    int PlaceCount,
    float Distance,
    float Lift
);

/// <summary>A point light as it is drawn, its intensity in its colour.</summary>
public readonly record struct DrawLight(Vector3 Position, Rgba Color, float Range);

/// <summary>All that one camera sees, culled and in drawing order. The engine fills it and the window draws it, again and again.</summary>
public sealed class DrawList
{
    public const int MaxLights = 4;

    /// <summary>Lights are ranked by their distance from the point this far ahead, where the action is.</summary>
    private const float FocusDistance = 9;

    /// <summary>How far a figure's flesh may reach beyond its bones.</summary>
    private const float BoneReach = 1.2f;

    private readonly List<DrawItem> solids = [];
    private readonly List<DrawItem> blended = [];
    private readonly List<Matrix4x4> places = [];
    private readonly List<(float Distance, DrawLight Light)> candidates = [];
    private readonly List<DrawLight> lights = [];
    private readonly List<Node> subjects = [];
    private float lift;

    public View View { get; private set; }
    public Lighting Lighting { get; private set; } = Lighting.Studio;
    public float Grayscale { get; private set; }

    /// <summary>The height on which shadows lie: 0, or that of the camera's subject.</summary>
    public float GroundLevel { get; private set; }

    /// <summary>
    /// Nearest first, so that hidden pixels are never shaded. Figures come last: software OpenGL then fills the scenery's
    /// many pixels while it places their many vertices.
    /// </summary>
    public ReadOnlySpan<DrawItem> Solids => CollectionsMarshal.AsSpan(solids);

    /// <summary>Farthest first.</summary>
    public ReadOnlySpan<DrawItem> Blended => CollectionsMarshal.AsSpan(blended);

    public ReadOnlySpan<DrawLight> Lights => CollectionsMarshal.AsSpan(lights);

    /// <summary>Drawn straight after the solids.</summary>
    public FlatBatch Shadows { get; } = new();

    /// <summary>Drawn last.</summary>
    public FlatBatch Flats { get; } = new();

    public ReadOnlySpan<Matrix4x4> PlacesOf(in DrawItem item) =>
        CollectionsMarshal.AsSpan(places).Slice(item.FirstPlace, item.PlaceCount);

    /// <summary>Replaces the contents with what the camera sees of the current world in a picture of this width over height.</summary>
    public void Fill(Camera camera, float aspect)
    {
        var scene = RenderScene.Current;
        Reset(camera, aspect, scene);
        for (var i = 0; i < scene.Visuals.Count; i++)
        {
            var node = scene.Visuals[i].Node;
            if (SubjectOver(node) != camera.Subject)
                continue;
            lift = LiftOf(node, scene.Fronts);
            scene.Visuals[i].Draw(this);
        }
        lift = 0;
        solids.Sort(static (a, b) => (a.PlaceCount > 1, a.Distance).CompareTo((b.PlaceCount > 1, b.Distance)));
        blended.Sort(static (a, b) => (b.Distance, a.FirstPlace).CompareTo((a.Distance, b.FirstPlace)));
        candidates.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        for (var i = 0; i < Math.Min(candidates.Count, MaxLights); i++)
            lights.Add(candidates[i].Light);
    }

    public void Add(Mesh mesh, in Matrix4x4 place, Material material, Rgba tint)
    {
        var half = mesh.Size / 2;
        var extents = (
            Vector4.Abs(place.X) * half.X + Vector4.Abs(place.Y) * half.Y + Vector4.Abs(place.Z) * half.Z
        ).AsVector3();
        AddIfSeen(mesh, new(in place), material, tint, Vector3.Transform(mesh.Center, place), extents);
    }

    /// <summary>A figure, with a place for each of its bones.</summary>
    public void Add(Mesh mesh, ReadOnlySpan<Matrix4x4> bones, Material material, Rgba tint)
    {
        Vector3 min = bones[0].Translation,
            max = min;
        foreach (ref readonly var bone in bones)
            (min, max) = (Vector3.Min(min, bone.Translation), Vector3.Max(max, bone.Translation));
        AddIfSeen(
            mesh,
            bones,
            material,
            tint,
            (min + max) / 2,
            (max - min) / 2 + new Vector3(BoneReach * bones[0].Y.Length())
        );
    }

    public void AddLight(DrawLight light)
    {
        if (light.Range > 0 && View.Sees(light.Position, new(light.Range)))
            candidates.Add(
                (Vector3.DistanceSquared(light.Position, View.Position + View.Forward * FocusDistance), light)
            );
    }

    public void AddHalo(Vector3 center, float radius, Rgba color)
    {
        if (View.Sees(center, new(radius)))
            Flats.Blob(center, View.Right * radius, View.Up * radius, FlatBatch.Ink(color, additive: 1));
    }

    private void AddIfSeen(
        Mesh mesh,
        ReadOnlySpan<Matrix4x4> bones,
        Material material,
        Rgba tint,
        Vector3 center,
        Vector3 extents
    )
    {
        if (mesh.TriangleCount == 0 || tint.A <= 0 || !View.Sees(center, extents))
            return;
        // By the far side, so that the ground and the sky come after all that stands on and under them.
        var distance =
            Vector3.Dot(center - View.Position, View.Forward) + Vector3.Dot(extents, Vector3.Abs(View.Forward));
        (material.Blend == Blend.Opaque && tint.A >= 1 ? solids : blended).Add(
            new(mesh, material, tint, places.Count, bones.Length, distance, lift)
        );
        places.AddRange(bones);
    }

    private void Reset(Camera camera, float aspect, RenderScene scene)
    {
        View = camera.ViewFor(aspect);
        Grayscale = camera.Grayscale;
        GroundLevel = camera.Subject?.Position.Y ?? 0;
        Lighting =
            camera.Lighting
            ?? (camera.Subject is null && scene.Lightings is [.., var last] ? last.Lighting : Lighting.Studio);
        solids.Clear();
        blended.Clear();
        places.Clear();
        candidates.Clear();
        lights.Clear();
        Shadows.Clear();
        Flats.Clear();
        subjects.Clear();
        foreach (var other in scene.Cameras)
        {
            if (other.Subject is not null)
                subjects.Add(other.Subject);
        }
    }

    private static float LiftOf(Node node, List<InFront> fronts)
    {
        foreach (var front in fronts)
        {
            if (node == front.Node || node.IsBelow(front.Node))
                return front.Lift;
        }
        return 0;
    }

    private Node? SubjectOver(Node node)
    {
        foreach (var subject in subjects)
        {
            if (node == subject || node.IsBelow(subject))
                return subject;
        }
        return null;
    }
}
