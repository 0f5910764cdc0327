using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Ashfang.Engine.UI.Drawing;

/// <summary>The SVG files under content/Sprites, known by file name alone.</summary>
public static class SpriteLibrary
{
    private static readonly Lazy<Dictionary<string, string>> Files = new(ListFiles);
    private static readonly ConcurrentDictionary<string, Vector2> Sizes = new();

    /// <summary>Each file is parsed once, however many sizes it is drawn at; a picture can be drawn on any thread.</summary>
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture?>> Pictures = new();

    public static bool Has(string name) => Files.Value.ContainsKey(name);

    /// <summary>The size of the picture's view box, or zero when there is no such sprite.</summary>
    public static Vector2 SizeOf(string name) => Has(name) ? Sizes.GetOrAdd(name, ReadSize) : Vector2.Zero;

    /// <summary>The sprite as a square PNG file, for the window's icon.</summary>
    public static byte[] ToPng(string name, int size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size, size));
        Draw(name, surface.Canvas, size, size);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }

    /// <summary>Parses every sprite that has not been, so that none has to be when it is first drawn.</summary>
    public static void ParseAll()
    {
        foreach (var name in Files.Value.Keys)
            _ = PictureOf(name);
    }

    internal static void Draw(string name, SKCanvas canvas, int width, int height)
    {
        if (PictureOf(name) is not { } picture)
            return;
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    private static SKPicture? PictureOf(string name) =>
        Pictures.GetOrAdd(name, file => new Lazy<SKPicture?>(() => Parse(Files.Value[file]))).Value;

    /// <summary>The drawing of the file, recorded apart from the parser, which can then be let go.</summary>
    private static SKPicture? Parse(string file)
    {
        using var svg = new SKSvg();
        if (svg.Load(file) is not { } parsed)
            return null;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    private static Dictionary<string, string> ListFiles()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "content", "Sprites");
        var files = new Dictionary<string, string>();
        if (Directory.Exists(folder))
        {
            foreach (var file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
                files[Path.GetFileNameWithoutExtension(file)] = file;
        }
        return files;
    }

    // Layout needs sizes without a window, and the root element gives them far more cheaply than a full parse.
    private static Vector2 ReadSize(string name)
    {
        using var reader = XmlReader.Create(Files.Value[name]);
        reader.MoveToContent();
        return
            reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                is [_, _, var width, var height]
            ? new Vector2(Number(width), Number(height))
            : new Vector2(Number(reader.GetAttribute("width")), Number(reader.GetAttribute("height")));
    }

    private static float Number(string? text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
