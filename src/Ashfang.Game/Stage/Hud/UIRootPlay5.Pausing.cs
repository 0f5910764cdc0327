using Ashfang.Engine.Input;
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.App.Flow;
using Ashfang.Game.Stage.Clear;

namespace Ashfang.Game.Stage.Hud;

// The three ways into the pause panel: its button, Escape, and the window losing the focus.
public sealed partial class UIRootPlay5 : IFocusListener
{
    /// <summary>The player looked away while the game could not be paused, as behind the loading screen.</summary>
    private bool isPauseDue;

    /// <summary>The transition that brings this stage in, until it has gone.</summary>
    private SceneLoader? arrivingWith;

    // The stage runs while the cover fades from it, so from then on it can be paused; not while it is being covered.
    private bool CanPause =>
        GApp.Current is not null
        && (!SceneLoader.isLoading || SceneLoader.isUncovering)
        && App.stageMgr is not { state: not StageState.Playing }
        && hpc.IsAlive()
        && !hpc.health.IsDead();

    public void OnClickPause()
    {
        if (CanPause && !pausePanel.IsShown)
            pausePanel.OpenPausePanel();
    }

    public void OnFocusChanged(bool hasFocus)
    {
        isPauseDue = !hasFocus && !App.adMgr.isPlayAds;
        PauseIfDue();
    }

    protected override void OnEnable()
    {
        isPauseDue = !InputState.Current.HasFocus;
        StartTask(CheckRoutine());
    }

    private IEnumerator<Wait> CheckRoutine()
    {
        var input = InputState.Current;
        while (true)
        {
            PauseIfDue();
            if (input.WentDown(Key.Escape))
            {
                if (CanPause && !UiSystem.Current.IsAnyOpening)
                    OnBackKey();
                // Pressed behind the cover that brings the stage in, it pauses the stage as soon as it shows.
                else if (arrivingWith is not null && SceneLoader.sInstance == arrivingWith)
                    isPauseDue = true;
            }
            yield return Wait.NextFrame;
        }
    }

    private void OnBackKey()
    {
        if (pausePanel.IsShown)
            pausePanel.OnClickResume();
        else if (!stageFaiurePanel.IsShown)
            pausePanel.OpenPausePanel();
    }

    private void PauseIfDue()
    {
        if (!isPauseDue || !CanPause)
            return;
        isPauseDue = false;

        // A countdown left running would set the game going with nobody watching.
        if (!pausePanel.IsShown || pausePanel.IsCountingDown)
            pausePanel.OpenPausePanel();
    }
}
