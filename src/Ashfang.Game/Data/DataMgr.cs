using Ashfang.Game.App;

namespace Ashfang.Game.Data;

/// <summary>
/// Owns the design tables and the texts of the current language. Each group of tables has its own file, with its
/// containers, lookups and loaders. Records are shared, so callers must not change them. No container loses single
/// entries, which is what keeps the dictionaries in row order.
/// </summary>
public sealed partial class DataMgr : Component
{
    /// <summary>Loads every table. A faulty one is logged and the rest still load.</summary>
    public IEnumerator<Wait> LoadXML()
    {
        yield return StartTask(LoadConfXML());
        LoadLanguage();
        yield return StartTask(LoadLangPackXML(langCode));
        yield return StartTask(LoadMissionStageXML());
        yield return StartTask(LoadMissionDailyXML());
        yield return StartTask(LoadMissionAttendanceXML());

        // The catalogue comes before the tables that complete its drops, packs and weapons.
        yield return StartTask(LoadItemBaseXML());
        yield return StartTask(LoadItemDropBaseXML());
        yield return StartTask(LoadItemDropLvXML());
        yield return StartTask(LoadItemBoostLvXML());
        yield return StartTask(LoadItemPackageXML());

        // Skills come before the zombies that list them.
        yield return StartTask(LoadSkillDataXML());
        yield return StartTask(LoadWeaponRangeBaseXML());
        yield return StartTask(LoadWeaponRangeLvXML());
        yield return StartTask(LoadWeaponMeleeXML());
        CheckWeaponLv();
        yield return StartTask(LoadMonstersBaseXML());
        yield return StartTask(LoadMonsterHPXML());
        yield return StartTask(LoadItemShopXML());

        // Stage kinds come before the stages that link to them.
        yield return StartTask(LoadStageTypesXML());
        yield return StartTask(LoadStageSettingXML());
        yield return StartTask(LoadCharacterBaseXML());
        yield return StartTask(LoadCharacterLvXML());
        yield return StartTask(LoadPopupTableXML());
        yield return StartTask(LoadAchievementXML());
        yield return StartTask(LoadTutorialsXML());
    }

    /// <summary>Hands the rows of a table such as "Xml/config" to <paramref name="call"/>, unless it cannot be read.</summary>
    public static IEnumerator<Wait> LoadXmlToNodeList(
        Component owner,
        string resourcePath,
        string selectNodeName,
        Action<IReadOnlyList<TableRow>> call
    )
    {
        var fileName = $"{GTools.GetPrefabNameByPath(resourcePath)}.xml";
        if (LogFault(() => call(TableReader.Read(fileName, selectNodeName))))
            yield return Wait.NextFrame;
    }

    private static bool LogFault(Action load)
    {
        try
        {
            load();
            return true;
        }
        catch (TableException fault)
        {
            Log.Error(fault.Message);
            return false;
        }
    }

    /// <summary>
    /// Runs <paramref name="clear"/> whether or not the table can be read, and <paramref name="finish"/> only after
    /// every row has been read without a fault.
    /// </summary>
    private IEnumerator<Wait> LoadTable(
        DesignTable table,
        Action<TableRow> readRow,
        Action? clear = null,
        Action? finish = null
    )
    {
        clear?.Invoke();
        return LoadXmlToNodeList(
            this,
            table.ResourcePath,
            table.NodePath,
            rows =>
            {
                foreach (var row in rows)
                    readRow(row);
                finish?.Invoke();
            }
        );
    }
}
