/*
 * Halts time whenever the panel is enabled and restarts it whenever it is disabled, so hiding the
 * node is enough to let the game run.
 */
using Ashfang.Game.App.Flow;
using Ashfang.Game.Stage.Results;

namespace Ashfang.Game.Stage.Hud.Panels;

/// <summary>Freezes a lost stage and offers a retry or the end of the play.</summary>
public sealed class UIStageFailurePanel : InterruptingPanel
{
    public void Open()
    {
        Node.Show();
        SetRestryStaminaLabel();
    }

    public void OnClickRetire() =>
        BehindAdvert(() =>
        {
            Node.Hide();
            ScreenDirector.WhenFailureStage();
        });

    public void OnClickRetry()
    {
        // TryRetry is asked before the advertisement, so a refused retry shows none and leaves the
        // panel open.
        if (!IsChoicePending && App.resultMgr.TryRetry(App.stageMgr.pty))
            BehindAdvert(Node.Hide);
    }

    protected override void OnEnable()
    {
        // The slow motion that a failure starts would otherwise overwrite the 0.
        SceneLoader.KillTimeScale();
        Time.Scale = 0;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        Time.Scale = 1;
        base.OnDisable();
    }
}
