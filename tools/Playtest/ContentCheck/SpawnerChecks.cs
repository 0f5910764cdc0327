using System.Text.RegularExpressions;
using Ashfang.Game.Data;
using Ashfang.Game.Stage;
using Ashfang.Game.Stage.Props;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Playtest.ContentCheck;

/// <summary>
/// Builds the spawner that each stage row names, as the stage would, and looks for what the stage cannot do without:
/// without them it stands still for ever or stops with an error.
/// </summary>
public static partial class SpawnerChecks
{
    public static void Stages(Audit audit)
    {
        foreach (var row in audit.Rows(DesignTable.StageSetting))
        {
            var cell = row.Optional("PREFAB_SPAWNER");
            if (!audit.Catalog.Templates.TryGetValue(cell.Text, out var template))
                continue;
            Node spawner;
            try
            {
                spawner = template.Build();
            }
            catch (Exception)
            {
                // The templates' own check names what stops it.
                continue;
            }
            Inspect(audit, cell, spawner, row.Optional("CLEAR_TYPE").Enum);
        }
    }

    private static void Inspect(Audit audit, TableCell cell, Node spawner, GameEnums clearType)
    {
        var source = Source(cell);
        audit.Expect(spawner.Get<StageMgr>() is not null, cell, $"{source} has no {nameof(StageMgr)} on its root");
        // Without it the hero starts at the spawner's root, off the lane on which the zombies walk.
        audit.Expect(
            spawner.FindChild(StageMgr.HeroPosName) is not null,
            cell,
            $"{source} has no \"{StageMgr.HeroPosName}\" mark where the hero starts"
        );

        foreach (var presence in TemplateChecks.StrayPresences(spawner.Branch(includeInactive: true)))
            audit.Expect(false, cell, $"{source}: {TemplateChecks.StrayPresence(presence)}");

        var exits = spawner.GetAllInChildren<PropEscapeArea>(includeInactive: true).Count;
        if (clearType is eClearBreak or eClearSurvive)
            audit.Expect(exits > 0, cell, $"{source} has no exit, and {clearType} is won at one");
        if (clearType == eClearChase)
            audit.Expect(
                spawner.GetAllInChildren<PropEscapeAreaForZombie>(includeInactive: true).Count > 0,
                cell,
                $"{source} has no exit for the runaways of {clearType}"
            );
    }

    /// <summary>The spawner, and the stage file that it is made of when it is one of those.</summary>
    private static string Source(TableCell cell) =>
        StageTemplatePath().Match(cell.Text) is { Success: true } made
            ? $"\"{cell.Text}\" (Stages/{made.Groups[1].Value}.json)"
            : $"\"{cell.Text}\"";

    [GeneratedRegex(@"^Prefabs/Stages/Stage(\d+)$")]
    private static partial Regex StageTemplatePath();
}
