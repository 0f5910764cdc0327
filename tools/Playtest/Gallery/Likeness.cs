using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ashfang.Playtest.Gallery;

/// <summary>
/// A gallery picture reduced to the mean colour of each block of pixels: small enough to keep in the repository, and
/// still changed by a caption of other words or a shift of tint.
/// </summary>
public sealed class Likeness
{
    /// <summary>Each side of a block, in pixels of a 1280×720 picture.</summary>
    public const int Block = 8;

    /// <summary>A block's mean may round the other way when a few pixels change by a step.</summary>
    public const int Tolerance = 1;

    private const int Channels = 3;

    /// <summary>Parts of a picture that differ on every run by design, painted over before they are compared.</summary>
    private static readonly Mask[] RandomByDesign =
    [
        // The player's id is drawn anew for every profile.
        new("lobby-settings-", new SKRectI(1000, 326, 1216, 366)),
    ];

    /// <summary>
    /// Pictures that two runs of one build have drawn apart, and how many blocks they may differ in. After a minute
    /// of wandering, the street's zombies stood a pixel apart in some runs, 3 blocks by up to 3 steps; the cause is
    /// not yet found.
    /// </summary>
    private static readonly Dictionary<string, int> Unsteady = new(StringComparer.Ordinal)
    {
        ["lobby-street-3"] = 6,
        ["lobby-street-4"] = 6,
    };

    private readonly byte[] means;

    private Likeness(int width, int height, byte[] means) => (Width, Height, this.means) = (width, height, means);

    public int Width { get; }
    public int Height { get; }

    /// <summary>Averages every block of the picture saved at that path; its sides must be multiples of <see cref="Block"/>.</summary>
    public static Likeness OfPicture(string path, string name)
    {
        using var picture = Decode(path);
        if (picture.Width % Block != 0 || picture.Height % Block != 0)
            throw new ArgumentException($"{name}: a picture of {picture.Width}×{picture.Height} is not whole blocks.");
        var (width, height) = (picture.Width / Block, picture.Height / Block);
        var pixels = picture.GetPixelSpan();
        var sums = new int[width * height * Channels];
        for (var y = 0; y < picture.Height; y++)
        for (var x = 0; x < picture.Width; x++)
        {
            var (from, to) = ((y * picture.Width + x) * 4, (y / Block * width + x / Block) * Channels);
            for (var channel = 0; channel < Channels; channel++)
                sums[to + channel] += pixels[from + channel];
        }
        const int Pixels = Block * Block;
        var likeness = new Likeness(width, height, [.. sums.Select(sum => (byte)((sum + Pixels / 2) / Pixels))]);
        foreach (var mask in RandomByDesign)
            if (name.StartsWith(mask.Prefix, StringComparison.Ordinal))
                likeness.Paint(mask.Area);
        return likeness;
    }

    /// <summary>Reads a likeness that <see cref="Write"/> saved.</summary>
    public static Likeness Read(string path)
    {
        using var bitmap = Decode(path);
        var pixels = bitmap.GetPixelSpan();
        var means = new byte[bitmap.Width * bitmap.Height * Channels];
        for (var pixel = 0; pixel < bitmap.Width * bitmap.Height; pixel++)
        for (var channel = 0; channel < Channels; channel++)
            means[pixel * Channels + channel] = pixels[pixel * 4 + channel];
        return new Likeness(bitmap.Width, bitmap.Height, means);
    }

    /// <summary>How many changed blocks the picture of that name may have and still look as approved.</summary>
    public static int AllowedChanges(string name) => Unsteady.GetValueOrDefault(name);

    /// <summary>Writes it as a PNG; the same likeness always gives the same bytes.</summary>
    public void Write(string path)
    {
        using var bitmap = ToBitmap(Width, Height, (x, y) => ColourAt(x, y));
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Which blocks differ from <paramref name="approved"/> by more than the tolerance; all of them when the sizes differ.</summary>
    public bool[] ChangedFrom(Likeness approved)
    {
        var changed = new bool[Width * Height];
        var sameSize = approved.Width == Width && approved.Height == Height;
        for (var block = 0; block < changed.Length; block++)
            changed[block] =
                !sameSize
                || Enumerable
                    .Range(block * Channels, Channels)
                    .Any(at => Math.Abs(means[at] - approved.means[at]) > Tolerance);
        return changed;
    }

    /// <summary>
    /// The approved likeness, this one, and this one again with its changed blocks in red, side by side and enlarged,
    /// so that a developer sees at once what moved.
    /// </summary>
    public void WriteDifference(Likeness approved, bool[] changed, string path)
    {
        const int Zoom = 4;
        const int Gap = 8;
        var panel = Width * Zoom + Gap;
        using var bitmap = ToBitmap(
            panel * 3 - Gap,
            Height * Zoom,
            (x, y) =>
            {
                var (which, bx, by) = (x / panel, x % panel / Zoom, y / Zoom);
                if (x % panel >= Width * Zoom)
                    return SKColors.Black;
                return which switch
                {
                    0 when bx < approved.Width && by < approved.Height => approved.ColourAt(bx, by),
                    0 => SKColors.Black,
                    1 => ColourAt(bx, by),
                    _ when changed[by * Width + bx] => SKColors.Red,
                    _ => Dimmed(ColourAt(bx, by)),
                };
            }
        );
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private static SKBitmap Decode(string path)
    {
        using var codec = SKCodec.Create(path) ?? throw new IOException($"{path} is not a picture.");
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return SKBitmap.Decode(codec, info) ?? throw new IOException($"{path} cannot be read.");
    }

    private SKColor ColourAt(int x, int y)
    {
        var at = (y * Width + x) * Channels;
        return new SKColor(means[at], means[at + 1], means[at + 2]);
    }

    private static SKColor Dimmed(SKColor colour) =>
        new((byte)(colour.Red / 3), (byte)(colour.Green / 3), (byte)(colour.Blue / 3));

    private void Paint(SKRectI area)
    {
        for (var y = area.Top / Block; y < Math.Min(Height, (area.Bottom + Block - 1) / Block); y++)
        for (var x = area.Left / Block; x < Math.Min(Width, (area.Right + Block - 1) / Block); x++)
        for (var channel = 0; channel < Channels; channel++)
            means[(y * Width + x) * Channels + channel] = 0;
    }

    private static SKBitmap ToBitmap(int width, int height, Func<int, int, SKColor> colourAt)
    {
        // Set one pixel at a time, a difference picture of a whole screen took about a second.
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var bytes = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var (colour, at) = (colourAt(x, y), (y * width + x) * 4);
            (bytes[at], bytes[at + 1], bytes[at + 2], bytes[at + 3]) = (colour.Red, colour.Green, colour.Blue, 255);
        }
        Marshal.Copy(bytes, 0, bitmap.GetPixels(), bytes.Length);
        return bitmap;
    }

    private sealed record Mask(string Prefix, SKRectI Area);
}
