/*
 * Checks how buttons, touch areas, lists and toggles answer pointer and keys. A test shows widgets
 * on a canvas, plays input through the test game and compares the names that handlers added to one
 * shared list, in order. Widgets are 100 by 100 and centred on the canvas unless placed elsewhere,
 * so the coordinates in the tests can be worked out from that. Show has to come before the input,
 * as it adds the canvas and runs a frame.
 */
using Ashfang.Engine.Input;
using Ashfang.Engine.UI;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Engine.UI;

public sealed class ControlTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTopmostWidgetTakesThePointer()
    {
        // Shown first but with the higher order, so it must win by order and not by being added
        // last.
        Show(order: 5, NewButton("over").At(60, 0));
        Show(
            order: 0,
            NewButton("first"),
            NewButton("second").At(-60, 0),
            new Widget("Wall").Sized(100, 20).At(0, 40).Blocking()
        );

        // At x = 40 "over" (10 to 110) beats "first" (-50 to 50); at -40 the later sibling
        // "second" wins; at y = 40 the wall swallows the click; y = 200 hits nothing.
        foreach (var point in new Vector2[] { new(0, 0), new(40, 0), new(-40, 0), new(0, 40), new(0, 200) })
            game.ClickAt(point);

        Assert.Equal(["first", "over", "second"], heard);
    }

    [Fact]
    public void AClickNeedsAnEnabledButtonAndAReleaseOnIt()
    {
        var button = NewButton("click");
        Show(0, button);

        // The press lands on the button, but the release is 200 away, past its edge at 50.
        game.Drag(button, new Vector2(200, 0));
        button.Interactable = false;
        game.ClickAt(Vector2.Zero);
        Assert.Empty(heard);

        button.Interactable = true;
        // Half a unit inside the edge still counts.
        game.ClickAt(new Vector2(49.5f, 0));
        Assert.Equal(["click"], heard);
    }

    [Fact]
    public void AHandlerThatThrowsIsLoggedAndTheClickStillLands()
    {
        var button = NewButton("click");
        button.Pressed += () => throw new InvalidOperationException("on press");
        button.Dragged += _ => throw new InvalidOperationException("on drag");
        // Announced before the drag that causes the errors; the text matches both messages.
        game.ExpectError("InvalidOperationException: on");
        Show(0, button);

        // A move of 16 stays on the button, so the release still makes a click.
        game.Drag(button, new Vector2(16, 0));

        Assert.True(game.HasLogged("on press") && game.HasLogged("on drag"));
        Assert.Equal(["click"], heard);
    }

    [Fact]
    public void AButtonIgnoresAClickSentWhileItHandlesOne()
    {
        var button = NewButton("click");
        // The handler clicks its own button, which would recurse without end if it were let
        // through. The second click below shows that the button listens again afterwards.
        Show(0, button.WhenClicked(button.Node.Click));

        game.Click(button);
        game.Click(button);

        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void AScreenDropsWhatIsPressedBeforeItHasOpenedAndOpensAgainWhenUncovered()
    {
        var go = NewButton("go").PressedBy(Key.Enter);
        var cap = new Widget("Cap").Sized(10, 10).At(Anchor.TopLeft);
        var screen = Layouts.Layer("Screen", go.With(cap).Having(new KeySign(go, cap))).Having(new Entrance());
        Scenes.Add(new Canvas("Screens", 0).With(screen).Node);

        game.ClickAt(Vector2.Zero);
        // Enter goes down while the screen is still opening and stays down until it is open. Such
        // a key must not count later, neither when opening ends nor on release.
        game.Hold(Key.Enter);
        game.Step();
        Assert.False(cap.Node.IsActiveSelf);
        game.Run(Entrance.DefaultSeconds);
        game.Release(Key.Enter);
        game.Step(2);
        Assert.Empty(heard);
        Assert.True(cap.Node.IsActiveSelf);

        // Covers the button from a higher canvas, so Enter does nothing and the key sign's cap
        // goes away.
        var dialog = new Canvas("Dialog", 5).With(new Widget("Cover").Sized(300, 300).Blocking());
        Scenes.Add(dialog.Node);
        game.Press(Key.Enter);
        Assert.False(cap.Node.IsActiveSelf);
        dialog.Node.Hide();
        // Uncovering starts the entrance over, so this click is dropped too; the two "go" entries
        // come from the click and key after the wait.
        game.ClickAt(Vector2.Zero);
        game.Run(Entrance.DefaultSeconds);
        game.ClickAt(Vector2.Zero);
        game.Press(Key.Enter);

        Assert.Equal(["go", "go"], heard);
    }

    [Fact]
    public void APointerThatRestsDropsTheSecondClickOfADoubleClick()
    {
        var buy = NewButton("buy").WhenClicked(() => UiSystem.Current.RestPointer());
        Show(0, buy);

        // The first click puts the pointer to rest, and the rest must outlast the other two. A
        // quarter of a second later clicks count again.
        for (var click = 0; click < 3; click++)
            game.ClickAt(Vector2.Zero);
        game.Run(0.25f);
        game.ClickAt(Vector2.Zero);

        Assert.Equal(["buy", "buy"], heard);
    }

    [Fact]
    public void AControlIsHeldUntilItsLastKeyIsLetGoOrItIsHidden()
    {
        var fire = NewArea("fire").PressedBy(Key.J, Key.Space);
        Show(0, fire);

        game.Hold(Key.J);
        game.Step();
        game.Hold(Key.Space);
        // Space still holds the control, so letting go of J reports nothing, just as pressing
        // Space gave no second "down".
        game.Release(Key.J);
        game.Step(2);
        Assert.Equal(["fire down"], heard);

        // Hiding reports the release at once, without waiting for a frame.
        fire.Node.Hide();
        Assert.Equal(["fire down", "fire up"], heard);
    }

    [Fact]
    public void KeysDoNotReachACoveredControlAndLosingFocusReleasesThem()
    {
        var cover = new Widget("Cover").Fill().Blocking();
        Show(0, NewArea("fire").PressedBy(Key.J), cover);

        game.Hold(Key.J);
        game.Step(2);
        Assert.Empty(heard);

        // J has been down all along; a touch area takes up a held key once it is uncovered,
        // without a new press.
        cover.Node.Hide();
        game.Step();
        game.SetFocus(false);
        Assert.Equal(["fire down", "fire up"], heard);
    }

    [Fact]
    public void SlidingFromOneAreaToAnotherLeavesNeitherHeld()
    {
        var left = NewArea("left").At(-50, 0);
        Show(0, left, NewArea("right").At(50, 0));

        // From the centre at -50 the pointer ends at 60, on the right area. The left one took the
        // press and so gets the final "up"; the right one hears only of the pointer passing on and
        // off.
        game.Drag(left, new Vector2(110, 0));

        Assert.Equal(["left down", "left off", "right on", "right off", "left up"], heard);
    }

    [Fact]
    public void AListScrollsInsteadOfClickingAndHidesWhatItClips()
    {
        var rows = Enumerable.Range(0, 10).Select(i => NewButton($"row {i}")).ToArray();
        var list = new ScrollView("List", new Grid("Rows", 100, 100, columns: 1).With(rows), horizontal: false).Sized(
            100,
            300
        );
        Show(0, list);
        // Ten rows of 100 in a view of 300 leave three within reach; the clipped rest cannot be
        // clicked.
        Assert.Equal(rows[..3], game.Reachable);

        game.Drag(rows[2], new Vector2(0, 80));
        Assert.Empty(heard);
        // A range, because the list need not follow the pointer by exactly 80.
        Assert.InRange(list.Offset, 60, 100);

        // Far more than the list holds, so it has to stop at its end, 1000 - 300 = 700, with rows
        // 7 to 9 in view.
        game.Scroll(list, -50);
        game.Run(1);
        Assert.Equal(rows[7..], game.Reachable);

        // Brings row 4 to the middle of the view, where the click at the centre finds it.
        list.ScrollTo(rows[4].Node, instantly: true);
        game.Step();
        game.ClickAt(Vector2.Zero);
        Assert.Equal(["row 4"], heard);
    }

    [Fact]
    public void AListWithStopsComesToRestOnWholeItems()
    {
        var cards = Enumerable.Range(0, 10).Select(i => NewButton($"card {i}")).ToArray();
        var list = new ScrollView("Rack", new Grid("Cards", 100, 100).With(cards), horizontal: true)
        {
            Stop = 100,
        }.Sized(300, 100);
        Show(0, list);

        // 130 is no multiple of the stop, so the list has to settle by itself. Resting between
        // stops would leave parts of four cards in reach instead of three.
        game.Drag(cards[1], new Vector2(-130, 0));
        game.Run(1);
        Assert.Equal(0, list.Offset % 100);
        Assert.Equal(3, game.Reachable.Count);

        var before = list.Offset;
        // The smallest scroll moves one whole stop.
        game.Scroll(list, -1);
        game.Run(1);
        Assert.Equal(before + 100, list.Offset);

        game.Scroll(list, -50);
        game.Run(1);
        Assert.Equal(cards[7..], game.Reachable);
    }

    [Fact]
    public void TogglesOfAGroupKeepOneOnAndReportOnlyThePlayersChanges()
    {
        var group = new ToggleGroup();
        var (a, b) = (Tab("a", -100), Tab("b", 100));
        Show(0, a, b);
        // Set by code, so it is not reported; nor is its switching off when b is clicked.
        a.Value = true;

        game.Click(b);
        // Clicking the toggle that is on neither turns it off nor reports a change.
        game.Click(b);

        Assert.Equal((false, true), (a.Value, b.Value));
        Assert.Equal(["b"], heard);

        Toggle Tab(string name, float x) =>
            new Toggle(name) { Group = group }
                .Sized(100, 100)
                .At(x, 0)
                .Set(tab => tab.Changed += _ => heard.Add(name));
    }

    private void Show(int order, params Widget[] widgets)
    {
        Scenes.Add(new Canvas("Canvas", order).With(widgets).Node);
        game.Step();
    }

    private Button NewButton(string name) => new Button(name).Sized(100, 100).WhenClicked(() => heard.Add(name));

    private TouchArea NewArea(string name)
    {
        var area = new TouchArea(name).Sized(100, 100);
        area.Pressed += () => heard.Add($"{name} down");
        area.Released += () => heard.Add($"{name} up");
        area.DraggedOn += () => heard.Add($"{name} on");
        area.DraggedOff += () => heard.Add($"{name} off");
        return area;
    }
}
