namespace Ashfang.Engine.Rendering;

/// <summary>A soft disc of light around its node that always faces the camera.</summary>
public sealed class Halo : Visual
{
    public Rgba Color { get; set; } = Rgba.White;
    public float Radius { get; set; } = 0.5f;

    protected internal override void Draw(DrawList list) => list.AddHalo(Node.Position, Radius * Node.Scale.X, Color);
}
