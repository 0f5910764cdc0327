/*
 * Plays each tutorial lesson alone and checks when its arrow appears, which key it points at and
 * what ends it. Teach moves one row of the tutorial table to the test stage and enters it. A test
 * then sets the scene, calls AwaitArrow for the arrow and hint, and performs the action.
 * AwaitFinish waits until the list of running tutors is empty and nothing of the lesson is left on
 * screen.
 */
using Ashfang.Engine.Input;
using Ashfang.Engine.UI;
using Ashfang.Game.Combat.Zombies;
using Ashfang.Game.Stage.Clear;
using Ashfang.Playtest.Harness;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Tests.Game.Stage.Hud;

/// <summary>Each shipped tutorial row, moved to a quiet street and played by the keys that it points at.</summary>
public sealed class TutorialTests
{
    /// <summary>
    /// These are the tutorID values of the table's rows, which Teach matches to pick the lesson.
    /// </summary>
    private const int Move = 1;
    private const int Fire = 2;
    private const int Reload = 3;
    private const int Kick = 4;
    private const int Throw = 5;
    private const int Swap = 6;
    private const int KickCharger = 7;
    private const int KickProjectile = 8;

    [Fact]
    public void Walking()
    {
        using var game = Teach(Move);
        AwaitArrow(game, Key.D, "Tutor_Move");
        game.Hold(Key.D);
        AwaitFinish(game);
    }

    [Fact]
    public void Firing()
    {
        using var game = Teach(Fire);
        // The walkers start 12, 13 and 14 ahead, too far away for the lesson to begin within the
        // first second.
        for (var i = 0; i < 3; i++)
            game.Wake(eZombieWalker, ahead: 12 + i);
        game.Run(1);
        Assert.False(game.Shows("TutorArrow") || game.Shows("MarkerPin"));

        AwaitArrow(game, Key.J, "Tutor_Fire");
        game.Hold(Key.J);
        AwaitFinish(game);
        Assert.Empty(game.App.stageMgr.activeZombies);
    }

    [Fact]
    public void ReloadingCountsOnlyByHand()
    {
        using var game = Teach(Reload);
        Assert.False(game.Shows("TutorArrow"));
        // Holding fire empties the gun until it reloads by itself. That must neither raise the
        // arrow nor finish the lesson, which AwaitArrow confirms by still finding its tutor.
        game.Hold(Key.J);
        game.RunUntil(() => game.Hero.holster.curRngWpn!.isReloading);
        Assert.False(game.Shows("TutorArrow"));

        AwaitArrow(game, Key.R, "Tutor_Reload");
        game.Release(Key.J);
        // The condition is always true, so R is tapped at every check until the lesson ends.
        AwaitFinish(game, Key.R, when: () => true);
    }

    [Fact]
    public void Kicking()
    {
        using var game = Teach(Kick);
        var walker = game.Wake(eZombieWalker, ahead: 4);
        AwaitArrow(game, Key.K, "Tutor_Kick");
        // A kick is tapped only once the walker is closer than 1.3, since one thrown too early
        // would meet nothing.
        AwaitFinish(game, Key.K, when: () => walker.Node.Position.X - game.HeroX() < 1.3f);
    }

    [Fact]
    public void AZombieThatWakesOutOfReachRaisesNoArrow()
    {
        using var game = Teach(Kick);
        var tutor = Assert.Single(game.App.tutorMgr!.tutors);
        // The poll may fall in the very frame in which the zombie wakes.
        game.App.stageMgr.onWakeUpZombie += _ => tutor.Update();
        game.Wake(eZombieWalker, ahead: 8);

        Assert.False(tutor.goArrow!.IsActive);
    }

