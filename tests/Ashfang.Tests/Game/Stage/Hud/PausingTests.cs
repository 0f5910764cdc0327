/*
 * Checks what pauses a stage, what stays frozen, and what the controls do when play returns.
 * Pauses come from Escape, the pause button or lost focus, and resuming runs a countdown of three
 * seconds before the time scale goes back to 1. Tests compare the hero's position, survival time
 * or ammunition before and after a stretch of game time, since a frozen or released control leaves
 * them unchanged. Input held across a pause is the recurring edge case.
 */
using Ashfang.Engine.Input;
using Ashfang.Engine.UI;
using Ashfang.Game.App.Flow;
using Ashfang.Game.Stage.Clear;
using Ashfang.Game.Stage.Hud;
using Ashfang.Game.Stage.Hud.Panels;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.Stage.Hud;

public sealed class PausingTests
{
    [Fact]
    public void EscapeFreezesTheStageUntilTheCountdownHasRun()
    {
        using var game = QuietStreet.Enter();
        var pause = game.PlayScreen.pausePanel;
        game.Press(Key.Escape);
        var (x, clock) = (game.HeroX(), game.Hero.beh.survivalTime);
        // Pressed while frozen, D must not move him now, yet it must work without a new press once
        // the countdown ends.
        game.Hold(Key.D);
        game.Run(1);
        Assert.Equal(3, game.Find<UIMissionScrollView>().grid.Node.Children.Count);

        game.Click("Btn_Resume");
        Assert.False(game.Shows("Btn:Btn_Resume"));
        // Starting 0.4 seconds in and going on by 0.96 reads the label at about 0.4, 1.36 and 2.32
        // seconds, well inside each count. The last step passes the end at 3.
        game.Run(0.4f);
        foreach (var count in new[] { "3", "2", "1" })
        {
            Assert.Equal(count, pause.labelPauseCount.Text);
            Assert.Equal((x, clock), (game.HeroX(), game.Hero.beh.survivalTime));
            // Escape during the countdown must neither restart nor cancel it.
            game.Press(Key.Escape);
            game.Run(0.96f);
        }

        Assert.False(pause.IsShown);
        Assert.Equal(1, Time.Scale);
        game.RunUntil(() => game.HeroX() > x + 1, seconds: 1);
    }

    [Fact]
    public void LostFocusPausesAlsoDuringTheCountdownAndLeavesNoKeyHeld()
    {
        using var game = QuietStreet.Enter();
        game.Hold(Key.D);
        game.Hold(Key.J);
        game.Run(1);
        // Getting the focus back does not resume by itself; the Enter below does.
        game.SetFocus(false);
        game.SetFocus(true);
        game.Press(Key.Enter);
        game.Run(2);
        // Two seconds into the countdown the focus goes again. The five seconds that follow would
        // outlast the countdown if it were still running.
        game.SetFocus(false);
        game.Run(5);
        Assert.Equal(0, Time.Scale);

        game.SetFocus(true);
        game.Click("Btn_Resume");
        game.Run(3.5f);
        var gun = game.Hero.holster.curRngWpn!;
        // The test never releases D or J, so a still hero and an unchanged magazine show that the
        // lost focus let go of both.
        var before = (game.HeroX(), gun.magRemainAmmo);
        game.Run(1);
        Assert.Equal(1, Time.Scale);
        Assert.Equal(before, (game.HeroX(), gun.magRemainAmmo));
    }

    [Fact]
    public void TheControlsShowTheirKeysOnlyWhileNoPanelStopsThePlay()
    {
        using var game = QuietStreet.Enter();
        var screen = game.PlayScreen;
        // The comparison includes order, so this follows the order in which the areas are found
        // under the screen.
        string[] all = ["Left", "Right", "Reload", "Fire", "Kick", "Grenade", "BtnPause"];
        Assert.Equal(all, KeysShown(game));

        game.Press(Key.Escape);
        game.Run(0.5f);
        Assert.Empty(KeysShown(game));
        game.Press(Key.Enter);
        game.Run(3.5f);
        Assert.Equal(all, KeysShown(game));

        game.HurtHeroTo(0);
        game.RunUntil(() => screen.reviveOrRetryPanel.IsShown);
        game.Run(0.5f);
        Assert.Empty(KeysShown(game));
    }

