/*
 * Builds the play controls and gathers them in UIPlayPanel1, which receives each as a trigger,
 * button or toggle. Build makes the controls with their keys, restyles the fire button, hangs the
 * grenade count on its button and then places everything on one layer. Count, Pause and AutoPlay
 * make the parts that need more than one widget. Build also changes the gun panel passed in, so
 * that panel must exist first and should be given to it once.
 */
using Ashfang.Engine.Input;
using Ashfang.Engine.UI;
using Ashfang.Game.Stage.Hud;
using Ashfang.Game.Stage.Hud.Widgets;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Play;

/// <summary>The controls: the left hand's keys in the left corner, the right hand's in the right, in keyboard order.</summary>
internal static class PlayControls
{
    private const float Large = 92;
    private const float Medium = 78;
    private const float Small = 64;
    private const float Foot = 26;

    /// <param name="gunPanel">A click on the guns swaps them too.</param>
    public static UIPlayPanel1 Build(Widget gunPanel)
    {
        var left = Theme.Control("Left", "IconLeft", Medium, "A", Key.A, Key.Left);
        var right = Theme.Control("Right", "IconRight", Medium, "D", Key.D, Key.Right);
        var reload = Theme.Control("Reload", "IconReload", Small, "R", Key.R);
        var swap = Theme.Control("Swap", "IconSwap", Small, "E", Key.E);
        var fire = Theme.Control("Fire", "IconFire", Large, "J", Key.J, Key.Space);
        var kick = Theme.Control("Kick", "IconKick", Medium, "K", Key.K);
        var grenade = Theme.Control("Grenade", "IconGrenade", Medium, "L", Key.L);
        // An area over the whole gun panel, handed over as a second swap trigger beside the E
        // button.
        var swapGuns = new TouchArea("SwapGuns").Fill();
        gunPanel.With(swapGuns);

        // Relies on Theme.Control putting its plate first among the children; another order there
        // would break this restyling.
        fire.Node.Children[0].Require<Plate>().Style = Plates.RoundGlass with
        {
            Bottom = Palette.Rust.Shade(0.55f).WithAlpha(0.86f),
            EdgeWidth = 3,
            Edge = Palette.Flame,
            EdgeBottom = Palette.Rust,
        };
        grenade.With(Count(out var grenadesLeft).At(Anchor.TopRight, -4, -4));

        // Offsets count inward from the named corner, so on the right 204, 114 and the margin put
        // J, K and L in reading order. They have the sizes worked in: the D button ends at 112 +
        // 78 = 190, before R at 216. Changing a size constant means moving the neighbours too.
        var panel = Layer(
            "Controls",
            left.At(Anchor.BottomLeft, PlayScreen.Margin, Foot),
            right.At(Anchor.BottomLeft, 112, Foot),
            reload.At(Anchor.BottomLeft, 216, Foot),
            swap.At(Anchor.BottomLeft, 290, Foot),
            fire.At(Anchor.BottomRight, 204, Foot),
            kick.At(Anchor.BottomRight, 114, Foot),
            grenade.At(Anchor.BottomRight, PlayScreen.Margin, Foot),
            Pause().As(out var pause).At(Anchor.TopRight, PlayScreen.Margin, 18),
            AutoPlay().As(out var autoPlay).At(Anchor.TopRight, PlayScreen.Margin, 96).Hidden()
        );
        return panel.Node.Add(
            new UIPlayPanel1
            {
                triggerSwap = swap,
                triggerSwap2 = swapGuns,
                triggerLeft = left,
                triggerRight = right,
                triggerKick = kick,
                triggerReload = reload,
                triggerFire = fire,
                grenadeElement = grenade.Node.Add(new UIBtnGrenade { trigger = grenade, labelQty = grenadesLeft }),
                btnPause = pause,
                toggleAutoPlay = autoPlay,
            }
        );
    }

    /// <summary>
    /// The label starts at "0", so the disc is not blank before the first count arrives.
    /// </summary>
    private static Plate Count(out Label count) =>
        new Plate("Count", Plates.Disc(Palette.Rust) with { EdgeWidth = 2, Edge = Palette.Flame })
            .Sized(28, 28)
            .With(Theme.Value("GrenadesLeft", Lettering.OverScene with { Size = 19 }, "0").As(out count).At(0, 1));

    /// <summary>
    /// The cap hangs 17 below the button, which spans 18 to 70 from the top, and so ends at 87,
    /// above the toggle at 96. It is a caption: no key is bound in this method.
    /// </summary>
    private static Button Pause()
    {
        var cap = Theme.KeyCap("Esc").At(Anchor.Bottom, 0, -17);
        var pause = Theme.IconButton("BtnPause", "IconPause", size: 52, face: Plates.RoundGlass);
        return pause.With(cap).Having(new KeySign(pause, cap));
    }

    /// <summary>
    /// Both faces are children of the toggle, which shows one of them according to its value. It
    /// starts off, and Build hides it as a whole.
    /// </summary>
    private static Toggle AutoPlay()
    {
        var lit = Plates.Disc(Palette.Ember) with { EdgeWidth = 2.5f, Edge = Palette.Flame };
        var on = Layer("On", Theme.Backing(lit), Theme.Icon("IconAuto", 30).At(0, 0).Pulsing(1.15f));
        var off = Layer("Off", Theme.Backing(Plates.RoundGlass), Theme.Icon("IconAuto", 30).At(0, 0));
        var caption = Theme.Text("Play_Auto", Lettering.OverScene with { Size = 16, Capitals = true }).UpTo(90, 22);
        return new Toggle("ToggleAutoPlay")
        {
            ShownWhenOn = on.Node,
            ShownWhenOff = off.Node,
            Value = false,
        }
            .Sized(52, 52)
            .With(off, on)
            .Responding(Plates.RoundGlass)
            .With(caption.At(Anchor.Bottom, 0, -18));
    }
}
