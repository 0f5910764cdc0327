namespace Ashfang.Game.App;

/// <summary>A clock that changes of the device's time do not move while its session lasts.</summary>
public static class Common
{
    /// <summary>The local time of the first reading, plus the time that has really passed since.</summary>
    public static DateTime NowTime()
    {
        var session = World.Current.State<ClockSession>();
        session.Start ??= (GTools.LocalNow, GTools.Clock.GetTimestamp());
        var (time, timestamp) = session.Start.Value;
        return time + GTools.Clock.GetElapsedTime(timestamp);
    }

    /// <summary>Closes the session; the next one trusts the device's time afresh.</summary>
    public static void OnConfirmApplicationQuit() => World.Current.State<ClockSession>().Start = null;

    private sealed class ClockSession
    {
        public (DateTime Time, long Timestamp)? Start { get; set; }
    }
}
