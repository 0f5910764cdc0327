namespace Ashfang.Game.Stage.Cameras;

/// <summary>Keeps its node at the offset from the target that it had at its start.</summary>
public sealed class CameraFollow2 : Component
{
    public required Node target { get; init; }

    private Vector3 offset;

    protected override void OnStart() => offset = Node.Position - target.Position;

    protected override void OnLateUpdate() => Node.Position = target.Position + offset;
}
