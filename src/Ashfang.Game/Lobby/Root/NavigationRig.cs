using Ashfang.Engine.Input;
using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.App.Flow;
using Ashfang.Game.App.MoreGames;

namespace Ashfang.Game.Lobby.Root;

/// <summary>One entry of the back stack.</summary>
/// <param name="ownerID">The id of the node that pushed it.</param>
/// <param name="prevAction">Run when the entry is popped.</param>
/// <param name="comeAction">Opens the owner again.</param>
public sealed record NaviTrace(int ownerID, Action? prevAction, Action? comeAction);

/// <summary>The lobby's back stack, and the one place where the lobby reads the back key.</summary>
public sealed class NavigationRig : Component
{
    public readonly List<NaviTrace> stackTrace = [];

    // Whatever is modal takes the back key through one of these, and clears it again when it closes.
    public Action? gdprBackCallback;
    public Action? moreGameBackCallback;
    public Action? gameRatingBackCallback;
    public Action? customPopupBackCallback;
    public Action? backCallback;

    public int lockCount { get; private set; }

    /// <summary>The back key went down while the scene was still being uncovered.</summary>
    private bool isBackKept;

    /// <summary>Without a back action, going back opens the entry below again.</summary>
    public void Push(int ownerID, Action? backAction, Action? comeAction)
    {
        var top = stackTrace.LastOrDefault();
        if (top?.ownerID != ownerID)
            stackTrace.Add(new NaviTrace(ownerID, backAction ?? top?.comeAction, comeAction));
    }

    /// <summary>What the back key and every on-screen back button do.</summary>
    public void OnBack() => GApp.Instance.adMgr.AfterInterstitial(GApp.Instance.IsShowInterstitialAd(), GoBack);

    public void GoBack()
    {
        GApp.Instance.isStageStart = false;
        if (stackTrace is not [.., var top] || !Node.IsAlive())
            return;
        stackTrace.RemoveAt(stackTrace.Count - 1);
        top.prevAction?.Invoke();
    }

    public void Reset()
    {
        stackTrace.Clear();
        lockCount = 0;
    }

    public void LockHWKey() => lockCount++;

    public void UnlockHWKey() => lockCount = Math.Max(0, lockCount - 1);

    protected override void OnUpdate()
    {
        // A press while the cover fades away is meant for the screen coming into sight, so it waits for that to open.
        var isPressed = InputState.Current.WentDown(Key.Escape);
        isBackKept |= isPressed && SceneLoader.isUncovering;
        if ((!isPressed && !isBackKept) || SceneLoader.isUncovering)
            return;
        if (lockCount > 0 || GApp.Current is null || SceneLoader.isLoading || MoreSceneHoist.IsMoreSceneUp())
        {
            isBackKept = false;
            return;
        }

        // Like a click, the key waits for a screen or a dialog to open, and a press that comes before is dropped.
        if (UiSystem.Current.IsAnyOpening)
            return;

        isBackKept = false;
        var modal =
            gdprBackCallback
            ?? moreGameBackCallback
            ?? gameRatingBackCallback
            ?? customPopupBackCallback
            ?? backCallback;
        (modal ?? OnBack)();
    }
}
