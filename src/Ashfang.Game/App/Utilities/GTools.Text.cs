using System.Globalization;
using System.Xml.Linq;

namespace Ashfang.Game.App;

/// <summary>The game's static toolbox, one file for each topic. This one formats and parses text.</summary>
public static partial class GTools
{
    public static string WithThousands(long amount) => TryStringFormat("{0:#,##0}", amount);

    /// <summary>The formatted text, or the empty text when the format does not fit the argument.</summary>
    public static string TryStringFormat(string? format, object? argument) => TryStringFormat(format, [argument]);

    /// <summary>The formatted text, or the empty text when the format does not fit the arguments.</summary>
    public static string TryStringFormat(string? format, params object?[] arguments)
    {
        try
        {
            return format is null ? "" : string.Format(CultureInfo.CurrentCulture, format, arguments);
        }
        catch (FormatException)
        {
            return "";
        }
    }

    public static string GetPrefabNameByPath(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>The pieces between the separators (see <see cref="GCVs"/>), without the empty ones.</summary>
    public static string[] SplitList(string text, char[] separators) =>
        text.Split(separators, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The number, or 0 for any other text. Like its siblings it reads the same in every culture.</summary>
    public static int ParseInt(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static short ParseShort(string? text) =>
        short.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : default;

    public static long ParseLong(string? text) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static float ParseFloat(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : 0;

    public static string XmlInnerTextOrEmpty(XElement? element) => element?.Value ?? "";

    public static string MethodName(Delegate target) => target.Method.Name;
}
