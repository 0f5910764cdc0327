/*
 * Builds three hidden panels from one set of private helpers. Each public method first makes the
 * buttons and labels, then lays them out in a Frame, then adds a game component that holds
 * references to them, and last connects the clicks to that component's handlers. Labels made deep
 * inside a helper come back through RetryOffer or out parameters, so that they can be both laid
 * out and handed to the component. The caller passes the same kind of wall to each method and gets
 * back the component, not the widget.
 */
using Ashfang.Content.Sounds;
using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Ready;
using Ashfang.Game.Stage.Hud.Panels;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Play;

/// <summary>The pause, revive and failure panels. Enter presses the main button of each.</summary>
internal static class PlayPanels
{
    /// <summary>
    /// The width of a frame's content. Two columns of HalfWidth with a gap of Space.Medium between
    /// them add up to it exactly, so a change here keeps the rows flush.
    /// </summary>
    private const float Width = 560;
    private const float HalfWidth = (Width - Space.Medium) / 2;
    private const float MissionHeight = 52;

    /// <summary>
    /// The parts of one retry offer. Button already carries Cost, and Notes already contains Left
    /// and Food, so a panel lays out just Button and Notes; the three labels are here to be handed
    /// to its component.
    /// </summary>
    private sealed record RetryOffer(Button Button, Label Cost, Label Left, Label Food, Widget Notes);

    /// <summary>
    /// The countdown is a sibling of the frame, not a child, so the component can show one while
    /// the other is hidden. Both the layer and the countdown start hidden.
    /// </summary>
    public static UIPausePanel1 Pause(UIPlayWallPanel wall)
    {
        var retry = Retry(HalfWidth, 60, Plates.Button);
        var resume = Theme.MainButton("Btn_Resume", width: Width);
        var leave = Theme.Button("Btn_LeaveStage", width: HalfWidth, face: Plates.RedButton, icon: "IconHome");
        var frame = Frame("Play_Paused", Missions(), resume.OnEnterKey(), Choices(retry, leave, "Play_Leave_Note"));
        var count = Theme.Value("Countdown", Lettering.Banner with { Size = 190, Outline = 5, Shadow = 9 });

        var panel = Layer("PausePanel", frame, count.At(0, 110).Hidden())
            .Hidden()
            .Node.Add(
                new UIPausePanel1
                {
                    wallPanel = wall,
                    labelPauseCount = count,
                    spriteFrame = frame,
                    audioCount = Sfx.CountTick,
                    goRetryBtn = retry.Button,
                    labelRetryStaminaAmt = retry.Cost,
                    labelRetryCount = retry.Left,
                    labelStamina = retry.Food,
                }
            );
        // The handlers are methods of the component, so the clicks can be connected only once it
        // exists.
        resume.Clicked += panel.OnClickResume;
        retry.Button.Clicked += panel.OnClickRetry;
        leave.Clicked += panel.OnClickReturnToMain;
        return panel;
    }

    public static UIReviveOrRetryPanel Revive(UIPlayWallPanel wall)
    {
        var retry = Retry(HalfWidth, 60, Plates.Button);
        var price = Theme.Price(inCoins: true);
        var revive = Theme.PriceButton("Btn_Revive", price, width: Width);
        var excuse = Theme.Badge(
            Palette.Red,
            Theme.Text("Play_ShortOfCoins", Theme.BadgeLettering(Palette.Red)).UpTo(320, 22)
        );
        // With whileAvailable false, the badge belongs to the state in which the button cannot be
        // used. It hangs 14 above the button's top edge and takes no row of its own.
        revive.With(excuse.At(Anchor.Top, 0, -14)).Having(new AvailabilitySign(revive, excuse, whileAvailable: false));
        var retire = Theme.Button("Btn_Retire", width: HalfWidth, face: Plates.RedButton, icon: "IconFlag");
        // The calls inside also assign left and coins, which the component below needs, so the
        // frame has to be built before it.
        var frame = Frame(
            "Play_Revive_Title",
            Story("Heart", Palette.Red, "Play_Revive_Body"),
            Column(
                Space.Small,
                revive.OnEnterKey(),
                Notes("Play_RevivalsLeft", out var left, "SkullCoin", out var coins)
            ),
            Choices(retry, retire, "Play_Retire_Note")
        );

        // The component sits on the frame's own node here, since nothing but the frame has to be
        // shown or hidden with this panel.
        var panel = frame
            .Named("RevivePanel")
            .Hidden()
            .Node.Add(
                new UIReviveOrRetryPanel
                {
                    wallPanel = wall,
                    btnRevive = revive,
                    labelHardCurrency = price.Amount,
                    labelRevivalCount = left,
                    labelHeldHardCurrency = coins,
                    goRetryBtn = retry.Button,
                    labelRetryStaminaAmt = retry.Cost,
                    labelRetryCount = retry.Left,
                    labelStamina = retry.Food,
                }
            );
        revive.Clicked += panel.OnClickRevive;
        retry.Button.Clicked += panel.OnClickRetry;
        retire.Clicked += panel.OnClickRetire;
        return panel;
    }

