using Ashfang.Content.Screens.Shell;
using Ashfang.Content.Sounds;
using Ashfang.Engine.UI;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens;

// Screens, panels, cards and lists.
public static partial class Theme
{
    public const float HeaderHeight = 76;

    /// <summary>The room that <see cref="Screen"/> leaves for its contents.</summary>
    public const float BodyWidth = 1216;
    public const float BodyHeight = 604;

    /// <summary>
    /// A whole screen: the scene dimmed, a header with the way back and the title, and a body for the children to
    /// anchor to. The header's right half is left free for the lobby's counters. A screen whose body opens with its
    /// own title passes no title key: its header is then left to the lobby's notices.
    /// </summary>
    public static Widget Screen(string name, string? titleKey, Action onBack, params ReadOnlySpan<Widget> body) =>
        Layer(
            name,
            new Wash("Backdrop", Rgba.Hex(0x0C0E15, 0.86f)) { FadeTo = Rgba.Hex(0x1F100A, 0.8f) }
                .Fill(0, HeaderHeight, 0, 0)
                .Blocking(),
            Header(titleKey, onBack),
            Group("Body", BodyWidth, BodyHeight, body).At(Anchor.Bottom, 0, Space.Large).SlidingIn(0, -24)
        );

    /// <summary>A darkened layer over everything, which takes the pointer, with a panel in its middle.</summary>
    public static Widget Modal(string name, params ReadOnlySpan<Widget> children) =>
        Layer(name, Dim()).With(children).Having(new Entrance());

    public static Wash Dim() => new Wash("Dim", Palette.Soot.WithAlpha(0.72f)).Fill().Blocking();

    /// <summary>A plate behind the whole of its parent. Make it the first child.</summary>
    public static Plate Backing(PlateStyle style) => new Plate("Backing", style).Fill();

    /// <summary>A panel of a given size, for children to anchor to.</summary>
    public static Widget Panel(string name, float width, float height, params ReadOnlySpan<Widget> children) =>
        Group(name, width, height, Backing(Plates.Panel)).With(children);

    /// <summary>A titled panel that closes round its rows: a dialog.</summary>
    public static Stack Panel(string titleKey, params ReadOnlySpan<Widget> rows) =>
        Panel(Text(titleKey, Lettering.Title), rows);

    public static Stack Panel(Label title, params ReadOnlySpan<Widget> rows) =>
        new Stack("Panel", isRow: false) { Gap = Space.Large, Padding = new Vector2(44, Space.Wide) }
            .With(
                Backing(Plates.Panel),
                Glow(Palette.Ember.WithAlpha(0.2f), 460, 100).At(Anchor.Top, 0, Space.Small),
                new Plate("Crest", Plates.Strip(Palette.Ember, slant: 5)).Sized(180, 7).At(Anchor.Top, 0, -2),
                Stripes(Palette.Steel.WithAlpha(0.6f), 9).At(Anchor.BottomLeft, 12, 9),
                Column(Space.Small + Space.Tiny, title.UpTo(560, 48).GivingWayToNotices(), Divider(440, Palette.Ember))
            )
            .With(rows)
            .Blocking();

    public static Widget Card(string name, float width, float height, params ReadOnlySpan<Widget> children) =>
        Group(name, width, height, Backing(Plates.Card)).With(children);

    /// <summary>A card that lights up when clicked, and goes out when another of its group is.</summary>
    public static Toggle SelectableCard(
        string name,
        float width,
        float height,
        ToggleGroup group,
        params ReadOnlySpan<Widget> children
    ) =>
        TwoFaced(name, group, Backing(Plates.Card), Backing(Plates.SelectedCard))
            .Sized(width, height)
            .With(children)
            .Responding(Plates.Card);

    /// <summary>A scrolling window on a grid, a column or a long text, with a thumb at its edge.</summary>
    public static ScrollView List(string name, Widget content, float width, float height, bool horizontal = false)
    {
        const float Thickness = 5;
        var thumb = new Wash("Thumb", Palette.Ember)
            .Sized(Thickness, Thickness)
            .At(horizontal ? Anchor.Bottom : Anchor.Right);
        return new ScrollView(name, content, horizontal) { Thumb = thumb }
            .Sized(width, height)
            .With(thumb);
    }

    private static Wash Header(string? titleKey, Action onBack)
    {
        var header = new Wash("Header", Rgba.Hex(0x20232C)) { FadeTo = Palette.Soot }
            .FillWidth(HeaderHeight)
            .At(Anchor.Top)
            .Blocking()
            .With(
                new Wash("Edge", Palette.Ember) { FadeTo = Palette.Rust.WithAlpha(0.15f), Sideways = true }
                    .FillWidth(3)
                    .At(Anchor.Bottom, 0, -1),
                IconButton("BtnBack", "IconBack", onBack, 54)
                    .Sized(72, 54)
                    .Set(back => back.Sound = Sfx.ButtonBack)
                    .At(Anchor.Left, Space.Wide, 1)
            );
        if (titleKey is null)
            return header;
        return header.With(
            Row(
                    Space.Medium,
                    Text(titleKey, Lettering.Title).UpTo(310, 62).GivingWayToNotices(),
                    Stripes(Palette.Ember.WithAlpha(0.8f), 8).GivingWayToNotices()
                )
                .At(Anchor.Left, 124, 1)
                .SlidingIn(-24, 0)
        );
    }
}
