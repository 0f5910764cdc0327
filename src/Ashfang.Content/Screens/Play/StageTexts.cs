/*
 * Builds the texts that tell the player how the stage stands and returns the component that holds
 * them. Labels and their ornaments are made apart, start hidden, and are paired by a
 * LabelDressing, while UIIndicationWidget gets the labels and nodes to drive. Helpers hand inner
 * labels back through out parameters, which are assigned as the layer is put together, so the
 * component has to be created last. The hints column comes from the caller and gets its place in
 * the tree here.
 */
using Ashfang.Content.Sounds;
using Ashfang.Engine.Audio;
using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;
using Ashfang.Game.Stage.Hud.Markers;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Play;

/// <summary>The stage's title, goal, progress and last word, and the markers at the screen's edges.</summary>
internal static class StageTexts
{
    /// <summary>How far above the middle the banners lie: over the fighters' heads.</summary>
    private const float BannerY = 130;

    /// <summary>
    /// Used both for the result label and for its coloured echo in Verdict. The two lie on top of
    /// each other, so they must keep the same lettering, limits and offset.
    /// </summary>
    private static readonly TextStyle VerdictLettering = Lettering.Banner with { Size = 88 };

    /// <param name="hints">The column under the top edge; the goal heads it.</param>
    /// <param name="teaching">The tutorials' arrows and markers, which go with the hints while a verdict shows.</param>
    public static UIIndicationWidget Build(Stack hints, Widget[] teaching)
    {
        var title = Theme.Value("StageTitle", Lettering.Banner with { Size = 56 }).UpTo(1000, 72).Hidden();
        var kind = Theme.Value("StageKind", Lettering.Heading with { Color = Palette.Flame, Size = 22 });
        // The kind is a child of the band and not of the banner, so it comes and goes with the
        // band.
        var titleBand = Band(Palette.Ember, 132).With(kind.At(0, 38).SlidingIn(-120, 0, delay: 0.15f));

        // One label serves both outcomes; victory and defeat are separate ornaments, of which the
        // component can show the one that fits.
        var result = Theme.Value("StageResult", VerdictLettering).UpTo(900, 110).Hidden();
        var victory = Verdict(Palette.Gold, "Trophy", Sfx.StageCleared, out var cheer);
        var defeat = Verdict(Palette.Red, "Skull", Sfx.StageFailed, out var knell);

        var goal = Theme.Value("Goal", Lettering.Number with { Color = Palette.Gold }).UpTo(760, 76).Hidden();
        var shade = Theme.Backing(Plates.Glass with { EdgeWidth = 0 }).Hidden();
        var heading = new Stack("GoalLine", isRow: true) { Padding = new(28, 6) };
        hints.With(heading.With(shade, goal).Having(new LabelDressing(goal, shade)));
        heading.Node.Add(new GoalBesideHints(goal, heading));
        // The column may already hold lines: PlayScreen adds the grapple hint before it calls this
        // method. With appends, so the goal has to be moved to the front to stay on top.
        heading.Node.SetSiblingIndex(0);

        var verdicts = Layer("Verdicts", victory, defeat);
        var opening = new LabelDressing(title, titleBand) { StampScale = 1.25f, Leads = true };
        // Echoes lists the coloured words of both verdicts and Displaces the column and tutorial
        // layers that share the screen with them. A new tutorial layer has to be in the teaching
        // array to be covered by this.
        var ending = new LabelDressing(result, verdicts)
        {
            StampScale = 1.12f,
            Leads = true,
            Echoes = [cheer, knell],
            Displaces = [hints, .. teaching],
        };

        // Zombie markers lie at 76 and exit markers at 134, which puts them 58 apart, so both
        // kinds can show on the same side at once. The banners come last and so lie over the rest.
        var layer = Layer(
            "StageTexts",
            hints,
            Progress(out var progress, out var finds, out var kindIcon).At(Anchor.TopRight, 88, 22),
            Edge(Anchor.Left, 76, Palette.Red, "Zombie", out var behindLeft).As(out var zombiesLeft),
            Edge(Anchor.Right, 76, Palette.Red, "Zombie", out var behindRight).As(out var zombiesRight),
            Edge(Anchor.Left, 134, Palette.Green, "IconExit", out var metresLeft).As(out var exitLeft),
            Edge(Anchor.Right, 134, Palette.Green, "IconExit", out var metresRight).As(out var exitRight),
            Banner("Opening", titleBand, title.At(0, -14)).Having(opening),
            Banner("Ending", verdicts, result.At(0, -4)).Having(ending)
        );
        // In both indication arrays the left marker comes first and the right one second, each
        // paired with its own figure.
        return layer.Node.Add(
            new UIIndicationWidget
            {
                labelStageTitle = title,
                labelCondition = goal,
                labelProgress = progress,
                labelFinds = finds,
                labelStageResult = result,
                labelStageKind = kind,
                spriteStageKind = kindIcon,
                goVictory = victory.Node,
                goDefeat = defeat.Node,
                zombieIndications = [new(zombiesLeft.Node, behindLeft), new(zombiesRight.Node, behindRight)],
                escapeIndications = [new(exitLeft.Node, metresLeft), new(exitRight.Node, metresRight)],
            }
        );
    }

