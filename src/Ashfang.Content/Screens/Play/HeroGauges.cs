/*
 * Builds the hero's gauges, one method for each, and returns the component that drives it. The
 * methods lay out widgets and prepare animations, while values and bar lengths are set later
 * through the components. They can be called in any order, except that CrowdMarker needs the
 * result of ReloadRing. Health, money and buffs share the top left corner with offsets that fit
 * one another, so moving one means checking the other two.
 */
using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;
using Ashfang.Game.Stage.Hud.Markers;
using Ashfang.Game.Stage.Hud.Widgets;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Play;

/// <summary>The hero's health, buffs, money and reload.</summary>
internal static class HeroGauges
{
    /// <summary>The health bar of the strongest hero with the strongest boost; a new one has about a quarter of it.</summary>
    private const float LongestHealthBar = 720;
    private const float PortraitSize = 76;
    private const float BesidePortrait = PlayScreen.Margin + PortraitSize + Space.Tiny;

    public static UIPlayerHPBar HealthBar()
    {
        const float Height = 22;
        // Track and fills start with no width, and their plates go to the component so that it can
        // set their lengths. Just the frame has the full 720 from the start.
        var track = new Plate("Track", Plates.Strip(Rgba.Hex(0x3A1518), slant: 7)).Sized(0, Height).At(0, 0);
        var trail = Fill("Trail", Plates.Strip(Rgba.Hex(0xFFE7B0), slant: 7));
        var health = Fill("Health", Plates.Strip(Palette.Red, slant: 7) with { Gloss = 0.24f });
        // Later children cover earlier ones: health lies over the trail, which therefore shows
        // only where it reaches further.
        var frame = new Plate("Frame", Plates.Glass)
            .Sized(LongestHealthBar, Height + 8)
            .With(track, trail.Fill, trail, health.Fill, health);
        var figure = Theme.Value("HitPoints", Lettering.OverScene);

        var rim = Plates.RoundGlass with { EdgeWidth = 3, Edge = Palette.Flame, EdgeBottom = Palette.Rust, Shadow = 5 };
        // Starts displaced by (-9, 5) and springs back to rest. As it does not play on being
        // shown, the same object goes both to the gauge it moves and to UIPlayerHPBar, which can
        // then start it.
        var jolt = new SlideTweener(new(-9, 5), default)
        {
            Seconds = 0.4f,
            Ease = Ease.OutElastic,
            PlaysWhenShown = false,
        };
        // The row starts at 72 while the portrait is 76 wide, and it is added before the
        // portrait's backing. The near end of the bar is thus tucked 4 units under the rim.
        var gauge = Group(
                "HealthGauge",
                PortraitSize,
                PortraitSize,
                Row(Space.Small, frame, figure).At(Anchor.TopLeft, PortraitSize - 4, 6),
                Theme.Backing(rim),
                Theme.Icon("Hero", 58).At(0, 1)
            )
            .At(Anchor.TopLeft, PlayScreen.Margin, 14)
            .Having(jolt);
        return gauge.Node.Add(
            new UIPlayerHPBar
            {
                barHP = health,
                barIngHP = trail,
                spriteBarFame = frame,
                spriteBarBG = track,
                spriteBarIngHP = trail.Fill,
                spriteBarHP = health.Fill,
                labelHP = figure,
                jolt = jolt,
            }
        );

        static Bar Fill(string name, PlateStyle style) => new(name, new Plate("Fill", style).Sized(0, Height).At(0, 0));
    }

    public static UICurrencyWidget Money()
    {
        var swell = new ScaleTweener(1.5f, 1) { Ease = Ease.OutBack, PlaysWhenShown = false };
        var drift = new SlideTweener(default, new(26, 0)) { Seconds = 1, PlaysWhenShown = false };
        // The steep easing keeps the gain readable for most of its second: halfway through, 0.5 to
        // the fourth power, about 0.06 of the fade, is done. The drift lasts as long, so both end
        // together.
        var fade = new AlphaTweener(1, 0)
        {
            Seconds = 1,
            Ease = Ease.InQuart,
            PlaysWhenShown = false,
        };
        var gain = Theme.Value("Gain", Lettering.OverScene with { Color = Palette.Green }).Having(drift).Having(fade);
        // The gain has to start transparent, because its fade does not play on being shown and
        // would leave it visible until the first payment.
        var row = Row(
                Space.Small,
                Theme.Icon("Bill", 34),
                Theme.Value("Earned", Lettering.OverScene).As(out var earned).Having(swell),
                gain.Set(label => label.Alpha = 0)
            )
            .Named("Money")
            .At(Anchor.TopLeft, BesidePortrait + Space.Tiny, 54);
        return row.Node.Add(
            new UICurrencyWidget
            {
                labelCurrency = earned,
                labelGain = gain,
                gainTweeners = [swell, drift, fade],
            }
        );
    }

