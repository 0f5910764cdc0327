using System.Collections.Concurrent;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Ashfang.Engine.UI.Text;

/// <summary>One installed font face, opened once for both shaping and outlines. Safe to share between threads.</summary>
internal sealed class Typeface
{
    /// <summary>Shaped positions are in this many units to the em.</summary>
    public const int Units = 2048;

    private static readonly ConcurrentDictionary<(string Family, int Weight), Lazy<Typeface>> Opened = new();

    private Typeface(SKTypeface face)
    {
        Outlines = face;
        using var blob = face.OpenStream(out var index).ToHarfBuzzBlob();
        using var shapingFace = new HarfBuzzSharp.Face(blob, index);
        Shaping = new HarfBuzzSharp.Font(shapingFace);
        Shaping.SetScale(Units, Units);
        Shaping.SetFunctionsOpenType();
    }

    public SKTypeface Outlines { get; }
    public HarfBuzzSharp.Font Shaping { get; }

    public static Typeface Of(SKTypeface face) =>
        Opened.GetOrAdd((face.FamilyName, face.FontWeight), _ => new Lazy<Typeface>(() => new Typeface(face))).Value;

    public bool Has(int codePoint) => Shaping.TryGetNominalGlyph(codePoint, out _);
}
