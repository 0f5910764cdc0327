/*
 * Asks the player to confirm an offer and passes the choice to the caller as a bool. It only asks:
 * handing over the goods is up to whoever receives the answer.
 */
using Ashfang.Engine.Input;
using Ashfang.Engine.UI;
using Ashfang.Game.Platform;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Shell;

/// <summary>What the desktop has in place of a store's checkout.</summary>
public static class StoreConfirmation
{
    private const float TextWidth = 540;

    /// <summary>
    /// Cancel or Escape answers false, confirm or Enter answers true. Both handlers go through the
    /// screen's Closing, so the screen is already hidden when the answer runs, and only the first
    /// press counts. The title is shown as the offer gives it, while the other words are looked up
    /// by key.
    /// </summary>
    public static void Show(StoreOffer offer, Action<bool> answer) =>
        ServiceScreen.Open(
            "StoreConfirmation",
            screen =>
                Theme.Panel(
                    "Store_Title",
                    Column(
                        Space.Small,
                        Group(
                            "Goods",
                            160,
                            150,
                            Theme.Rays(Palette.Gold.WithAlpha(0.5f), 220),
                            Theme.Icon(offer.SpriteName, 136).Bobbing()
                        ),
                        Theme.Value("GoodsName", Lettering.Number with { Size = 30 }, offer.Title).UpTo(TextWidth, 44)
                    ),
                    Column(
                        Space.Small,
                        Theme.Text("Store_Free", Lettering.Heading with { Color = Palette.Green }).UpTo(TextWidth, 34),
                        Theme.Text("Store_Content").UpTo(TextWidth, 84)
                    ),
                    Row(
                        Space.Large,
                        Theme.Button("Btn_Cancel", screen.Closing(() => answer(false)), 240, 64).PressedBy(Key.Escape),
                        Theme.MainButton("Store_Confirm", screen.Closing(() => answer(true)), 280, 64).OnEnterKey()
                    )
                )
        );
}
