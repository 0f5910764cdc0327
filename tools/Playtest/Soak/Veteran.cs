/*
 * Fills a game's save with random progress by calling its managers directly instead of playing.
 * Every choice comes from the caller's random source, so adding, removing or reordering a draw
 * changes what a given seed produces. SavingProcess calls Advance repeatedly on one game, so it
 * has to work on a profile that already has progress.
 */
using Ashfang.Game.Data;
using Ashfang.Game.Profile;
using Ashfang.Playtest.Campaign;
using Ashfang.Playtest.Harness;

namespace Ashfang.Playtest.Soak;

/// <summary>Makes profiles that have been played for a while.</summary>
internal static class Veteran
{
    /// <summary>Wins the campaign up to a random stage, and leaves the player anything from penniless to rich.</summary>
    public static void Advance(TestGame game, Random random)
    {
        var (app, save) = (game.App, game.App.sgMgr);
        var stages = Trial.StagesInOrder(game);
        // At least one stage is won and at least one is left: with 5 stages the draw is 1 to 4, so
        // the index won.Count used below stays within the list.
        var won = stages[..random.Next(1, stages.Count)];
        foreach (var stage in won)
        {
            save.AddStageACL(stage.stageID);
            save.UpdateStageACL(stage.stageID, successCount: 1, failureCount: random.Next(3));
            if (random.OneIn(4))
                save.AddItem(stage.recommendWeaponID, 1, 1, 0);
            var stars = stage.missionIDs.Take(random.Pick(1, 3, 3));
            save.AddCompletionMissions(stars.Select(id => new CompleteMission { missionID = id }));
        }
        save.SetCurrentStageID(Trial.Prepare(game, stages[won.Count].stageID).stageID);
        save.SetSoftCurrency(random.Pick(0, 900, 20_000, 5_000_000));
        save.SetHardCurrency(random.Pick(0, 30, 400, 90_000));
        app.missionMgr.TryReadyDailyMissions();
        app.missionMgr.TryReadyAttendanceMission();
        // Comes after the wins, because it reads the highest stage from the save.
        app.promotionMgr.UpdatePromotionPack(save.cachedHighStageID);
        save.AddItem(random.Pick([.. app.dataMgr.GetItemDataByProperty(GameEnums.eItemExpiration)]), 0, 1, 1800);
    }

    /// <summary>What a player would miss.</summary>
    public static string Progress(SaveGameMgr save) =>
        $"level {save.heroLv}, {save.softCurrency} bills, {save.hardCurrency} coins, up to {save.cachedHighStageID}, "
        + $"{save.CountStageClear()} wins, {save.CountCompletionMission()} stars, "
        + string.Join(' ', save.invs.Select(item => $"{item.id}/{item.lv}/{save.IsEquiped(item.sk)}"));
}
