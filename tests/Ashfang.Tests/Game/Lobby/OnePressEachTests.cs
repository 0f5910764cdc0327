/*
 * Checks that a key or click made for one screen does not act on the next one to appear. The tests
 * press Enter, Escape or the pointer in quick succession, then read the last place visited, the
 * save and the answers given to dialogs. Many also compare which buttons show a key cap, since the
 * button that answers to Enter must be the only one to show it. Settle comes before a press that
 * is meant to count, and short runs stand between presses that follow too fast.
 */
using Ashfang.Engine.Input;
using Ashfang.Engine.UI;
using Ashfang.Game.App.Flow;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Dialogs;
using Ashfang.Game.Lobby.Weapons;
using Ashfang.Game.Profile;

namespace Ashfang.Tests.Game.Lobby;

/// <summary>Each screen, dialog and deal takes a press of its own: none is made by a press meant for another.</summary>
public sealed class OnePressEachTests : SpendingTest
{
    private const int PistolForBills = 102;

    /// <summary>
    /// Takes the latest place that is neither a scene nor a stage: after Home, Map and an entry
    /// starting with Scene_ it gives Map. It throws if no screen was visited yet.
    /// </summary>
    private string LastScreen =>
        Game.Places.Last(place =>
            !place.StartsWith("Scene_", StringComparison.Ordinal)
            && !place.StartsWith("Stage", StringComparison.Ordinal)
        );

    [Fact]
    public void ADoubleClickOnPlayOpensTheMapAndNotTheBriefingUnderItsSecondClick()
    {
        Settle();
        DoubleClick(Area("Btn:Menu_Play"));
        Game.Run(1);

        // The second click falls at the same point while the map is opening. Had it pressed a map
        // button there, the briefing would be the last screen.
        Assert.Equal("Map", LastScreen);
    }

    [Fact]
    public void EnterOnTheHomeScreenPressesPlayAndOnlyItShowsTheKey()
    {
        Settle();
        Assert.Equal(["Btn:Menu_Play"], KeyCapsShown());

        Game.Press(Key.Enter);
        Game.Run(1);
        Settle();

        Assert.Equal("Map", LastScreen);
        Assert.Equal(["Btn:Map_Select"], KeyCapsShown());
    }

    [Fact]
    public void TwoQuickEntersOnTheResultsOpenOnlyTheMap()
    {
        ShowResults();
        Settle();
        Game.Press(Key.Enter);
        Game.Run(0.1f);
        // A tenth of a second after the first press the map has only begun to open, so this Enter
        // must not press its select button.
        Game.Press(Key.Enter);
        Game.Run(1);

        Assert.Equal("Map", LastScreen);
    }

    [Fact]
    public void EnterMashedWhileAStageEndsNeitherSkipsTheResultsNorSpendsFood()
    {
        Save.SetCharacterLevel(Game.App.dataMgr.conf.heroMaxLevel);
        Game.EnterStage(1010);
        var food = Save.stamina;
        Game.App.resultMgr.GoToResult(hasResult: true, isSuccess: true);

        // Tap after tap, through the cover and on into the first moments of the results.
        var seenFor = 0f;
        // Tapping stops 0.05 short of the default entrance time, counted from when the ledger is
        // up and loading is over, because a later press may rightly count. The limit of 200 taps
        // ends the loop if the results never come.
        for (var taps = 0; seenFor < Entrance.DefaultSeconds - 0.05f && taps < 200; taps++)
        {
            Game.Press(Key.Enter);
            Game.Run(0.06f);
            if (Game.Shows("Ledger") && !SceneLoader.isLoading)
                seenFor += 0.1f;
        }
        Game.Run(1);

        // A press that got through would show as another screen, as food spent on a new start or
        // as a load under way.
        Assert.Equal(("Result", food, false), (LastScreen, Save.stamina, SceneLoader.isLoading));
    }

    /// <summary>
    /// Buying gives level 1, and upgrading a gun held at level 1 gives level 2. A second deal from
    /// the same double-click would end one level higher.
    /// </summary>
    [Theory]
    [InlineData("Btn_Buy", 1)]
    [InlineData("Btn_Upgrade", 2)]
    public void ADoubleClickOnAGunsPriceBuysOrUpgradesOnce(string button, int level)
    {
        // Completes as many missions as the gun asks stars for, so that the lack of stars cannot
        // stop the deal.
        Save.AddCompletionMissions(
            Enumerable
                .Range(1, Tables.GetItemDataByID<WeaponRangeData>(PistolForBills)!.reqStar)
                .Select(id => new CompleteMission { missionID = id })
        );
        if (button == "Btn_Upgrade")
            Save.AddItem(PistolForBills, lv: 1, num: 1, expiration: 0);
        Save.SetSoftCurrency(1_000_000);
        Answer("Menu_Weapons");
        Answer("Tab:Slot_Secondary");
        Game.Click(
            Root.weaponPanel.Node.GetAllInChildren<UIWeaponItem>()
                .Single(row => row.weapon.id == PistolForBills)
                .Node.Require<Widget>()
        );
        Settle();

        DoubleClick(Area($"Btn:{button}"));
        Game.Run(0.5f);

        Assert.Equal(level, Save.FindInvItemByID(PistolForBills)!.lv);
    }

