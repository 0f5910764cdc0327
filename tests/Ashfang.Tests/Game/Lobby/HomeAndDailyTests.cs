/*
 * Checks the lobby's home and daily screens, from free coins, offers and sign-in to food, missions
 * and attendance, and also the camera and zombies in the scene behind them. Tests about waiting
 * move Game.Clock by hand and then run some frames, so that the screen can catch up before it is
 * read. Others write a state straight into Save or Missions and only then open the screen that
 * shows it. Tests that need different start settings boot a game of their own beside the one from
 * the base class.
 */
using Ashfang.Engine.Animation;
using Ashfang.Engine.Rendering;
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Daily;
using Ashfang.Game.Platform;
using Ashfang.Game.Profile;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.Lobby;

public sealed class HomeAndDailyTests : LobbyFrameTest
{
    private SaveGameMgr Save => Game.App.sgMgr;
    private MissionMgr Missions => Game.App.missionMgr;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FreeCoinsArePaidOnceAndComeBackAfterTenMinutes(bool leaves)
    {
        var coins = Save.hardCurrency;
        Game.Click("Home_FreeCoins");
        // Leaves the home screen right after the click; the coins must be paid all the same.
        if (leaves)
            Root.goBtnMap.Click();
        Game.Run(1);
        Back();
        Assert.Equal(coins + 10, Save.hardCurrency);
        // Matches 09:50 to 09:59, so the few seconds that ran since the video do not matter.
        Assert.StartsWith("09:5", Root.emptyPanel.rewardVideoRemainTimeLabel.Text, StringComparison.Ordinal);
        Assert.False(
            Game.Shows("Btn:Home_FreeCoins") || Game.Shows("VideoMessage") || Game.Shows("Waiting") || IsDialogOpen
        );

        Game.Clock.Jump(TimeSpan.FromMinutes(10));
        Game.Click("Home_FreeCoins");
        Game.Run(1);
        Assert.Equal(coins + 20, Save.hardCurrency);
    }

    /// <summary>Fifty minutes back, read as minutes and seconds alone, ended the wait; two hours back made it hours.</summary>
    [Theory]
    [InlineData(50 * 60 + 0.5)]
    [InlineData(2 * 60 * 60)]
    public void AClockSetBackStartsTheWaitForFreeCoinsAgainFromThen(double secondsBeforeTheVideo)
    {
        Game.Click("Home_FreeCoins");
        Game.Run(1);
        Back();
        var watched = new DateTimeOffset(Game.App.showedRewardVideoTime, TimeSpan.Zero);
        // The clock now stands before the video, so the time passed since then is negative. The
        // run that follows gives the lobby time to notice and to start ten new minutes from here.
        Game.Clock.Now = watched - TimeSpan.FromSeconds(secondsBeforeTheVideo);
        Game.Run(1.5f);
        Assert.False(Game.Shows("Btn:Home_FreeCoins"));
        Assert.StartsWith("09:5", Root.emptyPanel.rewardVideoRemainTimeLabel.Text, StringComparison.Ordinal);

        // Ten minutes from the new time are enough. Counted from the video, the wait would last
        // another fifty minutes or two hours.
        Game.Clock.Jump(TimeSpan.FromMinutes(10));
        Game.Run(0.1f);
        Assert.True(Game.Shows("Btn:Home_FreeCoins"));
    }

    [Fact]
    public void AVideoThatCannotLoadSaysSoAndStartsNoWait()
    {
        // The load error has to be in place before the game boots, so the base class's running
        // game cannot be used.
        using var game = TestGame.InLobby(new() { BeforeBoot = game => game.Ads.LoadError = "no fill" });
        var coins = game.App.sgMgr.hardCurrency;
        game.Click("Home_FreeCoins");
        game.Click("Btn_OK");
        Assert.Equal((coins, true), (game.App.sgMgr.hardCurrency, game.Shows("Btn:Home_FreeCoins")));
    }

