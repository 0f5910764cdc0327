using Ashfang.Engine.UI.Drawing;

namespace Ashfang.Engine.UI;

public enum FillDirection
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A widget drawn from an image, of which it can show just a share.</summary>
public abstract class Graphic(string name) : Widget(name)
{
    public float FillAmount { get; set; } = 1;
    public FillDirection FillDirection { get; set; }

    /// <summary>Fills from the other end, or the other way round.</summary>
    public bool InvertFill { get; set; }

    /// <summary>Draws the part of a piece of image that lies in the filled share of <paramref name="whole"/>.</summary>
    private protected void DrawFilled(Painter painter, Box whole, Box piece, int page, Box texels)
    {
        if (FillAmount < 1)
        {
            var axis = FillDirection == FillDirection.Vertical ? Vector2.UnitY : Vector2.UnitX;
            var empty = whole.Size * axis * (1 - FillAmount);
            var shown = piece.Intersect(
                InvertFill ? whole with { Min = whole.Min + empty } : whole with { Max = whole.Max - empty }
            );
            var (low, high) = ((shown.Min - piece.Min) / piece.Size, (shown.Max - piece.Min) / piece.Size);
            texels = new Box(
                texels.Min + texels.Size * new Vector2(low.X, 1 - high.Y),
                texels.Min + texels.Size * new Vector2(high.X, 1 - low.Y)
            );
            piece = shown;
        }
        if (piece.Size is { X: > 0, Y: > 0 })
            painter.Quad(piece, page, texels, Color, Color);
    }

    private protected void DrawWhole(Painter painter, Box area, object source)
    {
        var image = painter.Cache.Image(source, area.Size);
        if (FillDirection == FillDirection.Radial && FillAmount < 1)
            painter.Sweep(area, image, Color, FillAmount, clockwise: !InvertFill);
        else
            DrawFilled(painter, area, area, image.Page, image.Texels);
    }
}
