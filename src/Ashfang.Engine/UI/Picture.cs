using SkiaSharp;

namespace Ashfang.Engine.UI;

/// <summary>A bitmap that arrives while the game runs, as opposed to a sprite that ships with it.</summary>
public sealed class Picture
{
    private Picture(SKImage image) => Image = image;

    public int Width => Image.Width;
    public int Height => Image.Height;
    internal SKImage Image { get; }

    /// <summary>Reads a PNG or JPEG file; null when the bytes are neither.</summary>
    public static Picture? Decode(byte[] file) =>
        file.Length > 0 && SKImage.FromEncodedData(file) is { } image ? new Picture(image) : null;
}
