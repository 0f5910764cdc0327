namespace Ashfang.Game.App;

// Stored times are Unix seconds, or day sections: day numbers that go up at 05:00.
public static partial class GTools
{
    public static readonly DateTime utcEpochTime = DateTime.UnixEpoch;
    public static readonly DateTime localEpochTime = DateTime.SpecifyKind(DateTime.UnixEpoch, DateTimeKind.Local);

    private const long SectionStartTicks = 5 * TimeSpan.TicksPerHour;

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    /// <summary>The device's wall-clock time.</summary>
    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;

    internal static TimeProvider Clock => World.Current.Clock;

    public static long GetUnixTimestampWithUtc() => (UtcNow - utcEpochTime).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>Takes the time as UTC whatever its kind, and rounds halves to even.</summary>
    public static long ToUnixTimeByDateTimeUtc(DateTime time) => (long)Math.Round((time - utcEpochTime).TotalSeconds);

    public static DateTime ToDateTimeUtcByUnixTime(long seconds) => utcEpochTime.AddSeconds(seconds);

    public static long NumberOfDay(DateTime epoch, DateTime current)
    {
        var (days, ticksIntoDay) = Math.DivRem((current - epoch).Ticks, TimeSpan.TicksPerDay);
        return ticksIntoDay >= SectionStartTicks ? days + 1 : days;
    }

    /// <summary>Equal for two moments exactly when no daily reset lies between them.</summary>
    public static long TimeSectionByLocal() => NumberOfDay(localEpochTime, LocalNow);

    public static long NumberOfDayUtc() => NumberOfDay(utcEpochTime, UtcNow);

    /// <summary>The time left in its one or two largest units, never rounded up; empty once it has run out.</summary>
    public static string LeftTimeString(long leftTime)
    {
        const long Minute = TimeSpan.SecondsPerMinute;
        const long Hour = TimeSpan.SecondsPerHour;
        const long Day = TimeSpan.SecondsPerDay;

        var data = GApp.Instance.dataMgr;
        return leftTime switch
        {
            >= Day => TryStringFormat(data.GetLang("Buff_Remain_Day"), leftTime / Day, leftTime % Day / Hour),
            >= Hour => TryStringFormat(data.GetLang("Buff_Remain_Hour"), leftTime / Hour, leftTime % Hour / Minute),
            >= Minute => TryStringFormat(data.GetLang("Buff_Remain_Minite"), leftTime / Minute),
            > 0 => data.GetLang("Buff_Remain_MiniteLess"),
            _ => "",
        };
    }
}
