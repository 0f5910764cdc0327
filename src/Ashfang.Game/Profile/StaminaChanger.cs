using Ashfang.Game.App;

namespace Ashfang.Game.Profile;

/// <summary>Credits stamina for the real time that has passed, also while the game was closed.</summary>
public sealed class StaminaChanger : Component
{
    private const float FullRefreshSeconds = 3.5f;
    private const float LongestWaitSeconds = 5;

    // Disabling does not end a loop, so a profile reset adds one. They share the period start: nothing is paid twice.
    protected override void OnEnable() => StartTask(Charge());

    private static IEnumerator<Wait> Charge()
    {
        while (GApp.Current is { } app)
        {
            if (app.sgMgr is not { } save)
                yield return Wait.NextFrame;
            else if (ChargeOnce(save, app.dataMgr.conf.staminaChargeTime) is > 0 and var seconds)
                yield return Wait.Seconds(seconds);
        }
    }

    /// <summary>Answers how many seconds may pass before the next look.</summary>
    private static float ChargeOnce(SaveGameMgr save, long secondsPerPoint)
    {
        // Looking often keeps what a clock set back could grant to the few seconds since the last look.
        save.KeepTimedItemsToClock();
        if (save.stamina >= save.maxStamina)
        {
            save.OnChangedStamina();
            return FullRefreshSeconds;
        }
        if (secondsPerPoint <= 0)
            return LongestWaitSeconds;

        var now = GTools.GetUnixTimestampWithUtc();
        save.KeepChargePeriodNoLaterThan(now);
        var elapsed = now - save.staminaUpdatedTime;
        if (elapsed < secondsPerPoint)
            return Math.Min(secondsPerPoint - elapsed, LongestWaitSeconds);

        var (points, unfinished) = Math.DivRem(elapsed, secondsPerPoint);
        save.ChargeStamina((int)Math.Min(points, int.MaxValue), now - unfinished);
        return 0;
    }
}