    [Fact]
    public void TheResolutionHintComesOnce()
    {
        using var game = TestGame.InLobby(new() { ShowsResolutionHint = true });
        game.Click("BtnYes");
        // Yes leads to a screen with a back button; on the return home the hint must not ask
        // again.
        game.Click("BtnBack");
        game.Run(0.2f);
        Assert.Equal((true, false), (game.Shows("Home"), game.Shows("BtnYes")));
    }

    [Theory]
    [InlineData(SignInStatus.Success, 1)]
    [InlineData(SignInStatus.Canceled, 0)]
    public void AchievementsOpenOnlyAfterASignIn(SignInStatus answer, int views)
    {
        Game.GameService.SignInAnswer = answer;
        Game.Click("Home_Records");
        Game.Click("Home_Achievements");
        Game.Run(0.3f);
        // No view of the achievements means that a dialog is open instead, so one number gives
        // both expectations.
        Assert.Equal((views, views == 0), (Game.GameService.AchievementViews, IsDialogOpen));
        if (IsDialogOpen)
            Back();
        AssertUnlocked();
    }

    [Fact]
    public void AnOfferLeavesTheScreenWhenItsTimeIsUp()
    {
        Save.AddStageACL(1100);
        Root.goBtnEmpty.Click();
        Assert.True(Game.Shows("BtnOffer"));
        // Jumps by just the time the pack itself allows; the run after it goes past the end and
        // lets the screen react.
        Game.Clock.Jump(TimeSpan.FromSeconds(Game.App.promotionMgr.cachedPromotionPack!.exposureTime));
        Game.Run(1.5f);
        Assert.False(Game.Shows("BtnOffer"));
    }

    [Fact]
    public void TheLobbyShowsTheDayThatTheClockSaysWhateverTheClockDoes()
    {
        var (menu, period) = (Root.uiTopMenu, Game.App.dataMgr.conf.staminaChargeTime);
        Missions.WriteAboutStageClear(1010, 30);
        // Empties the food, so that what comes back is counted from zero.
        Save.TryConsumeStamina(Save.stamina, GTools.GetUnixTimestampWithUtc());
        var firstSet = Missions.dailyMissions.ToList();
        Assert.Equal(("0", "1", "1"), Shown());

        // Two periods really pass; then the player sets the clock three days back, which neither gives nor takes.
        Game.Clock.Jump(TimeSpan.FromSeconds(2 * period + 1));
        // Two whole periods and one second give exactly two food. The badge is empty afterwards
        // because the first Shown already looked at the daily screen.
        Game.Run(6);
        Game.Clock.Now -= TimeSpan.FromDays(3);
        Game.Run(6);
        Assert.Equal(("2", "", "1"), Shown());
        Assert.Equal(firstSet, Missions.dailyMissions);

        // That day is now today: the next day comes a few seconds after these, at five in the morning.
        Game.Clock.Now = new DateTimeOffset(2030, 3, 2, 4, 59, 55, TimeSpan.Zero);
        // Only five seconds are left before the new day. This run takes one and the waits in Shown
        // at least 2.7 more, so a longer wait in either could cross five o'clock and break the
        // check of the old day.
        Game.Run(1);
        Assert.Equal(($"{Save.maxStamina}", "", "1"), Shown());
        Assert.Equal(firstSet, Missions.dailyMissions);
        Game.Run(6);
        Assert.Equal(($"{Save.maxStamina}", "!", "2"), Shown());
        Assert.Empty(Missions.dailyMissions.Intersect(firstSet));

        // A long absence starts a new set, but the attendance day waits for a cleared stage.
        var secondSet = Missions.dailyMissions.ToList();
        Game.Clock.Jump(TimeSpan.FromDays(400));
        Assert.Equal(($"{Save.maxStamina}", "!", "2"), Shown());
        Assert.Empty(Missions.dailyMissions.Intersect(secondSet));
        Assert.Equal(GTools.TimeSectionByLocal(), Save.dailyMissionTimeSection);
        AssertUnlocked();

        // Food as the top menu shows it, the home screen's badge (which a look at the daily screen clears) and the
        // attendance day on the daily screen.
        (string, string, string) Shown()
        {
            // Goes to the map and back, so that home is read as newly opened.
            Root.goBtnMap.Click();
            Game.Run(0.5f);
            Back();
            Game.Run(0.5f);
            // Must be read before the daily screen is opened, since that clears the badge.
            var (food, badge) = (menu.labelStamina.Text, Root.emptyPanel.labelDailyAlarm.Text);
            Assert.Equal(badge.Length > 0, Root.emptyPanel.goDailyAlarm.Node.IsActive);
            Game.Click("Home_Daily");
            Game.Run(1);
            // Box 0 is yesterday and box 1 is today.
            var today = Game.Find<UIDailyReward>().arRewardFrame[1].labelDay.Text;
            Back();
            Game.Run(0.5f);
            return (food.Split('/')[0], badge, today);
        }
    }

