using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Profile;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Lobby.Shop;

/// <summary>What something costs. Only bills and skull coins come out of the player's pocket.</summary>
public readonly record struct Price(GameEnums currency, int amount)
{
    public bool IsShort =>
        currency switch
        {
            eSoftCurrency => GApp.Instance.sgMgr.softCurrency < amount,
            eHardCurrency => GApp.Instance.sgMgr.hardCurrency < amount,
            _ => false,
        };

    private string Text =>
        currency switch
        {
            eSoftCurrency or eHardCurrency => GTools.TryStringFormat("{0}", amount),
            eRewardADCurrency or eChargingTimeCurrency => GApp.Instance.dataMgr.GetLang("LABEL_STAMINA_PROMOTION"),
            eRealCurrency => GApp.Instance.dataMgr.GetLang("Price_Store"),
            _ => GApp.Instance.dataMgr.GetLang("Price_Max"),
        };

    /// <summary>Stands for the price of a level that does not exist.</summary>
    public static Price Max => new(eUnkown, 0);

    public static Price Of(ProductItem product) => new(product.payType, product.price);

    /// <summary>The price of an owned weapon's next level; null at its top level.</summary>
    public static Price? OfNextLevel(InvItem weapon)
    {
        var tables = GApp.Instance.dataMgr;
        return weapon.lv < tables.GetWeaponMaxLv(weapon.id) && tables.GetWeaponLv(weapon.id, weapon.lv) is { } level
            ? new Price(level.paymentType, level.upgradePrice)
            : null;
    }

    public static Price InBills(int amount) => new(eSoftCurrency, amount);

    public bool TryPay() =>
        currency switch
        {
            eSoftCurrency => GApp.Instance.sgMgr.SubSoftCurrency(amount),
            eHardCurrency => GApp.Instance.sgMgr.SubHardCurrency(amount),
            _ => false,
        };

    /// <summary>Writes the price behind the sign of its currency, if it has one.</summary>
    public void Show(Label label, Widget billSign, Widget coinSign)
    {
        label.Text = Text;
        billSign.Node.SetActive(currency == eSoftCurrency);
        coinSign.Node.SetActive(currency == eHardCurrency);
    }
}
