/*
 * Plays through the campaign's lobby screens and photographs them, with a fresh save or one that
 * Advance fills in before the lobby opens. Each shot starts its own game through Lobby, then
 * clicks, points or plays a stage, and Snap waits before the picture. Results reaches its screens
 * by way of real stages, so it needs AwaitResult to get past loading and dialogs.
 */
using Ashfang.Game.App.Flow;
using Ashfang.Game.Data;
using Ashfang.Game.Profile;
using Ashfang.Playtest.Campaign;
using Ashfang.Playtest.Harness;

namespace Ashfang.Playtest.Gallery.Albums;

/// <summary>Home, map, briefing, results and daily rewards, for a new player and for one far along.</summary>
internal sealed class CampaignScreensAlbum : IScreenAlbum
{
    public IEnumerable<Shot> Shots =>
        [
            new("lobby-new", New),
            new("lobby-advanced", Advanced),
            new("lobby-result", Results),
            new("lobby-street", Street),
        ];

    private static void New(Studio studio)
    {
        var game = Lobby(studio);
        Snap(studio, game, "home");
        game.Click("Home_Daily");
        Snap(studio, game, "daily");
        game.Click("BtnBack");
        game.Click("Menu_Play");
        Snap(studio, game, "map");
        game.Click("Stage1");
        // The pointer still rests on the stage just clicked, so a short run is enough for its
        // hover state to show.
        game.Run(0.3f);
        studio.Snap("map-hover");
        game.Click("Map_Select");
        Snap(studio, game, "ready");
    }

    private static void Advanced(Studio studio)
    {
        var game = Lobby(studio, Advance);
        game.Click("Home_FreeCoins");
        Snap(studio, game, "video-reward");
        game.Click("Btn_OK");
        game.Click("Home_Records");
        Snap(studio, game, "home");

        var missions = game.App.missionMgr;
        missions.cachedSAM!.status = MissionStatus.eComplete;
        foreach (var mission in missions.dailyMissions.Take(3))
            (mission.cachedSDM.currentValue, mission.cachedSDM.status) = (
                mission.cachedSDM.targetValue,
                MissionStatus.eComplete
            );
        // Adds the paid flag to the complete one, so the daily screen shows one mission paid, two
        // complete but unpaid, and the others as they were.
        missions.dailyMissions[0].cachedSDM.status |= MissionStatus.ePaid;
        // The edited missions are handed to the save before the daily screen is opened, which is
        // when they are to be seen.
        game.App.sgMgr.SetSavedAttendanceMission(missions.cachedSAM);
        game.App.sgMgr.ChangedSavedDialyMission();
        game.Click("Home_Daily");
        Snap(studio, game, "daily");
        game.Click("BtnBack");
        game.Click("Menu_Play");
        game.Click("Map_Select");
        Snap(studio, game, "ready");
        game.Click("BtnBack");
        for (var episode = 1; episode <= 3; episode++)
        {
            game.Click($"Tab:Episode_{episode}");
            Snap(studio, game, $"map-{episode}");
        }

        // A stage of the top row, whose name tag must clear the tabs.
        game.Click("Tab:Episode_2");
        game.Run(1);
        // Points without clicking, so the stage is not chosen. Single throws unless exactly one
        // reachable area is named Stage7.
        game.PointAt(game.Reachable.Single(area => area.Node.Name == "Stage7").CanvasBounds.Center);
        game.Run(0.3f);
        studio.Snap("map-hover");
    }

    private static void Results(Studio studio)
    {
        var game = Lobby(studio);
        StagePlay.Run(game, Trial.Prepare(game, 1010));
        AwaitResult(game);
        Snap(studio, game, "success");
        game.Click("BtnBonusVideo");
        Snap(studio, game, "bonus");
        game.EnterStage(1020);
        // The second stage is not played: its result is declared a failure right after entering.
        game.App.resultMgr.GoToResult(hasResult: true, isSuccess: false);
        AwaitResult(game);
        game.Run(2);
        Snap(studio, game, "failure");
    }

    private static void Street(Studio studio)
    {
        // Nothing is clicked, so the four pictures show the same untouched lobby after 20, 40, 60
        // and 80 seconds.
        var game = Lobby(studio);
        for (var view = 1; view <= 4; view++)
        {
            game.Run(20);
            studio.Snap($"{view}");
        }
    }

    private static void AwaitResult(TestGame game)
    {
        // The ledger alone is not enough, as it must also be seen with no scene loading. The
        // BtnYes dialog may or may not appear, so it is answered only when shown.
        game.RunUntil(() => game.Shows("Ledger") && !SceneLoader.isLoading, seconds: 30);
        if (game.Shows("BtnYes"))
            game.Click("BtnYes");
        game.Run(10);
    }

    /// <summary>Half of the campaign won, with one to three stars a stage, on the fifth day of attendance.</summary>
    private static void Advance(TestGame game)
    {
        var save = game.App.sgMgr;
        var stages = Trial.StagesInOrder(game);
        // Integer division rounds down: of 7 stages, 3 are won, and stages[3] is the first one
        // open.
        var won = stages[..(stages.Count / 2)];
        foreach (var stage in won)
        {
            save.AddStageACL(stage.stageID);
            save.UpdateStageACL(stage.stageID, successCount: 1, failureCount: 0);
            // Stage indices 1, 2 and 3 give 2, 1 and 3 missions, and so on in turn.
            save.AddCompletionMissions(
                stage.missionIDs.Take(3 - stage.stageIndex % 3).Select(id => new CompleteMission { missionID = id })
            );
        }
        Trial.Prepare(game, stages[won.Count].stageID);
        // Picks the latest won stage that has three missions taken; at least one won stage must
        // have an index divisible by 3, or Last throws.
        save.SetCurrentStageID(won.Last(stage => stage.stageIndex % 3 == 0).stageID);
        save.AddSoftCurrency(48_250);
        save.AddHardCurrency(185);
        save.AddItem(game.App.dataMgr.GetItemIDByProperty(GameEnums.eBoostExHP), lv: 1, num: 12, expiration: 0);
        save.SetSavedAttendanceMission(new SavedAttendanceMission { day = 5 });
    }

    private static TestGame Lobby(Studio studio, Action<TestGame>? prepare = null) =>
        studio.Keep(TestGame.InLobby(new TestSetup { Language = studio.Language, Prepare = prepare }));

    private static void Snap(Studio studio, TestGame game, string suffix) => studio.SnapAfter(2.5f, game, suffix);
}
