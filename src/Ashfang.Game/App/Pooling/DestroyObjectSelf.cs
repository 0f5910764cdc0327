namespace Ashfang.Game.App.Pooling;

/// <summary>Gives its object back to the pool a fixed time after each use.</summary>
public sealed class DestroyObjectSelf : Component
{
    /// <summary>Seconds of game time.</summary>
    public float destoryTime { get; set; } = 5;

    /// <summary>When set, it runs in place of the give-back.</summary>
    public Action? onDestroyEvent { get; set; }

    // A countdown, not a task: shells and sparks are used many times a second and should allocate nothing.
    private double? dueAt;

    /// <summary>Lets the object stay until it is used anew.</summary>
    public void StopCoroutineForDestoryWithReuseMgr() => dueAt = null;

    protected override void OnEnable() => dueAt = Time.Now + destoryTime;

    protected override void OnUpdate()
    {
        if (!(Time.Now >= dueAt) || GApp.isQuitting)
            return;
        dueAt = null;
        if (onDestroyEvent is not null)
            onDestroyEvent();
        else
            GApp.Instance.GiveBack(Node);
    }
}
