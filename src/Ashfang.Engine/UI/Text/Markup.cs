/*
 * Turns marked-up text into two parallel lists, a character and its colour at each index. Parse
 * scans once, keeping the colours of open spans on a small stack, so closing an inner span brings
 * back the outer colour. Tags leave no entry, so list indices can differ from those of the source
 * text.
 */
using System.Globalization;

namespace Ashfang.Engine.UI.Text;

/// <summary>Reads <c>[RRGGBB]coloured[-]</c> spans. Any other bracket is ordinary text.</summary>
internal static class Markup
{
    /// <summary>The colour of a character outside every span.</summary>
    public const int Plain = -1;

    private const int TagLength = 8;
    private const int MaxDepth = 8;

    /// <summary>Fills the two lists with the visible characters and the colour of each.</summary>
    public static void Parse(
        ReadOnlySpan<char> text,
        bool capitals,
        string language,
        List<char> chars,
        List<int> colors
    )
    {
        chars.Clear();
        colors.Clear();
        Span<int> open = stackalloc int[MaxDepth];
        var depth = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i..].StartsWith("[-]"))
            {
                depth = Math.Max(0, depth - 1);
                i += 2;
            }
            else if (TryReadColor(text[i..], out var rgb))
            {
                // At full depth a further tag overwrites the top entry: a ninth open colour
                // replaces the eighth.
                depth = Math.Min(depth + 1, MaxDepth);
                open[depth - 1] = rgb;
                i += TagLength - 1;
            }
            else if (text[i] != '\r')
            {
                // The capital of ß is two letters, and the loop below gives each a colour to keep
                // the lists equally long.
                if (capitals && text[i] == 'ß')
                    chars.Add('S');
                chars.Add(capitals ? Capital(text[i], language) : text[i]);
                while (colors.Count < chars.Count)
                    colors.Add(depth > 0 ? open[depth - 1] : Plain);
            }
        }
    }

    private static bool TryReadColor(ReadOnlySpan<char> text, out int rgb)
    {
        rgb = 0;
        // The pattern ensures eight characters before the slice. The hex style accepts no sign or
        // spaces, so "[ 12345]" stays text.
        return text is ['[', _, _, _, _, _, _, ']', ..]
            && int.TryParse(text[1..7], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out rgb);
    }

    private static char Capital(char letter, string language) =>
        letter switch
        {
            'ß' => 'S',
            'ı' => 'I',
            'i' when language == "tr" => 'İ',
            _ => char.ToUpperInvariant(letter),
        };
}
