/*
 * Reports the outcome of a rewarded video in one box with two faces, a reward or a description.
 * The public methods write the text of their own face and pass a title key to the private Show,
 * which switches the faces, sets the clip and reveals the node last. While enabled, the box holds
 * the navigation's back callback.
 */
using Ashfang.Engine.Audio;
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Lobby.Root;

namespace Ashfang.Game.Lobby.Widgets;

/// <summary>A screen's own message box, which tells how a rewarded video ended. The back key closes it.</summary>
public sealed class RewardVideoBox : LobbyPanel
{
    /// <summary>The pause between the end of a video and the message.</summary>
    public const float DelaySeconds = 0.5f;

    public required Label TitleLabel { get; init; }
    public required Label DescLabel { get; init; }
    public required Node Reward { get; init; }
    public required Label RewardLabel { get; init; }
    public required SoundOnShow sound { get; init; }
    public required AudioClip rewardClip { get; init; }
    public required AudioClip failureClip { get; init; }

    public void ShowReward(string text)
    {
        RewardLabel.Text = text;
        Show("Label_Result_Earned_Title", isReward: true);
    }

    public void ShowFailure(string? reason)
    {
        // A null reason is interpolated as nothing, leaving the translated text and two line
        // breaks.
        DescLabel.Text = $"{Lang("POPUP_AD_REWARD_FAIL_DESC")}\n\n{reason}";
        Show("POPUP_AD_REWARD_FAIL_TITLE", isReward: false);
    }

    public void ShowOffline()
    {
        DescLabel.Text = Lang("POPUP_UNABLE_CONNECT_NETWORK");
        Show("POPUP_DIALOG_TITLE_MASSAGE", isReward: false);
    }

    /// <summary>
    /// The navigation has a single callback, which is replaced here and set to null on hiding, not
    /// put back to an earlier one.
    /// </summary>
    protected override void OnEnable() => root.navi.customPopupBackCallback = Node.Hide;

    protected override void OnDisable() => root.navi.customPopupBackCallback = null;

    private static string Lang(string key) => GApp.Instance.dataMgr.GetLang(key);

    private void Show(string titleKey, bool isReward)
    {
        TitleLabel.Text = Lang(titleKey);
        // Just one of the two is visible, so text left in the other from an earlier showing does
        // not appear.
        Reward.SetActive(isReward);
        DescLabel.Node.SetActive(!isReward);
        sound.Clip = isReward ? rewardClip : failureClip;
        // Comes last, so that title, face and clip are in place when the box appears.
        Node.Show();
    }
}
