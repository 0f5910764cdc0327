namespace Ashfang.Engine.UI.Text;

/// <summary>Where a line may end, in scripts with and without spaces.</summary>
internal static class LineBreaks
{
    public const char ZeroWidthSpace = '\u200B';

    private const string NeverFirst =
        "、。，．・：；？！）］｝」』】〉》〕ー～…％々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ,.:;?!)]}%»”’";
    private const string NeverLast = "（［｛「『【〈《〔([{«“‘";
    private const string EndsPhrase = "、。，：；？！";
    private const string ThaiLeadingVowels = "เแโใไ";

    public static bool IsBlank(char c) => c is ' ' or '\n' or '\u3000' or ZeroWidthSpace;

    /// <summary>
    /// Whether a line may begin at the index. A text that is <paramref name="marked"/> with zero-width spaces has had
    /// its words told apart by its author, so nothing is guessed for it.
    /// </summary>
    public static bool CanBreakBefore(ReadOnlySpan<char> text, int index, bool marked)
    {
        if (index == 0)
            return false;
        var (before, here) = (text[index - 1], text[index]);
        if (IsBlank(here) || NeverFirst.Contains(here) || NeverLast.Contains(before))
            return false;
        if (IsBlank(before) || EndsPhrase.Contains(before))
            return true;
        if (before is '-' or '—')
            return index > 1 && char.IsLetter(text[index - 2]) && char.IsLetter(here);
        if (marked)
            return false;
        if (ThaiLeadingVowels.Contains(here))
            return !ThaiLeadingVowels.Contains(before);

        // In Japanese, hiragana ends the word before it and a run of katakana is one word. Korean breaks at spaces.
        if (IsHiragana(here) || (IsKatakana(before) && IsKatakana(here)))
            return false;
        return IsUnspaced(before) || IsUnspaced(here);
    }

    private static bool IsHiragana(char c) => c is >= '\u3040' and <= '\u309F';

    private static bool IsKatakana(char c) => c is >= '\u30A0' and <= '\u30FF';

    private static bool IsUnspaced(char c) => c is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF');
}
