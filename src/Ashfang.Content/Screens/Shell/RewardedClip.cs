/*
 * Plays a short animated film and reports through two callbacks. Show lays out the frame and runs
 * a time bar whose completion, not the film's, decides the reward. Film builds two scenes and a
 * falling tin, then switches between them with a timed sequence. The bar and that sequence both
 * run on real time, so they stay in step with each other. The small methods at the end make the
 * parts that the two scenes share.
 */
using Ashfang.Content.Sounds;
using Ashfang.Engine.Audio;
using Ashfang.Engine.Input;
using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Shell;

/// <summary>The built-in reward video: a hungry zombie discovers tinned beans.</summary>
public static class RewardedClip
{
    /// <summary>
    /// The length of the time bar, and so the wait for the reward. The film's last cue comes at 2.5
    /// seconds, which leaves the other half to the happy scene; a shorter clip must still leave
    /// room for the cues.
    /// </summary>
    public const float Seconds = 5;

    private const float Width = 960;
    private const float Height = 500;
    /// <summary>
    /// Also how long the hungry zombie walks, so it reaches its place just as the tin appears.
    /// </summary>
    private const float TinFallsAt = 1.7f;
    /// <summary>
    /// Tied to the tin's fall of 0.7 seconds: a bounce ease first touches down at 1/2.75 of its
    /// run, here about 0.25 seconds, so the clang belongs at 1.7 + 0.25 = 1.95. Change the fall and
    /// this has to follow.
    /// </summary>
    private const float TinLandsAt = 1.95f;
    private const float DelightAt = 2.5f;

    private static readonly Rgba Ink = Rgba.Hex(0x20181C);
    private static readonly Rgba Tomato = Rgba.Hex(0xD8342E);

    /// <summary>Rewards when the clip has run to its end, and tells when the player has closed it, then or earlier.</summary>
    public static void Show(Action onReward, Action onClosed) =>
        ServiceScreen.Open(
            "RewardedClip",
            screen =>
            {
                // Skipping calls onClosed alone, without onReward. This button and the collect
                // button share the corner and the Escape key, and only one of them is shown at a
                // time.
                var skip = Theme.Button("Clip_Skip", screen.Closing(onClosed), 280, 56).PressedBy(Key.Escape);
                var collect = Theme
                    .MainButton("Clip_Collect", screen.Closing(onClosed), 280, 64)
                    .PressedBy(Key.Escape)
                    .OnEnterKey();
                var timeBar = Theme.Bar("Time", 640, 16, Palette.Teal);
                timeBar
                    .TweenValue(0, 1, Seconds)
                    .OnRealTime()
                    .OnComplete(() =>
                    {
                        // Closing hides the node at once, but the tween may still complete before
                        // the screen is gone. Without this check, a player who skips at the last
                        // moment would be rewarded after onClosed has already run.
                        if (!screen.Node.IsActive)
                            return;
                        // The reward is given here, when the time is up, and not by the collect
                        // button, which only closes. A caller therefore gets onReward before
                        // onClosed, or onClosed alone.
                        skip.Node.Hide();
                        collect.Node.Show();
                        UiSystem.Current.PlaySound(Sfx.Notice);
                        onReward();
                    });
                // The film starts 60 below the top and is 500 high, so of the panel's 656 the
                // lowest 96 are left for the time bar and the buttons.
                return Theme.Panel(
                    "Television",
                    Width + 2 * Space.Large,
                    Height + 156,
                    Theme.Section("Clip_Sponsor", 800).At(Anchor.TopLeft, Space.Wide, Space.Medium + 2),
                    Film().At(Anchor.Top, 0, 60),
                    timeBar.At(Anchor.BottomLeft, Space.Large, 40),
                    skip.At(Anchor.BottomRight, Space.Large, 20),
                    collect.At(Anchor.BottomRight, Space.Large, Space.Medium).Pulsing().Hidden()
                );
            }
        );

