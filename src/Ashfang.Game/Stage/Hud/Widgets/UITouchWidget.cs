/*
 * Times a touch from press to release and, if it was a swipe and the hero is alive, sends his swap
 * key as a full press, down and then up.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.Combat.Hero;

namespace Ashfang.Game.Stage.Hud.Widgets;

/// <summary>Swaps guns on a quick swipe across the touch area of its node.</summary>
public sealed class UITouchWidget : Component
{
    private const float LongestRealSeconds = 1;
    private const float ShortestPixels = 10;

    private double pressedTime;
    private HeroPropertyCache? hpc;

    public void Ready(HeroPropertyCache hero) => hpc = hero;

    public void OnTouchPress() => pressedTime = Time.RealNow;

    public void OnTouchRelease()
    {
        // Real time is used, and the length of the drag counts, not its direction: 6 pixels across
        // and 8 down make 10, which is enough.
        var isSwipe =
            Time.RealNow - pressedTime <= LongestRealSeconds
            && Node.Require<TouchArea>().TotalDrag.Length() >= ShortestPixels;
        if (!isSwipe || !hpc.IsAlive())
            return;
        hpc.keyCommander.Polling(VKCode.eVKSwap, VKState.eKeyStateDown);
        hpc.keyCommander.Polling(VKCode.eVKSwap, VKState.eKeyStateUp);
    }
}
