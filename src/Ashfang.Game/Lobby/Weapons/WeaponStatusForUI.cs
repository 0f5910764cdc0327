using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;

namespace Ashfang.Game.Lobby.Weapons;

/// <summary>One of a weapon's stats: its figure, and a bar that the best weapon on sale fills.</summary>
public sealed record StatBar(Bar bar, Label? label = null)
{
    private const float GlideSeconds = 0.2f;

    /// <summary>The row that holds the bar, with the stat's name; hidden where the stat means nothing.</summary>
    public Node? row { get; init; }

    public void SetShown(bool shown)
    {
        if (row != null && row.IsActiveSelf != shown)
            row.SetActive(shown);
    }

    public void Show(float share, string figure = "")
    {
        label?.Text = figure;
        Tween.KillOwnedBy(bar.Node);
        bar.TweenValue(bar.Value, share, GlideSeconds).Eased(Ease.OutCubic);
    }
}

/// <summary>
/// The damage and the six stat bars of the selected gun. A thrown weapon has no rate of fire, critical hits or
/// piercing, and shows its throws in place of a magazine.
/// </summary>
public sealed class WeaponStatusForUI
{
    public required StatBar barROF { get; init; }
    public required StatBar barMagazineSize { get; init; }
    public required StatBar barKnockBack { get; init; }
    public required StatBar barCTR { get; init; }
    public required StatBar barPenetrationRate { get; init; }
    public required StatBar barRange { get; init; }
    public StatBar? barThrows { get; init; }

    /// <summary>Full at the weapon's own top level. The next level's bar lies behind it, so only the gain shows.</summary>
    public required StatBar barDamage { get; init; }
    public required StatBar barNextDamage { get; init; }
    public required Label labelDamage { get; init; }
    public required Label labelDamageTween { get; init; }

    private static DataMgr Tables => GApp.Instance.dataMgr;

    /// <summary>What the next level adds to a shot; 0 at the top level.</summary>
    public static int GainAfter(WeaponRangeData weapon, int level) =>
        level < Tables.GetWeaponMaxLv(weapon.id) ? Math.Abs(Damage(weapon, level + 1) - Damage(weapon, level)) : 0;

    public void Show(WeaponRangeData weapon, int level)
    {
        var (damage, gain) = (Damage(weapon, level), GainAfter(weapon, level));
        float topDamage = Damage(weapon, Tables.GetWeaponMaxLv(weapon.id));
        labelDamage.Text = Figure("{0}", damage);
        barDamage.Show(damage / topDamage);
        barNextDamage.Show(
            (damage + gain) / topDamage,
            gain > 0 ? Figure(Tables.GetLang("Weapon_NextGain"), gain) : ""
        );

        var isThrown = barThrows != null && IsThrown(weapon);
        foreach (var gunStat in (ReadOnlySpan<StatBar>)[barROF, barCTR, barMagazineSize, barPenetrationRate])
            gunStat.SetShown(!isThrown);
        barThrows?.SetShown(isThrown);
        if (isThrown)
            barThrows!.Show(weapon.magAmmo / MostThrows(), Figure("{0}", weapon.magAmmo));

        var quickest = GTools.GetMinMaxOfRangeWeapon<float>(nameof(weapon.repeat), isMax: false);
        barROF.Show(quickest / weapon.repeat, Figure("{0:F0}", TimeSpan.SecondsPerMinute / weapon.repeat));

        var critical = weapon.crtRate + HeroCritical(GApp.Instance.sgMgr.heroLv);
        var topCritical = Best<int>(nameof(weapon.crtRate)) + HeroCritical(Tables.conf.heroMaxLevel);
        barCTR.Show(critical / topCritical, Figure("{0:F0}%", critical * GCVs.PERMILLE_IN_PERCENT));
        barMagazineSize.Show(weapon.magAmmo / Best<int>(nameof(weapon.magAmmo)), Figure("{0}", weapon.magAmmo));
        barPenetrationRate.Show(weapon.penRate / Best<int>(nameof(weapon.penRate)), Figure("{0}%", weapon.penRate));
        barKnockBack.Show(weapon.knockBack / Best<float>(nameof(weapon.knockBack)), Figure("{0:F2}", weapon.knockBack));
        barRange.Show(weapon.range / Best<float>(nameof(weapon.range)), Figure("{0:0.#}", weapon.range));
    }

    public void PopUpGain(int gain)
    {
        labelDamageTween.Text = Figure("+{0}", gain);
        labelDamageTween.Node.Show();
        GTools.BeginUITweener(labelDamageTween.Node);
    }

    private static int Damage(WeaponRangeData weapon, int level) =>
        (Tables.GetWeaponLv(weapon.id, level)?.atk ?? 0) * GTools.CountATKPerFire(weapon);

    private static bool IsThrown(WeaponRangeData weapon) =>
        weapon.HasPropertyByRange(GameEnums.eThrowBegin, GameEnums.eThrowEnd);

    /// <summary>The throws of the thrown weapon on sale that has the most, which fills the bar.</summary>
    private static float MostThrows() =>
        Tables
            .products.Where(product => product.placeType == GameEnums.eShopWeapon)
            .Select(product => Tables.GetItemDataByID<WeaponRangeData>(product.itemID))
            .OfType<WeaponRangeData>()
            .Where(IsThrown)
            .Select(weapon => (float)weapon.magAmmo)
            .DefaultIfEmpty(1)
            .Max();

    private static int HeroCritical(long heroLv) => Tables.GetHeroLv(heroLv)?.critical ?? 0;

    private static float Best<T>(string stat)
        where T : struct, INumber<T> => float.CreateChecked(GTools.GetMinMaxOfRangeWeapon<T>(stat, isMax: true));

    private static string Figure(string format, object value) => GTools.TryStringFormat(format, value);
}
