using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Hero;

namespace Ashfang.Game.Stage.Hud.Panels;

/// <summary>Offers the dead hero a revival for skull coins, a retry, or the end of the play.</summary>
public sealed class UIReviveOrRetryPanel : InterruptingPanel
{
    public required Button btnRevive { get; init; }

    /// <summary>The price of the revival.</summary>
    public required Label labelHardCurrency { get; init; }
    public required Label labelRevivalCount { get; init; }
    public required Label labelHeldHardCurrency { get; init; }

    private HeroPropertyCache? hpc;

    public void Ready(HeroPropertyCache hero)
    {
        hpc = hero;
        Node.Hide();
    }

    public void Open()
    {
        Node.Show();
        SetRestryStaminaLabel();
        var record = App.resultMgr;
        btnRevive.Interactable = record.TryReviveHero();
        labelHardCurrency.Text = GTools.TryStringFormat("{0}", -record.GetRevivalPrice());
        labelRevivalCount.Text = GTools.TryStringFormat("{0}", record.remainRevivalCount);
        labelHeldHardCurrency.Text = GTools.TryStringFormat("{0}", App.sgMgr.hardCurrency);
    }

    public void OnClickRevive()
    {
        if (hpc is not { health.isDead: true } || !App.resultMgr.TryReviveHero())
            return;
        BehindAdvert(() =>
        {
            Node.Hide();
            App.resultMgr.SetReviveHero();

            // The second click of a double-click would land on the controls that the panel uncovers.
            UiSystem.Current.RestPointer();
        });
    }

    public void OnClickRetire() =>
        BehindAdvert(() =>
        {
            App.isStageStart = false;
            Node.Hide();
            App.resultMgr.GoToResult(hasResult: true, isSuccess: false);
        });

    public void OnClickRetry() => RetryAsNewPlay(Node.Hide);
}