    [Theory]
    [InlineData(Key.J)]
    [InlineData(Key.D)]
    public void AControlHeldByTheMouseWhenThePanelCoversItIsLetGo(Key key)
    {
        using var game = QuietStreet.Enter();
        var control = game.Reachable.Single(control => control.Keys.Contains(key));
        game.PointAt(control.CanvasBounds.Center);
        game.Hold(Key.Pointer);
        game.Run(0.5f);
        game.Press(Key.Escape);
        // The button comes up while the panel covers the control, so the control cannot count on
        // seeing the release itself.
        game.Release(Key.Pointer);
        game.Press(Key.Enter);
        game.Run(3.5f);

        var gun = game.Hero.holster.curRngWpn!;
        var before = (game.HeroX(), gun.magRemainAmmo);
        game.Run(1);
        Assert.Equal((before, false), ((game.HeroX(), gun.magRemainAmmo), control.IsPressed));
    }

    [Fact]
    public void AStageThatLoadsWhileThePlayerLooksAwayWaitsForHim()
    {
        using var game = TestGame.WithManagers(QuietStreet.Setup());
        // The focus is lost before the stage is entered, so no change of focus happens during play
        // to trigger the pause.
        game.SetFocus(false);
        game.EnterStage(Lane.Break);
        game.Run(2);

        Assert.True(game.Find<UIRootPlay5>().pausePanel.IsShown);
        Assert.Equal(0, Time.Scale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFreezingPanelEndsASlowMotion(bool isFailure)
    {
        using var game = QuietStreet.Enter();
        SceneLoader.TweenSlowMotion(0.25f, 1, 3);
        if (isFailure)
            game.PlayScreen.stageFaiurePanel.Open();
        else
            game.Click("BtnPause");
        // Long enough for a slow motion that survived the panel to lift the time scale off 0
        // again.
        game.Run(4);

        Assert.Equal(0, Time.Scale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NothingPausesADeadHeroOrAWonStage(bool isWon)
    {
        using var game = QuietStreet.Enter();
        if (isWon)
            game.App.stageMgr.Poll(new ArgsHeroEnterEscapeArea());
        else
            game.HurtHeroTo(0);

        // The key, the button and lost focus are each tried, as any of them pauses a stage in
        // normal play.
        game.Press(Key.Escape);
        game.Click("BtnPause");
        game.SetFocus(false);

        Assert.False(game.PlayScreen.pausePanel.IsShown);
    }

    [Fact]
    public void EscapeAsTheStageComesInPausesItAsSoonAsItShows()
    {
        // The real way in, from the briefing, with the cover's fades and the stage's title.
        using var game = TestGame.InLobby();
        game.Click("Menu_Play");
        game.PressWhenSettled(Key.Enter);
        game.PressWhenSettled(Key.Enter);
        // The stage runs while the cover fades from it, so the key pauses it at once.
        game.RunUntil(() => SceneLoader.isUncovering, seconds: 10);
        game.Run(0.3f);
        var x = game.HeroX();
        game.Press(Key.Escape);
        // Loading still counts as under way while the cover fades, so the pause has to work in
        // spite of it.
        Assert.True(SceneLoader.isLoading);
        RequirePause(game, x);

        // Behind the cover, as the stage builds itself again, the key waits for the stage to show.
        var first = game.PlayScreen;
        game.Click("Btn_Retry");
        // The old screen may still be found for a while after the click, so the wait is for one
        // that differs from it.
        game.RunUntil(() => Scenes.Find<UIRootPlay5>() is { } screen && screen != first, seconds: 10);
        game.Press(Key.Escape);
        // Proves that the key came while the stage was still hidden; otherwise the case would be
        // the same as the one above.
        Assert.False(SceneLoader.isUncovering);
        game.RunUntil(() => SceneLoader.isUncovering, seconds: 10);
        game.Step();
        RequirePause(game, game.HeroX());
    }

    /// <summary>
    /// Checks the pause at once, then again after the transition and a further second, so that a
    /// cover finishing its fade cannot set time going. The caller passes the position the hero must
    /// keep.
    /// </summary>
    private static void RequirePause(TestGame game, float x)
    {
        var screen = game.PlayScreen;
        Assert.Equal((true, 0f), (screen.pausePanel.IsShown, Time.Scale));
        game.FinishTransition();
        game.Run(1);
        Assert.Equal((true, x), (screen.pausePanel.IsShown, game.HeroX()));
    }

    /// <summary>
    /// Names the areas with a visible key cap. Those that answer to Enter are left out, since that
    /// key works the panels and not the hero.
    /// </summary>
    private static string[] KeysShown(TestGame game) =>
        [
            .. game
                .PlayScreen.Node.GetAllInChildren<TouchArea>()
                .Where(area => area.Node.FindChild("KeyCap") is { IsActive: true } && !area.Keys.Contains(Key.Enter))
                .Select(area => area.Node.Name),
        ];
}
