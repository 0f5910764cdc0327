/*
 * Fills the ready screen from the save and the data of the current stage each time it is enabled,
 * and sells extra grenades on it. OnEnable draws the caption and missions first, because the
 * auto-play buttons and star animations depend on them, then the weapons, the grenades and the
 * boosts. The sticker count runs from the recommended weapon into the equipped ones, so that their
 * animations follow each other. OnDisable stops the stickers and the endless star tweens that
 * OnEnable started.
 */
using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Character;
using Ashfang.Game.Lobby.Root;
using Ashfang.Game.Lobby.Shop;
using Ashfang.Game.Lobby.Widgets;
using Ashfang.Game.Profile;

namespace Ashfang.Game.Lobby.Ready;

/// <summary>The briefing before a stage. This file: what it shows, and the extra grenades that it sells.</summary>
public sealed partial class UIReadyPanel1 : LobbyPanel, ILanguageListener
{
    private const int BaseGrenades = 2;
    private const float WobbleDegrees = 15;
    private const float WobbleSeconds = 0.165f;
    private const float WobbleRestSeconds = 1;

    /// <summary>
    /// Holds the looping star tweens of the current showing; they never end by themselves, so
    /// OnDisable has to kill them.
    /// </summary>
    private readonly List<Tween> tweeningSequences = [];

    public required StageCaption caption { get; init; }
    public required UIMissionField[] missionFields { get; init; }
    public required UIRecommendWeaponElement recommendWeapon { get; init; }
    public required UIWeaponPanelElement[] weaponElements { get; init; }

    /// <summary>How many of each boost the player holds.</summary>
    public required Dictionary<GameEnums, Label> boostCountLabels { get; init; }
    public required Label labelStaminaAmt { get; init; }
    public required Node goBtnAutoPlay { get; init; }
    public required Node goDisableBtnAutoPlay { get; init; }
    public required Button buyGrenadeButton { get; init; }
    public required Label buyGrenadePriceLabel { get; init; }
    public required Label possibleGrenadeCountLabel { get; init; }
    public required Label userGrenadeCountLabel { get; init; }

    private static GApp App => GApp.Instance;
    private static SaveGameMgr Save => App.sgMgr;
    /// <summary>
    /// Looked up anew on each read, so it follows the save's current stage. The ID must belong to a
    /// known stage, since callers use the result without a null check.
    /// </summary>
    private static StageProperty CurrentStage => App.dataMgr.GetStagePropertyByID(Save.currentStageID)!;
    /// <summary>
    /// What is left of the limit: with 3 possible and 1 held, 2 are for sale.
    /// </summary>
    private static int GrenadesForSale => App.possiblePlusGrenadeCount - Save.GetPlusGrenadeCount();

    public void SettingStamina() => labelStaminaAmt.Text = GTools.TryStringFormat("-{0}", CurrentStage.stamina);

    /// <summary>Stickers start one after another: this takes and answers the number started so far.</summary>
    public int SettingRecommendWeapon(int stickerCount)
    {
        var box = recommendWeapon;
        var gun = App.dataMgr.GetItemDataByID<WeaponRangeData>(CurrentStage.recommendWeaponID);
        box.spriteWeapon.Image = gun?.img ?? "";
        box.labelWeapon.Text = gun is null ? "" : App.dataMgr.GetLang(gun.nk);
        box.labelLv.Text = GTools.TryStringFormat("{0}", CurrentStage.recommendLv);
        // All three marks are cleared first, since each path below shows one at most and the box
        // may still carry one from an earlier call.
        box.spriteLocked.Node.Hide();
        box.stickerPurchasable.spriteSticker.Node.Hide();
        box.stickerEquippable.spriteSticker.Node.Hide();
        if (gun is null)
            return stickerCount;
        // A gun that is owned and equipped needs no mark, so the count passes through unchanged.
        if (Save.FindInvItemByID(gun.id) is { } owned)
            return Save.IsEquiped(owned.sk) ? stickerCount : box.stickerEquippable.AnimateSticker(stickerCount);
        // Stars are compared only for a gun not owned yet; exactly reqStar stars are enough to
        // offer it.
        if (Save.CountCompletionMission() >= gun.reqStar)
            return box.stickerPurchasable.AnimateSticker(stickerCount);
        box.spriteLocked.Node.Show();
        box.labelStar.Text = GTools.TryStringFormat("{0}", gun.reqStar);
        // The lock takes a turn in the count as well: called with 0, it makes the next sticker
        // start from 1.
        return stickerCount + 1;
    }

