using Ashfang.Content.Sounds;
using Ashfang.Engine.UI;
using Ashfang.Game.Lobby.Root;

namespace Ashfang.Content.Screens.Shell;

/// <summary>
/// A screen that a platform service lays over the game. It has the pointer and the back key to itself, and outlasts a
/// change of scene, because someone is waiting for its answer.
/// </summary>
public sealed class ServiceScreen : Component
{
    private NavigationRig? heldBackKey;

    /// <summary>Shows what <paramref name="build"/> makes in the middle of the dimmed game.</summary>
    public static void Open(string name, Func<ServiceScreen, Widget> build)
    {
        var screen = new ServiceScreen();
        var canvas = new Canvas(name, CanvasOrder.Service).Having(screen);
        Scenes.Keep(canvas.With(Theme.Modal("Modal", build(screen).PoppingIn())).Node);
        UiSystem.Current.PlaySound(Sfx.PopupOpen);
    }

    /// <summary>A button's handler that closes the screen and then answers; of several, only the first to run does.</summary>
    public Action Closing(Action? answer = null) =>
        () =>
        {
            if (!Node.IsActive)
                return;
            Node.Hide();
            Node.Destroy();
            answer?.Invoke();
        };

    protected override void OnCreate() => (heldBackKey = Scenes.Find<NavigationRig>())?.LockHWKey();

    // At the end of the frame, so that the key that closed the screen does not also leave the lobby's.
    protected override void OnDestroy() => heldBackKey.IfAlive()?.UnlockHWKey();
}
