namespace Ashfang.Engine.Rendering;

/// <summary>A lamp at its node: a muzzle flash, a fire. Only the few that matter most to the view are lit at a time.</summary>
public sealed class PointLight : Visual
{
    public Rgba Color { get; set; } = new(1, 0.7f, 0.35f);

    /// <summary>The distance at which its light ends.</summary>
    public float Range { get; set; } = 5;

    public float Intensity { get; set; } = 1;

    protected internal override void Draw(DrawList list) =>
        list.AddLight(new(Node.Position, Color.Shade(Intensity), Range));
}
