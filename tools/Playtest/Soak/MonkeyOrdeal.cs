/*
 * Plays a fixed budget of frames with random input, booting the game again whenever the monkey
 * quits it. PlayUntilQuit alternates moves with checks on balances and wins, and now and then has
 * the game walk home. A game still running at the end of the budget is restarted to prove that its
 * progress was saved. Coverage and counters belong to the ordeal and add up over its cases, while
 * the game, monkey and random source belong to one case.
 */
using Ashfang.Game.App;
using Ashfang.Playtest.Harness;

namespace Ashfang.Playtest.Soak;

/// <summary>Lets a <see cref="Monkey"/> loose from the studio's logo on, with the desktop's own screens for its services.</summary>
internal sealed class MonkeyOrdeal : IOrdeal
{
    public const int FramesPerCase = 12_500;

    /// <summary>On average, one move in so many is followed by the walk home.</summary>
    private const int MovesPerWalk = 800;

    private readonly MonkeyCoverage coverage = new();
    /// <summary>
    /// Cases can run at the same time on one ordeal, so this and the next counter are changed only
    /// through Interlocked.
    /// </summary>
    private long frames;
    private int walks;

    public string Report =>
        $"{coverage}\nmonkey: {frames} frames, {coverage.Pressed.Total} presses of {coverage.Pressed.Names.Count} buttons, "
        + $"{coverage.Won.Total} wins, home reached {walks} times";

    public void Run(int seed)
    {
        // One source feeds the setup, the monkey and the walks home. An added or moved draw
        // therefore changes what a known seed plays.
        var random = new Random(seed);
        var setup = Setup(seed, random);
        var monkey = new Monkey(random, coverage);
        try
        {
            // A monkey that finds the way to quit starts the game again.
            for (var left = (long)FramesPerCase; left > 0; )
                left -= PlayUntilQuit(setup, monkey, random, left);
        }
        catch (TestGameException fault)
        {
            throw new TestGameException($"{fault.Message}\nAfter: {monkey.Trail}");
        }
    }

    private static TestSetup Setup(int seed, Random random)
    {
        // Germany gets the consent form and Korea the agreements.
        var locale = random.Pick("en_US", "en_US", "de_DE", "ko_KR");
        var setup = TestSetup.Desktop with
        {
            Clock = new TestClock(seed % 1000),
            PlaysTutorials = random.OneIn(2),
            BeforeBoot = game => (game.Device.Locale, game.Device.CountryCode) = (locale, locale[^2..]),
        };
        // Seeds divisible by four skip this step; the other three in four first have a profile
        // advanced on the same setup. Seed 8 skips it, 9 to 11 do not.
        if (seed % 4 > 0)
            TestGame.WithManagers(setup with { Prepare = game => Veteran.Advance(game, random) }).Dispose();
        return setup;
    }

    private static void CheckBalances(TestGame game)
    {
        // Without a ready app there is no save manager to read, as during boot or after quitting.
        if (game.World.ExitCode is not null || GApp.Current is not { isReady: true, sgMgr: var save })
            return;
        long[] balances =
        [
            save.softCurrency,
            save.hardCurrency,
            save.stamina,
            save.plusGrenadeCount,
            save.heroEXP,
            .. save.invs.Select(item => item.num),
        ];
        // Zero is allowed. The fixed entries keep the array from being empty, so Min works even
        // with an empty inventory.
        if (balances.Min() < 0)
            throw new TestGameException($"A balance is negative: {string.Join(", ", balances)}");
    }

    private static void CheckAllIsSaved(TestGame game)
    {
        var before = Veteran.Progress(game.App.sgMgr);
        using var restarted = game.Restart();
        if (Veteran.Progress(restarted.App.sgMgr) is var after && after != before)
            throw new TestGameException($"A restart changed the profile.\nBefore: {before}\nAfter:  {after}");
    }

    /// <returns>The frames that were played.</returns>
    private long PlayUntilQuit(TestSetup setup, Monkey monkey, Random random, long mostFrames)
    {
        // The limit is checked between moves, so a game can overrun it. With 300 frames left and
        // 310 played, the caller's remainder becomes -10 and its loop ends.
        using var game = TestGame.AtBoot(setup);
        // Minus one means not read yet. The first count only sets the baseline: a profile that
        // starts with 12 cleared stages scores no win until the count reaches 13.
        var wins = -1;
        while (game.World.ExitCode is null && Time.Frame < mostFrames)
        {
            monkey.Move(game);
            CheckBalances(game);
            if (GApp.Current is { isReady: true } app && app.sgMgr.CountStageClear() is var now && now != wins)
            {
                if (wins >= 0 && now > wins)
                    coverage.Won.Add($"{app.resultMgr.stagePty?.stageID}");
                wins = now;
            }
            // The second condition makes the move that uses up the budget end with a walk home, so
            // the save check below begins from there.
            if (random.OneIn(MovesPerWalk) || Time.Frame >= mostFrames)
                WalkHome(game);
        }

        // Code 0 is an ordinary quit through the game's own screens, after which the caller boots
        // again if frames are left.
        if (game.World.ExitCode is { } code and not 0)
            throw new TestGameException($"The game quit with code {code}.");
        coverage.NotePlaces(game);
        var played = Time.Frame;
        Interlocked.Add(ref frames, played);
        if (game.World.ExitCode is null)
            CheckAllIsSaved(game);
        return played;
    }

    /// <summary>
    /// The walk itself may end in a quit, which is not counted as reaching home. At home the time
    /// scale must be back at 1, so a pause or slow motion left over from a stage shows up here.
    /// </summary>
    private void WalkHome(TestGame game)
    {
        WayHome.Walk(game);
        if (game.World.ExitCode is not null)
            return;
        if (Time.Scale != 1)
            throw new TestGameException($"The home screen runs at time scale {Time.Scale}.");
        WayHome.CheckBackKey(game);
        Interlocked.Increment(ref walks);
    }
}
