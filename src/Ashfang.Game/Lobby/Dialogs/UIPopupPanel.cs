using Ashfang.Engine.Tweening;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Lobby.Root;

namespace Ashfang.Game.Lobby.Dialogs;

/// <summary>Shows dialogs one at a time, in the order asked, in front of the input wall. It is active while one is open.</summary>
public sealed class UIPopupPanel : LobbyPanel
{
    public const float commonDuraton = 0.037f;

    private const float FoldedWidth = 0.1f;

    private readonly Queue<(PopupArgument Dialog, PopupArgument? Second)> popupArgumentList = new();

    public required UICommonPopupPanel popupNormal { get; init; }
    public required UIQuitPopupPanel popupQuit { get; init; }
    public required UIAgreedPopupPanel popupAgreed { get; init; }
    public required UIPopupNotiCross popupNotiCross { get; init; }

    /// <summary>Shows or queues the dialog of a row of the popup table.</summary>
    public void Ask(string popupID, Action<PopupResult>? onResult = null) =>
        TryShow(PopupArgument.Build(popupID).OnResult(onResult));

    /// <summary>Asks a question to which only a yes matters.</summary>
    public void Confirm(string popupID, Action onYes) => TryShow(PopupArgument.Build(popupID).OnYes(onYes));

    /// <summary>True when shown at once, false when queued. The second dialog is the agreement view's other page.</summary>
    public bool TryShow(PopupArgument dialog, PopupArgument? second = null)
    {
        if (Node.IsActiveSelf)
        {
            popupArgumentList.Enqueue((dialog, second));
            return false;
        }

        root.wallPanel.LockPanel();
        Node.Show();
        Show(dialog, second);
        return true;
    }

    /// <summary>The handler runs while the dialog is still open, so any dialog that it asks for waits its turn.</summary>
    public void OnResult(Node view, PopupArgument dialog, PopupResult answer)
    {
        try
        {
            dialog.onResult?.Invoke(answer);
        }
        finally
        {
            Fold(view, view.LocalScale.X, FoldedWidth);
            After(commonDuraton, () => ShowNext(view)).OnRealTime();
        }
    }

    private static void Fold(Node view, float from, float to)
    {
        Tween.KillOwnedBy(view);
        view.LocalScale = new Vector3(from, 1, 1);
        Tween.Value(view, from, to, commonDuraton, width => view.LocalScale = new Vector3(width, 1, 1));
    }

    private void Show(PopupArgument dialog, PopupArgument? second)
    {
        // Every type names its own view, so that a new one fails the build here instead of showing as the plain dialog.
        PopupView view = dialog.t switch
        {
            PopupTypes.ePopupNormal => popupNormal,
            PopupTypes.ePopupQuit => popupQuit,
            PopupTypes.ePopupAgree => popupAgreed,
            PopupTypes.ePopupNotiCross => popupNotiCross,
        };
        Breadcrumb.Leave(dialog.rowID);
        view.Node.Show();
        view.Show(dialog, second);
        Fold(view.Node, FoldedWidth, 1);
    }

    private void ShowNext(Node closed)
    {
        closed.Hide();
        if (popupArgumentList.TryDequeue(out var next))
        {
            Show(next.Dialog, next.Second);
            return;
        }
        Node.Hide();
        root.wallPanel.UnlockPanel();
    }
}
