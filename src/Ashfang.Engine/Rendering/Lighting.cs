namespace Ashfang.Engine.Rendering;

/// <summary>The light and air of a scene.</summary>
public sealed record Lighting
{
    /// <summary>A warm key against cool shade, without fog: for models on show and scenes with no set.</summary>
    public static Lighting Studio { get; } = new();

    /// <summary>Points from the scene towards the key light.</summary>
    public Vector3 KeyDirection
    {
        get;
        init => field = Vector3.Normalize(value);
    } = Vector3.Normalize(new(0.55f, 0.62f, -0.56f));

    public Rgba Key { get; init; } = new(0.72f, 0.6f, 0.46f);

    /// <summary>The ambient light on facets that face up.</summary>
    public Rgba Sky { get; init; } = new(0.56f, 0.62f, 0.72f);

    /// <summary>The ambient light on facets that face down.</summary>
    public Rgba Ground { get; init; } = new(0.36f, 0.35f, 0.42f);

    public Vector3 RimDirection
    {
        get;
        init => field = Vector3.Normalize(value);
    } = Vector3.Normalize(new(-0.7f, 0.55f, 0.45f));
    public Rgba Rim { get; init; } = new(0.3f, 0.42f, 0.5f);

    /// <summary>Also the colour behind everything.</summary>
    public Rgba Fog { get; init; } = Rgba.Hex(0x14161C);

    /// <summary>The distance from the camera at which fog begins.</summary>
    public float FogStart { get; init; } = 14;

    /// <summary>How fast it thickens: half of what is left of a colour is lost over the first 1 / density units.</summary>
    public float FogDensity { get; init; }

    /// <summary>The key and ambient light that fall on a facet.</summary>
    public Vector3 LightOn(Vector3 normal, float keyShare = 1) =>
        Vector3.Lerp(Ground.Channels, Sky.Channels, normal.Y * 0.5f + 0.5f)
        + Key.Channels * (keyShare * Math.Max(Vector3.Dot(normal, KeyDirection), 0));
}