    /// <summary>
    /// Finds is a companion of the progress label in the dressing, so the two share one plate.
    /// </summary>
    private static Stack Progress(out Label progress, out Label finds, out Sprite icon)
    {
        progress = Theme.Value("Progress", Lettering.Number with { Size = 24 }).UpTo(230, 40).Hidden();
        finds = Theme.Value("Finds", Lettering.Number with { Size = 24, Color = Palette.Gold }).Hidden();
        // The picture is 56 wide and starts 14 outside the plate, so it covers the plate's first
        // 42. The padding of 24, with the spacer and its gap making 26, starts the text at 50,
        // clear of it.
        icon = Theme.Picture("", 56, 56).At(Anchor.Left, -14);
        var plate = Layer("Plate", Theme.Backing(Plates.Glass), icon).Hidden();
        return new Stack("Objective", isRow: true)
        {
            Gap = Space.Small,
            Padding = new(24, 0),
            MinSize = new(130, 44),
        }
            .With(plate, Spacer(26 - Space.Small, 0), progress, finds)
            .Having(new LabelDressing(progress, plate) { Companions = [finds] });
    }

    /// <summary>
    /// The group has no height, so its children's offsets count from the line at BannerY itself.
    /// The ornaments are hidden here; the caller hides the label.
    /// </summary>
    private static Widget Banner(string name, Widget ornaments, Label label) =>
        Group(name, Canvas.Extent.X, 0, ornaments.Hidden(), label).At(0, BannerY);

    /// <summary>The word is stamped at once in the verdict's colour; the label proper then fades in over it.</summary>
    private static Widget Verdict(Rgba color, string emblem, AudioClip jingle, out Label word)
    {
        // Handed back without text, so that the caller can list it among the echoes of the result
        // label.
        word = Theme.Value("Echo", VerdictLettering with { Color = color }).UpTo(900, 110);
        // The word comes last so that it lies over the claws and the glow. The jingle is tied to
        // this verdict being shown, which is why each outcome can have its own.
        return Band(color, 128)
            .With(
                Theme.Picture("Claws", 250, 200).Tinted(color.WithAlpha(0.45f)).At(0, 0).SlidingIn(90, 110),
                Theme.Glow(color.WithAlpha(0.7f), 170, 170).At(0, 96).PoppingIn(),
                Stamped(Theme.Icon(emblem, 92), delay: 0).At(0, 96),
                Stamped(word, delay: 0.15f).At(0, -4)
            )
            .Having(new SoundOnShow { Clip = jingle })
            .Hidden();

        // Shrinks from 2.6 times the size to 1; OutBack overshoots, so it dips a little below 1
        // before it settles. Fade and scale share the delay and start together: the word, delayed
        // by 0.15, comes to rest at 0.45 seconds.
        static Widget Stamped(Widget widget, float delay) =>
            widget
                .FadingIn(delay)
                .Having(
                    new ScaleTweener(2.6f, 1)
                    {
                        Ease = Ease.OutBack,
                        Seconds = 0.3f,
                        Delay = delay,
                    }
                );
    }

    /// <summary>A dark strip that fades out at both ends, between two lines that shoot in from opposite sides.</summary>
    private static Widget Band(Rgba color, float height)
    {
        const float Width = 1120;
        const float Fade = 300;
        // The clear end is the same soot with no alpha, so the fade changes only in opacity and
        // not in hue.
        var (dark, clear) = (Palette.Soot.WithAlpha(0.8f), Palette.Soot.WithAlpha(0));
        // No gap, so the three pieces read as one strip: 300 + 520 + 300 = 1120.
        var strip = Row(
            0,
            new Wash("In", clear) { FadeTo = dark, Sideways = true }.Sized(Fade, height),
            new Wash("Middle", dark).Sized(Width - 2 * Fade, height),
            new Wash("Out", dark) { FadeTo = clear, Sideways = true }.Sized(Fade, height)
        );
        return Group(
            "Band",
            Width,
            height,
            strip.FadingIn(),
            Theme.Divider(Width, color).At(Anchor.Top).SlidingIn(-500, 0),
            Theme.Divider(Width, color).At(Anchor.Bottom).SlidingIn(500, 0)
        );
    }

    /// <summary>An arrow that points off the screen, with a picture of what is there and a figure.</summary>
    private static Stack Edge(Anchor side, float y, Rgba color, string image, out Label figure)
    {
        var isLeft = side == Anchor.Left;
        var arrow = Theme.Icon(isLeft ? "IconLeft" : "IconRight", 26).Tinted(color).Pulsing(1.3f, 0.3f);
        // Written for the left side, with the arrow outermost. On the right the order is reversed
        // to figure, picture, arrow, so that the arrow is again next to the screen's edge.
        Widget[] parts = [arrow, Theme.Icon(image, 36), figure = Theme.Value("Figure")];
        if (!isLeft)
            Array.Reverse(parts);
        var plate = Plates.RoundGlass with { Edge = color, EdgeBottom = color.Shade(0.6f) };
        // Slides in from the edge it rests against: from -60 on the left and from 60 on the right.
        return new Stack("EdgeMarker", isRow: true) { Gap = Space.Tiny, Padding = new(14, 7) }
            .With(Theme.Backing(plate))
            .With(parts)
            .At(side, Space.Small, y)
            .SlidingIn(isLeft ? -60 : 60, 0)
            .Hidden();
    }
}
