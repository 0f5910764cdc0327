using Ashfang.Content.Sounds;
using Ashfang.Engine.Input;
using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Widgets;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens;

// Whatever is pressed. A button with a caption is named "Btn:" and its text key.
public static partial class Theme
{
    /// <summary>The one obvious action of a screen.</summary>
    public static Button MainButton(string key, Action? onClick = null, float width = 280, float height = 72) =>
        Button(key, onClick, width, height, Plates.MainButton);

    public static Button Button(
        string key,
        Action? onClick = null,
        float width = 220,
        float height = 60,
        PlateStyle? face = null,
        string? icon = null
    )
    {
        face ??= Plates.Button;
        var content = Row(Space.Small + 2);
        var iconSize = icon == null ? 0 : height / 2;
        if (icon != null)
            content.With(Icon(icon, iconSize));
        var caption = Text(key, CaptionOn(face, height)).UpTo(width - iconSize - 36, height - 14);
        return Button($"Btn:{key}", face, width, height, content.With(caption).OnFace(face)).Wired(onClick);
    }

    /// <summary>A button with any contents.</summary>
    public static Button Button(
        string name,
        PlateStyle face,
        float width,
        float height,
        params ReadOnlySpan<Widget> children
    ) => Button(name, face, width, height, out _, children);

    internal static Button Button(
        string name,
        PlateStyle face,
        float width,
        float height,
        out Plate backing,
        params ReadOnlySpan<Widget> children
    ) => new Button(name).Sized(width, height).With(backing = Backing(face)).With(children).Responding(face);

    public static Button IconButton(
        string name,
        string icon,
        Action? onClick = null,
        float size = 56,
        PlateStyle? face = null
    )
    {
        face ??= Plates.Button;
        return Button(name, face, size, size, Icon(icon, size * 0.54f).OnFace(face)).Wired(onClick);
    }

    /// <summary>A button that says what it does at the left and what that costs at the right.</summary>
    public static Button PriceButton(
        string key,
        PriceTag price,
        Action? onClick = null,
        float width = 340,
        float height = 72,
        PlateStyle? face = null,
        float priceWidth = 150
    )
    {
        face ??= Plates.MainButton;
        var caption = Text(key, CaptionOn(face, height - Space.Small))
            .Fill(Space.Medium, 5, priceWidth + 18, 5 + face.Lip);
        var field = Group("PriceField", priceWidth, height - 26, Backing(Plates.Well), price.Row.At(0, 0));
        var button = Button(
                $"Btn:{key}",
                face,
                width,
                height,
                out var backing,
                caption,
                field.At(Anchor.Right, 12, face.Lip / 2)
            )
            .Wired(onClick);
        // A price in one thing only, such as food, keeps the face it was given.
        return price.Coins == price.Bills ? button : button.PaidInCoins(backing, price.Coins.Node, caption);
    }

    /// <summary>Turns a face gold while <paramref name="coinSign"/> is shown, as a price in skull coins is.</summary>
    public static T PaidInCoins<T>(this T widget, Plate face, Node coinSign, params Label[] inks)
        where T : Widget =>
        widget.Having(
            new CurrencyFace
            {
                Backing = face,
                CoinSign = coinSign,
                CoinFace = Plates.Gold(face.Style),
                Inks = inks,
            }
        );

    /// <summary>One of a row or column of tabs. Its two looks are the children "ToggleOff" and "ToggleOn".</summary>
    public static Toggle Tab(string key, ToggleGroup group, float width = 200, float height = 52, string? icon = null)
    {
        var off = Plates.Card with { Cut = 11 };
        var on = Plates.MainButton with { Cut = 11, Lip = 0, Shadow = 8 };
        return TwoFaced($"Tab:{key}", group, Face(off, Palette.Ash), Face(on, Rgba.White))
            .Sized(width, height)
            .Responding(off);

        Widget Face(PlateStyle plate, Rgba ink)
        {
            var content = Row(Space.Small);
            var iconSize = icon == null ? 0 : Math.Min(height - Space.Medium, 40);
            if (icon != null)
                content.With(Icon(icon, iconSize));
            var caption = Text(key, CaptionOn(plate, 50) with { Color = ink });
            return Layer(
                "Face",
                Backing(plate),
                content.With(caption.UpTo(width - iconSize - 28, height - 8)).At(0, 0)
            );
        }
    }

