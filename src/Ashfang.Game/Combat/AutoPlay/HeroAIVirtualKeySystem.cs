using Ashfang.Game.Combat.Hero;
using static Ashfang.Game.Combat.AutoPlay.AIVK;

namespace Ashfang.Game.Combat.AutoPlay;

/// <summary>Auto-play's fingers: works the hero's controls as a player would, one event every other frame.</summary>
public sealed class HeroAIVirtualKeySystem
{
    private const AIVK DownBits =
        AI_VK_RIGHT_DOWN | AI_VK_LEFT_DOWN | AI_VK_KICK_DOWN | AI_VK_THROW_DOWN | AI_VK_FIRE_DOWN | AI_VK_SWAP_DOWN;

    private readonly Queue<AIVK> afterKeyActions = new();
    private HeroPropertyCache hpc = null!;

    /// <summary>The down bits of the keys that are held.</summary>
    public AIVK aivkStatus { get; private set; }

    /// <summary>Frames to let pass before the next key event.</summary>
    public int passCount { get; private set; }

    public void Ready(HeroPropertyCache hero) => hpc = hero;

    public void PushKeyEvent(AIVK key)
    {
        if (passCount > 0)
            afterKeyActions.Enqueue(key);
        else
            Process(key);
    }

    /// <summary>Sends the next waiting key event when its turn has come; true while any is under way.</summary>
    public bool UpdateAIVK()
    {
        if (passCount > 0)
        {
            passCount--;
            return true;
        }
        if (!afterKeyActions.TryDequeue(out var key))
            return false;
        Process(key);
        return true;
    }

    /// <summary>Stops walking.</summary>
    public void ReleasePressedKeys()
    {
        if (IsHeld(AI_VK_LEFT_DOWN))
            PushKeyEvent(AI_VK_LEFT_UP);
        if (IsHeld(AI_VK_RIGHT_DOWN))
            PushKeyEvent(AI_VK_RIGHT_UP);
    }

    /// <summary>Lets go of everything at once: when auto-play stops, nobody is left to work the queue.</summary>
    public void LetGo()
    {
        afterKeyActions.Clear();
        while (aivkStatus != AI_VK_NONE)
            Process(UpOf((AIVK)(1 << BitOperations.TrailingZeroCount((int)aivkStatus))));
        passCount = 0;
    }

    /// <summary>
    /// A walking key counts only while the hero still holds it: the player's own tap of the same key lets go of it, and
    /// so does a grab.
    /// </summary>
    public bool IsHeld(AIVK down) =>
        (aivkStatus & down) != 0
        && down switch
        {
            AI_VK_LEFT_DOWN => hpc.keyCommander.IsHeld(VKCode.eVKLeft),
            AI_VK_RIGHT_DOWN => hpc.keyCommander.IsHeld(VKCode.eVKRight),
            _ => true,
        };

    /// <summary>Presses a key and releases it.</summary>
    public void Tap(AIVK down)
    {
        PushKeyEvent(down);
        PushKeyEvent(UpOf(down));
    }

    /// <summary>Keeps walking toward +x (a positive direction) or -x.</summary>
    public void Hold(float direction)
    {
        var key = WalkKey(direction);
        if (IsHeld(key))
            return;
        ReleasePressedKeys();
        PushKeyEvent(key);
    }

    /// <summary>A tap of a direction key turns the hero.</summary>
    public void TurnTo(float direction) => Tap(WalkKey(direction));

    private static AIVK WalkKey(float direction) => direction < 0 ? AI_VK_LEFT_DOWN : AI_VK_RIGHT_DOWN;

    private static AIVK UpOf(AIVK down) => (AIVK)((int)down << 1);

    private void Process(AIVK key)
    {
        passCount = 1;
        aivkStatus = (key & DownBits) != 0 ? aivkStatus | key : aivkStatus & ~(AIVK)((int)key >> 1);
        HandlerOf(key)?.Invoke(hpc.beh);
    }

    private static Action<HeroBehaviour>? HandlerOf(AIVK key) =>
        key switch
        {
            AI_VK_RIGHT_DOWN => static hero => hero.OnKeyDownRight(),
            AI_VK_RIGHT_UP => static hero => hero.OnKeyUpRight(),
            AI_VK_LEFT_DOWN => static hero => hero.OnKeyDownLeft(),
            AI_VK_LEFT_UP => static hero => hero.OnKeyUpLeft(),
            AI_VK_KICK_DOWN => static hero => hero.OnKeyDownKick(),
            AI_VK_KICK_UP => static hero => hero.OnKeyUpKick(),
            AI_VK_THROW_DOWN => static hero => hero.OnKeyDownGrenade(),
            AI_VK_THROW_UP => static hero => hero.OnKeyUpGrenade(),
            AI_VK_FIRE_DOWN => static hero => hero.OnKeyDownShot(),
            AI_VK_FIRE_UP => static hero => hero.OnKeyUpShot(),
            AI_VK_SWAP_DOWN => static hero => hero.OnKeyDownSwap(),
            AI_VK_SWAP_UP => static hero => hero.OnKeyUpSwap(),
            _ => null,
        };
}
