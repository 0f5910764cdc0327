using Ashfang.Engine.UI.Drawing;

namespace Ashfang.Engine.UI;

/// <summary>Shows one of the game's SVG sprites, or a <see cref="UI.Picture"/>, as large as fits its rectangle.</summary>
public sealed class Sprite(string name) : Graphic(name)
{
    /// <summary>The sprite's file name without folder or extension. Empty shows nothing.</summary>
    public string Image { get; set; } = "";

    /// <summary>Shown in place of <see cref="Image"/> when set.</summary>
    public Picture? Picture { get; set; }

    /// <summary>Off, the image is distorted to cover the whole rectangle.</summary>
    public bool KeepsAspect { get; set; } = true;

    public Vector2 NaturalSize => Picture is { } p ? new Vector2(p.Width, p.Height) : SpriteLibrary.SizeOf(Image);

    /// <summary>Sets the height, and the width that the image's shape calls for.</summary>
    public void FitHeight(float height)
    {
        var natural = NaturalSize;
        Size = new Vector2(natural.Y > 0 ? height * natural.X / natural.Y : height, height);
    }

    internal override void Draw(Painter painter)
    {
        var natural = NaturalSize;
        if (natural.X <= 0 || natural.Y <= 0)
            return;
        var size = KeepsAspect ? natural * Math.Min(Width / natural.X, Height / natural.Y) : Size;
        DrawWhole(painter, Box.Around(Vector2.Zero, size), Picture ?? (object)Image);
    }
}
