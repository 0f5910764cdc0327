/*
 * Converts colours between hex text, 0 to 255 channels and the 0 to 1 channels of Rgba, measures
 * plane distances, and eases between two values. The easing methods pass through Eased, except
 * GetEaseInOutQuint, which computes its own curve.
 */
using System.Globalization;
using Ashfang.Engine.Tweening;

namespace Ashfang.Game.App.Library;

// Geometry, colours and easing.
public static partial class FMUtil
{
    /// <summary>The distance between the points (x1, y1) and (x2, y2).</summary>
    public static float DistancePlanePoint(float x1, float x2, float y1, float y2) => float.Hypot(x1 - x2, y1 - y2);

    public static Rgba ColorPercentFromBinary(float r, float g, float b, float a) =>
        new(r / 255, g / 255, b / 255, a / 255);

    public static string ColorToHex(Rgba color) =>
        Convert.ToHexString([ToByte(color.R), ToByte(color.G), ToByte(color.B)]);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without "#" or "0x" in front.</summary>
    public static Rgba HexToColor(string text)
    {
        var digits = text.Replace("0x", "").Replace("#", "");
        // "#FF8000" leaves "FF8000", whose Channel(1) reads "80" as 128. Without eight digits
        // alpha is opaque; fewer than six throw.
        return ColorPercentFromBinary(Channel(0), Channel(1), Channel(2), digits.Length == 8 ? Channel(3) : 255);

        byte Channel(int index) =>
            byte.Parse(digits.AsSpan(2 * index, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
    }

    public static float GetEaseOutBounce(float start, float end, float t) => Eased(start, end, Ease.OutBounce, t);

    /// <summary>
    /// Both halves meet at 0.5: t = 0.25 gives 0.015625 of the way, and t = 0.75 gives 0.984375.
    /// </summary>
    public static float GetEaseInOutQuint(float start, float end, float t) =>
        float.Lerp(start, end, t < 0.5f ? MathF.Pow(2 * t, 5) / 2 : (MathF.Pow(2 * t - 2, 5) + 2) / 2);

    public static float GetEaseOutCirc(float start, float end, float t) => Eased(start, end, Ease.OutCirc, t);

    public static float GetEaseOutCubic(float start, float end, float t) => Eased(start, end, Ease.OutCubic, t);

    private static float Eased(float start, float end, Ease ease, float t) => start + (end - start) * ease.At(t);

    /// <summary>
    /// Clamping first keeps the cast from overflowing on channels outside 0 to 1; 0.5 becomes 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
