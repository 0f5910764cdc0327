using Ashfang.Engine.UI;
using Ashfang.Game.App;

namespace Ashfang.Game.Data;

/// <summary>Gives bold labels the Devanagari font while the language is Hindi, and their own font back afterwards.</summary>
public sealed class LabelFontChanger : Singleton<LabelFontChanger>
{
    private readonly Font hindiFont = Font.FromResource("Font/NotoSansDevanagari-Light");
    private readonly Font defaultFont = Font.FromResource("Font/NotoSans-Bold");

    public Font GetHindiFont() => hindiFont;

    public Font GetDefaultFont() => defaultFont;

    public void ChangeFont(Label label) => label.Font = hindiFont;

    /// <summary>From now on, a label whose text changes gets the font of this language.</summary>
    internal static void Follow(LanguageItem language)
    {
        UiSystem.Current.Language = language.Tag;
        UiSystem.Current.BeforeTextChange = language.langCode == LanguageItem.Hindi ? SwapToHindi : SwapToDefault;
    }

    private static void SwapToHindi(Label label)
    {
        if (label.Font.Name.Contains("NotoSans-Bold", StringComparison.Ordinal))
            Instance.ChangeFont(label);
    }

    private static void SwapToDefault(Label label)
    {
        if (label.Font.Name.Contains("Devanagari", StringComparison.Ordinal))
            label.Font = Instance.GetDefaultFont();
    }
}
