using Ashfang.Game.App.Flow;
using Ashfang.Game.Combat.Buffs;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Stage.Clear;

namespace Ashfang.Game.Stage.Hud;

// From the hero's death, or a failed goal, to the panel that asks what next.
public sealed partial class UIRootPlay5
{
    private const float DeathRealSeconds = 5;
    private const float FailureRealSeconds = 3;
    private const float FailureTimeScale = 0.25f;

    public void OnHeroDie(HeroPropertyCache hero)
    {
        App.adMgr.TryRequestResultInterstitialAd();
        After(DeathRealSeconds, OpenEndPanel).OnRealTime();
    }

    private void OnStageFailure()
    {
        App.adMgr.TryRequestResultInterstitialAd();

        // The goal can fail over the hero's dead body, and then there is nothing left to be revived for.
        reviveOrRetryPanel.Node.Hide();
        if (hpc.IsAlive() && !hpc.health.IsDead())
            hpc.heroBuff.ApplyBuff(BuffFactory.Create(HeroBuffTypes.eInvincibleForEnding));
        if (!stageFaiurePanel.IsShown)
            SceneLoader.TweenSlowMotion(FailureTimeScale, 1, FailureRealSeconds);
        After(FailureRealSeconds, OpenEndPanel).OnRealTime();
    }

    private void OpenEndPanel()
    {
        // A stage that was won meanwhile, or left, is already on its way out.
        var state = App.stageMgr.state;
        if (state == StageState.Cleared || App.resultMgr.hasEnded)
            return;

        indicationWidget.labelStageResult.Text = "";
        if (state == StageState.Failed || App.resultMgr.remainRevivalCount < 1)
            stageFaiurePanel.Open();
        else
            reviveOrRetryPanel.Open();
    }
}
