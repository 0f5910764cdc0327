/*
 * Drives the play screen's widgets through a running game and compares what they show with the
 * state of the hero, the guns and the stage. A test enters a stage through `QuietStreet` or
 * `TestGame`, acts with keys, drags or direct calls on the hero, runs the clock for a chosen time,
 * then reads labels, bars and node visibility. Changes that must wait for a row or a saved star
 * are made in the `prepare` callback, before play begins. Where no `Run` stands between an act and
 * its assertion, the widget has to follow at once.
 */
using Ashfang.Engine.Input;
using Ashfang.Engine.UI;
using Ashfang.Engine.UI.Drawing;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Combat.Buffs;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Profile;
using Ashfang.Playtest.Harness;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Tests.Game.Stage.Hud;

public sealed class WidgetTests
{
    /// <summary>
    /// The key goes down in `prepare`, before the controls are given over, and no new press
    /// follows. Multiplying the move by the direction lets one check serve both ways: a walk of
    /// -2.5 with direction -1 gives 2.5, which passes, while a walk the wrong way gives a negative
    /// number.
    /// </summary>
    [Theory]
    [InlineData(Key.A, -1)]
    [InlineData(Key.Left, -1)]
    [InlineData(Key.D, 1)]
    [InlineData(Key.Right, 1)]
    public void AKeyHeldSinceTheLoadingScreenWalksTheHero(Key key, int direction)
    {
        using var game = TestGame.AtControls(Lane.Break, QuietStreet.Setup(prepare: game => game.Hold(key)));
        var start = game.HeroX();
        game.Run(1);

        Assert.True((game.HeroX() - start) * direction > 2);
    }

    [Fact]
    public void TheGunPanelsAndTheRingFollowShotsReloadsAndSwaps()
    {
        using var game = QuietStreet.Enter(prepare: QuietStreet.GivePrimary);
        // The gun is read before any swap, so `gun` goes on meaning the first one, whose magazine
        // and reload time the steps below rely on.
        var (screen, gun) = (game.PlayScreen, game.Hero.holster.curRngWpn!);
        var (drawn, other, ring) = (
            screen.weaponWidget.weaponHUDs[0],
            screen.weaponWidget.weaponHUDs[1],
            screen.reloadBar.barReload
        );
        game.Run(1);
        game.Press(Key.Space);
        game.Run(0.5f);
        Assert.Equal(("Gun201", $"{gun.maxMagAmmo - 1}"), (drawn.spriteIcon.Image, drawn.labelAmmoInMag.Text));

        game.Press(Key.R);
        // Halfway through the reload the ring must stand at half; the tolerance leaves room for
        // the frames that the key press itself takes.
        game.Run(gun.totalReloadTime / 2);
        Assert.Equal(0.5f, ring.Value, tolerance: 0.06f);
        Assert.True(ring.Node.IsActive);

        // The swap comes in the middle of the reload. The two panels must trade pictures and the
        // ring must vanish with no further time run, so an abandoned reload leaves nothing on the
        // screen.
        game.Press(Key.E);
        Assert.Equal(("Gun101", "Gun201", false), (drawn.spriteIcon.Image, other.spriteIcon.Image, ring.Node.IsActive));
        game.Run(1);
        var middle = screen.touchWidget.Node.Require<TouchArea>();
        // A drag of 9 leaves the gun as it is and one of 12 swaps it, so the limit lies between
        // the two. The second before each check gives a late swap time to show.
        game.Drag(middle, new(9, 0));
        game.Run(1);
        Assert.Equal("Gun101", drawn.spriteIcon.Image);
        game.Drag(middle, new(12, 0));
        game.Run(1);
        Assert.Equal("Gun201", drawn.spriteIcon.Image);
    }

    [Fact]
    public void TheGrenadeControlLeavesWithTheLastThrowAndReturnsWithARevival()
    {
        using var game = QuietStreet.Enter();
        var grenades = game.PlayScreen.playPanel.grenadeElement;
        // The hero starts with two grenades, so two throws count down to "1" and "0". Three
        // seconds pass after each press before the label is read.
        foreach (var left in new[] { "1", "0" })
        {
            game.Press(Key.L);
            game.Run(3);
            Assert.Equal(left, grenades.labelQty.Text);
        }
        Assert.False(grenades.Node.IsActive);

        // A revival has to bring back both the control and the full count of two, although the
        // control was hidden when the last grenade went.
        game.HurtHeroTo(0);
        game.Hero.beh.Revive();
        Assert.Equal((true, "2"), (grenades.Node.IsActive, grenades.labelQty.Text));
    }

