/*
 * Checks how the guns fire, eject, sound, reload and count their ammunition. With builds an arena
 * whose gun has fixed numbers, set before play, and Drawn returns the gun in the hero's hand.
 * Tests press keys or call TryReload, run frames, and compare shots, shells, sounds and events
 * with what those numbers predict. The maximum includes the magazine, so a gun with 10 of 50
 * loaded has 40 in reserve.
 */
using Ashfang.Engine.Audio;
using Ashfang.Game.App.Sound;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Combat.Weapons;
using Ashfang.Game.Data;
using Ashfang.Playtest.Harness;

namespace Ashfang.Tests.Game.Combat.Weapons;

public sealed class GunTests
{
    private const int Pump = 301;
    private const int Rifle = 401;

    /// <summary>The mechanism comes with the template. The numbers are set here, so that tuning breaks no test.</summary>
    private static TestGame With(int id, Action<WeaponRangeData>? tune = null) =>
        TestGame.InArena(
            id,
            new()
            {
                Prepare = game =>
                {
                    // These are the shared figures behind the expected values: a repeat of 0.1
                    // seconds is 5 frames, and a reload takes 0.5 seconds with 0.2 added. The
                    // hero's reload rate is zeroed so that it doesn't change the reload time.
                    var row = game.App.dataMgr.GetItemDataByID<WeaponRangeData>(id)!;
                    (row.magAmmo, row.maxAmmo, row.isUnlimited, row.burst) = (10, 50, false, 1);
                    (row.repeat, row.reloadTime, row.reloadAddTime) = (0.1f, 0.5f, 0.2f);
                    game.App.dataMgr.GetHeroLv(1)!.reloadRate = 0;
                    // Runs last, so a test's own values replace the ones above.
                    tune?.Invoke(row);
                },
            }
        );

    private static RngWpn Drawn(TestGame game) => game.Hero.holster.curRngWpn!;

    private static void Shoot(TestGame game, int shots)
    {
        for (var i = 0; i < shots; i++)
        {
            game.Tap(VKCode.eVKShot);
            // Waits out the repeat time, as a tap that comes too early would not count as a shot.
            game.RunUntil(() => Drawn(game).repeatTime <= 0);
        }
    }

    /// <summary>
    /// A stream has a shot every 5 frames, so 40 held frames give 8. The rifle's bursts run to
    /// their end after release: held for 20 frames, it starts a second burst at frame 15 and fires
    /// 6. The pump gun fires once per press whatever the two settings say.
    /// </summary>
    [Theory]
    [InlineData(101, false, 1, 40, 1)]
    [InlineData(101, true, 1, 40, 8)]
    [InlineData(102, false, 1, 40, 1)]
    [InlineData(Rifle, true, 1, 1, 1)]
    [InlineData(Rifle, false, 3, 1, 3)]
    [InlineData(Rifle, false, 3, 40, 3)]
    [InlineData(Rifle, true, 3, 20, 6)]
    [InlineData(Pump, true, 3, 40, 1)]
    public void APressFiresOneShotABurstOrAStream(int id, bool isAutomatic, int burst, int heldFrames, int shots)
    {
        using var game = With(id, row => (row.isAutomaticFire, row.burst) = (isAutomatic, burst));
        var frames = new List<long>();
        Drawn(game).onFire += () => frames.Add(Time.Frame);

        game.Hero.beh.OnKeyDownShot();
        // A hold of one frame steps zero times, so the press and release both come before the next
        // frame and the shot must still be fired.
        game.Step(heldFrames - 1);
        game.Hero.beh.OnKeyUpShot();
        game.Run(1);

        Assert.Equal(shots, frames.Count);
        // Pairs each shot with the next; a single shot makes no pair and passes.
        Assert.All(frames.Zip(frames.Skip(1)), pair => Assert.Equal(5, pair.Second - pair.First));
        Assert.Equal((10 - shots, 40), (Drawn(game).magRemainAmmo, Drawn(game).remainAmmo));
    }

