/*
 * Drives the stage map and the briefing through the running lobby: Menu_Play leads from home to
 * the map, Map_Select on to the briefing, and Ready_Start or Ready_Auto into a scene load. The
 * tests put stamina, coins, missions or open stages into the save, click through the screens, then
 * compare the save, the scene loader and the labels. Stage 1010 supplies the stamina cost and the
 * mission IDs for the cases that depend on them.
 */
using Ashfang.Engine.Rendering;
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.App.Flow;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Map;
using Ashfang.Game.Lobby.Ready;
using Ashfang.Game.Profile;

namespace Ashfang.Tests.Game.Lobby;

public sealed class MapAndReadyTests : LobbyFrameTest
{
    private SaveGameMgr Save => Game.App.sgMgr;
    private UIReadyPanel1 Briefing => Game.Find<UIReadyPanel1>();
    private StageProperty First => Game.App.dataMgr.GetStagePropertyByID(1010)!;

    [Fact]
    public void EveryStageHasAPlaceOnItsMapAndOnlyOpenOnesCanBePicked()
    {
        // Missions 0 and 2 of stage 1010 are won without the middle one, so its stars must read
        // on, off, on rather than fill from the left.
        Save.AddStageACL(2030);
        WinMissions(0, 2);
        Game.Click("Menu_Play");
        Game.Run(0.5f);
        Assert.Equal([true, false, true], Marker(1010).spriteStars.Select(star => star.Node.IsActive));

        var tabs = Game.Find<UIMapPanel>().buttonEpisoeds;
        for (var episode = 0; episode < tabs.Length; episode++)
        {
            Game.Click(tabs[episode]);
            Game.Run(0.6f);
            var markers = Root.Node.GetAllInChildren<UIStageItem1>();
            Assert.Equal(Game.App.dataMgr.GetStageCountByEpIndex(episode), markers.Count);
            Assert.Empty(UiAudit.Faults());
            // Open or not, each marker gets a click at its position. The last click to take effect
            // must be the one on 2030, so no stage after it may become current.
            foreach (var marker in markers)
                Game.ClickAt(marker.button.CanvasBounds.Center);
        }
        Assert.Equal(2030, Save.currentStageID);

        Game.Click("Map_Select");
        Assert.Equal("2-3", Briefing.caption.labelNumber.Text);
        Back();
        // The map holds markers of the episode on show only, so this lookup also fails unless Back
        // returns to the tab of 2030.
        Assert.True(Marker(2030).goSelected.IsActive);
    }

    [Fact]
    public void EveryStagesNameTagKeepsClearOfTheTabsAndTheBriefing()
    {
        Game.Click("Menu_Play");
        var tabs = Game.Find<UIMapPanel>().buttonEpisoeds;
        var screen = Box.Around(Vector2.Zero, Camera.CanvasSize);
        foreach (var tab in tabs)
        {
            Game.Click(tab);
            Game.Run(0.6f);
            var blocked = UiSystem
                .Current.ShownWidgets()
                .Where(widget => widget.Node.Name is "Briefing" or "EpisodeStars")
                .Select(widget => widget.CanvasBounds)
                .Concat(tabs.Select(other => other.CanvasBounds))
                .ToList();
            // Guards the overlap check below: if the briefing or the star count were renamed or
            // hidden, the list would be shorter and the tags would pass against nothing.
            Assert.Equal(tabs.Length + 2, blocked.Count);
            foreach (var marker in Root.Node.GetAllInChildren<UIStageItem1>())
            {
                marker.goNameTag.Show();
                Game.Step();
                var bounds = marker.goNameTag.Require<Widget>().CanvasBounds;
                var name = marker.labelStageNum.Text;
                // The intersection equals the tag's own box only when the whole tag lies on the
                // screen.
                Assert.True(screen.Intersect(bounds) == bounds, $"{name}'s tag leaves the screen: {bounds}");
                Assert.False(
                    blocked.Exists(other => other.Overlaps(bounds)),
                    $"{name}'s tag covers a tab, the star count or the briefing"
                );
                marker.goNameTag.Hide();
            }
        }
    }

    [Fact]
    public void EveryStagesTextsFitItsBriefing()
    {
        foreach (var stageID in Game.App.dataMgr.GetStagePack().Keys)
        {
            Save.SetCurrentStageID(stageID);
            foreach (var screen in (Node[])[Root.goBtnMap, Root.goBtnReady])
            {
                screen.Click();
                Game.Run(0.3f);
                Assert.Empty(UiAudit.Faults());
                // A brace betrays a placeholder that was not filled in, an underscore a text key
                // shown in place of its text.
                Assert.DoesNotContain(Game.Texts, text => text.Contains('{') || text.Contains('_'));
            }
        }
    }