    /// <summary>An on/off switch.</summary>
    public static Toggle Switch(string name)
    {
        var track = Plates.Well with { Cut = 0, MinorCut = 0, Round = true, EdgeWidth = 2, Edge = Palette.Steel };
        var lit = Plates.Disc(Palette.Ember) with { EdgeWidth = 2, Edge = Palette.Flame };
        var off = Layer("Off", Backing(track), Knob(Palette.Steel).At(Anchor.Left, 5).SlidingIn(34, 0, fades: false));
        var on = Layer("On", Backing(lit), Knob(Palette.Bone).At(Anchor.Right, 5).SlidingIn(-34, 0, fades: false));
        return TwoFaced(name, null, off, on).Sized(76, 40).Responding(track);

        static Plate Knob(Rgba color) =>
            new Plate("Knob", Plates.Disc(color) with { Shadow = 3, ShadowDrop = 1 }).Sized(30, 30);
    }

    /// <summary>Lets the Enter key press the button that leads onward, as well as its own keys, and says so while it would.</summary>
    public static T OnEnterKey<T>(this T button)
        where T : Button
    {
        // Mostly above the top edge, so that it stays clear of the caption of a low button.
        var cap = KeyCap("Enter").At(Anchor.TopLeft, 22, -22);
        return button
            .PressedBy([.. button.Keys.Where(key => key != Key.Enter), Key.Enter])
            .With(cap)
            .Having(new KeySign(button, cap));
    }

    /// <summary>
    /// A round play control that its keys press too, with the name of a key on a cap at its foot while the key would
    /// press it: not behind a panel that stops the play.
    /// </summary>
    public static TouchArea Control(string name, string icon, float size, string keyName, params Key[] keys)
    {
        var cap = KeyCap(keyName).At(Anchor.Bottom, 0, -10);
        var control = new TouchArea(name) { ShrinksWhenPressed = true }
            .Sized(size, size)
            .PressedBy(keys)
            .With(Backing(Plates.RoundGlass), Icon(icon, size * 0.56f).At(0, 2))
            .Responding<TouchArea, UIButtonColorCustom>(Plates.RoundGlass, pressed: Palette.Ember.WithAlpha(0.55f));
        return control.With(cap).Having(new KeySign(control, cap));
    }

    /// <summary>Gives a touch area of the given shape its hover, pressed and disabled looks, and a button its click.</summary>
    public static T Responding<T>(this T area, PlateStyle shape)
        where T : TouchArea => area.Responding<T, ButtonColor>(shape, pressed: Rgba.Black.WithAlpha(0.22f));

    private static T Responding<T, TColors>(this T area, PlateStyle shape, Rgba pressed)
        where T : TouchArea
        where TColors : ButtonColor, new()
    {
        var white = new PlateStyle(Rgba.White, Rgba.White);
        var veil = Backing(
            white with
            {
                Cut = shape.Cut,
                MinorCut = shape.MinorCut,
                Slant = shape.Slant,
                Round = shape.Round,
            }
        );
        var colors = new TColors
        {
            Target = veil.Named("Veil"),
            DefaultColor = Rgba.White.WithAlpha(0),
            HoverColor = Rgba.White.WithAlpha(0.14f),
            PressedColor = pressed,
            DisabledColor = Palette.Charcoal.WithAlpha(0.74f),
        };
        if (area is Button button)
            button.Sound = Sfx.ButtonClick;
        return area.With(veil).Having(colors);
    }

    private static Toggle TwoFaced(string name, ToggleGroup? group, Widget off, Widget on) =>
        new Toggle(name)
        {
            Group = group,
            ShownWhenOff = off.Node,
            ShownWhenOn = on.Node,
            Value = false,
        }.With(off.Named("ToggleOff"), on.Named("ToggleOn"));

    /// <summary>The lettering for a button of this face and height.</summary>
    public static TextStyle CaptionOn(PlateStyle face, float height) =>
        Lettering.Heading with
        {
            Size = MathF.Round(Math.Clamp(height * 0.42f, 18, 40)),
            Color = Rgba.White,
            Outline = 1,
            OutlineColor = face.Bottom.Shade(0.58f),
        };

    // A face's lip is below its middle, so what lies on the face sits a little higher.
    private static Widget OnFace(this Widget content, PlateStyle face) => content.At(0, face.Lip / 2);

    private static Button Wired(this Button button, Action? onClick) =>
        onClick == null ? button : button.WhenClicked(onClick);
}
