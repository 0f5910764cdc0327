/*
 * Proves that the content check reports every mistake in one run and says where each one is. Both
 * tests spoil the shipped tables as text while a ContentYard copies them into a scratch folder,
 * encipher them, build a catalog from that folder and add faulty templates to it.
 * ContentVerb.RunChecks then fills an Audit, whose faults are matched against the expected file,
 * row and column. The spoiling has to come before Encipher, and the catalog after it, or the
 * checks would not see the slips.
 */
using System.Text.RegularExpressions;
using Ashfang.Content;
using Ashfang.Content.Screens;
using Ashfang.Content.Stages;
using Ashfang.Engine.Audio;
using Ashfang.Engine.Physics;
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Data;
using Ashfang.Game.Stage;
using Ashfang.Playtest.ContentCheck;
using Ashfang.Tests.Game.Data;

namespace Ashfang.Tests.Playtest;

public sealed class ContentCheckTests
{
    /// <summary>
    /// Each entry overwrites the first cell of its column, so each fault is expected at row 1.
    /// Fault is spliced into a regular expression, so a special character in it would act as a
    /// pattern.
    /// </summary>
    private static readonly (DesignTable Table, string Column, string Cell, string Fault)[] Slips =
    [
        (DesignTable.Config, "BASE_MELEE_WEAPON_ID", "101", "has no WeaponMeleeData 101"),
        (DesignTable.Lang, "EN", "{0", "malformed placeholder"),
        (DesignTable.ItemBase, "IMG", "Nowhere", "no sprite \"Nowhere\""),
        (DesignTable.WeaponRangeBase, "PREFAB_PATH_MODEL", "Nowhere", "no template \"Nowhere\""),
        (DesignTable.WeaponRangeLv, "LV", "12", "gap or a repeat"),
        (DesignTable.StageSetting, "MISSION_ID", "7", "no mission 7"),
        (DesignTable.StageTypes, "NK", "Buff_Remain_Day", "needs 2 arguments and gets 0"),
        (DesignTable.MissionStage, "REWARD1", "2, 6", "pays at most 5"),
        (DesignTable.MissionDaily, "RECV_TYPE", "eMissionRecvDamage", "listens to"),
        (DesignTable.MissionAttendance, "REWARD_ID", "3", "never paid"),
        (DesignTable.Achievement, "ARGS", "eZombi, 5", "can never be met"),
    ];

    [Fact]
    public void Every_slip_is_listed_at_once_with_its_file_row_and_column()
    {
        using var yard = new ContentYard().WithShipped(SpoilFirstRow);
        yard.Encipher();
        // The three templates added below fail in different ways: one throws while it is built,
        // one asks for a text key that no table has, and one plays a clip that the sound manager
        // does not hold. The check has to carry on after the first to find the others.
        var catalog = GameCatalog.Create(yard.Folder);
        catalog.Add("Broken", () => throw new InvalidOperationException("out of nails"));
        catalog.Add("Unworded", () => new Canvas("Root").With(Theme.Text("No_Such_Key")).Node);
        catalog.Add(
            "Mute",
            () => new Node("Root").Add(new HeroSound { damaged = [new AudioClip("Ouch", 1, () => [])] }).Node
        );

        using var audit = new Audit(catalog);
        ContentVerb.RunChecks(audit);

        var report = string.Join('\n', audit.Faults);
        // The line number is left open as \d+, while row and column are fixed. A dot does not
        // match a line break, so place and fault must stand in the same entry of the joined
        // report.
        Assert.All(
            Slips,
            slip => Assert.Matches($@"{slip.Table.FileName}:\d+: row 1, {slip.Column}: .*{slip.Fault}", report)
        );
        Assert.Matches("Broken: cannot be built: .*out of nails", report);
        Assert.Contains("Unworded: no text \"No_Such_Key\"", audit.Faults);
        Assert.Contains("Mute: the sound manager lacks \"Ouch\"", audit.Faults);
    }

