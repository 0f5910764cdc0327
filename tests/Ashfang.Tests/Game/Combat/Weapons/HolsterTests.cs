/*
 * Plays short simulated fights to check which gun the hero holds after swaps, pickups, an empty
 * gun and refills. A test starts an arena with a given gun, presses virtual keys or calls the
 * hero's behaviour, and lets game time run until a condition holds, because raising, reloading and
 * throwing away take time. Guns are told apart by id: 201 and 401 are arena guns here, and 101 is
 * what comes up when they are swapped away or dry.
 */
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Combat.Weapons;
using Ashfang.Game.Data;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.Combat.Weapons;

public sealed class HolsterTests
{
    private static int DrawnID(TestGame game) => game.Hero.holster.curRngWpn!.weaponData.id;

    /// <summary>
    /// Returns the gun that was in hand at the start. By the time it returns the holster has drawn
    /// another one, so callers could no longer reach the empty gun through curRngWpn.
    /// </summary>
    private static RngWpn FireUntilDry(TestGame game)
    {
        var gun = game.Hero.holster.curRngWpn!;
        game.RunUntil(() => gun.mountDelay <= 0);
        game.Hero.beh.OnKeyDownShot();
        game.RunUntil(() => gun.isUseUp, seconds: 200);
        game.Hero.beh.OnKeyUpShot();
        // The holster needs frames after the last shot to put another gun in hand, and callers
        // read the drawn id straight away.
        game.Step(2);
        return gun;
    }

    [Fact]
    public void ASwapWaitsForTheGunToBeRaisedAndAReloadGoesOnInTheHolster()
    {
        using var game = TestGame.InArena(201);
        var primary = game.Hero.holster.curRngWpn!;
        game.Tap(VKCode.eVKShot);
        game.Tap(VKCode.eVKReload);

        Assert.True(game.Hero.beh.TrySwap());
        // Refused because the gun drawn by the line above is still being raised.
        Assert.False(game.Hero.beh.TrySwap());
        Assert.Equal(101, DrawnID(game));
        Assert.Equal(1, game.Hero.anim.GetFloat(HeroStateMachine.RangeWeaponCate));
        Assert.False(primary.goModel!.IsActive);

        // The primary is put away all this time, so its magazine can only fill in the holster.
        game.RunUntil(() => primary.magRemainAmmo == primary.maxMagAmmo);
        Assert.True(game.Hero.beh.TrySwap());
        Assert.True(primary.goModel.IsActive);
    }

    [Fact]
    public void APickedUpGunStandsInUntilItIsReplacedOrRunsDry()
    {
        using var game = TestGame.InArena(201);
        var holster = game.Hero.holster;
        game.Run(holster.Pickup(301, 1));
        var replaced = holster.curRngWpn;

        game.Run(holster.Pickup(401, 1));
        game.Run(holster.Pickup(401, 99));
        // Neither a repeat of the gun in hand nor an id such as 12345 may change what is drawn.
        game.Run(holster.Pickup(12345, 1));
        Assert.Equal(401, DrawnID(game));
        var spent = FireUntilDry(game);

        Assert.Equal(201, DrawnID(game));
        Assert.False(replaced.IsAlive() || spent.IsAlive());
        Assert.Null(holster.cases[0].right);
    }

    [Fact]
    public void APickedUpGunThatRunsDryAfterASwapIsThrownAwayAndItsSlotsOwnGunComesBack()
    {
        using var game = TestGame.InArena(201);
        var holster = game.Hero.holster;
        game.Run(holster.Pickup(501, 1));
        var sniper = holster.curRngWpn!;
        game.RunUntil(() => sniper.mountDelay <= 0);

        // The last shot is out, but the gun is still cycling when it is put away.
        for (var taps = 0; !sniper.IsUseUp(); taps++)
        {
            // Bounds the loop, so a gun that never empties fails the test instead of hanging it.
            Assert.InRange(taps, 0, 2000);
            game.Tap(VKCode.eVKShot);
        }
        Assert.True(game.Hero.beh.TrySwap());
        game.RunUntil(() => !sniper.IsAlive(), seconds: 5);

        Assert.Null(holster.cases[0].right);
        Assert.Equal(101, DrawnID(game));
        // Tries the swap on each frame until it is accepted; that accepted swap is the one that
        // brings 201 back.
        game.RunUntil(() => game.Hero.beh.TrySwap());
        Assert.Equal(201, DrawnID(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADryGunGivesWayToThePistolUntilItIsRefilled(bool isForced)
    {
        using var game = TestGame.InArena(401);
        var rifle = FireUntilDry(game);
        Assert.Equal(101, DrawnID(game));

        game.Hero.holster.LoadByRate(1, isForced);

        // A forced load fills the magazine at once. Otherwise it is still 0 here and fills later
        // by a reload, and both ways must end with maxAmmo in total.
        Assert.Equal(isForced ? rifle.maxMagAmmo : 0, rifle.magRemainAmmo);
        game.RunUntil(() => rifle.magRemainAmmo == rifle.maxMagAmmo);
        Assert.Equal(rifle.maxAmmo, rifle.magRemainAmmo + rifle.remainAmmo);
    }

    [Fact]
    public void WithNoGunTheGunActionsAreRefusedAndTheRestStillWorks()
    {
        // Putting item 101 at level 99 before the fight starts leaves the hero with no gun at all.
        using var game = TestGame.InArena(
            setup: new() { Prepare = game => game.App.sgMgr.SetInvItemLv(game.App.sgMgr.FindInvItemByID(101)!.sk, 99) }
        );
        var hero = game.Hero.beh;
        Assert.Null(game.Hero.holster.curRngWpn);
        Assert.False(hero.TryFirePress() || hero.TryFireRelease() || hero.TryReload() || hero.TrySwap());

        var walker = game.Spawn(GameEnums.eZombieWalker, ahead: 2, hitPoints: 1);
        game.Hero.autoPlay.StartAutoPlay();
        game.RunUntil(() => walker.health.isDead);
        game.Hero.health.OnBeHit(new() { dmgAmt = int.MaxValue });
        hero.Revive();
        Assert.True(hero.TryThrow());

        game.Run(game.Hero.holster.Pickup(401, 1));
        Assert.Equal(401, DrawnID(game));
    }
}
