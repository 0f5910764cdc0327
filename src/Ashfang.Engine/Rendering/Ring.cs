namespace Ashfang.Engine.Rendering;

/// <summary>One level cross-section of a lofted shape.</summary>
/// <param name="Center">Where it lies; rings are usually stacked along y.</param>
/// <param name="Width">Its full extent in x.</param>
/// <param name="Depth">Its full extent in z.</param>
/// <param name="Paint">The paint from this ring on, if it changes here.</param>
public readonly record struct Ring(Vector3 Center, float Width, float Depth, Paint? Paint = null)
{
    public Ring(float y, float width, float depth, Paint? paint = null)
        : this(new Vector3(0, y, 0), width, depth, paint) { }
}
