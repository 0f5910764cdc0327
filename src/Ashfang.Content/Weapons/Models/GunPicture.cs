/*
 * Collects a gun's parts as SVG elements and writes them out as one picture. Outline and Circle
 * are called in drawing order, and both use Place, which turns y over, since SVG counts it
 * downwards, and widens the bounds. Svg frames the gun by those bounds, writes a gradient for each
 * paint used and the parts once as a group, and then draws the group twice: a thick light stroke
 * beneath a thin dark one.
 */
using System.Globalization;
using System.Reflection;
using System.Text;
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Weapons.Models;

/// <summary>
/// The gun's picture on the screens, drawn from the same sketch as its model: each part from the side, filled with the
/// band of light and shadow of its finish and outlined twice.
/// </summary>
internal sealed class GunPicture
{
    /// <summary>The width in sketch units of the smallest picture, so that a pistol is not drawn as large as a rifle.</summary>
    private const float LeastWidth = 88;
    /// <summary>
    /// Leaves room for the outer half of the light stroke, 0.0147 of the width: about 2.3 for a
    /// frame 156 wide.
    /// </summary>
    private const float Margin = 4;
    private const int PixelWidth = 256;
    private const int PixelHeight = 128;
    private const double Highlight = 0.3;
    private const double Sheen = 0.08;
    private const double Shadow = 0.76;

    /// <summary>
    /// Looks a finish up by its value, so two equal finishes would be a duplicate key and throw
    /// when this class is first used.
    /// </summary>
    private static readonly Dictionary<Paint, string> FinishNames = typeof(GunFinish)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .ToDictionary(field => (Paint)field.GetValue(null)!, field => field.Name);

    private readonly List<(Paint Paint, string Element)> parts = [];
    /// <summary>
    /// Start reversed, so that the first point sets all four. Top and bottom are in SVG's
    /// direction, with y already turned over.
    /// </summary>
    private float left = float.MaxValue,
        right = float.MinValue,
        top = float.MaxValue,
        bottom = float.MinValue;

    /// <summary>A closed outline, in sketch units with y up.</summary>
    public void Outline(Paint paint, IEnumerable<Vector2> points, bool stroked = true)
    {
        // Place also widens the bounds, which happens as Join runs through the points.
        var path = string.Join(' ', points.Select(point => Place(point.X, point.Y)));
        // A part's own stroke="none" wins over the stroke it would inherit from the two uses in
        // Svg.
        parts.Add(
            (paint, $"<path d=\"M{path}Z\" fill=\"url(#{NameOf(paint)})\"{(stroked ? "" : " stroke=\"none\"")}/>")
        );
    }

    public void Circle(Paint paint, float z, float y, float radius)
    {
        // Called for the bounds only; the text is dropped.
        Place(z - radius, y - radius);
        Place(z + radius, y + radius);
        parts.Add(
            (
                paint,
                $"<circle cx=\"{Number(z)}\" cy=\"{Number(-y)}\" r=\"{Number(radius)}\" fill=\"url(#{NameOf(paint)})\"/>"
            )
        );
    }

    public string Svg()
    {
        // The frame is twice as wide as high, like the pixels, so the larger of the width and the
        // doubled height counts. ScrapNine spans z -8 to 33 and y -10 to 19: 41 + 8 = 49 and 2 *
        // (29 + 8) = 74 are both under 88, so it gets 88 by 44.
        var width = Math.Max(Math.Max(right - left + 2 * Margin, 2 * (bottom - top + 2 * Margin)), LeastWidth);
        var height = width / 2;
        // Centres the gun in the frame, whichever side had to grow.
        var (x, y) = ((left + right) / 2 - width / 2, (top + bottom) / 2 - height / 2);

        var svg = new StringBuilder();
        svg.Append(
            CultureInfo.InvariantCulture,
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" xmlns:xlink=\"http://www.w3.org/1999/xlink\" width=\"{PixelWidth}\" height=\"{PixelHeight}\" viewBox=\"{Number(x)} {Number(y)} {Number(width)} {Number(height)}\">\n"
        );
        svg.Append("  <defs>\n");
        // Sorted by name, so that the order of the gradients does not depend on the order of
        // drawing.
        foreach (var paint in parts.Select(part => part.Paint).Distinct().OrderBy(NameOf, StringComparer.Ordinal))
            svg.Append(Band(paint));
        svg.Append("    <g id=\"gun\" stroke-linejoin=\"round\">\n");
        foreach (var (_, element) in parts)
            svg.Append("      ").Append(element).Append('\n');
        svg.Append("    </g>\n  </defs>\n");
        // Both strokes are shares of the width, so they come out equally thick in pixels for a
        // pistol and a rifle. At width 88 they are 2.6 and 0.8.
        svg.Append(
            CultureInfo.InvariantCulture,
            $"  <use xlink:href=\"#gun\" stroke=\"#d9d2c0\" stroke-width=\"{Stroke(width * 0.0294f)}\"/>\n"
        );
        svg.Append(
            CultureInfo.InvariantCulture,
            $"  <use xlink:href=\"#gun\" stroke=\"#14161b\" stroke-width=\"{Stroke(width / 110)}\"/>\n"
        );
        svg.Append("</svg>\n");
        return svg.ToString();
    }

    private static string NameOf(Paint paint) =>
        FinishNames.TryGetValue(paint, out var name)
            ? name
            : throw new InvalidOperationException($"A gun's picture uses the colours of {nameof(GunFinish)} only.");

    /// <summary>A lit top edge, the finish itself, and the shadow underneath.</summary>
    private static string Band(Paint paint)
    {
        var (r, g, b) = (Channel(paint.Color.R), Channel(paint.Color.G), Channel(paint.Color.B));
        // Moves each channel towards white by the share; 0 leaves the finish as it is. A channel
        // of 100 at 0.3 gives 146.5, which Hex cuts to 146.
        string Lit(double share) => Hex(r + (255 - r) * share, g + (255 - g) * share, b + (255 - b) * share);
        // Two stops at the same offset make a hard edge instead of a blend. The gradient runs down
        // each part's own box, so a small part gets all the bands too.
        return $"    <linearGradient id=\"{NameOf(paint)}\" x2=\"0\" y2=\"1\">"
            + $"<stop offset=\".22\" stop-color=\"{Lit(Highlight)}\"/><stop offset=\".22\" stop-color=\"{Lit(Sheen)}\"/>"
            + $"<stop offset=\".72\" stop-color=\"{Lit(0)}\"/><stop offset=\".72\" stop-color=\"{Hex(r * Shadow, g * Shadow, b * Shadow)}\"/>"
            + "</linearGradient>\n";
    }

    /// <summary>
    /// Expects 0 to 1; more would give Hex a number of three digits.
    /// </summary>
    private static int Channel(float value) => (int)MathF.Round(value * 255);

    private static string Hex(double r, double g, double b) => $"#{(int)r:x2}{(int)g:x2}{(int)b:x2}";

    /// <summary>To a hundredth of a centimetre, and never "-0".</summary>
    private static string Number(float value) => (MathF.Round(value, 2) + 0f).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Two significant digits, with a point whatever the culture.
    /// </summary>
    private static string Stroke(float value) => value.ToString("G2", CultureInfo.InvariantCulture);

    private string Place(float z, float y)
    {
        (left, right, top, bottom) = (Math.Min(left, z), Math.Max(right, z), Math.Min(top, -y), Math.Max(bottom, -y));
        return $"{Number(z)},{Number(-y)}";
    }
}