    [Fact]
    public void KickingACharger()
    {
        using var game = Teach(KickCharger);
        var charger = game.Wake(eZombieCharger, ahead: 9);
        // The extra health lets the charger take more than one kick, as the key is tapped for as
        // long as the moment lasts.
        charger.health.Ready(1000);
        Assert.False(game.Shows("MarkerPin"));

        AwaitArrow(game, Key.K, "Tutor_KickCharger");
        // Distance alone is not enough here: the pin has to be showing as well.
        AwaitFinish(game, Key.K, when: () => game.Shows("MarkerPin") && charger.Node.Position.X - game.HeroX() < 1.9f);
    }

    [Fact]
    public void KickingAProjectileBack()
    {
        using var game = Teach(KickProjectile);
        ThrowerProjectile? lump = null;
        // Subscribed before the thrower wakes, so that its first throw is not missed. The steps
        // below rely on something having been thrown by the time the arrow shows.
        game.App.parentMgr.onCreatedThrowProjectile += thrown => lump = thrown;
        game.Wake(eZombieThrower, ahead: 7);

        AwaitArrow(game, Key.K, "Tutor_KickProjectile");
        // He backs away until the projectile can be kicked, then walks up to within 1.1 of it for
        // a single kick. No key is passed to AwaitFinish, so that one kick has to do.
        game.Hold(Key.A);
        game.RunUntil(() => lump!.projectileStep == ProjectileStep.eProjectileKickable);
        game.Release(Key.A);
        game.Hold(Key.D);
        game.RunUntil(() => lump!.Node.Position.X - game.HeroX() < 1.1f);
        game.Release(Key.D);
        game.Press(Key.K);
        AwaitFinish(game);
    }

    [Fact]
    public void ThrowingBeginsDownTheStreet()
    {
        using var game = Teach(Throw);
        game.Wake(eZombieWalker, ahead: 12);
        game.Run(1);
        // A zombie in the street is not enough for this lesson; the arrow comes only after he has
        // walked on.
        Assert.False(game.Shows("TutorArrow"));

        game.Hold(Key.D);
        AwaitArrow(game, Key.L, "Tutor_Throw");
        game.Press(Key.L);
        AwaitFinish(game);
    }

    [Fact]
    public void SwappingWaitsForASecondGunAndForThePlayer()
    {
        using var game = Teach(Swap);
        // With a single gun there is nothing to swap to, so no lesson starts and this play is not
        // counted as one of its showings.
        Assert.Null(game.App.tutorMgr);
        Assert.Equal(0, game.App.sgMgr.CountTutorial(Swap));

        QuietStreet.GivePrimary(game);
        // The stage is entered again because the lesson is decided on entry, and by now the save
        // holds a second gun.
        game.EnterStage(Lane.Break);
        game.Run(3);
        AwaitArrow(game, Key.E, "Tutor_Swap");
        game.Press(Key.E);
        AwaitFinish(game);
    }

    [Fact]
    public void TheLessonStepsAsideWhileTheBannerOfADeathOrAWinShows()
    {
        using var game = Teach(Move);
        // Enough for the first revival, which costs 50.
        game.App.sgMgr.SetHardCurrency(100);
        // The lesson is hidden through the alpha of the arrow's parent, so the arrow itself may
        // stay active while nothing of it is seen.
        var arrow = Assert.Single(game.App.tutorMgr!.tutors).goArrow!.Parent!.Require<Widget>();
        game.HurtHeroTo(0);
        // Two seconds falls within the five between death and the revival panel, while only the
        // banner shows.
        game.Run(2);
        Assert.Equal(0, arrow.Alpha);

        game.RunUntil(() => game.PlayScreen.reviveOrRetryPanel.IsShown);
        game.Click("Btn_Revive");
        game.Run(1.5f);
        Assert.Equal(1, arrow.Alpha);

        game.App.stageMgr.Poll(new ArgsHeroEnterEscapeArea());
        game.Run(1);
        Assert.Equal(0, arrow.Alpha);
    }

