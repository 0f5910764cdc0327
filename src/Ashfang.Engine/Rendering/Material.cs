namespace Ashfang.Engine.Rendering;

/// <summary>How a mesh is laid over what is behind it.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a renderer's mesh meets the light. Materials never change, so they are shared and swapped.</summary>
public sealed record Material
{
    public static Material Default { get; } = new();

    /// <summary>Edged with the scene's rim light, which lifts a figure off the scenery.</summary>
    public static Material Actor { get; } = new() { Rim = 1 };

    public static Material Translucent { get; } = new() { Blend = Blend.Alpha };

    /// <summary>Light itself: beams, tracers and glows.</summary>
    public static Material Additive { get; } =
        new()
        {
            Blend = Blend.Additive,
            Glow = 1,
            Fog = 0,
        };

    /// <summary>Drawn in exactly its own colours.</summary>
    public static Material Unlit { get; } = new() { Glow = 1, Fog = 0 };

    /// <summary>A colour washed over the lit mesh, as strongly as its alpha.</summary>
    public Rgba Flash { get; init; } = Rgba.Clear;

    /// <summary>
    /// The share by which the lit colour is raised before <see cref="Flash"/> is washed over it. Unlike a wash, it keeps
    /// each colour's hue and the contrast between them, so a figure that lights up is still known by its colours.
    /// </summary>
    public float Brighten { get; init; }

    /// <summary>Added to every vertex's own glow.</summary>
    public float Glow { get; init; }

    public float Rim { get; init; }
    public float Fog { get; init; } = 1;
    public Blend Blend { get; init; }

    /// <summary>An actor washed with a colour, and raised by a share of its own, for the moment of a hit.</summary>
    public static Material Flashing(Rgba flash, float brighten = 0) =>
        Actor with
        {
            Flash = flash,
            Brighten = brighten,
        };
}
