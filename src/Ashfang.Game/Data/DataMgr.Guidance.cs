/*
 * Turns table rows into popup, achievement and tutorial records. The three loaders each pass
 * LoadTable a row reader and the Clear of the collection it fills. Popups are looked up by id and
 * must have a known type, while achievements and tutorials are lists from which rows without a
 * usable id are left out.
 */
using System.Globalization;

namespace Ashfang.Game.Data;

// Dialogs, achievements and tutorials.
public sealed partial class DataMgr
{
    private readonly Dictionary<string, PopupData> _popupPack = [];
    private readonly List<AchieverItem> _achievemTable = [];
    private readonly List<TutorData> _tutorTable = [];

    /// <summary>
    /// This is the live list and not a copy, so a caller that holds it sees it emptied and refilled
    /// when the table is loaded again.
    /// </summary>
    public IReadOnlyList<AchieverItem> achievemTable => _achievemTable;

    public IReadOnlyList<TutorData> tutorTable => _tutorTable;

    public PopupData? GetPopupTableData(string popupID) => _popupPack.GetValueOrDefault(popupID);

    private IEnumerator<Wait> LoadPopupTableXML() => LoadTable(DesignTable.Popup, ReadPopup, _popupPack.Clear);

    private IEnumerator<Wait> LoadAchievementXML() =>
        LoadTable(DesignTable.Achievement, ReadAchievement, _achievemTable.Clear);

    private IEnumerator<Wait> LoadTutorialsXML() => LoadTable(DesignTable.Tutorials, ReadTutorial, _tutorTable.Clear);

    private void ReadPopup(TableRow row)
    {
        var type = row.Optional("TYPE");
        var popup = new PopupData
        {
            popupID = row.Optional("ID").Text,
            popupType = PopupTypeOf(type.Text) ?? throw type.Fault("is no popup type"),
            titleKey = row.Optional("TITLE").Text,
            contentKey = row.Optional("CONTENT").Text,
            btnCancelKey = row.Optional("BTN_CANCEL").Text,
            btnNoKey = row.Optional("BTN_NO").Text,
            btnYesKey = row.Optional("BTN_YES").Text,
        };
        row.Optional("ID").AddUnique(_popupPack, popup.popupID, popup);
    }

    /// <summary>A member's exact name or its number; unlike a general enum parse, no blanks, flags or other numbers.</summary>
    private static PopupTypes? PopupTypeOf(string text)
    {
        if (Enum.GetNames<PopupTypes>().Contains(text))
            return Enum.Parse<PopupTypes>(text);
        var isNumber = int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number);
        // A failed TryParse sets number to 0, so isNumber has to be tested first, or unreadable
        // text would pass as the member with value 0 wherever the enum has one.
        return isNumber && Enum.IsDefined((PopupTypes)number) ? (PopupTypes)number : null;
    }

    private void ReadAchievement(TableRow row)
    {
        var achievement = new AchieverItem
        {
            achieverID = row.Optional("ID_GOOGLE").Text,
            achieverType = row.Optional("ACHIEVER_TYPE").Enum,
            args = row.Optional("ARGS").Text,
        };
        // A row with an empty ID_GOOGLE is skipped. Ids are not compared, so repeated ones stay as
        // separate entries.
        if (achievement.achieverID != "")
            _achievemTable.Add(achievement);
    }

    private void ReadTutorial(TableRow row)
    {
        var tutorial = new TutorData
        {
            tutorID = row.Optional("ID").Int,
            tutorType = row.Optional("TYPE").Enum,
            stageID = row.Optional("STAGE_ID").Int,
            playCount = row.Optional("PLAY_COUNT").Int,
            jsonArgs = row.Optional("JSON_ARGS").Text,
        };
        if (tutorial.tutorID > 0)
            _tutorTable.Add(tutorial);
    }
}