    public static UIStageFailurePanel Failure(UIPlayWallPanel wall)
    {
        // Retrying is the main action here, so its button takes the full width and the main plate.
        // That is why the rows are stacked by hand and not made by Choices, which sets two halves
        // side by side.
        var retry = Retry(Width, 72, Plates.MainButton);
        var retire = Theme.Button("Btn_Retire", width: HalfWidth, face: Plates.RedButton, icon: "IconFlag");
        var frame = Frame(
            "Stage_Clear_Failure",
            Story("Skull", Palette.Rust, "Play_Failure_Body"),
            Column(Space.Small, retry.Button.OnEnterKey(), retry.Notes),
            Column(Space.Small, retire, Note("Play_Retire_Note"))
        );

        var panel = frame
            .Named("FailurePanel")
            .Hidden()
            .Node.Add(
                new UIStageFailurePanel
                {
                    wallPanel = wall,
                    goRetryBtn = retry.Button,
                    labelRetryStaminaAmt = retry.Cost,
                    labelRetryCount = retry.Left,
                    labelStamina = retry.Food,
                }
            );
        retry.Button.Clicked += panel.OnClickRetry;
        retire.Clicked += panel.OnClickRetire;
        return panel;
    }

    /// <summary>
    /// The sound is attached to the modal as a whole and the pop to the panel inside it, so both
    /// belong to the frame and the callers need not add them.
    /// </summary>
    private static Widget Frame(string titleKey, params ReadOnlySpan<Widget> rows) =>
        Theme
            .Modal("Frame", Theme.Panel(titleKey, rows).At(0, 0).PoppingIn())
            .Having(new SoundOnShow { Clip = Sfx.PopupOpen });

    /// <summary>
    /// The glow is 170 wide in a group of 96, so it spills (170 - 96) / 2 = 37 over each side while
    /// the row still reckons with 96.
    /// </summary>
    private static Stack Story(string image, Rgba glow, string key) =>
        Row(
            Space.Large,
            Group("Emblem", 96, 96, Theme.Glow(glow.WithAlpha(0.55f), 170, 170), Theme.Icon(image, 96).Pulsing(1.07f)),
            Theme.Text(key).Sized(400, 110).Aligned(TextAlign.Left)
        );

    /// <summary>
    /// Lining up at the top keeps the two buttons level even when the notes under them differ in
    /// height.
    /// </summary>
    private static Stack Choices(RetryOffer retry, Button giveUp, string noteKey) =>
        Row(Space.Medium, Column(Space.Small, retry.Button, retry.Notes), Column(Space.Small, giveUp, Note(noteKey)))
            .LinedUp(Anchor.Top);

    /// <summary>
    /// Makes the button and its notes together, so that the price and the amount held are both
    /// shown in food.
    /// </summary>
    private static RetryOffer Retry(float width, float height, PlateStyle face)
    {
        var price = Theme.Price(size: 24);
        // A price not in coins shows its Bills picture; swapping the image makes the same widget
        // show food.
        price.Bills.Image = "Food";
        var button = Theme.PriceButton("Btn_Retry", price, width: width, height: height, face: face, priceWidth: 96);
        var notes = Notes("Play_RetriesLeft", out var left, "Food", out var food);
        return new RetryOffer(button, price.Amount, left, food, notes);
    }

    /// <summary>Under a button that costs something: how often it can still be pressed, and what the player holds.</summary>
    private static Stack Notes(string key, out Label left, string currency, out Label held)
    {
        var figure = Lettering.Strong with { Size = 18 };
        (left, held) = (Theme.Value("Left", figure), Theme.Value("Held", figure));
        // The note is held to 150 here, not the usual HalfWidth, because two figures and an icon
        // share its row.
        return Row(Space.Small, Note(key).UpTo(150, 44), left, Spacer(Space.Small, 0), Theme.Icon(currency, 24), held);
    }

    /// <summary>
    /// The limit of HalfWidth keeps a note within the column of the button it explains.
    /// </summary>
    private static Label Note(string key) => Theme.Text(key, Lettering.Caption).UpTo(HalfWidth, 44);

    /// <summary>
    /// MissionRow is passed as a builder, not called, so the scroll view can make a row for each
    /// mission. A cell is Space.Small taller than a row, which leaves the gap between rows.
    /// </summary>
    private static Grid Missions()
    {
        var grid = new Grid("Missions", Width, MissionHeight + Space.Small, columns: 1);
        return grid.Having(new UIMissionScrollView { missionItem = new Template("Mission", MissionRow), grid = grid });
    }

    private static Node MissionRow()
    {
        var (stars, reward) = (Theme.Stars(34, count: 1), Theme.Price(size: 20));
        // The left inset clears the star: it starts at 12 and is 34 wide, so it ends at 46, and
        // the name begins at 58. The inset of 124 keeps the right side free for the reward.
        var name = Theme.Value("MissionName", Lettering.Body).Fill(58, 2, 124, 2).Aligned(TextAlign.Left);
        // Both currency pictures are handed over with a single amount label, as they share one
        // reward row. Index 0 is valid because one star was asked for above.
        var field = new UIMissionField
        {
            spriteStar = stars.Stars[0],
            labelMissionName = name,
            spriteHardCurrency = reward.Coins,
            spriteSoftCurrency = reward.Bills,
            labelQty = reward.Amount,
        };
        return Group(
                "Mission",
                Width,
                MissionHeight,
                Theme.Backing(Plates.Well),
                stars.Row.At(Anchor.Left, 12),
                name,
                reward.Row.At(Anchor.Right, Space.Medium)
            )
            .Having(new UIMissionItem1 { missionField = field })
            .Node;
    }
}
