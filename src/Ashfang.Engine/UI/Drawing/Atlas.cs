using SkiaSharp;

namespace Ashfang.Engine.UI.Drawing;

/// <summary>A place in the atlas, in texels.</summary>
public readonly record struct AtlasRegion(int Page, int X, int Y, int Width, int Height)
{
    public Box Texels => new(new Vector2(X, Y), new Vector2(X + Width, Y + Height));
}

/// <summary>Premultiplied RGBA pixels that the window has yet to copy into its page.</summary>
public readonly record struct AtlasUpload(AtlasRegion Region, byte[] Pixels);

/// <summary>Packs rasterised glyphs, plates and sprites into a few shared pages, so that they draw in few batches.</summary>
public sealed class Atlas
{
    public const int PageSize = 2048;

    /// <summary>Anything larger is rasterised at this size and stretched.</summary>
    public const int MaxImageSize = 1600;

    /// <summary>Once more pages than this are in use, the atlas starts afresh with what is on screen.</summary>
    public const int PageBudget = 3;

    // A clear border keeps filtering from picking up the neighbours.
    private const int Border = 1;
    private const int ShelfStep = 8;

    private readonly List<AtlasRegion> shelves = [];
    private int nextShelfY;

    public int PageCount { get; private set; } = 1;
    public List<AtlasUpload> Uploads { get; } = [];

    internal void Clear()
    {
        shelves.Clear();
        Uploads.Clear();
        (PageCount, nextShelfY) = (1, 0);
    }

    internal AtlasRegion Add(int width, int height, Action<SKCanvas> draw)
    {
        var slot = Reserve(width + 2 * Border, height + 2 * Border);
        using var bitmap = new SKBitmap(slot.Width, slot.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Border, Border);
            canvas.ClipRect(new SKRect(0, 0, width, height));
            draw(canvas);
        }
        Uploads.Add(new AtlasUpload(slot, bitmap.Bytes));
        return new AtlasRegion(slot.Page, slot.X + Border, slot.Y + Border, width, height);
    }

    // A shelf is a strip of one page; its X and Width are the part still free.
    private AtlasRegion Reserve(int width, int height)
    {
        var index = shelves.FindIndex(s =>
            s.Width >= width && s.Height >= height && s.Height <= height * 1.4f + ShelfStep
        );
        if (index < 0)
        {
            var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
            if (nextShelfY + shelfHeight > PageSize)
                (PageCount, nextShelfY) = (PageCount + 1, 0);
            index = shelves.Count;
            shelves.Add(new AtlasRegion(PageCount - 1, 0, nextShelfY, PageSize, shelfHeight));
            nextShelfY += shelfHeight;
        }

        var shelf = shelves[index];
        shelves[index] = shelf with { X = shelf.X + width, Width = shelf.Width - width };
        return shelf with { Width = width, Height = height };
    }
}
