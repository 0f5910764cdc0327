/*
 * Shuts the game down in steps: it ends a waiting transition, lets the cover go, kills the tweens,
 * destroys GApp and quits.
 */
using Ashfang.Engine.Tweening;

namespace Ashfang.Game.App.Flow;

/// <summary>Ends the application.</summary>
public sealed class SceneExit : Component
{
    public static void KillProcess() => World.Current.Quit();

    protected override void OnStart() => StartTask(Exit());

    private static IEnumerator<Wait> Exit()
    {
        SceneLoader.AsyncLoadSceneEnd();
        yield return Wait.Until(() => !SceneLoader.isLoading);
        // Must follow the wait, since the cover's fade is itself a tween whose completion clears
        // isLoading.
        Tween.KillAll();
        yield return Wait.NextFrame;
        GApp.Current?.Node.Destroy();
        yield return Wait.NextFrame;
        KillProcess();
    }
}
