namespace Ashfang.Game.Data;

/// <summary>A supported language.</summary>
/// <param name="langCode">Its code, which is also its column in the text table.</param>
/// <param name="systemLanguage">The device language that selects it at the first start; empty for none.</param>
public sealed record LanguageItem(string langCode, string systemLanguage)
{
    public const string English = "EN";
    public const string Hindi = "HI";

    /// <summary>In the order that the settings screen steps through them.</summary>
    public static readonly IReadOnlyList<LanguageItem> All =
    [
        new(English, "en"),
        new("KO", "ko"),
        new("JA", "ja"),
        new("Zh-Hans", "zh-Hans"),
        new("Zh-Hant", "zh-Hant"),
        new("DE", "de"),
        new("IT", "it"),
        new("ES", "es"),
        new("FR", "fr"),
        new("ID", "id"),
        new("PT-BR", "pt"),
        new("VI", "vi"),
        new("TR", "tr"),
        new("TH", "th"),
        new("RU", "ru"),
        new(Hindi, ""),
    ];

    /// <summary>The standard language tag, by which text is shaped and given its fonts.</summary>
    public string Tag => langCode == Hindi ? "hi" : systemLanguage;

    /// <summary>The device language of a locale such as "de_AT"; Chinese is told apart by its script or region.</summary>
    public static string SystemLanguageOf(string locale)
    {
        var tags = locale.ToLowerInvariant().Split('_', '-', '.');
        if (tags[0] != "zh")
            return tags[0];

        var isTraditional = !tags.Contains("hans") && tags.Any(tag => tag is "hant" or "tw" or "hk" or "mo");
        return isTraditional ? "zh-Hant" : "zh-Hans";
    }
}
