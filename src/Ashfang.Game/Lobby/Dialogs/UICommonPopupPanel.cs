/*
 * Fills the plain dialog from its PopupArgument and turns its buttons into answers. Fill sets the
 * texts, the price and the captions, starts the countdown if there is one, unfolds the frame, and
 * last adds a reward. A countdown that runs out answers cancel, as the back key does. A bottom
 * banner may accompany the dialog and is hidden along with it.
 */
using Ashfang.Engine.Audio;
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Data;

namespace Ashfang.Game.Lobby.Dialogs;

/// <summary>The ordinary dialog: a title, a body, perhaps a reward or a countdown, and up to three buttons.</summary>
public sealed class UICommonPopupPanel : PopupView
{
    /// <summary>
    /// The clock is read four times a second, so the shown number lags a change of second only
    /// slightly.
    /// </summary>
    private const float CountdownStepSeconds = 0.25f;

    public required Widget spriteFrame { get; init; }
    public required Label labelTitle { get; init; }
    public required Label labelContent { get; init; }
    public required Button btnYes { get; init; }
    public required Button btnNo { get; init; }
    public required Button btnCancel { get; init; }
    public required Label labelYes { get; init; }
    public required Label labelNo { get; init; }
    public required Label labelCancel { get; init; }
    public required Widget widgetRewardFrame { get; init; }
    public required Label labelReward { get; init; }
    public required Sprite spriteRewardSoftCurrency { get; init; }
    public required Sprite spriteRewardHardCurrency { get; init; }
    public required SoundOnShow playSound { get; init; }
    public required AudioClip audioClipNormal { get; init; }
    public required AudioClip audioClipLevelUp { get; init; }

    /// <summary>The price line, which fades in with the buttons.</summary>
    public required Widget customWidget { get; set; }
    public required Label labelPrice { get; init; }

    /// <summary>
    /// The back key cancels here, where the base class would answer no, so handlers can tell the
    /// two apart.
    /// </summary>
    protected override PopupResult BackAnswer => PopupResult.ePopupCancel;

    public void OnPopupYes() => Answer(PopupResult.ePopupYes);

    public void OnPopupNo() => Answer(PopupResult.ePopupNo);

    public void OnPopupCancel() => Answer(PopupResult.ePopupCancel);

    protected override void OnCreate()
    {
        btnYes.Clicked += OnPopupYes;
        btnNo.Clicked += OnPopupNo;
        btnCancel.Clicked += OnPopupCancel;
    }

    protected override void OnEnable()
    {
        // The banner is skipped when there is no app or when isShowMoreGame is set; OnDisable asks
        // to hide it either way.
        if (GApp.Current is not { isShowMoreGame: false } app)
            return;
        app.isCommonPopupShowBanner = true;
        app.adMgr.ShowBottomBanner();
    }

    protected override void OnDisable()
    {
        GApp.Current?.adMgr.HideBottomBanner();
        // Fill only ever shows the reward frame, so it is hidden here to keep it out of the next
        // dialog.
        widgetRewardFrame.Node.Hide();
    }

    protected override void Fill(PopupArgument dialog, PopupArgument? second)
    {
        labelTitle.Text = dialog.titleText;
        labelContent.Text = dialog.contentText;
        // The countdown writes to the same label, so its format takes the place of the body text.
        if (dialog.textCoroutineFormat is { } countdown)
            StartTask(CountDown(countdown));
        customWidget.Node.SetActive(dialog.coinPrice > 0);
        labelPrice.Text = GTools.TryStringFormat("{0}", dialog.coinPrice);
        SetCaption(btnNo, labelNo, dialog.textNo);
        SetCaption(btnYes, labelYes, dialog.textYes);
        SetCaption(btnCancel, labelCancel, dialog.textCancel);
        // The price line is passed as if it were a button. The frame, title and body take 0.345
        // seconds and the fade 0.15, so the view counts as open after 0.495.
        Unfold(spriteFrame, labelTitle, labelContent, btnNo, btnYes, btnCancel, customWidget);

        // The normal sound is set first: it undoes the clip of an earlier reward dialog, and
        // ShowReward may still replace it.
        playSound.Clip = audioClipNormal;
        // Only the first reward in the list is shown; a null or empty list matches nothing.
        if (dialog.rewardList is [var reward, ..])
            ShowReward(reward);
    }

    private void ShowReward(RewardPack reward)
    {
        widgetRewardFrame.Node.Show();
        labelReward.Text = GTools.TryStringFormat("{0}", reward.qty);
        // A reward that is neither currency shows its amount with both icons hidden.
        spriteRewardHardCurrency.Node.SetActive(reward.rewardType == GameEnums.eHardCurrency);
        spriteRewardSoftCurrency.Node.SetActive(reward.rewardType == GameEnums.eSoftCurrency);
        playSound.Clip = audioClipLevelUp;
    }

    private IEnumerator<Wait> CountDown(TextCoroutineFormat format)
    {
        long secondsLeft = format.countdown;
        // The time left is measured against a fixed deadline, so uneven waits do not add up. With
        // 10 seconds from time 1000 the deadline is 1010, and at 1003 the label shows 7.
        var deadline = GTools.GetUnixTimestampWithUtc() + secondsLeft;
        labelContent.Text = GTools.TryStringFormat(format.textformat, secondsLeft);
        // The body runs at least once, so even a countdown of 0 waits one step before it cancels.
        do
        {
            yield return Wait.Seconds(CountdownStepSeconds);
            secondsLeft = Math.Max(0, deadline - GTools.GetUnixTimestampWithUtc());
            labelContent.Text = GTools.TryStringFormat(format.textformat, secondsLeft);
        } while (secondsLeft > 0);
        OnPopupCancel();
    }
}
