using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Scenery;

/// <summary>The sky, air and light of a set. Colours are 0xRRGGBB.</summary>
internal sealed record Mood
{
    public required (int Horizon, int Middle, int Zenith) Sky { get; init; }

    /// <summary>The sun or moon: degrees right of straight ahead, degrees up, and its radius in degrees (0 for only a glow).</summary>
    public required (float Bearing, float Height, float Size, int Disc, int Glow) Sun { get; init; }

    public required (int Lit, int Dark) Clouds { get; init; }
    public bool HasStars { get; init; }
    public bool HasEmbers { get; init; }

    /// <summary>The air is the first colour close by and high up, and the second far off along the ground.</summary>
    public required (int Near, int Far) Haze { get; init; }

    /// <summary>The depth at which half of a colour is lost to the haze.</summary>
    public float HazeDepth { get; init; } = 30;

    /// <summary>The key light on the scenery; it may be brighter than white.</summary>
    public required Rgba Key { get; init; }

    /// <summary>What lights the scenery's shadows.</summary>
    public required Rgba Ambient { get; init; }

    public int Windows { get; init; } = 0xFFC069;
    public int Lamps { get; init; } = 0xFFC98A;

    /// <summary>The edge light on actors.</summary>
    public required Rgba Rim { get; init; }

    /// <summary>Actors are lit from the front, brighter and whiter than the set, so that they keep their colours in any of them.</summary>
    public Lighting ActorLighting =>
        new()
        {
            Key = Rgba.Lerp(Lighting.Studio.Key, Key, 0.22f),
            Sky = Rgba.Lerp(Lighting.Studio.Sky.Shade(1.12f), Ambient, 0.22f),
            Ground = Rgba.Lerp(Lighting.Studio.Ground.Shade(1.12f), Ambient, 0.22f),
            Rim = Rim,
            Fog = Rgba.Hex(Haze.Near),
            FogDensity = 1 / HazeDepth,
        };
}
