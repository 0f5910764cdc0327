using Ashfang.Engine.Tweening;
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Lobby.Character;

namespace Ashfang.Game.Lobby.Widgets;

/// <summary>The hero's level, with a bar that fills to the experience gathered within it.</summary>
public sealed class LevelGauge : Component
{
    private const float FillSeconds = 1.2f;

    public required Label labelLevel { get; init; }
    public required Bar bar { get; init; }

    protected override void OnEnable()
    {
        labelLevel.Text = GTools.TryStringFormat("{0}", GApp.Instance.sgMgr.heroLv);
        bar.Value = 0;
        bar.TweenValue(0, LevelProgress.OfHero().share, FillSeconds).Eased(Ease.OutCubic);
    }

    protected override void OnDisable() => Tween.KillOwnedBy(bar.Node);
}