    [Fact]
    public void TodaysRewardIsASecretUntilItIsClaimed()
    {
        // Marks today's attendance as earned without playing a stage; the save must be given the
        // changed mission before the screen opens.
        Missions.cachedSAM!.status = MissionStatus.eComplete;
        Save.SetSavedAttendanceMission(Missions.cachedSAM);
        Game.Click("Home_Daily");
        Game.Run(1);
        var (strip, bills) = (Game.Find<UIDailyReward>(), Save.softCurrency);
        Assert.Equal(UIDailyReward.SPRITE_NAME_QUEST_MARK, strip.spriteTodayIcon.Image);
        // With day 1 in box 1, a plain row would put day 7 in box 7. This box shows a special day
        // instead, one whose number ends in 6.
        Assert.EndsWith("6", strip.arRewardFrame[7].labelDay.Text, StringComparison.Ordinal);
        Assert.False(strip.arRewardFrame[0].goRoot.IsRunning, "The first day has no yesterday.");

        Game.Click("BtnClaimToday");
        Assert.Equal(bills + Game.App.dataMgr.GetDailyAttendanceByIndex(1)!.rewardQty, Save.softCurrency);
        Assert.Equal(("Bill", false), (strip.spriteTodayIcon.Image, Game.Shows("BtnClaimToday")));
        AssertUnlocked();
    }

    [Fact]
    public void WithoutSpecialDaysTheLastBoxIsHidden()
    {
        // The last box is filled from rows of another grade, so with grade 1 everywhere it has
        // nothing to show.
        Game.App.dataMgr.dailyAttendacePack.ForEach(row => row.grade = 1);
        Game.Click("Home_Daily");
        Assert.False(Game.Find<UIDailyReward>().arRewardFrame[7].goRoot.Node.IsActive);
    }

    [Fact]
    public void ClaimingEveryMissionOpensTheGrandPrizeButFoodNeedsRoom()
    {
        // The grand prize is left out, as it is earned by claiming the others.
        var missions = Missions.dailyMissions.FindAll(mission => mission != Missions.GetDailyMissionComplete());
        missions.ForEach(mission => mission.cachedSDM.status = MissionStatus.eComplete);
        // Makes food the first mission's reward. Ready has to run again afterwards so that the
        // mission takes up the changed reward.
        missions[0].cachedSDM.properties[DailyMissionProperty.RewardID] =
            $"{Game.App.dataMgr.GetItemIDByProperty(GameEnums.eStaminaRF)}";
        missions[0].Ready(missions[0].missionDailyData, missions[0].cachedSDM);
        Save.ChangedSavedDialyMission();
        Game.Click("Home_Daily");
        // The food is still full here, so the claim ends in a dialog and the mission stays unpaid.
        Game.Click("Daily_Claim");
        Answer("BtnYes");
        Assert.False(missions[0].HasStatus(MissionStatus.ePaid));

        foreach (var mission in missions)
        {
            Assert.False(Game.Shows("BtnClaimAll"));
            // Makes room before each claim; without it the food reward would be refused again.
            // Claims go through in list order, which is why the mission of this pass is the one
            // paid.
            Save.TryConsumeStamina(Save.stamina, GTools.GetUnixTimestampWithUtc());
            Game.Click("Daily_Claim");
            Assert.True(mission.HasStatus(MissionStatus.ePaid));
        }
        Game.Click("BtnClaimAll");
        Assert.True(Missions.GetDailyMissionComplete()!.HasStatus(MissionStatus.ePaid));
        AssertUnlocked();
    }