    [Fact]
    public void EnterPressesTheMainButtonOfTheDialogOnTopAndOnlyItShowsTheKey()
    {
        ShowResults();
        Settle();
        Assert.Equal(["Btn:Result_Continue"], KeyCapsShown());

        // With a dialog over the results, Enter belongs to the dialog alone. The continue button
        // loses its key cap meanwhile and gets it back afterwards.
        Root.popupPanel.Ask("POPUP_LEVELUP");
        Settle();
        Assert.Equal(["BtnYes"], KeyCapsShown());
        Game.Press(Key.Enter);
        Game.Run(0.1f);
        Settle();

        Assert.False(IsDialogOpen);
        Assert.True(Game.Shows("Ledger"));
        Assert.Equal(["Btn:Result_Continue"], KeyCapsShown());
    }

    /// <summary>Every dialog of the lobby, with the answer that its main button gives.</summary>
    [Theory]
    [InlineData("POPUP_QUIT", PopupResult.ePopupNo)]
    [InlineData("POPUP_CUSTOMER_SUPPORT_SUCCESS", PopupResult.ePopupYes)]
    [InlineData("POPUP_CUSTOMER_SUPPORT_FAILURE", PopupResult.ePopupYes)]
    [InlineData("POPUP_TRY_SET_RESOLUTION", PopupResult.ePopupYes)]
    [InlineData("POPUP_NEED_FOOD", PopupResult.ePopupYes)]
    [InlineData("POPUP_AUTOPLAY_START_DISABLE", PopupResult.ePopupYes)]
    [InlineData("POPUP_RATING", PopupResult.ePopupYes)]
    [InlineData("POPUP_UPGRADE", PopupResult.ePopupYes)]
    [InlineData("POPUP_WEAPONBUY", PopupResult.ePopupYes)]
    [InlineData("POPUP_NEED_STAR", PopupResult.ePopupYes)]
    [InlineData("POPUP_NEED_SKULLCOIN", PopupResult.ePopupYes)]
    [InlineData("POPUP_NEED_BILL", PopupResult.ePopupYes)]
    [InlineData("POPUP_BUY_CONFIRM", PopupResult.ePopupYes)]
    [InlineData("POPUP_FOOD_FULL", PopupResult.ePopupYes)]
    [InlineData("POPUP_MAXFOOD_FULL", PopupResult.ePopupYes)]
    public void EnterGivesEveryDialogsMainAnswerAndOnlyItsButtonShowsTheKey(string popupID, PopupResult main)
    {
        Settle();
        List<PopupResult> answers = [];
        // The callback collects each answer, so the comparison below also catches a dialog that
        // answers twice. For the quit dialog the expected answer is no, so Enter keeps the player
        // in the game.
        Root.popupPanel.Ask(popupID, answers.Add);
        Settle();
        Assert.Single(KeyCapsShown());

        Game.Press(Key.Enter);
        Game.Run(0.1f);
        Settle();

        Assert.Equal([main], answers);
        Assert.False(IsDialogOpen);
        Assert.Equal(["Btn:Menu_Play"], KeyCapsShown());
    }

    [Fact]
    public void EnterOnTheBriefingStartsTheStage()
    {
        Answer("Menu_Play");
        Answer("Map_Select");
        Settle();
        Assert.Equal(["Btn:Ready_Start"], KeyCapsShown());

        Game.Press(Key.Enter);
        Game.Run(0.1f);

        Assert.True(SceneLoader.isLoading);
    }

    [Fact]
    public void EnterOnTheHeroScreenOpensTheWeapons()
    {
        Answer("Menu_Character");
        Settle();
        Assert.Equal(["Btn:Btn_ToWeapons"], KeyCapsShown());

        Game.Press(Key.Enter);
        Game.Run(0.5f);

        Assert.True(Root.weaponPanel.Node.IsActive);
    }

    [Fact]
    public void TheInterstitialsPauseHoldsTheBackKeyAndThePointer()
    {
        // A win on stage 1060, a stage just played and the stored counter at 1 set up the
        // interstitial for the moment the results are left.
        Save.AddStageACL(1060);
        Save.UpdateStageACL(1060, successCount: 1, failureCount: 0);
        ShowResults();
        Game.App.isStageStart = true;
        SecurityPlayerPrefs.SetInt(PrefsKeys.KeyShowStageClearAdCnt, 1);
        Settle();
        // Both are taken before leaving: the count to tell new places from old ones, and the point
        // because the click must land where the button was.
        var (before, onward) = (Game.Places.Count(), Area("Btn:Result_Continue").CanvasBounds.Center);

        Game.Press(Key.Escape);
        Game.ClickAt(onward);
        Game.Run(1);

        // Only Home may have been added. A click let through the pause would have led on to
        // another screen.
        Assert.Equal(["Home"], Game.Places.Skip(before));
        AssertUnlocked();
    }

    /// <summary>
    /// Plays a win on stage 1010 to its results. The hero is put at the top level first, so that no
    /// level gain comes in between.
    /// </summary>
    private void ShowResults()
    {
        Save.SetCharacterLevel(Game.App.dataMgr.conf.heroMaxLevel);
        Game.EnterStage(1010);
        Game.App.resultMgr.GoToResult(hasResult: true, isSuccess: true);
        Game.RunUntil(() => Game.Shows("Ledger") && !SceneLoader.isLoading, seconds: 20);
    }

    /// <summary>
    /// Names the areas that answer to Enter and have an active key cap. An area without a cap, or
    /// with a hidden one, is left out.
    /// </summary>
    private string[] KeyCapsShown() =>
        [
            .. Root
                .Node.GetAllInChildren<TouchArea>()
                .Where(area => area.Keys.Contains(Key.Enter) && area.Node.FindChild("KeyCap") is { IsActive: true })
                .Select(area => area.Node.Name),
        ];
}