    public static UIBoostScrollViewInPlay Buffs()
    {
        const float Cell = 92;
        var grid = new Grid("Icons", Cell, Cell).At(Anchor.TopLeft);
        // The group has no size, so scaling it keeps the grid's corner in place. At 0.55, a cell
        // of 92 takes 50.6 units. The top at 96 lies 6 below the portrait, which spans 14 to 90.
        var corner = Group("Buffs", 0, 0, grid).At(Anchor.TopLeft, PlayScreen.Margin, 96);
        corner.Node.LocalScale = new Vector3(0.55f);
        return corner.Node.Add(new UIBoostScrollViewInPlay { boostItem = new Template("Buff", Icon), grid = grid });

        static Node Icon()
        {
            var icon = Theme.Picture("", 0, 0);
            var disc = new Plate("Buff", Plates.RoundGlass).Sized(86, 86).With(icon).PoppingIn();
            return disc.Having(new UIBoostItemInPlay { spriteIcon = icon }).Node;
        }
    }

    public static UIReloadBar ReloadRing()
    {
        const float Size = 46;
        // The arc has two roles: the dial holds and places it, and the bar uses it as its fill,
        // which runs round the ring instead of along a line.
        var arc = Theme.Icon("Ring", Size).Tinted(Palette.Flame).Set(ring => ring.FillDirection = FillDirection.Radial);
        var dial = new Plate("Dial", Plates.RoundGlass)
            .Sized(Size, Size)
            .With(arc, Theme.Icon("IconAmmo", 22))
            .At(0, 52)
            .PoppingIn();
        var bar = new Bar("ReloadRing", arc).With(dial);
        // The component sits on the layer and not on the bar, so the bar's node can be hidden
        // without hiding the one that carries the component.
        return Layer("Reloading", bar).Node.Add(new UIReloadBar { barReload = bar });
    }

    /// <summary>
    /// Needs the finished reload ring, whose bar node it passes on as goRival. The marker starts
    /// invisible through its alpha, with its node still active.
    /// </summary>
    public static UIHeroMarker CrowdMarker(UIReloadBar reload)
    {
        var pin = Theme.Picture("MarkerPin", 52, 62).Named("Portrait").With(Theme.Icon("Hero", 34).At(0, 6)).At(0, 78);
        var marker = new Widget("HeroPin") { Alpha = 0 }.With(pin);
        return Layer("HeroMarker", marker)
            .Node.Add(new UIHeroMarker { marker = marker, goRival = reload.barReload.Node });
    }

    public static UIEFFWidget DamageOverlays()
    {
        var pulse = Edges("LowHealth", Rgba.Hex(0xC80A0A), depth: 96);
        var flash = Edges("Hit", Rgba.Hex(0xFF3A1E), depth: 60);
        return Layer("Overlays", pulse, flash)
            .Node.Add(
                new UIEFFWidget
                {
                    spriteBloodScreen = pulse,
                    spriteHitScreen = flash,
                    bloodScreenFactor = 0.3f,
                }
            );
    }

    /// <summary>Four untextured strips, which cost a fraction of what a picture over the whole screen would.</summary>
    private static Widget Edges(string name, Rgba color, float depth)
    {
        // The same colour without opacity, so a strip changes only in strength. Gradients run from
        // top to bottom, or from left to right when Sideways; the bottom and right strips swap the
        // two colours to keep the strong end at the screen's edge. The side strips are 1.6 times
        // as deep: 96 becomes 153.6.
        var clear = color.WithAlpha(0);
        return Layer(
                name,
                new Wash("Top", color) { FadeTo = clear }
                    .FillWidth(depth)
                    .At(Anchor.Top),
                new Wash("Bottom", clear) { FadeTo = color }
                    .FillWidth(depth)
                    .At(Anchor.Bottom),
                new Wash("Left", color) { FadeTo = clear, Sideways = true }
                    .FillHeight(depth * 1.6f)
                    .At(Anchor.Left),
                new Wash("Right", clear) { FadeTo = color, Sideways = true }
                    .FillHeight(depth * 1.6f)
                    .At(Anchor.Right)
            )
            .Hidden();
    }
}