    /// <summary>
    /// A tube takes the reload time for each shell, so three missing shells need 3 * 0.5 = 1.5
    /// seconds, while the others take 0.5 for the whole load. The revolver ejects nothing when
    /// fired and drops all 10 cases on reloading.
    /// </summary>
    [Theory]
    [InlineData(101, typeof(RngWpnGeneralBox1), 0.5f, 3, 0)]
    [InlineData(Rifle, typeof(RngWpnGeneralBox2), 0.5f, 3, 0)]
    [InlineData(102, typeof(RngWpnRevoler), 0.5f, 0, 10)]
    [InlineData(Pump, typeof(RngWpnGeneralTube), 1.5f, 3, 0)]
    public void EachMechanismEjectsAndReloadsInItsOwnWay(int id, Type mechanism, float seconds, int fired, int dumped)
    {
        using var game = With(id, row => row.isAutomaticFire = false);
        var gun = Drawn(game);
        var shells = new HashSet<Node>();
        var reloads = new List<bool>();
        game.Hero.holster.onReload += (_, isAuto) => reloads.Add(isAuto);
        Assert.IsType(mechanism, gun);
        // A full magazine refuses to reload.
        Assert.False(game.Hero.beh.TryReload());

        Shoot(game, 3);
        Assert.Equal(fired, CountShells());

        Assert.True(game.Hero.beh.TryReload());
        // A reload that is already running refuses a second one.
        Assert.False(game.Hero.beh.TryReload());
        Assert.Equal(seconds + 0.2f, gun.totalReloadTime, 0.001f);
        // The rounds are in after the loading time alone; the added 0.2 seconds follow before the
        // gun can fire.
        Assert.Equal(seconds, game.RunUntil(() => gun.magRemainAmmo == 10), 0.001f);
        // The reserve of 40 pays for the three rounds fired, leaving 37.
        Assert.Equal((37, fired + dumped), (gun.remainAmmo, CountShells()));
        Assert.Equal([false], reloads);

        game.Hero.beh.OnKeyDownShot();
        // The held trigger waits out the added 0.2 seconds and fires one frame of 0.02 later.
        Assert.Equal(0.22f, game.RunUntil(() => gun.magRemainAmmo == 9), 0.001f);

        int CountShells()
        {
            // The set remembers shells seen at earlier counts, so the total stays right even if
            // some have since been cleared away.
            shells.UnionWith(game.App.parentMgr.etcParent.GetAllInChildren<ShellForce>().Select(shell => shell.Node));
            return shells.Count;
        }
    }

    [Theory]
    [InlineData(101, "", "out in forward")]
    [InlineData(Rifle, "", "out in back forward")]
    [InlineData(102, "", "out shell in")]
    [InlineData(Pump, "back forward", "shell shell back forward")]
    [InlineData(501, "back forward", "out in back forward")]
    public void EachMechanismIsHeardInItsOwnOrderAfterAShotAndThroughAReload(int id, string afterShot, string reload)
    {
        using var game = TestGame.InArena(id);
        var (gun, efx) = (Drawn(game), Drawn(game).weaponEFX);
        (string Name, AudioClip? Clip)[] parts =
        [
            ("out", efx.audioRemoveMag),
            ("in", efx.audioInsertMag),
            ("shell", efx.audioInsertShell),
            ("back", efx.audioBwBolt),
            ("forward", efx.audioFwBolt),
        ];
        // Keeps the count of sounding copies per part between calls to Heard, so a sound still
        // running from before is not taken for a new one.
        var playing = new int[parts.Length];

        Assert.Equal("", Heard(0.5f));
        // Two shots leave two rounds missing, which is why the pump gun's reload is heard loading
        // two shells.
        for (var shot = 0; shot < 2; shot++)
        {
            game.Tap(VKCode.eVKShot);
            Assert.Equal(afterShot, Heard(1.5f));
        }
        Assert.True(game.Hero.beh.TryReload());
        Assert.Equal(reload, Heard(gun.totalReloadTime + 0.5f));

        // The parts that start sounding, in their order, over these seconds of play.
        string Heard(float seconds)
        {
            List<string> heard = [];
            for (var frame = 0; frame < seconds / Time.FrameSeconds; frame++)
            {
                game.Step();
                for (var i = 0; i < parts.Length; i++)
                {
                    // A clip may play from several copies at once, all children of one parent.
                    // Counting the ones playing reveals a new start, even while an earlier copy
                    // still sounds.
                    var sounding = game
                        .App.soundMgr.FindSource(parts[i].Clip)!
                        .Node.Parent!.Children.Count(copy => copy.Get<SoundMarker>() is { source.IsPlaying: true });
                    if (sounding > playing[i])
                        heard.Add(parts[i].Name);
                    playing[i] = sounding;
                }
            }
            return string.Join(' ', heard);
        }
    }