    [Fact]
    public void TheViewStaysLevelAndSlowWhileTheZombiesRoamClearOfIt()
    {
        Game.Step();
        var eye = Camera.Main!.Node;
        var zombies = Scenes.FindNode("Loiterers")!.Children;
        var starts = zombies.Select(zombie => zombie.Position).ToList();
        for (var second = 0; second < 90; second++)
        {
            var (place, facing) = (eye.Position, eye.Forward);
            Game.Run(1);
            // A sideways axis this flat means a tilt of less than two degrees.
            Assert.InRange(eye.Right.Y, -0.03f, 0.03f);
            Assert.InRange(Vector3.Distance(place, eye.Position), 0, 0.5f);
            // A dot product of 0.93 is a turn of about 21 degrees within the second; the upper
            // limit leaves room for rounding above 1.
            Assert.InRange(Vector3.Dot(facing, eye.Forward), 0.93f, 1.001f);
            Assert.All(zombies, zombie => Assert.InRange(Vector3.Distance(zombie.Position, eye.Position), 2.5f, 14));
        }
        // Zombies that never moved would pass the distance checks too, so each must end away from
        // its start.
        Assert.All(zombies.Zip(starts), pair => Assert.True(Vector3.Distance(pair.First.Position, pair.Second) > 0.1f));
    }

    [Fact]
    public void AZombieThatStandsTurnsOrLashesOutStaysOnItsSpot()
    {
        // Zombies nearer to each other than this may be pushed, so their movement proves nothing.
        const float Touching = 1.1f;
        var walk = NameHash.Of("Base Layer.Walk");
        var zombies = Scenes
            .FindNode("Loiterers")!
            .Children.Select(zombie => (zombie, anim: zombie.GetInChildren<Animator>()!))
            .ToList();
        // Frames since each last walked or was jostled: the step after a walk still carries its stride.
        var still = new int[zombies.Count];
        var (stood, walked) = (0, 0);
        for (var frame = 0; frame < 30 / Time.FrameSeconds; frame++)
        {
            // Height is dropped, so only movement over the ground counts.
            var places = zombies.Select(pair => pair.zombie.Position with { Y = 0 }).ToList();
            Game.Step();
            for (var index = 0; index < zombies.Count; index++)
            {
                var (zombie, anim) = zombies[index];
                var moved = Vector3.Distance(places[index], zombie.Position with { Y = 0 });
                var isJostled = places
                    .Where((_, other) => other != index)
                    .Any(other => Vector3.Distance(other, places[index]) < Touching);
                // One walking or jostled frame sets the count back to 0. After it the count goes
                // 1, 2, 3, and only from the third quiet frame on must the zombie hold its spot.
                still[index] = anim.State.Hash == walk || isJostled ? 0 : still[index] + 1;
                if (still[index] > 2)
                {
                    Assert.True(moved < 1e-4f, $"{zombie.Path} drifted {moved} after {still[index]} frames");
                    stood++;
                }
                else if (moved > 1e-3f)
                    walked++;
            }
        }
        // The run means something only if both kinds of frame occurred.
        Assert.True(stood > 0 && walked > 0, $"{stood} standing and {walked} walking frames");
    }
}
