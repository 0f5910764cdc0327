using Ashfang.Game.Platform;
using Ashfang.Game.Profile;

namespace Ashfang.Game.Data;

// The choice of language and its texts.
public sealed partial class DataMgr
{
    public readonly List<LanguageItem> languages = [];

    private readonly Dictionary<string, string> _langPack = [];
    private readonly List<string> _loadingTipPack = [];
    private readonly List<string> _resultTipPack = [];

    public string langCode { get; private set; } = "";

    /// <summary>Text keys of the tips on the loading screen.</summary>
    public IReadOnlyList<string> loadingTipPack => _loadingTipPack;

    /// <summary>Text keys of the tips on the result screen.</summary>
    public IReadOnlyList<string> resultTipPack => _resultTipPack;

    /// <summary>The key's text in the current language, or the key itself when it has none.</summary>
    public string GetLang(string key) => _langPack.GetValueOrDefault(key, key);

    /// <inheritdoc cref="GetLang"/>
    public string GetLangWithOutLog(string key) => GetLang(key);

    /// <summary>The language of exactly that code, else English.</summary>
    public LanguageItem GetSettingLanguage(string code) =>
        languages.Find(language => language.langCode == code) ?? LanguageItem.All[0];

    /// <summary>Takes the stored language, or the device's when none is stored.</summary>
    public void LoadLanguage()
    {
        languages.Clear();
        languages.AddRange(LanguageItem.All);

        var stored = SecurityPlayerPrefs.GetString(PrefsKeys.KeyLanguage, "");
        Choose(GetSettingLanguage(stored == "" ? DeviceLanguageCode() : stored));
    }

    /// <summary>Steps to the next language. The caller then runs <see cref="LoadLangPackXML"/> for its texts.</summary>
    public LanguageItem ChangeNextLanguage()
    {
        var index = languages.FindIndex(language => language.langCode == langCode);
        return Choose(LanguageItem.All[(index + 1) % LanguageItem.All.Count]);
    }

    public IEnumerator<Wait> LoadLangPackXML(string code) =>
        LoadTable(DesignTable.Lang, row => ReadText(row, code), ClearTexts);

    private string DeviceLanguageCode()
    {
        var device = LanguageItem.SystemLanguageOf(World.Current.Service<IDevice>().Locale);
        var match = languages.Find(language => device != "" && language.systemLanguage == device);
        return match?.langCode ?? LanguageItem.English;
    }

    private LanguageItem Choose(LanguageItem language)
    {
        langCode = language.langCode;
        SecurityPlayerPrefs.SetString(PrefsKeys.KeyLanguage, langCode);
        LabelFontChanger.Follow(language);
        return language;
    }

    private void ClearTexts()
    {
        _langPack.Clear();
        _loadingTipPack.Clear();
        _resultTipPack.Clear();
    }

    private void ReadText(TableRow row, string code)
    {
        var key = row.Optional("KEY").Text.Trim();
        if (key == "" || !row.Has(code) || !_langPack.TryAdd(key, row[code].Text.Trim().Replace(@"\n", "\n")))
            return;

        if (key.StartsWith("Tip_Loading", StringComparison.Ordinal))
            _loadingTipPack.Add(key);
        else if (key.StartsWith("Tip_Result", StringComparison.Ordinal))
            _resultTipPack.Add(key);
    }
}