    [Fact]
    public void A_stage_that_could_be_neither_won_nor_lost_is_listed_with_its_row_and_file()
    {
        using var yard = new ContentYard().WithShipped(Hollow);
        yard.Encipher();
        Directory.CreateDirectory(Path.Combine(yard.Folder, "Stages"));
        // Stage 1020 comes from a file and brings Runners, whose hit points Hollow takes out of
        // the table, so the fault is expected against the stage file.
        File.WriteAllText(
            Path.Combine(yard.Folder, "Stages", "1020.json"),
            """{ "set": "Suburb", "seed": 1, "walls": [-9, 9], "zombies": [{ "x": 5, "kinds": "Runner" }] }"""
        );
        var catalog = GameCatalog.Create(yard.Folder);
        // Stage 1050 is registered from code under a file name, and its layout has no exit. Hollow
        // also cuts its clear arguments from two to one, so row 5 earns two faults.
        StageTemplates.Register(
            catalog,
            1050,
            () => StageFile.Parse("""{ "set": "Suburb", "seed": 1, "walls": [-9, 9] }""", "1050.json")
        );
        catalog.Add(
            "Hollow",
            () =>
            {
                var stage = new Node("Stage");
                stage.Add<StageMgr>();
                // The node carries the monster tag and a collider but has no zombie above it,
                // which is what the "not a part of a zombie" fault looks for.
                stage.AddChild(new Node("Ghost") { Tag = GCVs.TAG_MONSTER_EXISTENCE }).Add(new BoxCollider());
                return stage;
            }
        );

        using var audit = new Audit(catalog);
        ContentVerb.RunChecks(audit);

        var report = string.Join('\n', audit.Faults);
        Assert.Matches(@"stage_setting.xml:4: row 1, PREFAB_SPAWNER: ""Hollow"" has no ""HeroPos"" mark", report);
        Assert.Matches(@"row 1, PREFAB_SPAWNER: ""Hollow"" has no exit, and eClearBreak", report);
        Assert.Matches(@"stage_setting.xml:8: row 5, PREFAB_SPAWNER: .*\(Stages/1050.json\) has no exit", report);
        Assert.Contains(
            "stage_setting.xml:8: row 5, CLEAR_ARGS: stage 1050: eClearSurvive takes 2 arguments and is given 1",
            audit.Faults
        );
        Assert.Matches(
            @"stage_setting.xml:4: row 1, PREFAB_SPAWNER: ""Hollow"": ""MonsterExistence"" Hollow/Ghost is not a part of a zombie",
            report
        );
        // A stage's faults are listed under the table row that uses it, so no line may begin with
        // the bare template name.
        Assert.DoesNotMatch(@"(^|\n)Hollow:", report);
        // A zombie without hit points where it fights, and in the row that the tests and the gallery use.
        Assert.Contains(
            "Stages/1020.json: brings eZombieRunner, and monster_hp.xml:5: row 2 gives it no hit points",
            audit.Faults
        );
        Assert.Matches(
            @"monster_base.xml:\d+: row \d+, MONSTER_TYPE: eZombieDancer has no hit points in monster_hp.xml:4: row 1, the row of stage 1010",
            report
        );
    }

    /// <summary>
    /// The pattern matches the text between the opening tag and the next "&lt;", and count: 1 stops
    /// after the first row: with LV and 12, the first &lt;LV&gt;1&lt;/LV&gt; becomes
    /// &lt;LV&gt;12&lt;/LV&gt;. A table without slips comes back unchanged.
    /// </summary>
    private static string SpoilFirstRow(DesignTable table, string xml) =>
        Slips
            .Where(slip => slip.Table == table)
            .Aggregate(xml, (text, slip) => new Regex($"(?<=<{slip.Column}>)[^<]*").Replace(text, slip.Cell, count: 1));

    /// <summary>
    /// Replace returns the text as it was when nothing matches, so a change to these cells in the
    /// shipped tables shows up only as failed asserts in the test. Tables other than the two named
    /// here pass through untouched.
    /// </summary>
    private static string Hollow(DesignTable table, string xml)
    {
        if (table == DesignTable.StageSetting)
            return xml.Replace(">Prefabs/Stages/Stage1010<", ">Hollow<", StringComparison.Ordinal)
                .Replace(">60, StageKind_Survive_Exit<", ">60<", StringComparison.Ordinal);
        if (table == DesignTable.MonsterHp)
            return xml.Replace("<eZombieDancer>55</eZombieDancer>", "", StringComparison.Ordinal)
                .Replace("<eZombieRunner>45</eZombieRunner>", "", StringComparison.Ordinal);
        return xml;
    }
}
