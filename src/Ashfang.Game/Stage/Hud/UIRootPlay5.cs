/*
 * Binds the play screen in one task and then leaves it to events. Ready starts BindingGameEvents,
 * which waits for the hero, the stage and the record, sets hpc, and then connects guns, stage and
 * controls. For health, guns and zombies it subscribes first and then passes on what is already
 * there, so the widgets need not wait for the next change. OnDestroy undoes the subscription to
 * the record.
 */
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.App.Flow;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Combat.Weapons;
using Ashfang.Game.Data;
using Ashfang.Game.DevTools;
using Ashfang.Game.Profile;
using Ashfang.Game.Stage.Hud.Markers;
using Ashfang.Game.Stage.Hud.Panels;
using Ashfang.Game.Stage.Hud.Widgets;
using Ashfang.Game.Stage.Tutorials;

namespace Ashfang.Game.Stage.Hud;

/// <summary>The play screen: holds its widgets, controls and panels, and binds them to the hero and the stage.</summary>
public sealed partial class UIRootPlay5 : Component
{
    /// <summary>The window letterboxes it, so it fits the height of a wide display by itself.</summary>
    public required Canvas uIRoot { get; init; }
    public required UIPlayPanel1 playPanel { get; init; }
    public required UIReloadBar reloadBar { get; init; }
    public required UIIndicationWidget indicationWidget { get; init; }
    public required UIPlayerHPBar playerHPBar { get; init; }
    public required UIWeaponWidget weaponWidget { get; init; }
    public required UICurrencyWidget currencyWidget { get; init; }
    public required UIEFFWidget effWidget { get; init; }
    public required UIBoostScrollViewInPlay boostScrollViewInPlay { get; init; }
    public required UIZombieUIs zombieUIs { get; init; }
    public required UITouchWidget touchWidget { get; init; }
    public required UIGrappleHint grappleHint { get; init; }
    public required UIHeroMarker heroMarker { get; init; }
    public required UIDebugInfo debugInfo { get; init; }
    public required UIPausePanel1 pausePanel { get; init; }
    public required UIReviveOrRetryPanel reviveOrRetryPanel { get; init; }
    public required UIStageFailurePanel stageFaiurePanel { get; init; }
    public required UITutorKit tutorKit { get; init; }

    /// <summary>Null until the screen is bound.</summary>
    public HeroPropertyCache? hpc { get; private set; }

    private static GApp App => GApp.Instance;

    /// <summary>Returns at once; no control answers until the binding has finished, a few frames later.</summary>
    public void Ready(bool isStageAutoPlay)
    {
        // Taken before the binding starts to wait, because CheckRoutine compares the current
        // transition with it to tell whether Escape was pressed during the arrival.
        arrivingWith = SceneLoader.sInstance;
        StartTask(BindingGameEvents(isStageAutoPlay));
    }

    public void OnBtnAutoPlay(Toggle toggle)
    {
        // This guards against a missing hero, as before the binding; whether he has died is asked
        // elsewhere, through health.IsDead.
        if (!hpc.IsAlive())
            return;
        if (toggle.Value)
            hpc.autoPlay.StartAutoPlay();
        else
            hpc.autoPlay.StopAutoPlay();
    }

    /// <summary>
    /// A slot without a gun gives null and is passed over. Hand over each gun once, as a second
    /// subscription would run OnChangedAmmo twice for one change.
    /// </summary>
    public void OnCreatedWeapon(RngWpn? gun) => gun?.onChangedAmmo += weaponWidget.OnChangedAmmo;

    // The record outlives the scene; everything else that the screen listens to ends with it.
    protected override void OnDestroy() =>
        GApp.Current?.resultMgr?.onChangedCurrency -= currencyWidget.OnChangedCurrency;

    private IEnumerator<Wait> BindingGameEvents(bool isStageAutoPlay)
    {
        while (App.heroPropertyCache is null || App.stageMgr is null || App.resultMgr is null)
            yield return Wait.NextFrame;
        var hero = App.heroPropertyCache;
        yield return StartTask(GTools.ChangeLanguage(Node));

        // Until this is set CanPause stays false, so a pause that falls due earlier waits for it.
        hpc = hero;
        hero.onDie += OnHeroDie;
        debugInfo.BindDebugInfo(hero);
        reviveOrRetryPanel.Ready(hero);
        boostScrollViewInPlay.Ready(hero);
        BindGuns(hero);

        hero.health.onChanged += playerHPBar.OnChangedPlayerHP;
        hero.health.onChanged += effWidget.OnChangedPlayerHP;
        // Called by hand once both widgets listen; any earlier it would reach neither.
        hero.health.OnChanged(0);

        BindStage(App.stageMgr, hero);
        App.resultMgr.onChangedCurrency += currencyWidget.OnChangedCurrency;
        BindControls(hero);
        OfferAutoPlay(isStageAutoPlay);
        playerHPBar.Ready(hero);
    }

    private void BindGuns(HeroPropertyCache hero)
    {
        reloadBar.trPivot = hero.boneHeadTr;
        weaponWidget.hpc = hero;

        var holster = hero.holster;
        holster.onCreatedWeapon += OnCreatedWeapon;
        holster.onReload += reloadBar.OnReload;
        holster.onSwap += weaponWidget.OnSwap;
        holster.onSwap += reloadBar.OnSwap;
        // Guns created before the subscription above were never announced here, so they are handed
        // over one by one. OnSwap follows when both widgets are listening and weaponWidget has its
        // hero.
        foreach (var slot in holster.cases)
        {
            OnCreatedWeapon(slot.left);
            OnCreatedWeapon(slot.right);
        }
        holster.OnSwap();
    }

    private void BindStage(StageMgr stage, HeroPropertyCache hero)
    {
        stage.onWakeUpZombie += zombieUIs.OnWakeUpZombie;
        // The binding starts some frames late, so zombies may be awake already. With no yield
        // after the subscription, none can wake unnoticed between the two steps.
        stage.activeZombies.ForEach(zombieUIs.OnWakeUpZombie);
        indicationWidget.Bind(stage, hero);
        heroMarker.Ready(hero);
        // A stage can still be won after the hero's death, and then the offer of a revival has to
        // go.
        stage.onStageSuccess += reviveOrRetryPanel.Node.Hide;
        stage.onStageFailure += OnStageFailure;
    }

    private void BindControls(HeroPropertyCache hero)
    {
        playPanel.Bind(hero);
        playPanel.btnPause.Clicked += OnClickPause;
        // Without a gun in the primary slot both swap controls are hidden, though their handlers
        // stay bound.
        if (!hero.holster.IsEquipped(GameEnums.eSlotRangePrimary))
        {
            playPanel.triggerSwap.Node.Hide();
            playPanel.triggerSwap2.Node.Hide();
        }
        playPanel.grenadeElement.Ready(hero);
        touchWidget.Ready(hero);
        grappleHint.Ready(hero);
    }

    private void OfferAutoPlay(bool startsOn)
    {
        var toggle = playPanel.toggleAutoPlay.Node;
        toggle.SetActive(App.missionMgr.CountCompletedMission() >= MissionMgr.StarsForAutoPlay);
        // Comes late in the binding, because OnBtnAutoPlay ignores the toggle while hpc is null.
        if (startsOn)
            toggle.Click();
    }
}
