namespace Ashfang.Game.Combat;

/// <summary>Count-downs that are kept as plain numbers of seconds.</summary>
internal static class Timers
{
    /// <summary>Five frames taken off 0.1 s leave a speck of rounding, which must not cost a sixth.</summary>
    private const float Speck = 1e-5f;

    /// <summary>What is left after this frame, never below 0.</summary>
    public static float CountDown(float seconds) => seconds - Time.Delta is var left and > Speck ? left : 0;
}
