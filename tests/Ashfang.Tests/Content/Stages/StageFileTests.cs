/*
 * Small stage files, written inline, are parsed and checked for faults a stage author could make.
 * The first test covers what the parser itself refuses; the other two parse a valid file and run
 * StageFileChecks on it with a shipped stage's properties, then read the faults that the audit has
 * gathered. Parse wraps each body in the same set, seed and walls.
 */
using Ashfang.Content;
using Ashfang.Content.Stages;
using Ashfang.Game.Data;
using Ashfang.Playtest.ContentCheck;
using Ashfang.Tests.Game.Stage;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Tests.Content.Stages;

public sealed class StageFileTests
{
    [Theory]
    [InlineData("'exit': 5", "line 2: .*exit")]
    [InlineData("'zombies': [{ 'x': 5, 'kinds': '3 Walkers' }]", "line 2: .*3 Walkers")]
    [InlineData("'zombies': [{ 'x': 5, 'kinds': 3 }]", "line 2")]
    [InlineData("'zombies': [{ 'kinds': 'Walker' }]", "line 2: .*'x'")]
    [InlineData("'walls': [2, 9]", "one on each side")]
    [InlineData("'spikes': [41]", "x = 41 lies outside")]
    [InlineData("'pickups': [{ 'x': 5, 'item': 'Cake' }]", "no pick-up \"Cake\"")]
    [InlineData("'waves': { 'every': 3, 'step': 1, 'list': [{ 'left': '3 Walker' }] }", "wave 1 is still spawning")]
    public void A_slip_names_its_file(string body, string fault) =>
        Assert.Matches($"^7.json.*{fault}", Assert.Throws<InvalidDataException>(() => Parse(body)).Message);

    /// <summary>
    /// The goal comes from the shipped stage of that id and the contents from the body, so each
    /// case leaves out or falls short of what that goal needs.
    /// </summary>
    [Theory]
    [InlineData(Lane.Break, "", "needs \"exits\"")]
    [InlineData(Lane.Defence, "'zombies': [{ 'x': 9, 'kinds': '2 Walker, 99 Robber' }]", "must bring more than 2")]
    [InlineData(Lane.Search, "'pickups': [{ 'x': 5, 'item': 'Supplies' }]", "supplies and holds 1")]
    [InlineData(Lane.Chase, "'zombieExit': 30", "holds 0 runaways")]
    [InlineData(
        Lane.Hunt,
        "'zombies': [{ 'x': 9, 'kinds': 'ThrowerBoss' }]",
        @"brings eZombieThrowerBoss, and monster_hp.xml:\d+: row \d+ gives it no hit points"
    )]
    public void The_content_check_finds_a_goal_that_the_file_cannot_supply(int id, string body, string fault)
    {
        using var audit = new Audit(GameCatalog.Create(GameCatalog.ShippedFolder));

        new StageFileChecks(audit, audit.Data.GetStagePropertyByID(id)!, Parse(body)).Run();

        // The faults are joined into one text, so the expected one may stand among others.
        Assert.Matches($"Stages/{id}.json: .*{fault}", string.Join('\n', audit.Faults));
    }

    /// <summary>
    /// The file below brings three walkers, so a mission for 3 can be met and one for 4 cannot. A
    /// null fault means that the mission must pass.
    /// </summary>
    [Theory]
    [InlineData(eMissionKillZombie, "eZombieWalker 3 eKillByAny", null)]
    [InlineData(eMissionKillZombie, "eZombieWalker 4 eKillByAny", "the stage brings 3")]
    [InlineData(eMissionKillZombie, "eZombieAny 1 eGunSR", "no eGunSR can be had")]
    [InlineData(eMissionKillZombie, "eZombieAny 1 eGunSG", null)]
    [InlineData(eMissionKillZombie, "eZombieAny 1 eDamageOwnerSpike", "spikes")]
    [InlineData(eMissionKickZombie, "eZombieCharger 1", "the stage brings 0")]
    [InlineData(eMissionClearTime, "5", "takes at least")]
    public void The_content_check_finds_a_mission_that_cannot_be_met(GameEnums type, string arguments, string? fault)
    {
        using var audit = new Audit(GameCatalog.Create(GameCatalog.ShippedFolder));
        var stage = audit.Data.GetStagePropertyByID(Lane.Break)!;
        // The stage's first mission is overwritten in place and keeps its ID, so the stage still
        // refers to it.
        var mission = audit.Data.GetMissionData(stage.missionIDs[0])!;
        (mission.missionType, mission.args) = (type, arguments.Split(' '));
        var file = Parse(
            "'exits': [38], 'zombies': [{ 'x': 9, 'kinds': '3 Walker' }], 'pickups': [{ 'x': 2, 'item': 'Gun301' }]"
        );

        new StageFileChecks(audit, stage, file).Run();

        // Other complaints are left out, as this small file need not satisfy the stage's remaining
        // missions.
        var faults = audit.Faults.Where(line =>
            line.Contains($"mission {mission.missionID}", StringComparison.Ordinal)
        );
        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }

    /// <summary>
    /// Single quotes stand for double ones to keep the cases readable, so no body can hold an
    /// apostrophe. The name given here is the one that messages must begin with.
    /// </summary>
    private static StageFile Parse(string body) =>
        StageFile.Parse($"{{ 'set': 'Suburb', 'seed': 1, 'walls': [-8, 40],\n{body} }}".Replace('\'', '"'), "7.json");
}
