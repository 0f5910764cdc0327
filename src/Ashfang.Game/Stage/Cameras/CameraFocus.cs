using Ashfang.Game.App;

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

/// <summary>
/// A focus that holds the post it follows, as a defence wants, yet leans after the hero by a share of how far he has
/// strayed from it: so he never walks out of the picture, nor stands at its edge with what comes at him unseen.
/// </summary>
public sealed class CameraFocusPost : CameraFocus
{
    /// <summary>0 stands still at the post, 1 follows the hero.</summary>
    public float lean { get; init; }

    protected override void OnLateUpdate()
    {
        Follow();
        if (followTarget.IsAlive() && GApp.Current?.heroPropertyCache is { } hero)
            Node.Position += Vector3.UnitX * (lean * (hero.Node.Position.X - Node.Position.X));
    }
}
