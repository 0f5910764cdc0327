using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Shop;

namespace Ashfang.Game.Lobby.Weapons;

/// <summary>The buy button, for a weapon that the player does not own.</summary>
public sealed record UIWeaponBuyFrame(
    Node goRoot,
    Sprite spriteSoftCurrency,
    Sprite spriteHardCurrency,
    Label labelPrice
)
{
    public void Show(Price price) => price.Show(labelPrice, spriteSoftCurrency, spriteHardCurrency);
}

/// <summary>The upgrade and equip buttons, for a weapon that the player owns.</summary>
public sealed class UIWeaponUpgradeFrame
{
    public required Node goRoot { get; init; }
    public required Button btnUpgrade { get; init; }
    public required Sprite spriteSoftCurrency { get; init; }
    public required Sprite spriteHardCurrency { get; init; }
    public required Label labelPrice { get; init; }

    /// <summary>The button that equips the weapon.</summary>
    public required Widget labelEquip { get; init; }

    /// <summary>What takes that button's place once it is equipped.</summary>
    public required Widget labelEquiped { get; init; }

    /// <param name="price">Null at the top level.</param>
    public void Show(Price? price, bool isEquiped)
    {
        (price ?? Price.Max).Show(labelPrice, spriteSoftCurrency, spriteHardCurrency);
        btnUpgrade.Interactable = price != null;
        labelEquip.Node.SetActive(!isEquiped);
        labelEquiped.Node.SetActive(isEquiped);
    }
}
