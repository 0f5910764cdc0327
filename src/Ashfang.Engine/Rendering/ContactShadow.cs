namespace Ashfang.Engine.Rendering;

/// <summary>A soft patch of shade on the ground under its node, which thins out as the node rises or sinks.</summary>
public sealed class ContactShadow : Visual
{
    private const float Clearance = 0.03f;
    private const float FadeHeight = 5;
    private const float FadeDepth = 0.4f;

    /// <summary>The blob fades all the way from its middle, so it is drawn wider than it looks.</summary>
    private const float Softening = 1.7f;

    public float Radius { get; set; } = 0.5f;
    public float Opacity { get; set; } = 0.7f;

    protected internal override void Draw(DrawList list)
    {
        var height = Node.Position.Y - list.GroundLevel;
        var strength = 1 - (height >= 0 ? height / FadeHeight : -height / FadeDepth);
        var center = Node.Position with { Y = list.GroundLevel + Clearance };
        var reach = Radius * Softening * Node.Scale.X;
        if (strength > 0 && list.View.Sees(center, new(reach)))
            list.Shadows.Blob(
                center,
                Vector3.UnitX * reach,
                Vector3.UnitZ * reach,
                FlatBatch.Ink(new(0.01f, 0.015f, 0.03f, Opacity * strength))
            );
    }
}