    private static ScrollView Film()
    {
        // The walk slides the whole layer from 130 to the left, while swaying and bobbing act on
        // the zombie inside it, so the movements add up.
        var before = Layer(
            "Before",
            new Wash("Gloom", Rgba.Hex(0x27324A)) { FadeTo = Rgba.Hex(0x55707A) }.Fill(),
            Theme.Picture("AdStreet", Width, Height),
            Theme.Glow(Palette.Bone.WithAlpha(0.25f), 620, 480).At(-190, 0),
            Floor(Rgba.Hex(0x1B2230)),
            Layer("Shambling", Zombie("AdZombieHungry").Having(Swaying(4, 0.4f)).Bobbing(8, 0.2f))
                .Having(new SlideTweener(new Vector2(-130, 0), default) { Seconds = TinFallsAt, Ease = Ease.Linear }),
            Bubble("Clip_Hungry").PoppingIn(0.4f)
        );
        var after = Layer(
                "After",
                new Wash("Sunshine", Rgba.Hex(0xFFD54E)) { FadeTo = Rgba.Hex(0xFF9330) }.Fill(),
                Theme.Rays(Rgba.White.WithAlpha(0.85f), Height).At(190, 0),
                Floor(Tomato),
                Zombie("AdZombieHappy").Having(Swaying(6, 0.36f)).Bobbing(22, 0.18f),
                Bubble("Clip_Happy").PoppingIn(),
                Theme
                    .Text(
                        "Clip_Brand",
                        Lettering.Banner with
                        {
                            Size = 58,
                            Color = Rgba.White,
                            Foot = Rgba.White,
                            OutlineColor = Tomato.Shade(0.7f),
                            Outline = 4,
                        }
                    )
                    .UpTo(500, 80)
                    .At(190, 190)
                    .Turned(3)
                    .PoppingIn(0.3f),
                Theme
                    .Text("Clip_Slogan", Lettering.Heading with { Size = 28, Capitals = false })
                    .UpTo(Width - 80, 40)
                    .At(0, -200)
                    .SlidingIn(0, -16, 0.7f),
                Theme
                    .Text("Clip_SmallPrint", Lettering.Caption with { Color = Palette.Bone })
                    .UpTo(Width - 80, 24)
                    .At(0, -231)
                    .FadingIn(1.3f)
            )
            .Hidden();
        // The tin is 290 high and rests at -26, so at the start of its slide its lower edge is at
        // 420 - 26 - 145 = 249, right at the window's upper edge of 250. It is a child of the
        // frame and not of a scene, so it stays in view when the scenes change.
        var tin = Theme
            .Picture("AdBeans", 220, 290)
            .At(190, -26)
            .Hidden()
            .Having(new SlideTweener(new Vector2(0, 420), default) { Seconds = 0.7f, Ease = Ease.OutBounce });

        // A scroll view with nothing to scroll is a window that clips, so the tin can fall in from above.
        var film = new ScrollView("Film", Group("Frame", Width, Height, before, after, tin), horizontal: false).Sized(
            Width,
            Height
        );
        // Bound to the film's node. Three cues share 2.5 seconds, so that one scene goes as the
        // other comes, with its sound. The groan at 0.4 goes with the first speech bubble, which
        // is given the same figure.
        new Sequence(film.Node)
            .InsertCallback(0.4f, Sounding(Sfx.Shambler.Groans[0]))
            .InsertCallback(TinFallsAt, tin.Node.Show)
            .InsertCallback(TinLandsAt, Sounding(Sfx.SpikeClang))
            .InsertCallback(DelightAt, before.Node.Hide)
            .InsertCallback(DelightAt, after.Node.Show)
            .InsertCallback(DelightAt, Sounding(Sfx.LevelUp))
            .OnRealTime();
        return film;
    }

    /// <summary>
    /// Size and place are fixed here for both pictures, so the zombie does not jump when the hungry
    /// scene gives way to the happy one.
    /// </summary>
    private static Sprite Zombie(string image) => Theme.Picture(image, 247, 300).At(-220, -28);

    private static Wash Floor(Rgba color) =>
        new Wash("Floor", color) { FadeTo = color.Shade(0.7f) }
            .FillWidth(88)
            .At(Anchor.Bottom);

    private static Sprite Bubble(string key) =>
        Theme
            .Picture("AdBubble", 254, 110)
            .At(-250, 184)
            .With(
                Theme
                    .Text(key, Lettering.Heading with { Size = 32, Capitals = false, Color = Ink, Shadow = 0 })
                    .UpTo(216, 64)
                    .At(0, 11)
            );

    /// <summary>
    /// The seconds are for one swing from side to side; with the way back, 0.4 makes a full sway of
    /// 0.8.
    /// </summary>
    private static TurnTweener Swaying(float degrees, float seconds) =>
        new(-degrees, degrees)
        {
            Seconds = seconds,
            Ease = Ease.InOutSine,
            Style = TweenerStyle.PingPong,
        };

    /// <summary>
    /// Returns a handler instead of playing, so the sound is heard when the sequence reaches its
    /// cue and not while the film is built.
    /// </summary>
    private static Action Sounding(AudioClip clip) => () => UiSystem.Current.PlaySound(clip);
}
