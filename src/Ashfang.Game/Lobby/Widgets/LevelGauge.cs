using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;
using Ashfang.Game.App;

namespace Ashfang.Game.Lobby.Widgets;

/// <summary>The hero's level, with a bar that fills to the experience gathered within it.</summary>
public sealed class LevelGauge : Component
{
    private const float FillSeconds = 1.2f;

    public required Label labelLevel { get; init; }
    public required Bar bar { get; init; }

    protected override void OnEnable()
    {
        var (save, tables) = (GApp.Instance.sgMgr, GApp.Instance.dataMgr);
        var from = tables.GetHeroLv(save.heroLv - 1)?.accExpReq ?? 0;
        var to = tables.GetHeroLv(save.heroLv)?.accExpReq ?? 0;
        var share = to > from ? (float)(save.heroEXP - from) / (to - from) : 1;
        labelLevel.Text = GTools.TryStringFormat("{0}", save.heroLv);
        bar.Value = 0;
        bar.TweenValue(0, share, FillSeconds).Eased(Ease.OutCubic);
    }

    protected override void OnDisable() => Tween.KillOwnedBy(bar.Node);
}