    [Fact]
    public void TheHealthBarTrailsABlowAndWarnsOnlyWhileItIsLow()
    {
        using var game = QuietStreet.Enter();
        var bar = game.PlayScreen.playerHPBar;
        game.HurtHeroTo(0.9f);
        game.Run(2);
        Assert.Equal(0.9f, bar.barHP.Value, precision: 2);

        game.HurtHeroTo(0.5f);
        // The blow takes health from 0.9 to 0.5, and 0.3 seconds later the trailing bar must have
        // left 0.9 without yet falling below 0.75. A bar that jumped, or one that stood still,
        // would fall outside the range.
        game.Run(0.3f);
        Assert.InRange(bar.barIngHP.Value, 0.75f, 0.89f);
        Assert.Equal((true, false), (game.Shows("Hit"), game.Shows("LowHealth")));

        // At 0.3 the low warning is due, where 0.5 did not raise it. Four seconds are enough for
        // the trailing bar to catch up and for the flash of the blow to end.
        game.HurtHeroTo(0.3f);
        game.Run(4);
        Assert.Equal((bar.barHP.Value, false, true), (bar.barIngHP.Value, game.Shows("Hit"), game.Shows("LowHealth")));
        // Healing is checked with no time run: the trailing bar must rise together with the real
        // one, and the warning must go as soon as health leaves the low range.
        game.Hero.health.Heal(20);
        Assert.Equal((bar.barHP.Value, false), (bar.barIngHP.Value, game.Shows("LowHealth")));
    }

    [Fact]
    public void TheDamageUpIconRunsDownAndLeaves()
    {
        using var game = QuietStreet.Enter();
        var icons = game.PlayScreen.boostScrollViewInPlay.grid.Node;
        // The first buff lasts two seconds, so after one second its icon is half full. The revival
        // buff is applied beside it to show that it gets no icon of its own, since `Assert.Single`
        // would fail on a second child.
        game.Hero.heroBuff.ApplyBuff(new BuffPowerSkull(2, 1));
        game.Hero.heroBuff.ApplyBuff(BuffFactory.Create(HeroBuffTypes.eInvincibleForRevival));
        game.Run(1);
        Assert.Equal(0.5f, Assert.Single(icons.Children).GetInChildren<Sprite>()!.FillAmount, tolerance: 0.03f);

        game.Run(1.2f);
        Assert.Empty(icons.Children);
    }

    /// <summary>
    /// The marker needs a zombie behind the hero at a middling distance: -7.8 qualifies, -8.2 is
    /// too far, -3 is too near, and 7.8 is ahead of him. The second marker must stay dark in all
    /// four cases.
    /// </summary>
    [Theory]
    [InlineData(-7.8f, true)]
    [InlineData(-8.2f, false)]
    [InlineData(-3, false)]
    [InlineData(7.8f, false)]
    public void OnlyAZombieCloseBehindAndOffTheScreenIsAnnounced(float ahead, bool isAnnounced)
    {
        using var game = QuietStreet.Enter();
        game.Run(2);
        var zombie = game.Wake(eZombieWalker, ahead);
        zombie.Node.Hide();
        game.Run(0.5f);

        var markers = game.PlayScreen.indicationWidget.zombieIndications;
        Assert.Equal((isAnnounced, false), (markers[0].goRoot.IsActive, markers[1].goRoot.IsActive));
    }

    [Fact]
    public void TheGoalLeavesAfterTwelveSecondsAndReturnsWithTheExit()
    {
        // The survival time is written into the stage's row before play, which makes the goal read
        // 00:14 and sets the moment when the exit opens.
        using var game = QuietStreet.Enter(
            Lane.Survive,
            game => game.App.dataMgr.GetStagePropertyByID(Lane.Survive)!.clearArgs[0] = "14"
        );
        var texts = game.PlayScreen.indicationWidget;
        game.Run(5);
        Assert.Contains("Stay alive for 00:14", game.Texts);
        // This brings the clock to 12.1 seconds, just past the twelve for which the goal stays.
        // The progress label must remain fully drawn when the goal's text is cleared.
        game.Run(7.1f);
        Assert.Equal(
            ("", 1, true),
            (texts.labelCondition.Text, texts.labelProgress.Alpha, texts.labelProgress.Node.IsActive)
        );

        // The clock now stands at 15.1 seconds, past the 14 of the goal, so the exit is open: the
        // text returns and only the second marker lights.
        game.Run(3);
        Assert.Equal((true, 1), (texts.labelCondition.Text != "", texts.labelCondition.Alpha));
        Assert.Equal([false, true], texts.escapeIndications.Select(marker => marker.goRoot.IsActive));
    }

