using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;

namespace Ashfang.Game.App.Flow;

/// <summary>The cover of a scene transition, with its skull and its tip. It fades on real time, so a pause cannot hold it.</summary>
public sealed class UILoadingPanel : Component
{
    private const float TipInSeconds = 0.2f;
    private const float TipOutSeconds = 0.5f;

    /// <summary>The whole cover; what lies on it fades with it.</summary>
    public required Widget spriteBG { get; init; }

    public required Widget spriteSkull { get; init; }
    public required Label labelTip { get; init; }

    private bool isViewProgressTip;
    private Tween? tipFade;

    public void Ready(bool isHideSkullAnim, bool isViewProgressTip)
    {
        this.isViewProgressTip = isViewProgressTip;
        labelTip.Alpha = 0;
        spriteSkull.Node.SetActive(!isHideSkullAnim);
    }

    /// <summary>Fades the scene out, by raising the cover.</summary>
    public void FadeOut(float durationTime, Action callback) =>
        Fade(spriteBG, 0, 1, durationTime, Ease.InCubic).OnComplete(callback);

    /// <summary>Fades the scene in, by lowering the cover.</summary>
    public void FadeIn(float durationTime, Action callback) =>
        Fade(spriteBG, 1, 0, durationTime, Ease.InCubic).OnComplete(callback);

    public void ViewProgressTip()
    {
        var data = GApp.Instance.dataMgr;
        if (!isViewProgressTip || data.loadingTipPack.Count == 0)
            return;
        labelTip.Text = data.GetLang(data.loadingTipPack[MT19937.Range(0, data.loadingTipPack.Count)]);
        tipFade = Fade(labelTip, 0, 1, TipInSeconds, Ease.OutCubic);
    }

    public void HideProgressTip()
    {
        if (!isViewProgressTip || labelTip.Text == "")
            return;
        tipFade?.Kill();
        tipFade = Fade(labelTip, 1, 0, TipOutSeconds, Ease.InCubic).OnComplete(() => labelTip.Text = "");
    }

    private Tween Fade(Widget widget, float from, float to, float seconds, Ease ease)
    {
        widget.Alpha = from;
        return Tween.Value(Node, from, to, seconds, alpha => widget.Alpha = alpha).Eased(ease).OnRealTime();
    }
}
