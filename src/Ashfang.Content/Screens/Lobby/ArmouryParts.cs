using Ashfang.Content.Sounds;
using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Shop;
using Ashfang.Game.Lobby.Widgets;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Lobby;

/// <summary>What the shop, the weapons, the hero and the power-ups screens have in common.</summary>
internal static class ArmouryParts
{
    public static Cashier Cashier() =>
        new()
        {
            audioPurchase = Sfx.Purchase,
            audioUpgrade = Sfx.Upgrade,
            audioEquip = Sfx.Cocking,
            audioRefuse = Sfx.Refuse,
        };

    public static LevelPips Pips(float width, float height)
    {
        var slant = MathF.Round(height * 0.4f);
        var (lit, dark) = (Plates.Strip(Palette.Flame, slant), Plates.Strip(Palette.Steel.Shade(0.6f), slant));
        return new LevelPips(Row(0).Named("Pips"), isLit => new Plate("Pip", isLit ? lit : dark).Sized(width, height));
    }

    /// <summary>Hidden until code shows it; then it rises, fades and hides again.</summary>
    public static T FlyingUp<T>(this T widget, float height, float seconds)
        where T : Widget =>
        widget
            .Hidden()
            .Having(new SlideTweener(default, new(0, height)) { Seconds = seconds })
            .Having(new AlphaTweener(1, 0) { Seconds = seconds, Ease = Ease.InCubic })
            .Having(new HideAfterTweeners());

    /// <summary>Says that a model can be turned.</summary>
    public static Stack DragHint() =>
        Row(
            Space.Small,
            Theme.Icon("IconRotate", 20).Tinted(Palette.Ash),
            Theme.Text("Armoury_DragToTurn", Lettering.Caption).UpTo(260, 28)
        );

    /// <summary>The foot of a screen: the name of what is selected, what it does, and the button that pays for it.</summary>
    public static Widget Counter(float width, Button pay, out Label title, params ReadOnlySpan<Label> descriptions)
    {
        var textWidth = width - pay.Width - 3 * Space.Large;
        title = Theme
            .Value("Title", Lettering.Heading with { Color = Palette.Flame })
            .Sized(textWidth, 32)
            .Aligned(TextAlign.Left)
            .At(Anchor.TopLeft, Space.Large + 4, Space.Medium);
        var panel = Theme.Panel("Counter", width, 132, title, pay.At(Anchor.Right, Space.Large));
        foreach (var text in descriptions)
            panel.With(
                text.Sized(textWidth, 72).Aligned(TextAlign.Left, fromTop: true).At(Anchor.TopLeft, Space.Large + 4, 52)
            );
        return panel;
    }
}
