/*
 * Takes the player from a click on the ready screen into the stage. Both start buttons pass
 * through the interstitial and end in TryPlay, which gets the stage and its price from
 * TryStageStart and hands them to TryPlayStage. A start by hand also bounces the stamina label,
 * once the play has been accepted.
 */
using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;
using Ashfang.Game.Data;

namespace Ashfang.Game.Lobby.Ready;

// Starting the stage, by hand or on auto-play.
public sealed partial class UIReadyPanel1
{
    public void OnClickStart() => AfterInterstitial(GameStart);

    public void OnClickAutoStart() => AfterInterstitial(AutoStart);

    public void OnClickDisableAutoStart() => root.popupPanel.Ask("POPUP_AUTOPLAY_START_DISABLE");

    public void GameStart()
    {
        if (!TryPlay(isAutoPlay: false))
            return;
        new Sequence(Node)
            .Append(labelStaminaAmt.TweenScale(0.7f, 0.2f).Eased(Ease.OutCirc))
            .Append(labelStaminaAmt.TweenScale(1.5f, 0.15f).Eased(Ease.InCirc))
            .Append(labelStaminaAmt.TweenScale(1, 0.1f).Eased(Ease.OutCirc));
    }

    public void AutoStart() => TryPlay(isAutoPlay: true);

    /// <summary>False, with the shop offered, when there is too little food.</summary>
    public bool TryStageStart(out StageProperty stage, out int consumeStamina)
    {
        // Expired items go first, so that the stamina check below doesn't see them.
        Save.TryRemoveExpirationItems();
        stage = CurrentStage;
        var mayStart = Save.HasStamina(stage.stamina, out var isUnlimited);
        // A stage of 5 stamina costs 5, or 0 when stamina is unlimited or the start is refused.
        consumeStamina = mayStart && !isUnlimited ? stage.stamina : 0;
        if (!mayStart)
            root.cashier.OfferMore(GameEnums.eStaminaRF);
        return mayStart;
    }

    private static void AfterInterstitial(Action start) =>
        App.adMgr.AfterCountedInterstitial(App.IsShowInterstitialAd_Normal(), start);

    private bool TryPlay(bool isAutoPlay)
    {
        // The player can leave the screen during the interstitial's pause.
        if (!IsRunning || !TryStageStart(out var stage, out var stamina))
            return false;
        if (!App.TryPlayStage(stage.sceneName, stamina, isRetryPlay: false, isAutoPlay))
            return false;
        // Reached only after an accepted start, so a refusal neither marks a stage as started nor
        // counts a play.
        App.isStageStart = true;
        root.wallPanel.LockPanel();
        App.adMgr.currentPlayCount++;
        return true;
    }
}
