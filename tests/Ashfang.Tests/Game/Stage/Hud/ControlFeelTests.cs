/*
 * Drives the hero with keys and pointer on a quiet street and checks the animation, the shots and
 * the movement that follow. Most tests start from a helper that equips a chosen gun, fires it once
 * and lets the hero settle. Input is then pressed or held, game time is stepped, and the hero's
 * state is read.
 */
using Ashfang.Engine.Animation;
using Ashfang.Engine.Input;
using Ashfang.Engine.Rendering;
using Ashfang.Game.Combat.Skills;
using Ashfang.Game.Combat.Weapons;
using Ashfang.Game.Data;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.Stage.Hud;

/// <summary>From a real key or click, through the play screen, to what the hero is seen to do.</summary>
public sealed class ControlFeelTests
{
    private const int Automatic = 201;
    private const int Pump = 301;
    private const int BoltAction = 501;

    [Theory]
    [InlineData(Key.A, 0, "Base Layer.Walk")]
    [InlineData(Key.D, 0, "Base Layer.Walk")]
    [InlineData(Key.K, 0, "Base Layer.Kick")]
    [InlineData(Key.L, 0, "Base Layer.Throw")]
    [InlineData(Key.J, 1, "Arms.Fire2")]
    [InlineData(Key.R, 1, "Arms.Reload2")]
    [InlineData(Key.E, 1, "Arms.Draw1")]
    public void AKeyOrAClickOnItsControlMovesTheHeroWithinTwoFrames(Key key, int layer, string state)
    {
        // The same two frames without input give the baseline, so any difference in the pose comes
        // from the press alone.
        var untouched = TwoFramesAfter(_ => { });

        foreach (var pressed in new[] { TwoFramesAfter(game => game.Hold(key)), TwoFramesAfter(HoldControl) })
        {
            Assert.Equal(NameHash.Of(state), pressed.State);
            // Points are paired by index and the largest shift on the canvas counts. If the hand
            // moves 12 pixels and the rest less, 12 is in range. A largest shift of 0.4 would mean
            // that nothing visibly moved, and one of 300 that something jumped.
            Assert.InRange(pressed.Points.Zip(untouched.Points, PixelsApart).Max(), 1, 200);
        }

        static float PixelsApart(Vector3 a, Vector3 b) => (a - b).AsVector2().Length();

        void HoldControl(TestGame game)
        {
            game.PointAt(game.Reachable.Single(control => control.Keys.Contains(key)).CanvasBounds.Center);
            game.Hold(Key.Pointer);
        }

        (int State, Vector3[] Points) TwoFramesAfter(Action<TestGame> press)
        {
            using var game = WithAShotFired(Automatic);
            press(game);
            game.Step(2);
            // The muzzle joins the bones so that a movement of the gun counts too. The positions
            // go into an array before the game is disposed on return.
            var parts = game.Hero.mr.Bones.Append(game.Hero.holster.curRngWpn!.weaponEFX.trMuzzle);
            return (
                game.Hero.anim.StateOf(layer).Hash,
                [.. parts.Select(part => Camera.Main!.WorldToCanvas(part.Position))]
            );
        }
    }

    [Theory]
    [InlineData(Automatic, Key.R, true)]
    [InlineData(Automatic, Key.E, true)]
    [InlineData(Automatic, Key.K, true)]
    [InlineData(Automatic, Key.L, true)]
    [InlineData(Pump, Key.R, false)]
    [InlineData(BoltAction, Key.R, false)]
    [InlineData(BoltAction, Key.K, false)]
    public void FireHeldWhileHeIsBusyWorksAsSoonAsHeIsFree(int gun, Key busyWith, bool isStream)
    {
        using var game = WithAShotFired(gun);
        var shots = 0;
        // Counting starts after the helper's opening shot, which is therefore not included.
        game.Hero.onFire += _ => shots++;

        game.Press(busyWith);
        game.Hold(Key.J);
        game.Run(5);
        // An automatic must stream while the key stays down. The other guns give exactly one shot
        // for one hold, however long it lasts.
        Assert.True(isStream ? shots > 5 : shots == 1, $"{shots} shots");

        game.Release(Key.J);
        // Three frames let the release take effect before the count is taken that must not rise
        // again.
        game.Step(3);
        var atRelease = shots;
        game.Run(3);
        Assert.Equal(atRelease, shots);
    }

    [Fact]
    public void ADirectionHeldThroughAGrabWalksHimOnWhenHeIsFree()
    {
        using var game = QuietStreet.Enter();
        game.Wake(GameEnums.eZombieBiter, ahead: 2);
        game.Hold(Key.D);
        game.RunUntil(() => game.Hero.beh.grapplingZPC is not null);
        var heldAt = game.HeroX();

        // Each tap works the release count down. D stays held all the while, so the walk
        // afterwards needs no new press.
        while (game.Hero.beh.cntGrappleRelease > 0)
            game.Press(Key.J);

        game.RunUntil(() => game.HeroX() > heldAt + 1, seconds: 1);
    }

    [Fact]
    public void AGrenadeIsInHisHandUntilItFlies()
    {
        using var game = QuietStreet.Enter();
        var held = game.Hero.Node.RequireInChildren<SkillThrowGrenade>().goHeld;
        Assert.False(held.IsActive);

        game.Press(Key.L);
        // The wait ends at the first change of either, so both must come together. A hand that
        // emptied a frame before the grenade appeared would give false and false.
        game.RunUntil(() => !held.IsActive || Scenes.Find<Grenade>() is not null);

        Assert.Equal((false, true), (held.IsActive, Scenes.Find<Grenade>() is not null));
    }

    /// <summary>
    /// The gun is equipped in the prepare step, before the stage starts. The shot leaves the
    /// magazine short of a round for tests that reload, and the two seconds after it let the firing
    /// end.
    /// </summary>
    private static TestGame WithAShotFired(int gun)
    {
        var game = QuietStreet.Enter(prepare: game =>
            game.App.sgMgr.EquipToSlot(game.App.sgMgr.AddItem(gun, 1, 1, 0)?.sk)
        );
        game.Run(1);
        game.Press(Key.J);
        game.Run(2);
        return game;
    }
}
