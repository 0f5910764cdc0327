/*
 * Plays shipped stages from start to finish and checks that one particular mission in each is
 * decided or won. The first test steers a keyboard player that presses another key wherever it
 * would fire, and goes back to normal fire once the mission's status changes. The second puts a
 * boost into the save and leaves the whole stage to StagePlay, which reports the ids of the
 * missions won.
 */
using Ashfang.Engine.Input;
using Ashfang.Game.Data;
using Ashfang.Game.Stage.Clear;
using Ashfang.Playtest.Campaign;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.Stage;

/// <summary>The shipped missions that auto-play does not meet by the way: a player has to set out to win them.</summary>
public sealed class DeliberateMissionTests
{
    [Theory]
    [InlineData(1020, 1022, Key.K)]
    [InlineData(1030, 1032, Key.L)]
    [InlineData(1060, 1062, Key.K)]
    public void Holding_fire_for_a_kick_or_a_grenade_wins_the_mission_and_still_the_stage(int stage, int id, Key key)
    {
        using var game = TestGame.AtControls(stage, new TestSetup { Prepare = game => Trial.Prepare(game, stage) });
        var mission = game.App.missionMgr.playMissions.Single(mission => mission.missionData.missionID == id);
        var player = new KeyboardPlayer(game) { InsteadOfFiring = key };

        // The status holds its default until the mission is decided, so this plays no longer with
        // the substitute key than the mission needs.
        player.PlayUntil(() => mission.status != default);
        player.InsteadOfFiring = null;
        player.PlayToTheEnd();

        Assert.NotEqual(default, mission.status);
        Assert.Equal(StageState.Cleared, game.App.stageMgr.state);
    }

    [Theory]
    [InlineData(1140, 1141, GameEnums.eBoostExHP)]
    [InlineData(2050, 2052, GameEnums.eBoostExGear)]
    [InlineData(3020, 3022, GameEnums.eBoostExMagazine)]
    public void Bringing_the_boost_wins_its_mission(int stage, int id, GameEnums boost)
    {
        using var game = TestGame.WithManagers();
        // The item has to be in the save before Trial.Prepare and the run begin.
        game.App.sgMgr.AddItem(game.App.dataMgr.GetItemIDByProperty(boost), 1, 1, 0);

        Assert.Contains(id, StagePlay.Run(game, Trial.Prepare(game, stage)).Missions);
    }
}
