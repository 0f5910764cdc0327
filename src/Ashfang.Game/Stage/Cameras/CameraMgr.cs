using Ashfang.Game.Data;

namespace Ashfang.Game.Stage.Cameras;

/// <summary>The camera of a play scene.</summary>
public sealed class CameraMgr : Component
{
    public required CameraAction cameraAction { get; init; }

    /// <summary>The node that carries the camera about the stage.</summary>
    public required Node cameraTarget { get; init; }

    public required CustomGrayscale customGrayScale { get; init; }

    /// <summary>Makes the focus of the template and has the camera follow it as it follows the target.</summary>
    public void Focus(Template focusTemplate, Node followTarget)
    {
        var made = focusTemplate.Instantiate(Vector3.Zero, Quaternion.Identity);
        var focus = made.Require<CameraFocus>();
        focus.followTarget = followTarget;
        made.Require<CameraRig>().SetCameraForcusAndTransform(focus, cameraTarget);
    }

    public void DoAction(GameEnums key) => cameraAction.DoAction(key);
}
