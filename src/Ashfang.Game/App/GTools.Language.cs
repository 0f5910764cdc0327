using Ashfang.Engine.UI;

namespace Ashfang.Game.App;

// Relabelling a screen in the current language. A label's node is named by the key of its text.
public static partial class GTools
{
    private const int RelabelFrames = 25;
    private const string SimplifiedChinese = "Zh-Hans";

    private static readonly Font _chineseFont = Font.FromResource("Font/NotoSansSC-night-warden-bastion");

    /// <summary>Null unless the language is Simplified Chinese.</summary>
    public static Font? GetChineseFont() => GApp.Current?.dataMgr?.langCode == SimplifiedChinese ? _chineseFont : null;

    /// <summary>Relabels a share of the labels below the root each frame, and then tells the tree of the new language.</summary>
    public static IEnumerator<Wait> ChangeLanguage(Node root)
    {
        do yield return Wait.NextFrame;
        while (GApp.Instance.dataMgr is null);

        var labels = root.GetAllInChildren<Label>(includeInactive: true);
        var font = GetChineseFont();
        var quota = (labels.Count + RelabelFrames - 1) / RelabelFrames;
        var relabelled = 0;
        foreach (var label in labels.Where(label => label.IsAlive()))
        {
            // A label that kept the Chinese font would stay bold in every later language.
            label.Font = font ?? (label.Font == _chineseFont ? label.Style.Font : label.Font);
            var text = GApp.Instance.dataMgr.GetLangWithOutLog(label.Node.Name);
            if (text == label.Node.Name)
                continue;
            label.Text = text;
            if (++relabelled % quota == 0)
                yield return Wait.NextFrame;
        }
        root.Broadcast<ILanguageListener>(listener => listener.OnChangedLang());
    }
}
