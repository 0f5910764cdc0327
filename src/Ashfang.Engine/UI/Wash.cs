using Ashfang.Engine.UI.Drawing;

namespace Ashfang.Engine.UI;

/// <summary>A rectangle of flat or graded colour. It has no texture, so it is the cheap way to cover a large area.</summary>
public sealed class Wash : Widget
{
    public Wash(string name, Rgba color)
        : base(name) => Color = color;

    /// <summary>The colour at the bottom, or at the right when the wash is <see cref="Sideways"/>.</summary>
    public Rgba? FadeTo { get; set; }
    public bool Sideways { get; set; }

    internal override bool IsClear => base.IsClear && FadeTo is not { A: > 0 };

    internal override void Draw(Painter painter)
    {
        var end = FadeTo ?? Color;
        painter.Wash(Bounds, Color, Sideways ? Color : end, end, Sideways ? end : Color);
    }
}
