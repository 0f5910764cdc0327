/*
 * Walks a route from the home screen, presses the buttons found at its end one by one, and demands
 * that each changes the picture and leaves a way back. For each press Visit replays the route and
 * lists the buttons anew, the test clicks the one at the current index, and GoHome returns by key
 * or by button. The next Visit starts where GoHome ended, so it must end at home with no lock
 * held. One game serves the whole route, and what a press changes stays changed for the next.
 */
using Ashfang.Engine.Input;
using Ashfang.Engine.UI;
using Ashfang.Game.App.Flow;
using Ashfang.Game.Lobby.Root;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.Lobby;

/// <summary>Presses whatever can be pressed, with the desktop's own services behind it.</summary>
public sealed class EveryButtonTests : IDisposable
{
    /// <summary>
    /// Turns screens that lead round in a circle into a failure with a message instead of an
    /// endless loop.
    /// </summary>
    private const int MostStepsHome = 6;

    /// <summary>
    /// The order is a preference: the first entry that is on screen is pressed. A dialog with both
    /// BtnNo and BtnYes is therefore left by BtnNo.
    /// </summary>
    private static readonly string[] WaysOut =
    [
        "BtnBack",
        "BtnClose",
        "Btn:Clip_Skip",
        "Btn:Btn_Close",
        "Btn:Btn_Cancel",
        "BtnNo",
        "BtnCancel",
        "BtnYes",
        "Btn:Btn_OK",
    ];

    private readonly TestGame game = TestGame.InLobby(TestSetup.Desktop);

    private UIRootMain4 Root => game.Find<UIRootMain4>();

    private bool IsHome => game.Reachable.Any(area => area.Node.Name == "Btn:Menu_Play");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("", 0)]
    [InlineData("Home_Records", 0)]
    [InlineData("Home_Daily", 0)]
    [InlineData("Menu_Play", 0)]
    [InlineData("Menu_Play Map_Select", 0)]
    [InlineData("Menu_Play Map_Select", 9000)]
    [InlineData("Menu_Weapons Tab:Slot_Primary", 0)]
    [InlineData("Menu_Weapons Tab:Slot_Secondary", 9000)]
    [InlineData("Menu_Character", 0)]
    [InlineData("Menu_PowerUps Tab:PowerUp_Tab_Drops", 0)]
    [InlineData("Menu_PowerUps Tab:PowerUp_Tab_Boosts", 9000)]
    [InlineData("Menu_Shop Tab:Shop_Tab_Offers", 0)]
    [InlineData("Menu_Shop Tab:Shop_Tab_Bills", 9000)]
    [InlineData("Menu_Shop Tab:Shop_Tab_Food", 0)]
    [InlineData("BtnSettings", 0)]
    [InlineData("BtnSettings Btn_Credits", 0)]
    [InlineData("Result", 0)]
    public void EachButtonChangesThePictureAndLeavesAWayHome(string route, int money)
    {
        // Set once for the whole route and not topped up between presses.
        game.App.sgMgr.SetSoftCurrency(money);
        game.App.sgMgr.SetHardCurrency(money);

        // Past the end of the list ElementAtOrDefault gives null, which ends the loop.
        for (var index = 0; Visit(route).ElementAtOrDefault(index) is { } button; index++)
        {
            // Read before the click, because the press may take the button's screen away.
            var (name, before) = (button.Node.Path, Picture());
            game.ClickAt(button.CanvasBounds.Center);
            game.Run(0.7f);
            Assert.True(SceneLoader.isLoading || Picture() != before, $"{name} shows nothing.");

            // The two ways out take turns.
            GoHome(name, byKey: index % 2 == 0);
        }
    }

    /// <summary>The buttons at the end of the route, without what is greyed out, chosen already or only dragged.</summary>
    private List<TouchArea> Visit(string route)
    {
        // "Result" is no button but a state to be played to. Home_Records is not pressed again if
        // its achievements button is already showing, and an empty route splits into no clicks at
        // all.
        if (route == "Result")
            WinAStage();
        else if (route != "Home_Records" || !game.Shows("Btn:Home_Achievements"))
            Array.ForEach(route.Split(' ', StringSplitOptions.RemoveEmptyEntries), game.Click);

        // Long enough for the notice of the last press to have gone.
        game.Run(4);

        // The top menu is the same everywhere, and is pressed from the home screen.
        var buttons = game
            .Reachable.Where(area =>
                area is not ({ Interactable: false } or Toggle { Value: true, Group: not null } or ModelView)
                && (route.Length == 0 || area.Node.GetInParents<UITopMenu>() is null)
                && area.Node.Name != "Stage1"
            )
            .ToList();
        // Without this, a route that leads to no buttons would pass without a single press.
        Assert.NotEmpty(buttons);
        return buttons;
    }

    private void WinAStage()
    {
        game.EnterStage(1010);
        game.App.resultMgr.GoToResult(hasResult: true, isSuccess: true);
        game.RunUntil(() => game.Shows("Ledger") && !SceneLoader.isLoading, seconds: 20);
        while (Root.popupPanel.Node.IsActive)
            Escape();
        game.Run(20);
    }

    private void GoHome(string after, bool byKey)
    {
        // A press that began loading a scene cannot be undone by a back button, so the lobby is
        // loaded instead.
        if (SceneLoader.isLoading)
            game.GoTo(SceneLoader.ToLobby(SceneLoadMode.eSceneMain));
        game.RunUntil(() => !game.IsSettling);
        for (var step = 0; !IsHome; step++)
        {
            // A listed way out must be on screen even when Escape is used, so a screen that only
            // the key can leave fails too.
            var shown = game.Reachable.Select(area => area.Node.Name).ToList();
            var wayOut = Array.Find(WaysOut, shown.Contains);
            Assert.True(
                step < MostStepsHome && wayOut != null,
                $"No way home after {after}: {string.Join(", ", shown)}"
            );
            if (byKey)
                Escape();
            else
                game.Click(wayOut);
            game.Run(0.7f);
        }
        Assert.Equal((0, 0), (Root.wallPanel.lockCount, Root.navi.lockCount));
    }

    private void Escape()
    {
        game.Press(Key.Escape);
        game.Run(0.1f);
    }

    /// <summary>What is shown, without the clocks, which change by themselves.</summary>
    private static string Picture() =>
        string.Join(
            '|',
            UiSystem
                .Current.ShownWidgets()
                .Select(widget => widget is Label { Node.Name: not "TimeLeft" } label ? label.Text : widget.Node.Name)
        );
}
