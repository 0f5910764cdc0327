namespace Ashfang.Engine.UI;

/// <summary>The look of a <see cref="Plate"/>: a graded slab with cut corners. Lengths are canvas pixels.</summary>
public sealed record PlateStyle(Rgba Top, Rgba Bottom)
{
    /// <summary>How much is cut off the top-left and bottom-right corners.</summary>
    public float Cut { get; init; }

    /// <summary>How much is cut off the other two corners.</summary>
    public float MinorCut { get; init; }

    /// <summary>How far the top leans to the right of the bottom.</summary>
    public float Slant { get; init; }

    /// <summary>Round ends instead of cut corners; a square plate becomes a disc.</summary>
    public bool Round { get; init; }

    public float EdgeWidth { get; init; }
    public Rgba Edge { get; init; }

    /// <summary>The edge's colour at the bottom, when it differs from the top.</summary>
    public Rgba? EdgeBottom { get; init; }

    /// <summary>The strength of a sheen on the upper half.</summary>
    public float Gloss { get; init; }

    /// <summary>The height of a dark strip along the bottom, which makes the plate stand out like a key.</summary>
    public float Lip { get; init; }

    /// <summary>How far the shadow spreads. In a bright colour it is a glow.</summary>
    public float Shadow { get; init; }
    public Rgba ShadowColor { get; init; } = new(0, 0, 0, 0.55f);
    public float ShadowDrop { get; init; }
}