    public void SetPlusGrenade()
    {
        buyGrenadePriceLabel.Text = GTools.TryStringFormat("{0}", App.buyPlusGrenadePrice);
        possibleGrenadeCountLabel.Text = Times(GrenadesForSale);
        // The player's figure includes the grenades that come without buying: 1 extra is shown as
        // "X 3".
        userGrenadeCountLabel.Text = Times(Save.GetPlusGrenadeCount() + BaseGrenades);
        buyGrenadeButton.Interactable = GrenadesForSale > 0;
    }

    public void OnCLickBuyPlusGrenade()
    {
        var price = new Price(GameEnums.eHardCurrency, App.buyPlusGrenadePrice);
        // Payment is tried last, so a click with nothing left to sell, or with a price that isn't
        // covered, never gets as far as paying.
        if (GrenadesForSale <= 0 || !root.cashier.Covers(price) || !price.TryPay())
            return;
        Save.SetPlusGrenadeCount(1);
        // Redrawn from the save after the count is stored, which also disables the button when
        // none are left.
        SetPlusGrenade();
        GTools.BeginUITweener(userGrenadeCountLabel.Node);
        root.cashier.RingPurchase();
    }

    public void OnClickPowerUp() => root.powerupPanel.GoToPowerUpWithBoost();

    public void OnChangedLang()
    {
        caption.Show(CurrentStage);
        UICharacterPanel.SettingEquipedWeapons(weaponElements, 0);
        SettingMissionFields(missionFields, CurrentStage);
    }

    protected override void OnEnable()
    {
        JoinNavigation(root.goBtnReady);
        var stage = CurrentStage;
        caption.Show(stage);
        SettingMissionFields(missionFields, stage);

        // Counts the missions of this stage alone that the save has as completed, not the player's
        // stars overall.
        var mayAutoPlay = stage.missionIDs.Count(Save.IsCompletionMission) >= MissionMgr.StarsForAutoPlay;
        goBtnAutoPlay.SetActive(mayAutoPlay);
        goDisableBtnAutoPlay.SetActive(!mayAutoPlay);
        // Relies on SettingMissionFields above, which has just switched each star on or off; only
        // stars already earned wobble.
        foreach (var field in missionFields.Where(field => field.spriteStar.Node.IsActiveSelf))
            tweeningSequences.Add(Wobble(field.spriteStar));

        SettingStamina();
        // The argument is evaluated first, so the recommended weapon takes its sticker turn before
        // the equipped ones continue the count.
        UICharacterPanel.SettingEquipedWeapons(weaponElements, SettingRecommendWeapon(0));
        SetPlusGrenade();
        // A boost missing from the inventory is shown as "X 0".
        foreach (var (boost, label) in boostCountLabels)
            label.Text = Times(Save.FindInvItemByID(App.dataMgr.GetItemIDByProperty(boost))?.num ?? 0);
    }

    protected override void OnDisable()
    {
        foreach (var element in weaponElements)
            element.sticker.StopSticker();
        recommendWeapon.stickerPurchasable.StopSticker();
        recommendWeapon.stickerEquippable.StopSticker();
        tweeningSequences.ForEach(sequence => sequence.Kill());
        // Emptied so that the next showing doesn't kill these tweens a second time.
        tweeningSequences.Clear();
    }

    private static string Times(int count) => GTools.TryStringFormat("X {0}", count);

    private static Tween Wobble(Sprite star)
    {
        // The middle swing covers 30 degrees against 15 for the outer ones and gets twice the
        // time, which keeps the speed even. One round takes 0.165 + 0.33 + 0.165 seconds of motion
        // and 1 of rest, 1.66 in all.
        return new Sequence(star.Node)
            .Append(Swing(0, WobbleDegrees, WobbleSeconds))
            .Append(Swing(WobbleDegrees, -WobbleDegrees, 2 * WobbleSeconds))
            .Append(Swing(-WobbleDegrees, 0, WobbleSeconds))
            .AppendInterval(WobbleRestSeconds)
            .Looped(Tween.Forever);

        Tween Swing(float from, float to, float seconds) =>
            Tween.Value(star.Node, from, to, seconds, degrees => star.Turned(degrees));
    }
}
