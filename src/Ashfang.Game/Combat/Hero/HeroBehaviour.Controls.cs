using static Ashfang.Game.Combat.Hero.VKCode;
using static Ashfang.Game.Combat.Hero.VKState;

namespace Ashfang.Game.Combat.Hero;

// The controls. They only post key events; the command buffer acts on them in its next update.
public sealed partial class HeroBehaviour
{
    /// <summary>Whether a touch is down on the left and on the right button.</summary>
    private readonly bool[] touchesDir = new bool[2];

    public void OnKeyDownLeft() => Post(eVKLeft, eKeyStateDown);

    public void OnKeyUpLeft() => Post(eVKLeft, eKeyStateUp);

    public void OnKeyDownRight() => Post(eVKRight, eKeyStateDown);

    public void OnKeyUpRight() => Post(eVKRight, eKeyStateUp);

    public void OnKeyDownShot() => Post(eVKShot, eKeyStateDown);

    public void OnKeyUpShot() => Post(eVKShot, eKeyStateUp);

    public void OnKeyDownKick() => Post(eVKKick, eKeyStateDown);

    public void OnKeyUpKick() => Post(eVKKick, eKeyStateUp);

    public void OnKeyDownReload() => Post(eVKReload, eKeyStateDown);

    public void OnKeyUpReload() => Post(eVKReload, eKeyStateUp);

    public void OnKeyDownGrenade() => Post(eVKGrenade, eKeyStateDown);

    public void OnKeyUpGrenade() => Post(eVKGrenade, eKeyStateUp);

    public void OnKeyDownSwap() => Post(eVKSwap, eKeyStateDown);

    public void OnKeyUpSwap() => Post(eVKSwap, eKeyStateUp);

    public void OnTouchDownLeft() => Touch(eVKLeft, isDown: true);

    public void OnTouchUpLeft() => Touch(eVKLeft, isDown: false);

    public void OnTouchDownRight() => Touch(eVKRight, isDown: true);

    public void OnTouchUpRight() => Touch(eVKRight, isDown: false);

    /// <summary>Presses the directions again that are still touched, after a grab has made him forget them.</summary>
    public void RepeatTouches()
    {
        if (touchesDir[0])
            OnKeyDownLeft();
        if (touchesDir[1])
            OnKeyDownRight();
    }

    /// <summary>A finger that slides about on a button reports the same thing many times; only changes count.</summary>
    private void Touch(VKCode direction, bool isDown)
    {
        ref var wasDown = ref touchesDir[direction == eVKLeft ? 0 : 1];
        if (wasDown != isDown)
            Post(direction, isDown ? eKeyStateDown : eKeyStateUp);
        wasDown = isDown;
    }

    private void Post(VKCode key, VKState state) => hpc.keyCommander.Polling(key, state);
}
