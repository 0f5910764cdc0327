using Ashfang.Engine.Audio;
using Ashfang.Engine.UI;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Dialogs;
using Ashfang.Game.Lobby.Root;

namespace Ashfang.Game.Lobby.Shop;

/// <summary>How every screen asks the player for a <see cref="Price"/>, and the sounds of a deal.</summary>
public sealed class Cashier : LobbyPanel
{
    public required AudioClip audioPurchase { get; init; }
    public required AudioClip audioUpgrade { get; init; }
    public required AudioClip audioEquip { get; init; }
    public required AudioClip audioRefuse { get; init; }

    /// <summary>Goes on when the player has the money and, for skull coins, has agreed. Nothing is taken yet.</summary>
    public void Ask(Price price, Action onAgreed)
    {
        if (!Covers(price))
            return;
        if (price.currency != GameEnums.eHardCurrency)
        {
            onAgreed();
            return;
        }
        var question = PopupArgument.Build("POPUP_BUY_CONFIRM").OnYes(onAgreed);
        question.coinPrice = price.amount;
        root.popupPanel.TryShow(question);
    }

    /// <summary>Whether the player has the money. If not, they are told so and offered the way to the shop.</summary>
    public bool Covers(Price price)
    {
        if (!price.IsShort)
            return true;
        OfferMore(price.currency);
        return false;
    }

    /// <param name="lacking">A currency, or <see cref="GameEnums.eStaminaRF"/> for food.</param>
    public void OfferMore(GameEnums lacking)
    {
        var (popupID, tab) = lacking switch
        {
            GameEnums.eHardCurrency => ("POPUP_NEED_SKULLCOIN", UIShopPanel.STR_HARD_CURRENCY_TYPE),
            GameEnums.eStaminaRF => ("POPUP_NEED_FOOD", UIShopPanel.STR_STAMINA_TYPE),
            _ => ("POPUP_NEED_BILL", UIShopPanel.STR_SOFT_CURRENCY_TYPE),
        };
        var shop = root.shopPanel;
        UiSystem.Current.PlaySound(audioRefuse);
        root.popupPanel.Confirm(
            popupID,
            shop.Node.IsActive ? () => shop.OnClickShop(tab) : () => shop.OpenByCategory(tab)
        );
    }

    /// <summary>Says why a deal cannot be made.</summary>
    public void Refuse(string popupID)
    {
        UiSystem.Current.PlaySound(audioRefuse);
        root.popupPanel.Ask(popupID);
    }

    public void RingPurchase() => Strike(audioPurchase);

    public void RingUpgrade() => Strike(audioUpgrade);

    public void RingEquip() => Strike(audioEquip);

    // A deal changes the button that made it, or puts another in its place, and a double-click must not make two.
    private static void Strike(AudioClip sound)
    {
        UiSystem.Current.PlaySound(sound);
        UiSystem.Current.RestPointer();
    }
}
