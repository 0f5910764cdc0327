using System.Globalization;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Platform;
using Ashfang.Game.Profile;
using Ashfang.Playtest.Harness;
using Ashfang.Playtest.Harness.Services;

namespace Ashfang.Tests.Game.Profile;

/// <summary>A game with its managers and no screen, started on an empty store at noon of day 0.</summary>
public abstract class ProfileTest : IDisposable
{
    protected const long Day = 86_400;
    protected const int Food = 3;
    protected const int UnlimitedFood = 5;
    protected const int HealthBoost = 11;
    protected const int RewardBuff = 21;
    protected const int Pistol = 101;
    protected const int Shotgun = 301;
    protected const int Kick = 601;
    protected const int Grenade = 701;

    private readonly StillClock clock = new();

    protected ProfileTest()
    {
        SetClock(0, "12:00:00");
        Game = TestGame.WithManagers(
            new TestSetup { PlaysTutorials = true, Services = all => all with { Clock = clock } }
        );
    }

    protected TestGame Game { get; private set; }
    protected MemoryPreferenceStore Store => Game.Store;
    protected ScriptedGameService Service => Game.GameService;
    protected GApp App => Game.App;
    protected DataMgr Tables => App.dataMgr;
    protected SaveGameMgr Save => App.sgMgr;
    protected MissionMgr Missions => App.missionMgr;
    protected long Now => clock.Now.ToUnixTimeSeconds();

    /// <summary>Those logged since the last start.</summary>
    protected IEnumerable<string> Warnings =>
        Game.LogEntries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Restart() => Game = Game.Restart();

    /// <summary>Starts again on a store that <paramref name="open"/> hands over, at this start and at every restart.</summary>
    protected void StartOn(Func<IPreferenceStore> open)
    {
        Game.Dispose();
        Game = TestGame.WithManagers(
            new TestSetup { PlaysTutorials = true, Services = all => all with { Clock = clock, Preferences = open() } }
        );
    }

    protected void Pass(long seconds) => clock.Now += TimeSpan.FromSeconds(seconds);

    protected void SetClock(int day, string localTime) =>
        clock.Now = StillClock.DayZero.AddDays(day) + TimeSpan.Parse(localTime, CultureInfo.InvariantCulture);

    protected bool SignIn()
    {
        bool? answer = null;
        App.gameSigner.SignIn(succeeded => answer = succeeded);
        Game.RunUntil(() => answer is not null);
        return answer is true;
    }

    /// <summary>What the home screen asks of the missions each time it is shown.</summary>
    protected void ShowHome()
    {
        Missions.TryReadyDailyMissions();
        Missions.TryReadyAttendanceMission();
    }

    /// <summary>Frames do not move it, so a test can stand on a boundary's last second. Its zone is not UTC.</summary>
    private sealed class StillClock : TimeProvider
    {
        public static readonly DateTimeOffset DayZero = new(2030, 3, 10, 0, 0, 0, TimeSpan.FromHours(9));

        public DateTimeOffset Now { get; set; }

        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone("East", DayZero.Offset, null, null);

        public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
    }
}
