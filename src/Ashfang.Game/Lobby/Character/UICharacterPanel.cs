/*
 * Fills the character screen from the save and the design tables each time the panel is enabled.
 * SettingEquipedWeapons draws the slots and is static, so another view can pass its own elements,
 * while SettingStatus writes the level, experience and combat figures. A language change redraws
 * only the slots, whose item names are translated.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Root;
using Ashfang.Game.Lobby.Shop;

namespace Ashfang.Game.Lobby.Character;

/// <summary>The hero's level, figures and equipment.</summary>
public sealed class UICharacterPanel : LobbyPanel, ILanguageListener
{
    public required UIWeaponPanelElement[] weaponElements { get; init; }
    public required Label labelLevel { get; init; }
    public required Label labelEXP { get; init; }
    public required Bar barEXP { get; init; }
    public required Label labelHP { get; init; }
    public required Label labelCRTRate { get; init; }
    public required Label labelReload { get; init; }
    public required Label labelKick { get; init; }

    /// <summary>Fills the slots, and starts the stickers of those whose next level the player can pay for.</summary>
    /// <param name="stickerCount">How many stickers start before these.</param>
    /// <returns>How many start in all.</returns>
    public static int SettingEquipedWeapons(IEnumerable<UIWeaponPanelElement> elements, int stickerCount)
    {
        var (save, tables) = (GApp.Instance.sgMgr, GApp.Instance.dataMgr);
        foreach (var view in elements)
        {
            // The slot name must parse to a GameEnums slot. An empty slot gives a null entry,
            // which blanks the image and name and shows goEmpty.
            var entry = save.FindInvItemBySK(save.GetEquipmentSlot(GameEnumUtil.StringToEnum(view.slotName)));
            var item = entry == null ? null : tables.GetItemDataByID<ItemData>(entry.id);
            view.sprite.Image = item?.img ?? "";
            view.labelName.Text = item == null ? "" : tables.GetLang(item.nk);
            view.labelLevel.Node.SetActive(entry != null);
            view.labelLevelNum.Text = GTools.TryStringFormat("{0}", entry?.lv);
            view.goEmpty.SetActive(entry == null);
            // Stops tweens left from an earlier fill before hiding the sticker, since this method
            // runs again on each enable and language change.
            view.sticker.StopSticker();
            view.sticker.spriteSticker.Node.Hide();
            // No price for a next level, or one the player is short of, leaves the sticker hidden.
            // The count staggers the others: starting from 0 with two affordable slots, the first
            // unrolls at once, the second 0.4 seconds later, and 2 is returned.
            if (entry != null && Price.OfNextLevel(entry) is { IsShort: false })
                stickerCount = view.sticker.AnimateSticker(stickerCount);
        }
        return stickerCount;
    }

    public void SettingStatus()
    {
        var (save, tables) = (GApp.Instance.sgMgr, GApp.Instance.dataMgr);
        // If either table row is missing, the labels and bar keep what they showed.
        if (tables.GetHeroLv(save.heroLv) is not { } level || tables.GetHeroByID(save.heroID) is not { } hero)
            return;

        // With 100 experience needed to reach this level, 250 for the next and 180 gathered, the
        // label reads 80/150 and the bar stands at about 0.53.
        var progress = LevelProgress.OfHero();
        labelLevel.Text = GTools.TryStringFormat("{0}", save.heroLv);
        labelEXP.Text = GTools.TryStringFormat("{0}/{1}", progress.gained, progress.needed);
        barEXP.Value = progress.share;

        var boots = save.FindInvItemBySK(save.GetEquipmentSlot(GameEnums.eSlotMeleePrimary));
        // The melee slot's attack adds to the level's own; an empty slot or an item without melee
        // data counts as 0.
        var kick = boots == null ? 0 : tables.GetItemDataByID<WeaponMeleeData>(boots.id)?.atk ?? 0;
        labelHP.Text = GTools.TryStringFormat("{0}", hero.hp + level.health);
        labelCRTRate.Text = GTools.TryStringFormat("+{0:F1}%", level.critical * GCVs.PERMILLE_IN_PERCENT);
        // The reload rate is a fraction, so 0.15 reads +15.0%, whereas the critical value above
        // has its own conversion factor.
        labelReload.Text = GTools.TryStringFormat("+{0:F1}%", level.reloadRate * 100);
        labelKick.Text = GTools.TryStringFormat("{0}", kick + level.meleeAtk);
    }

    public void OnChangedLang() => SettingEquipedWeapons(weaponElements, 0);

    protected override void OnEnable()
    {
        JoinNavigation(root.goBtnCharacter);
        SettingEquipedWeapons(weaponElements, 0);
        SettingStatus();
    }

    protected override void OnDisable()
    {
        // The throb loops forever, so it has to be stopped when the panel closes.
        foreach (var view in weaponElements)
            view.sticker.StopSticker();
    }
}
