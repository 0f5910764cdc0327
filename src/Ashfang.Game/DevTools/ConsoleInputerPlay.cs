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
    private (Key Key, Action Down, Action Up)[] bindings = [];

    protected override void OnUpdate()
    {
        if (!hpc.IsAlive())
            return;
        var input = InputState.Current;
        foreach (var (key, down, up) in bindings)
        {
            if (input.WentDown(key))
                down();
            else if (input.WentUp(key))
                up();
        }

        foreach (var (key, gunID) in Guns)
        {
            if (!input.WentDown(key))
                continue;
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

    public void Ready()
    {
        hpc = GApp.Instance.heroPropertyCache!;
        var hero = hpc.beh;
        bindings =
        [
            (Key.A, hero.OnTouchDownLeft, hero.OnTouchUpLeft),
            (Key.D, hero.OnTouchDownRight, hero.OnTouchUpRight),
            (Key.Comma, hero.OnKeyDownShot, hero.OnKeyUpShot),
            (Key.C, hero.OnKeyDownSwap, hero.OnKeyUpSwap),
            (Key.Period, hero.OnKeyDownKick, hero.OnKeyUpKick),
            (Key.Slash, hero.OnKeyDownReload, hero.OnKeyUpReload),
            (Key.M, hero.OnKeyDownGrenade, hero.OnKeyUpGrenade),
        ];
    }
}