    /// <summary>
    /// The spare is counted from the stage's cost. Cost plus 3 leaves 3, and the exact cost leaves
    /// 0. With unlimited food the save holds one less than the cost, yet the stage starts and that
    /// amount stays untouched.
    /// </summary>
    [Theory]
    [InlineData(3, false, 3)]
    [InlineData(0, false, 0)]
    [InlineData(-1, true, -1)]
    public void AStartTakesTheStagesFoodUnlessFoodIsUnlimited(int spare, bool isUnlimited, int spareAfter)
    {
        LeaveFood(First.stamina + spare);
        if (isUnlimited)
            Save.AddItem(Game.App.dataMgr.cachedStaminaULItemID, 1, 1, expiration: 3600);
        OpenBriefing();
        Game.Click("Ready_Start");

        Assert.True(SceneLoader.isLoading);
        Assert.Equal(isUnlimited ? First.stamina + spareAfter : spareAfter, Save.stamina);
    }

    [Theory]
    [InlineData("BtnYes", true)]
    [InlineData("BtnNo", false)]
    public void TooLittleFoodOffersTheShopAndLocksNothing(string answer, bool opensShop)
    {
        LeaveFood(First.stamina - 1);
        OpenBriefing();
        Game.Click("Ready_Start");
        Answer(answer);

        Assert.Equal((false, opensShop), (SceneLoader.isLoading, Root.shopPanel.Node.IsActive));
        AssertUnlocked();
    }

    [Fact]
    public void AStartThatIsRefusedLocksAndCostsNothing()
    {
        OpenBriefing();
        var food = Save.stamina;
        // A scene load is already under way when GameStart is called, so the start is refused and
        // must take no food.
        SceneLoader.AsyncLoadScene(SceneLoader.ToLobby(SceneLoadMode.eSceneMain));
        Briefing.GameStart();
        Assert.Equal(food, Save.stamina);
        AssertUnlocked();
    }

    [Fact]
    public void AutoPlayNeedsAllThreeStars()
    {
        WinMissions(0, 1);
        OpenBriefing();
        Game.Click("BtnAutoLocked");
        Assert.True(IsDialogOpen);
        // The first Back closes the dialog and the second leaves the briefing, so that Map_Select
        // opens it again with the third star won.
        Back();
        Back();

        WinMissions(2);
        Game.Click("Map_Select");
        Game.Click("Ready_Auto");
        Assert.True(SceneLoader.isLoading);
    }

    /// <summary>
    /// The rows imply 30 coins a grenade: 100 coins and three clicks buy two and leave 40, the
    /// third click doing nothing. With 29 coins nothing is sold and the dialog appears.
    /// </summary>
    [Theory]
    [InlineData(100, 3, 2, 40, false)]
    [InlineData(30, 1, 1, 0, false)]
    [InlineData(29, 1, 0, 29, true)]
    public void GrenadesAreSoldUpToTwo(int coins, int clicks, int bought, int coinsLeft, bool offersShop)
    {
        Save.SetHardCurrency(coins);
        OpenBriefing();
        for (var click = 0; click < clicks; click++)
        {
            // Without the pause, quick clicks could count as one double-click, which makes only
            // one deal.
            Settle();
            Game.ClickAt(Briefing.buyGrenadeButton.CanvasBounds.Center);
        }

        Assert.Equal((bought, coinsLeft, offersShop), (Save.plusGrenadeCount, Save.hardCurrency, IsDialogOpen));
        Assert.Equal(
            ($"X {2 - bought}", $"X {2 + bought}"),
            (Briefing.possibleGrenadeCountLabel.Text, Briefing.userGrenadeCountLabel.Text)
        );
    }

    private void OpenBriefing()
    {
        Game.Click("Menu_Play");
        Game.Click("Map_Select");
        Game.Run(0.3f);
    }

    /// <summary>
    /// Spends the difference, so that exactly the given amount is left: holding 50, a call with 9
    /// consumes 41.
    /// </summary>
    private void LeaveFood(int food) => Save.TryConsumeStamina(Save.stamina - food, GTools.GetUnixTimestampWithUtc());

    /// <summary>
    /// Takes positions in the mission list of stage 1010, not mission IDs.
    /// </summary>
    private void WinMissions(params int[] indices) =>
        Save.AddCompletionMissions(
            indices.Select(index => new CompleteMission { missionID = First.missionIDs[index] })
        );

    private UIStageItem1 Marker(int stageID) =>
        Root.Node.GetAllInChildren<UIStageItem1>().Single(item => item.spty.stageID == stageID);
}
