/*
 * Checks how the result manager closes a play: what it pays and records, which stage it opens, and
 * when it sells a revival or a retry. Most tests start a small stage, change its row or the save,
 * call `GoToResult`, and read the save straight away. The tests about timing go through the
 * stage's own events or scene loading instead, and use `FinishTransition` or `RunUntil` to reach
 * the next scene.
 */
using Ashfang.Game.App;
using Ashfang.Game.App.Flow;
using Ashfang.Game.Data;
using Ashfang.Game.Profile;
using Ashfang.Game.Stage.Clear;
using Ashfang.Game.Stage.Results;
using Ashfang.Playtest.Harness;
using static Ashfang.Game.Data.GameEnums;
using static Ashfang.Game.Stage.Results.ResultFlags;

namespace Ashfang.Tests.Game.Stage;

public sealed class ResultTests
{
    /// <summary>
    /// Buffs of 50 and 100 percent add up to 150, so pay is multiplied by 2.5 and not by 3. A win
    /// pays 237 (200 for the stage and 37 picked up) plus 355.5 rounded to 356, and 10 experience
    /// becomes 25. Leaving with a result but no win pays on the 37 alone: 55.5 is rounded to 56.
    /// Without a result nothing is paid.
    /// </summary>
    [Theory]
    [InlineData(true, true, 237 + 356)]
    [InlineData(true, false, 37 + 56)]
    [InlineData(false, false, 0)]
    public void Reward_buffs_add_up_on_whatever_the_ending_pays(bool hasResult, bool isSuccess, int pay)
    {
        using var game = Lane.Play(row: row => (row.clearMoney, row.clearEXP) = (200, 10));
        var (record, save, tables) = (game.App.resultMgr, game.App.sgMgr, game.App.dataMgr);
        foreach (var buff in new[] { eBuffReward50, eBuffReward100 })
            record.AddBuffRewardItem(tables.GetItemDataByID<ItemData>(tables.GetItemIDByProperty(buff)));
        record.EarnSoftCurrency(37);

        record.GoToResult(hasResult, isSuccess);

        Assert.Equal((pay, isSuccess ? 25 : 0), (save.softCurrency, save.heroEXP));
        Assert.Equal(isSuccess ? 0 : 1, save.GetStageACL(Lane.Break)!.failureCount);
        Assert.Equal(isSuccess, save.HasStageACL(Lane.Defence));
    }

    /// <summary>
    /// After 1150 comes 2010, the start of the next episode, so the next stage is not simply the id
    /// plus 10. After 3150 there is none: the opened id stays 0 and the current stage is still
    /// 3150.
    /// </summary>
    [Theory]
    [InlineData(1150, 2010)]
    [InlineData(2150, 3010)]
    [InlineData(3010, 3020)]
    [InlineData(3150, 3150)]
    public void A_win_opens_the_next_stage_even_in_the_next_episode_and_offers_it_next(int won, int next)
    {
        using var game = Lane.Play(id: won);
        var (record, save) = (game.App.resultMgr, game.App.sgMgr);

        record.GoToResult(true, true);

        Assert.Equal((won == next ? 0 : next, next), (record.opendStageID, save.currentStageID));
        Assert.True(save.HasStageACL(next));
    }

    [Fact]
    public void Each_new_level_pays_and_mission_rewards_stop_at_their_caps()
    {
        using var game = Lane.Play();
        // The stage pays no money, which leaves only level and mission rewards to count. The
        // experience in the row of level 2 is enough to lift the hero two levels, so the rows of
        // levels 2 and 3 both pay.
        var (record, save, tables) = (game.App.resultMgr, game.App.sgMgr, game.App.dataMgr);
        (record.stagePty!.clearMoney, record.stagePty.clearEXP) = (0, (int)tables.GetHeroLv(2)!.accExpReq);
        var mission = game.App.missionMgr.playMissions[0];
        // The caps show in pairs: two rewards of 30,000 bills pay 30,000 in all, and 5 and 1 coins
        // pay 5. Five of item 11 are granted, but six of item 12 give none at all, so an amount
        // over the cap is refused and not cut down.
        mission.missionData.rewards = [new(1, 30_000), new(1, 30_000), new(2, 5), new(2, 1), new(11, 5), new(12, 6)];
        mission.IncludeStatus(MissionStatus.eComplete);
        var coinsBefore = save.hardCurrency;

        record.GoToResult(true, true);

        Assert.Equal(2, record.levelUpCount);
        Assert.Equal(
            30_000 + tables.GetHeroLv(2)!.levelUpRewardBill + tables.GetHeroLv(3)!.levelUpRewardBill,
            save.softCurrency
        );
        Assert.Equal(5, save.hardCurrency - coinsBefore);
        Assert.Equal(5, save.FindInvItemByID(11)?.num);
        Assert.Null(save.FindInvItemByID(12));
    }

