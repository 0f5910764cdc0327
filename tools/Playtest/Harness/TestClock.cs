namespace Ashfang.Playtest.Harness;

/// <summary>A calendar clock that moves with the frames of its world, and jumps when told to.</summary>
public sealed class TestClock : TimeProvider
{
    private TimeSpan elapsed;

    /// <summary>Starts on a Monday at noon.</summary>
    /// <param name="seed">From 0 to 999: the millisecond that it starts on.</param>
    public TestClock(int seed = 0) => Now = new DateTimeOffset(2030, 3, 4, 12, 0, 0, seed, TimeSpan.Zero);

    /// <summary>Setting it is what a player does to the system's clock: no time has really passed.</summary>
    public DateTimeOffset Now { get; set; }

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>Lets time pass with no frames.</summary>
    public void Jump(TimeSpan time)
    {
        Now += time;
        elapsed += time;
    }

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public override long GetTimestamp() => elapsed.Ticks;

    /// <summary>Moves the clock of the world that it has joined.</summary>
    internal sealed class Ticker : IWorldSystem
    {
        private static readonly TimeSpan Frame = TimeSpan.FromMilliseconds(MathF.Round(Time.FrameSeconds * 1000));

        public FramePhase Phase => FramePhase.Input;

        public void Step() => (World.Current.Clock as TestClock)?.Jump(Frame);
    }
}
