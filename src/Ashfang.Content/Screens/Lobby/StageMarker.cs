/*
 * Builds one stage's medal for the map and binds its parts to a UIStageItem1, which is returned.
 * Build picks size, colours and pictures by whether the stage is the boss's, then works out from
 * the stage's place on which side the name tag fits. Ring, Ripple, Padlock and NameTag make the
 * parts; the selection ring and the tag start hidden. The ripple loops by itself, while the
 * padlock's tweeners wait to be started.
 */
using Ashfang.Content.Sounds;
using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Map;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Lobby;

/// <summary>A stage's medal on the map. The last one of an episode is the boss's, and larger.</summary>
internal static class StageMarker
{
    private const float RippleSeconds = 1.3f;

    // The name tag: its lines, and how far it keeps from its stage.
    private const float TagWidth = 156;
    private const float TagNameHeight = 40;
    private const float TagKindHeight = 22;
    private const float TagPadding = 8;
    private const float TagGap = 32;
    /// <summary>
    /// 40 + 22 + 2 * 8 = 78, the tag with both lines at full height. Build tests the room with it
    /// because the texts are not known yet, so it must keep up with NameTag.
    /// </summary>
    private const float TallestTag = TagNameHeight + TagKindHeight + 2 * TagPadding;

    /// <param name="place">The stage's place on the map, from the picture's centre, y up.</param>
    public static UIStageItem1 Build(int stageIndex, Vector2 place)
    {
        // The index counts from 0, so the last stage is one less than the count. The button's name
        // counts from 1.
        var isBoss = stageIndex == EpisodeMaps.StagesPerEpisode - 1;
        var size = isBoss ? 96 : 66;
        var face = Plates.Disc(isBoss ? Rgba.Hex(0x6E1512) : Palette.Slate) with
        {
            EdgeWidth = 3,
            Edge = isBoss ? Palette.Red : Palette.Bone,
            EdgeBottom = isBoss ? Palette.Rust : Palette.Ash,
            Shadow = 8,
            ShadowDrop = 4,
        };
        // On a boss's medal the type icon is small and sits at the side, since the boss's picture
        // takes the middle. Elsewhere it is the main picture.
        var kind = isBoss ? Theme.Icon("", 34).At(Anchor.Right, -2, -20) : Theme.Icon("", 50);
        var ripple = Ripple(size);
        // 14 wider than the medal, so it stands 7 clear all round: 80 for a usual stage and 110
        // for the boss's.
        var selected = Ring("Selected", size + 14, Palette.Flame).Hidden();
        selected.With(
            Theme.Glow(Palette.Ember, size * 2.4f, size * 2.4f).Set(glow => glow.Alpha = 0.6f),
            Theme.Icon("Hero", 54).At(Anchor.Left, -50, 4).Bobbing(8, 0.5f)
        );

        var button = new Button($"Stage{stageIndex + 1}").Sized(size, size).With(ripple, selected, Theme.Backing(face));
        if (isBoss)
            button.With(Theme.Badge("Map_Boss", Palette.Red).At(Anchor.Right, -64, 22));
        var stars = Theme.Stars(24);
        var starPlate = Group("StarPlate", 88, 28, Theme.Backing(Plates.RoundGlass with { EdgeWidth = 1 }), stars.Row);
        var number = Theme.Value("Number", Lettering.Number with { Size = 18 });
        var padlock = Padlock().At(Anchor.TopLeft, -8, -8);
        // The tag stands above its stage, and grows upwards with a second line, unless it would reach the tabs.
        var stageTop = EpisodeMaps.Size.Y / 2 - place.Y - size / 2;
        var tag = NameTag(out var name, out var type).Hidden();
        // A tag above needs 32 + 78 = 110 clear between the medal and the tabs.
        if (stageTop - TagGap - TallestTag < MapScreen.TabsBottom)
            tag.At(Anchor.Top, 0, size + TagGap);
        else
            tag.At(Anchor.Bottom, 0, size + TagGap);
        button
            .Responding(face)
            .With(isBoss ? [Theme.Icon("Boss", 78), kind] : [kind])
            .With(
                starPlate.At(Anchor.Top, 0, -22),
                Group("Plate", 62, 24, Theme.Backing(Plates.Glass with { Slant = 5 }), number)
                    .At(Anchor.Bottom, 0, -16),
                padlock,
                tag
            )
            .PoppingIn(stageIndex * 0.015f);
        // The medals pop in one after another by index: the one at index 10 waits 0.15 seconds.
        return button.Node.Add(
            new UIStageItem1
            {
                button = button,
                labelStageNum = number,
                labelStageName = name,
                labelStageType = type,
                spriteStageTypeIcon = kind,
                spriteLocked = padlock,
                spriteStars = stars.Stars,
                goNameTag = tag.Node,
                goSelected = selected.Node,
                goUnbeaten = ripple.Node,
                goStars = starPlate.Node,
                unlockSound = Sfx.Upgrade,
            }
        );
    }

    private static Plate Ring(string name, float size, Rgba color) =>
        new Plate(
            name,
            new(Rgba.Clear, Rgba.Clear)
            {
                Round = true,
                EdgeWidth = 5,
                Edge = color,
            }
        ).Sized(size, size);

    /// <summary>
    /// The ring grows to 1.9 times its size, from 66 to about 125, while it fades out. Both
    /// tweeners must last equally long, so that it starts again from full size just when it has
    /// vanished.
    /// </summary>
    private static Plate Ripple(float size) =>
        Ring("Ripple", size, Palette.Gold)
            .Having(new ScaleTweener(1, 1.9f) { Seconds = RippleSeconds, Style = TweenerStyle.Loop })
            .Having(
                new AlphaTweener(1, 0)
                {
                    Seconds = RippleSeconds,
                    Style = TweenerStyle.Loop,
                    Ease = Ease.Linear,
                }
            );

    /// <summary>Its tweeners rattle it and burst it, when the stage has just been opened.</summary>
    private static Sprite Padlock() =>
        Theme
            .Icon("Lock", 32)
            .Having(
                new TurnTweener(30, 0)
                {
                    Seconds = 0.7f,
                    Ease = Ease.OutElastic,
                    PlaysWhenShown = false,
                }
            )
            .Having(
                new ScaleTweener(1.4f, 3)
                {
                    Seconds = 0.4f,
                    Delay = 0.6f,
                    PlaysWhenShown = false,
                }
            )
            .Having(
                new AlphaTweener(1, 0)
                {
                    Seconds = 0.4f,
                    Delay = 0.6f,
                    PlaysWhenShown = false,
                }
            );

    /// <summary>
    /// The lines are limited by the same constants that TallestTag adds up. A longer text must fit
    /// within them, or the test for room in Build would no longer hold.
    /// </summary>
    private static Stack NameTag(out Label name, out Label type) =>
        new Stack("NameTag", isRow: false) { Padding = new Vector2(12, TagPadding) }
            .With(
                Theme.Backing(Plates.Card with { Cut = 8 }),
                name = Theme
                    .Value("StageName", Lettering.Strong with { Size = 16, LineSpacing = 1.1f })
                    .UpTo(TagWidth, TagNameHeight),
                type = Theme
                    .Value("StageType", Lettering.Caption with { Color = Palette.Flame })
                    .UpTo(TagWidth, TagKindHeight)
            )
            .FadingIn(seconds: 0.1f);
}
