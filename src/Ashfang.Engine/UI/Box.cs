/*
 * Rectangle arithmetic on two corners, which expects Min to be no greater than Max on either axis.
 */
namespace Ashfang.Engine.UI;

/// <summary>An upright rectangle.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;

    public static Box Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Boxes that merely share an edge do not overlap, though Contains counts points on the edge.
    /// </summary>
    public bool Overlaps(Box other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>
    /// Boxes that lie apart give Min beyond Max, which contains no point: 0 to 1 with 2 to 3 gives
    /// 2 to 1.
    /// </summary>
    public Box Intersect(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Box Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest upright rectangle round this one once it is transformed.</summary>
    public Box Transform(in Matrix3x2 m)
    {
        var half = Size / 2;
        var reach = Vector2.Abs(new Vector2(m.M11, m.M12)) * half.X + Vector2.Abs(new Vector2(m.M21, m.M22)) * half.Y;
        return Around(Vector2.Transform(Center, m), reach * 2);
    }
}
