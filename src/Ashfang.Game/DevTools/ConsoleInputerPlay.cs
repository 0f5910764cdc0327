/*
 * Polls the keyboard on each update and turns key presses and releases into events, which Ready
 * ties to the hero's own touch and key handlers. Ready must run first, since without a live hero
 * no key is read. The gun keys and Q bypass the events and act directly on the hero's holster and
 * auto-play.
 */
using Ashfang.Engine.Input;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Hero;

namespace Ashfang.Game.DevTools;

/// <summary>
/// The developer's keyboard, which only the Debug configuration makes. It drives the hero past the play screen,
/// hands him a gun of each kind on 1 to 5, and switches auto-play with Q.
/// </summary>
public sealed class ConsoleInputerPlay : Component
{
    private static readonly (Key Key, int GunID)[] Guns =
    [
        (Key.Digit1, 101),
        (Key.Digit2, 201),
        (Key.Digit3, 301),
        (Key.Digit4, 401),
        (Key.Digit5, 501),
    ];

    private HeroPropertyCache? hpc;

    /// <summary>
    /// Each event starts with an empty delegate, so it can be raised without a null check even when
    /// nothing is bound to it, as with jump.
    /// </summary>
    public event Action onJumpDown = delegate { };
    public event Action onJumpUp = delegate { };
    public event Action onLeftDown = delegate { };
    public event Action onLeftUp = delegate { };
    public event Action onRightDown = delegate { };
    public event Action onRightUp = delegate { };
    public event Action onFireDown = delegate { };
    public event Action onFireUp = delegate { };
    public event Action onSwapDown = delegate { };
    public event Action onSwapUp = delegate { };
    public event Action onKickDown = delegate { };
    public event Action onKickUp = delegate { };
    public event Action onReloadDown = delegate { };
    public event Action onReloadUp = delegate { };
    public event Action onGrenadeDown = delegate { };
    public event Action onGrenadeUp = delegate { };

    protected override void OnUpdate()
    {
        // Everything below relies on this check, since the gun and auto-play branches use hpc
        // directly.
        if (!hpc.IsAlive())
            return;
        var input = InputState.Current;
        // Naming an event here passes the handlers it holds at this moment, so those that Ready
        // adds take part from the next update on.
        Relay(Key.Space, onJumpDown, onJumpUp);
        Relay(Key.A, onLeftDown, onLeftUp);
        Relay(Key.D, onRightDown, onRightUp);
        Relay(Key.Comma, onFireDown, onFireUp);
        Relay(Key.C, onSwapDown, onSwapUp);
        Relay(Key.Period, onKickDown, onKickUp);
        Relay(Key.Slash, onReloadDown, onReloadUp);
        Relay(Key.M, onGrenadeDown, onGrenadeUp);

        foreach (var (key, gunID) in Guns)
        {
            if (!input.WentDown(key))
                continue;
            // The first match in the order of Guns wins and ends the loop: with 1 and 3 pressed in
            // the same frame, only 101 is picked up. The break leaves just the loop, so Q is still
            // read in that frame.
            GApp.Instance.StartTask(hpc.holster.Pickup(gunID, 1));
            break;
        }

        if (!input.WentDown(Key.Q))
            return;
        if (hpc.autoPlay.isPlaying)
            hpc.autoPlay.StopAutoPlay();
        else
            hpc.autoPlay.StartAutoPlay();
    }

    /// <summary>The hero cannot jump, so the jump events stay unbound.</summary>
    public void Ready()
    {
        // The app's heroPropertyCache must be set by now. Call this once per component: a second
        // call would add the handlers again, and one key press would then run each of them twice.
        hpc = GApp.Instance.heroPropertyCache!;
        var hero = hpc.beh;
        onLeftDown += hero.OnTouchDownLeft;
        onLeftUp += hero.OnTouchUpLeft;
        onRightDown += hero.OnTouchDownRight;
        onRightUp += hero.OnTouchUpRight;
        onFireDown += hero.OnKeyDownShot;
        onFireUp += hero.OnKeyUpShot;
        onSwapDown += hero.OnKeyDownSwap;
        onSwapUp += hero.OnKeyUpSwap;
        onKickDown += hero.OnKeyDownKick;
        onKickUp += hero.OnKeyUpKick;
        onReloadDown += hero.OnKeyDownReload;
        onReloadUp += hero.OnKeyUpReload;
        onGrenadeDown += hero.OnKeyDownGrenade;
        onGrenadeUp += hero.OnKeyUpGrenade;
    }

    /// <summary>
    /// Only the change of a key counts. A key held for 30 frames raises down in the first of them
    /// and up when it is let go, with nothing in between.
    /// </summary>
    private static void Relay(Key key, Action down, Action up)
    {
        if (InputState.Current.WentDown(key))
            down();
        else if (InputState.Current.WentUp(key))
            up();
    }
}
