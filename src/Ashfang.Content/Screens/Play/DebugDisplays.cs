/*
 * Builds a read-out of play figures, hidden at first, and a layer for the health bars of zombies.
 * Both public methods return the component that drives their widgets, and Line gives the labels of
 * both one style.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.DevTools;
using Ashfang.Game.Stage.Hud.Widgets;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Play;

/// <summary>The parts of the play screen that only a developer sees.</summary>
internal static class DebugDisplays
{
    private static readonly TextStyle Figures = Lettering.OverScene with { Size = 16 };

    public static UIDebugInfo ReadOut()
    {
        var (wave, time, place, kills) = (Line("Wave"), Line("PlayTime"), Line("Place"), Line("Kills"));
        return Column(Space.Tiny, wave, time, place, kills)
            .Named("DebugInfo")
            .LinedUp(Anchor.Left)
            .At(Anchor.TopLeft, PlayScreen.Margin, 160)
            .Hidden()
            .Node.Add(
                new UIDebugInfo
                {
                    labelWaveIndex = wave,
                    labelPlayTime = time,
                    labelPlayerMeter = place,
                    labelKillCount = kills,
                }
            );
    }

    /// <summary>
    /// The layer starts without bars. The template is given ZombieBar as a factory, so that method
    /// must build fresh widgets and a fresh component on each call.
    /// </summary>
    public static UIZombieUIs ZombieBars() =>
        Layer("ZombieBars").Node.Add(new UIZombieUIs { goZombieHPBar = new Template("ZombieBar", ZombieBar) });

    /// <summary>
    /// Bar and figure are offset from the node they hang on, so moving that node carries both
    /// along.
    /// </summary>
    private static Node ZombieBar()
    {
        var (bar, figure) = (Theme.Bar("Health", 72, 12, Palette.Green), Line("HitPoints"));
        return new Widget("ZombieBar")
            .With(bar.At(0, 48), figure.At(0, 66))
            .Having(new UIZombieHPBar { barHP = bar, labelHP = figure })
            .Node;
    }

    private static Label Line(string name) => Theme.Value(name, Figures);
}
