using Ashfang.Engine.Audio;
using Ashfang.Engine.Rendering;
using Ashfang.Game.App;
using Ashfang.Game.Stage.Cameras;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Content.Stages;

/// <summary>The camera of the play scene.</summary>
public static class CameraTemplates
{
    /// <summary>A nudge lasts an even number of frames, so that one of them shows its full swing.</summary>
    private static readonly CameraActionParam[] Nudges =
    [
        new(nameof(eGunPistol), 0.08f, new(0, 0.025f, -0.05f)),
        new(nameof(eGunSMG), 0.04f, new(0, 0.02f, -0.04f)),
        new(nameof(eGunSG), 0.16f, new(0, 0.07f, -0.2f)),
        new(nameof(eGunAR), 0.08f, new(0, 0.03f, -0.07f)),
        new(nameof(eGunSR), 0.16f, new(0, 0.06f, -0.25f)),
        new(nameof(eThrowBaseGrenade), 0.2f, new(0.08f, -0.25f, -0.4f)),
        new(nameof(eActionCameraDamage), 0.12f, new(0.07f, -0.1f, 0.15f)),
        new(nameof(eActionCameraBoomerAttaked), 0.2f, new(-0.08f, -0.2f, -0.3f)),
    ];

    public static void Register(Catalog catalog) => catalog.Add(GCVs.PATH_CAMERA_MGR, BuildManager);

    private static Node BuildManager()
    {
        var manager = new Node("CameraMgr");
        var mount = manager.AddChild("CameraTarget", new(0, 2.2f, -7.5f));
        var eye = mount.AddChild("Camera");
        eye.Add<Camera>();
        eye.Add<AudioListener>();

        var action = manager.Add(new CameraAction { targetTransform = eye, cameraActionParams = Nudges });
        manager.Add(new CameraMgr { cameraAction = action, cameraTarget = mount });
        return manager;
    }
}