    /// <summary>
    /// A win is settled about three seconds after it is announced. Giving up at 2.9 seconds still
    /// turns it into a failure, while at 3.1 the win is already settled and giving up changes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(2.9f, false)]
    [InlineData(3.1f, true)]
    public void A_play_ends_once_whichever_ending_comes_first(float giveUpAfter, bool isWon)
    {
        using var game = Lane.Play();
        var (record, save) = (game.App.resultMgr, game.App.sgMgr);
        var isAnnounced = false;
        game.App.stageMgr.onStageSuccess += () => isAnnounced = true;
        game.App.stageMgr.Poll(new ArgsHeroEnterEscapeArea());
        game.RunUntil(() => isAnnounced);

        game.Run(giveUpAfter);
        ScreenDirector.WhenFailureStage();
        // Once an ending is chosen, a retry must be refused even though the next scene has not
        // arrived.
        Assert.False(record.TryRetry(record.stagePty!));
        game.FinishTransition();

        var counts = save.GetStageACL(Lane.Break)!;
        Assert.Equal((isWon, !isWon), (record.HasFlag(eResultFlagSuccess), record.HasFlag(eResultFlagFailure)));
        // One count must be 1 and the other 0, so a play is never booked as both a win and a loss.
        Assert.Equal(isWon ? (1, 0) : (0, 1), (counts.successCount, counts.failureCount));
        Assert.Equal((GCVs.STR_SCENE_MAIN_REUSE, 1), (Scenes.CurrentName, Time.Scale));
    }

    [Fact]
    public void Leaving_while_the_stage_is_still_being_uncovered_reaches_the_lobby()
    {
        using var game = TestGame.WithManagers();
        game.App.sgMgr.SetCurrentStageID(Lane.Break);
        game.App.TryPlayStage("Stage1010", 1, isRetryPlay: false, isStageAutoPlay: false);
        // The hero's properties are ready before loading is over. The assertion below makes sure
        // that the exit really is requested inside that gap.
        game.RunUntil(() => game.App.heroPropertyCache is not null);
        Assert.True(SceneLoader.isLoading);

        game.App.resultMgr.GoToResult(false, false);

        game.RunUntil(() => Scenes.CurrentName == GCVs.STR_SCENE_MAIN_REUSE && !SceneLoader.isLoading);
    }

    [Fact]
    public void Three_revivals_are_sold_at_rising_prices_and_none_is_given_away()
    {
        // The arena has no play screen, whose panel would stop the time after a death.
        using var game = TestGame.InArena();
        var (record, save, health) = (game.App.resultMgr, game.App.sgMgr, game.Hero.health);
        health.Kill();
        // The first revival costs 50, so 49 is one short: the call must fail and leave him dead.
        save.SetHardCurrency(49);
        Assert.False(record.SetReviveHero());
        Assert.True(health.isDead);

        save.SetHardCurrency(1000);
        // The balances give the prices: 1000 to 950 is 50, to 870 is 80, and to 770 is 100. The
        // second call in each round meets a living hero and must neither succeed nor charge.
        foreach (var left in new[] { 950, 870, 770 })
        {
            Assert.True(record.SetReviveHero());
            Assert.False(record.SetReviveHero());
            Assert.Equal((left, false, true), (save.hardCurrency, health.isDead, health.isInvincible));
            // The protection that comes with a revival has to run out before he is killed for the
            // next round.
            game.RunUntil(() => !health.isInvincible);
            health.Kill();
        }
        // 770 coins are left, so it is the limit of three that refuses this one, and not the
        // price.
        Assert.False(record.SetReviveHero());
    }

    [Fact]
    public void Two_retries_cost_food_and_record_nothing()
    {
        using var game = Lane.Play();
        var (record, save) = (game.App.resultMgr, game.App.sgMgr);
        var (stage, food) = (record.stagePty!, save.stamina);

        for (var retry = 0; retry < 2; retry++)
        {
            Assert.True(record.TryRetry(stage));
            // A win reported after the retry was accepted must be ignored. If it were not, money
            // and a stage clear would appear in the save checked below.
            record.GoToResult(true, true);
            game.FinishTransition();
        }

        Assert.False(record.TryRetry(stage));
        Assert.Equal((food - 2 * stage.staminaRetry, 0, 0), (save.stamina, save.softCurrency, save.CountStageClear()));
        Assert.Equal(stage.sceneName, Scenes.CurrentName);
    }
}
