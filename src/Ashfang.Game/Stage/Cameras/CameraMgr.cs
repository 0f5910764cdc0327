using Ashfang.Game.Data;

namespace Ashfang.Game.Stage.Cameras;

/// <summary>The camera of a play scene.</summary>
public sealed class CameraMgr : Component
{
    public required CameraAction cameraAction { get; init; }

    /// <summary>The node that carries the camera about the stage.</summary>
    public required Node cameraTarget { get; init; }

    public void DoAction(GameEnums key) => cameraAction.DoAction(key);
}
