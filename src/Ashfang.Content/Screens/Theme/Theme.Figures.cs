using Ashfang.Engine.UI;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens;

/// <summary>An amount behind the sign of its currency. Code shows one of the two signs.</summary>
public sealed record PriceTag(Stack Row, Sprite Bills, Sprite Coins, Label Amount);

/// <summary>A row of empty stars, each with a lit star over it for code to show.</summary>
public sealed record StarRow(Stack Row, Sprite[] Stars);

// Prices, bars, badges and stars.
public static partial class Theme
{
    /// <summary>A price that starts in bills, or in skull coins when <paramref name="inCoins"/>.</summary>
    public static PriceTag Price(bool inCoins = false, float size = 26)
    {
        var (bills, coins) = (Icon("Bill", size * 1.35f), Icon("SkullCoin", size * 1.35f));
        // A price stays on one line: a word such as "free" shrinks a little rather than wrapping.
        var amount = Value("Amount", Lettering.Number with { Size = size })
            .UpTo(size * 4.2f, size * 1.3f)
            .Set(label => label.MaxLines = 1);
        (inCoins ? bills : coins).Hidden();
        return new PriceTag(Row(Space.Tiny + 2, bills, coins, amount).Named("Price"), bills, coins, amount);
    }

    public static Bar Bar(string name, float width, float height, Rgba color)
    {
        const float Rim = 2;
        var slant = MathF.Round(height * 0.35f);
        var track = Plates.Glass with { Slant = slant, EdgeWidth = 1 };
        var fill = new Plate("Fill", Plates.Strip(color, slant * (height - 2 * Rim) / height) with { Gloss = 0.22f });
        return new Bar(name, fill).Sized(width, height).With(Backing(track), fill.Fill(Rim + 1, Rim, Rim + 1, Rim));
    }

    /// <summary>A word or a figure on a small coloured strip: "New", "+20%", "Lv 3".</summary>
    public static Stack Badge(Rgba color, params ReadOnlySpan<Widget> contents) =>
        new Stack("Badge", isRow: true) { Gap = Space.Tiny, Padding = new Vector2(13, 5) }
            .With(Backing(Plates.Strip(color) with { Shadow = 3, ShadowDrop = 1 }))
            .With(contents);

    public static Stack Badge(string key, Rgba color) => Badge(color, Text(key, BadgeLettering(color)).UpTo(180, 22));

    /// <summary>Small capitals in whichever of dark and light reads better on the colour.</summary>
    public static TextStyle BadgeLettering(Rgba background) =>
        Lettering.Heading with
        {
            Size = 16,
            Shadow = 0,
            Color = background.G > 0.65f ? Palette.Soot : Rgba.White,
        };

    /// <summary>A throbbing mark that says something is waiting.</summary>
    public static Widget Alert(string name = "Alert") =>
        new Plate(name, Plates.Disc(Palette.Red) with { EdgeWidth = 2, Edge = Palette.Bone, Shadow = 4 })
            .Sized(28, 28)
            .With(Value("Mark", Lettering.Strong with { Size = 18 }, "!").At(0, 0))
            .Pulsing(1.18f);

    public static StarRow Stars(float size, int count = 3)
    {
        var stars = new Sprite[count];
        var row = Row(size / 12).Named("Stars");
        for (var i = 0; i < count; i++)
            row.With(Icon("StarEmpty", size).With(stars[i] = Icon("Star", size).Hidden()));
        return new StarRow(row, stars);
    }

    /// <summary>The name of a key, as on a keyboard.</summary>
    public static Stack KeyCap(string keyName) =>
        new Stack("KeyCap", isRow: true) { Padding = new Vector2(8, 3), MinSize = new Vector2(30, 30) }.With(
            Backing(
                new PlateStyle(Palette.Bone, Palette.Ash)
                {
                    Cut = 3,
                    MinorCut = 3,
                    Lip = 3,
                    Shadow = 3,
                }
            ),
            Value("KeyName", Lettering.Caption with { Size = 19, Color = Palette.Soot }, keyName)
                .Set(l => l.Shift = Vector2.UnitY)
        );
}