    [Fact]
    public void AModelWithoutAMechanismFiresAndReloadsAsAPlainGun()
    {
        // Replaces the pistol's template with a bare node that carries only the effects component,
        // so no mechanism is found on it.
        using var game = TestGame.InArena(
            setup: new()
            {
                Content = catalog => catalog.Add("Prefabs/Weapons/Gun101", () => new Node("Gun").Add<GunEFX>().Node),
            }
        );
        // IsType accepts only the exact class, so a gun of a derived mechanism would fail here.
        var gun = Assert.IsType<RngWpn>(Drawn(game));

        Shoot(game, gun.maxMagAmmo);
        game.RunUntil(() => gun.magRemainAmmo == gun.maxMagAmmo);

        Assert.Equal(gun.maxAmmo, gun.remainAmmo); // The starting pistol never runs dry.
        Assert.Null(game.App.parentMgr.etcParent.GetInChildren<ShellForce>());
    }

    [Theory]
    [InlineData(Rifle, 10)]
    [InlineData(Pump, 7)]
    public void APressBreaksOffOnlyTheLoadingOfATube(int id, int loaded)
    {
        // The pump gun needs 0.5 seconds a shell and the rifle 2 for its magazine, so the press at
        // 0.6 seconds falls within both reloads.
        using var game = With(id, row => (row.isAutomaticFire, row.reloadTime) = (false, id == Pump ? 0.5f : 2));
        Shoot(game, 4);

        game.Tap(VKCode.eVKReload);
        game.Run(0.6f);
        game.Tap(VKCode.eVKShot);
        game.Run(3);

        // Four shots leave 6 loaded and 46 in all. The tube gains one shell before the press and
        // stops at 7; the rifle carries on to 10. The total of 46 also shows that the press fires
        // no shot.
        Assert.Equal((loaded, 46 - loaded), (Drawn(game).magRemainAmmo, Drawn(game).remainAmmo));
    }

    [Theory]
    [InlineData(Rifle)]
    [InlineData(Pump)]
    public void AnEmptyMagazineIsReloadedUnaskedWithWhatIsLeft(int id)
    {
        // With 13 in all, 10 in the magazine leave 3 in reserve, less than a full load.
        using var game = With(id, row => (row.isAutomaticFire, row.maxAmmo) = (false, 13));
        var reloads = new List<bool>();
        Drawn(game).onReload += (_, isAuto) => reloads.Add(isAuto);

        Shoot(game, 10);
        game.Run(3);

        // The one reload reported must be marked as automatic, since no reload key was pressed.
        Assert.Equal([true], reloads);
        Assert.Equal((3, 0), (Drawn(game).magRemainAmmo, Drawn(game).remainAmmo));
    }

    [Fact]
    public void PelletsShareOneRoundAndOneIdAndEachTakeASliceOfTheSpread()
    {
        using var game = With(Pump, row => (row.bullet, row.angle) = (4, 10));
        game.Hero.beh.OnKeyDownShot();
        game.Step(2);

        var pellets = game.App.parentMgr.bulletParent.GetAllInChildren<Bullet>();
        Assert.Equal((4, 9), (pellets.Count, Drawn(game).magRemainAmmo));
        for (var i = 0; i < pellets.Count; i++)
        {
            // Forward is a unit vector, so the arcsine of its Y gives the angle; the minus sign
            // makes downward positive.
            var pitch = float.RadiansToDegrees(MathF.Asin(-pellets[i].Node.Forward.Y));
            // Each pellet must fall in its own slice of two degrees, going down in steps: the
            // first between 3 and 5, the last between -3 and -1.
            Assert.InRange(pitch, 3 - 2 * i, 5 - 2 * i);
            // All pellets carry the node ID of the first as their owner, which marks them as one
            // shot.
            Assert.Equal(pellets[0].Node.Id, pellets[i].ownerID);
        }
    }

    [Fact]
    public void RefillsStopAtTheGunsFullLoad()
    {
        using var game = With(Rifle);
        var gun = Drawn(game);
        // Starts at zeros, so the first comparison also requires the event to be raised when the
        // gun is already full and gains nothing.
        var reported = (0, 0);
        gun.onChangedAmmo += (_, magazine, all) => reported = (magazine, all);

        gun.LoadByRate(0.5f);
        Assert.Equal((10, 50), reported);

        // The added rate raises the full load from 50 to 50 * 1.5 = 75, while the magazine stays
        // at 10.
        gun.ApplyExMagRate(0.5f);
        Assert.Equal((10, 75), reported);
    }
}
