/*
 * Builds the wording for a shop product: the panel's description, the row's short amount and the
 * list of what a promotion pack holds. It stores nothing. Language table, configuration and save
 * data are read at each call, so asking again after a language change gives the new wording.
 */
using Ashfang.Game.App;
using Ashfang.Game.Data;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Game.Lobby.Shop;

/// <summary>What the shop says about its goods.</summary>
public static class ShopTexts
{
    private static DataMgr Tables => GApp.Instance.dataMgr;

    /// <summary>
    /// The stamina range is tested before the pack type, because those texts have figures to fill
    /// in; goods that are neither use their table text as it stands.
    /// </summary>
    public static string Describe(ProductItem product, ItemData goods) =>
        goods.HasPropertyByRange(eStaminaBegin, eStaminaEnd) ? FormatStaminaDescription(product, goods)
        : goods is PromotionPack pack ? FormatPromotionPackage(pack)
        : Tables.GetLang(goods.dk);

    /// <summary>How much a row gives, in a word or two. Empty for a pack, whose row shows pictures instead.</summary>
    public static string Amount(ProductItem product, ItemData goods) =>
        goods switch
        {
            PromotionPack => "",
            _ when goods.HasProperty(eItemExpiration) => GTools.TryStringFormat(
                Tables.GetLang(product.qty > TimeSpan.SecondsPerDay ? "Shop_Days" : "Shop_Hours"),
                product.qty / (product.qty > TimeSpan.SecondsPerDay ? TimeSpan.SecondsPerDay : TimeSpan.SecondsPerHour)
            ),
            _ when goods.HasProperty(eStaminaRF) => Tables.GetLang("Shop_FullBag"),
            _ => GTools.TryStringFormat("+{0}", product.qty),
        };

    /// <summary>
    /// Looks items up lazily, while the caller walks the result. An ID without item data is left
    /// out, so the result can be shorter than the pack's own list.
    /// </summary>
    public static IEnumerable<(ItemData Item, int Qty)> Contents(PromotionPack pack)
    {
        foreach (var (itemID, qty) in pack.packages)
        {
            if (Tables.GetItemDataByID<ItemData>(itemID) is { } item)
                yield return (item, qty);
        }
    }

    private static string FormatStaminaDescription(ProductItem product, ItemData goods)
    {
        var (format, conf) = (Tables.GetLang(goods.dk), Tables.conf);
        // The free refill fills in its number of charges and the hours between them: a period of
        // 7200 seconds reads as 2.
        return (goods.HasProperty(eStaminaRF), product.payType) switch
        {
            (true, eChargingTimeCurrency) => GTools.TryStringFormat(
                format,
                conf.staminaChargingTimeMax,
                conf.staminaChargingTimePeriod / TimeSpan.SecondsPerHour
            ),
            (true, eHardCurrency) => GTools.TryStringFormat(format, GApp.Instance.sgMgr.maxStamina),
            _ => GTools.TryStringFormat(format, product.qty),
        };
    }

    private static string FormatPromotionPackage(PromotionPack pack) =>
        string.Join(",  ", Contents(pack).Select(FormatEntry));

    // With no-break spaces, so that a line never ends between a name and its figure.
    private static string FormatEntry((ItemData Item, int Qty) entry)
    {
        var isTimed = entry.Item.HasPropertyByRange(eBuffRewardBegin, eBuffRewardEnd);
        // Timed buffs carry their quantity in seconds: 259200 / 86400 gives 3 days, and a part of
        // a day is dropped.
        var figure = isTimed ? entry.Qty / TimeSpan.SecondsPerDay : entry.Qty;
        return GTools.TryStringFormat(Tables.GetLang(entry.Item.sdk), figure).Replace(' ', '\u00A0');
    }
}
