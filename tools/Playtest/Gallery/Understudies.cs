using System.Text.RegularExpressions;
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Profile;

namespace Ashfang.Playtest.Gallery;

/// <summary>
/// A shot shows one story, tip or mission of many. This tries every other text of the same kind in the same label, so
/// that all of them are known to fit without a shot of each.
/// </summary>
internal sealed class Understudies
{
    private static readonly string[] KeyPatterns =
    [
        @"^Stage_\d+_Title$",
        @"^Stage_\d+_Story$",
        "^StageKind_[A-Za-z]+$",
        "^StageKind_.*_(Goal|Exit)$",
        "^Stage_(Clear|Death)",
        "^Tip_Loading",
        "^Tip_Result",
        "^(Tutor_|Play_BreakFree)",
        "^SHORT_ALARM_",
        @"^Item_Gun\d+$",
        @"^Item_Pack\d+$",
        "^eGun",
        "^Achievement_.*(?<!_Desc)$",
        "^Achievement_.*_Desc$",
    ];

    private readonly List<HashSet<string>> kinds = [];

    public Understudies(DataMgr tables)
    {
        var keys = TableReader
            .Read(DesignTable.Lang.FileName, DesignTable.Lang.NodePath)
            .Select(row => row["KEY"].Text)
            .ToList();
        foreach (var pattern in KeyPatterns)
            kinds.Add([.. keys.Where(key => Regex.IsMatch(key, pattern)).Select(tables.GetLang)]);

        var missionIDs = tables.GetStagePack().Values.SelectMany(stage => stage.missionIDs);
        kinds.Add([.. missionIDs.Select(StageMissionFactory.CreateContent)]);
    }

    /// <summary>What <see cref="UiAudit"/> would find with each of the other texts in place.</summary>
    public List<string> Faults()
    {
        List<string> faults = [];
        foreach (var label in UiSystem.Current.ShownWidgets().OfType<Label>().ToList())
        {
            var shown = label.Text;
            if (KindOf(label) is not { } texts)
                continue;
            foreach (var text in texts)
            {
                label.Text = text;
                if (UiAudit.FaultOf(label) is { } fault)
                    faults.Add(fault);
            }
            label.Text = shown;
        }
        return faults;
    }

    /// <summary>Null also when two kinds share the label's text, since it is then unknown which the label is for.</summary>
    private HashSet<string>? KindOf(Label label)
    {
        var key = label.Node.Name;
        if (key != label.Text && GApp.Instance.dataMgr.GetLang(key) == label.Text)
            return kinds.Zip(KeyPatterns).FirstOrDefault(kind => Regex.IsMatch(key, kind.Second)).First;
        return kinds.FindAll(kind => kind.Contains(label.Text)) is [var only] ? only : null;
    }
}