    [Fact]
    public void OverAHintTheGoalComesAndGoesWithoutFading()
    {
        using var game = Teach(Move);
        var goal = game.PlayScreen.indicationWidget.labelCondition;
        // Two alphas work together: the label fades by its own, while its parent line hides or
        // shows it at a stroke.
        var line = goal.Node.Parent!.Require<Widget>();
        game.RunUntil(() => goal.Node.IsActive && goal.Alpha is > 0.2f and < 0.8f);
        Assert.True(game.Shows("Tutor_Move"));
        // The label is half faded, but the line is at 0, so no faint goal is drawn over the hint.
        Assert.Equal(0, line.Alpha);

        game.RunUntil(() => goal.Alpha >= 1);
        // The line follows one frame after the label has reached full strength.
        game.Step();
        Assert.Equal(1, line.Alpha);

        // Once the lesson is learnt, the goal fades as it always does.
        game.Hold(Key.D);
        AwaitFinish(game);
        game.RunUntil(() => goal.Alpha is > 0.2f and < 0.8f, seconds: 12);
        // With no hint in the way the line stays at 1, so the label's own fade is seen.
        Assert.Equal(1, line.Alpha);
    }

    [Fact]
    public void ATutorialIsShownInItsFirstTwoPlaysOnly()
    {
        // Teach already enters the stage once, so the next entry is the second play and the one
        // after it the third.
        using var game = Teach(Move);
        game.EnterStage(Lane.Break);
        Assert.NotNull(game.App.tutorMgr);
        game.EnterStage(Lane.Break);
        Assert.Null(game.App.tutorMgr);
    }

    [Theory]
    [InlineData("[3]")]
    [InlineData("count=3")]
    public void ArgumentsThatAreNoObjectAreLoggedAndTakeTheirDefaults(string arguments)
    {
        using var game = Teach(Fire, arguments);
        AwaitFinish(game);
        Assert.True(game.HasLogged(arguments));
    }

    /// <summary>
    /// The chosen row goes to the test stage and the others to -1, so just one lesson can start
    /// there. Null arguments keep what each row has.
    /// </summary>
    private static TestGame Teach(int tutorID, string? arguments = null)
    {
        var setup = QuietStreet.Setup(prepare: game =>
        {
            foreach (var row in game.App.dataMgr.tutorTable)
            {
                row.stageID = row.tutorID == tutorID ? Lane.Break : -1;
                row.jsonArgs = arguments ?? row.jsonArgs;
            }
        });
        return TestGame.AtControls(Lane.Break, setup with { PlaysTutorials = true });
    }

    private static void AwaitArrow(TestGame game, Key key, string hint)
    {
        var tutor = Assert.Single(game.App.tutorMgr!.tutors);
        game.RunUntil(() => tutor.goArrow is { IsActive: true }, seconds: 20);
        // The arrow hangs inside the touch area that it points at, so the area found above it must
        // answer to the expected key.
        Assert.Contains(key, tutor.goArrow!.GetInParents<TouchArea>()!.Keys);
        Assert.True(game.Shows(hint));
        // The hint has to name the key in coloured markup, for D as "]D[-]", so text and control
        // cannot drift apart.
        Assert.Contains($"]{key}[-]", game.App.dataMgr.GetLang(hint));
    }

    /// <summary>Taps the key whenever the moment is right, until the tutorial has gone with all that it showed.</summary>
    private static void AwaitFinish(TestGame game, Key key = default, Func<bool>? when = null)
    {
        var tutors = game.App.tutorMgr!.tutors;
        game.RunUntil(
            () =>
            {
                // The tap happens inside the wait's own condition, so it is tried again at each
                // check. Without a condition no key is pressed and this only waits.
                if (when?.Invoke() == true)
                    game.Press(key);
                return tutors.Count == 0;
            },
            seconds: 30
        );
        Assert.False(game.Shows("TutorArrow") || game.Shows("Hint"));
        Assert.Empty(game.PlayScreen.tutorKit.rootTr.Children);
    }
}
