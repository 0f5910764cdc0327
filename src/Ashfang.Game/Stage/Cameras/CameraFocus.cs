namespace Ashfang.Game.Stage.Cameras;

/// <summary>The point that the camera's rig keeps in view.</summary>
public abstract class CameraFocus : Component
{
    /// <summary>Setting it puts the focus on it at once.</summary>
    public Node? followTarget
    {
        get;
        set
        {
            field = value;
            Follow();
        }
    }

    public bool isFollow { get; protected set; } = true;

    protected void Follow()
    {
        if (!followTarget.IsAlive())
            return;
        Node.Position = followTarget.Position;
        Node.Rotation = followTarget.Rotation;
    }
}

/// <summary>A focus that stays on its target wherever that goes.</summary>
public sealed class CameraFocusTarget : CameraFocus
{
    protected override void OnLateUpdate() => Follow();
}
