using Ashfang.Engine.UI;
using Ashfang.Game.App;

namespace Ashfang.Game.Stage.Hud.Markers;

/// <summary>Keeps a marker over something in the world; with a pivot, only while the two are near each other.</summary>
public sealed class UIFollower : Component
{
    /// <summary>A marker hides this much further out than it shows, so that it does not flicker at the limit.</summary>
    private const float Hysteresis = 1;

    private Node? followTargetTr;
    private Node? pivotTr;
    private float viewRange;
    private Action? updateStrategy;

    public event Action onRelease = delegate { };

    /// <summary>The child that is shown and hidden. The marker's own node stays active, to keep following.</summary>
    public Node? goSprite { get; private set; }

    /// <summary>What the marker's owner finds it by.</summary>
    public int searchKey { get; private set; }

    public bool IsShown => goSprite.IsAlive() && goSprite.IsActiveSelf;

    public void Ready(Node target, Node? pivot, float range)
    {
        goSprite = Node.GetInChildren<Sprite>()?.Node ?? goSprite;
        (followTargetTr, pivotTr, viewRange) = (target, pivot, range);
        updateStrategy = pivot is null ? UpdateOnlyFollower : UpdateByPivotTarget;

        // Out of range it starts hidden, so that nothing which asks before the frame's end takes it for shown.
        if (pivot is not null)
            goSprite?.SetActive(Distance <= range);
    }

    public void SetSearchKey(int key) => searchKey = key;

    public void OnReleaseWithDestroy()
    {
        onRelease();
        Node.Destroy();
    }

    protected override void OnLateUpdate()
    {
        if (followTargetTr.IsAlive())
            updateStrategy?.Invoke();
    }

    private void UpdateOnlyFollower()
    {
        if (IsShown)
            Node.Position = GTools.ConvertWorldPointToUIWorldPoint(followTargetTr!.Position);
    }

    private float Distance => Math.Abs(pivotTr!.Position.X - followTargetTr!.Position.X);

    private void UpdateByPivotTarget()
    {
        var distance = Distance;
        goSprite?.SetActive(IsShown ? distance < viewRange + Hysteresis : distance <= viewRange);
        UpdateOnlyFollower();
    }
}