    [Fact]
    public void TheCountOfFindsComesAndGoesWithTheGoalBesideIt()
    {
        using var game = QuietStreet.Enter(Lane.Search);
        var texts = game.PlayScreen.indicationWidget;
        // A hidden label counts as 0 whatever its alpha, so a label that is switched off and one
        // that is fully transparent compare as equal.
        float Drawn(Label label) => label.Node.IsActive ? label.Alpha : 0;

        // While the title shows, then as the goal fades in, and once it is there.
        foreach (var seconds in new[] { 0.5f, 2, 0.4f, 2 })
        {
            game.Run(seconds);
            Assert.Equal(Drawn(texts.labelProgress), Drawn(texts.labelFinds));
        }
        Assert.Equal((1, "0/4"), (Drawn(texts.labelFinds), texts.labelFinds.Text));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void AutoPlayIsOfferedOnlyForAllThreeStars(int stars, bool isOffered)
    {
        // Saves the first `stars` missions of the stage as completed before it starts, since the
        // offer is judged by the stars already earned.
        var setup = QuietStreet.Setup(prepare: game =>
        {
            var missions = game.App.dataMgr.GetStagePropertyByID(Lane.Break)!.missionIDs.Take(stars);
            game.App.sgMgr.AddCompletionMissions(missions.Select(id => new CompleteMission { missionID = id }));
        });
        using var game = TestGame.AtControls(Lane.Break, setup, autoPlay: true);
        // Auto play is asked for at the start in both cases, yet it may run only when it is
        // offered: with two stars the request must be ignored.
        Assert.Equal((isOffered, isOffered), (game.Shows("ToggleAutoPlay"), game.Hero.autoPlay.isPlaying));
        Assert.False(game.Shows("Swap") || game.Shows("SwapGuns"));
        if (!isOffered)
            return;

        game.Click("ToggleAutoPlay");
        Assert.False(game.Hero.autoPlay.isPlaying);
    }

    [Fact]
    public void AGrabbedHeroIsToldWhichKeysFreeHim()
    {
        using var game = QuietStreet.Enter();
        game.Wake(eZombieBiter, ahead: 2);
        game.RunUntil(() => game.Shows("Play_BreakFree"));
        // J and K take turns, J on the even presses and K on the odd ones, and twenty presses must
        // be enough to break the grip.
        for (var press = 0; press < 20; press++)
            game.Press(press % 2 == 0 ? Key.J : Key.K);

        game.RunUntil(() => !game.Shows("Play_BreakFree"), seconds: 1);
        Assert.False(game.Hero.beh.HasStatus(HeroStatus.eHeroStatusBeGrapple));
    }

    [Fact]
    public void DebugBarsAreReusedAfterADeath()
    {
        using var game = QuietStreet.Enter(prepare: game => game.App.dataMgr.conf.isDebugZombieHP = true);
        // The first zombie is hit hard enough to die at once, which frees its bar. The second is
        // then hurt by 10, and a single bar in the list shows that it took over the freed one
        // instead of adding another.
        game.Wake(eZombieWalker, ahead: 5).health.OnBeHit(new BeHitParams { dmgAmt = 9999 });
        var health = game.Wake(eZombieWalker, ahead: 6).health;
        health.OnBeHit(new BeHitParams { dmgAmt = 10 });

        var bar = Assert.Single(game.PlayScreen.zombieUIs.zombieHPBars);
        Assert.Equal($"{health.maxHealthAmt - 10}/{health.maxHealthAmt}", bar.labelHP.Text);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        using var game = QuietStreet.Enter(Lane.Defence);
        // Low health keeps the warning on the screen, so the measured frames include its drawing.
        // The 15 seconds let the opening of the stage pass first.
        game.HurtHeroTo(0.2f);
        game.Run(15);
        var picture = new UiDrawList();
        // The result of this first round is thrown away: it lets buffers grow and code compile,
        // which would otherwise count as allocation in the round that is asserted.
        BytesForFrames();

        Assert.Equal(0, BytesForFrames());

        // Runs and paints 100 frames into the same draw list and returns the bytes allocated
        // meanwhile. The counter belongs to the current thread, so work done on other threads is
        // not seen.
        long BytesForFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 100; frame++)
            {
                game.Step();
                UiSystem.Current.Paint(picture, density: 1);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
