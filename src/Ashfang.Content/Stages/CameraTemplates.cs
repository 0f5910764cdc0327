using Ashfang.Engine.Audio;
using Ashfang.Engine.Physics;
using Ashfang.Engine.Rendering;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Stage.Cameras;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Content.Stages;

/// <summary>The camera of the play scene, and its focus for each kind of stage.</summary>
public static class CameraTemplates
{
    /// <summary>No camera shows the lane farther than this from the hero, so what appears beyond it appears unseen.</summary>
    public const float SightRange = 13;

    /// <summary>
    /// How far the camera of a defence goes after a hero who leaves his post. Walls 7.5 from the post keep him well
    /// inside the picture; its waves start beyond what it then shows.
    /// </summary>
    public const float DefenceLean = 0.25f;

    /// <summary>How far from the middle of the picture a wall is when the camera has stopped at it.</summary>
    private const float WallStandOff = 4;
    private const float DegreesPerLead = 1;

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

    public static void Register(Catalog catalog)
    {
        catalog.Add(GCVs.PATH_CAMERA_MGR, BuildManager);
        // Where the danger lies ahead the camera leads far; where it comes from both sides it stands back, and
        // is slow to swing when the hero turns.
        catalog.Add(GCVs.PATH_CAMERA_FOCUS_BREAK, () => Following(Rig(distance: 9, lead: 1.9f, damping: 0.4f)));
        catalog.Add(GCVs.PATH_CAMERA_FOCUS_CHASE, () => Following(Rig(distance: 9.5f, lead: 3, damping: 0.4f)));
        catalog.Add(GCVs.PATH_CAMERA_FOCUS_HUNT, () => Following(Rig(distance: 9.5f, lead: 1, damping: 0.5f)));
        catalog.Add(GCVs.PATH_CAMERA_FOCUS_SURVIVE, () => Following(Rig(distance: 10, lead: 1, damping: 0.5f)));
        catalog.Add(GCVs.PATH_CAMERA_FOCUS_DEFENCE, () => Posted(Rig(distance: 11, lead: 0, damping: 0.4f)));
    }

    private static CameraRig Rig(float distance, float lead, float damping) =>
        new()
        {
            distance = distance,
            horizontal = lead,
            rotationY = lead * DegreesPerLead,
            damping = damping,
            vertical = 1.9f,
            rotationX = 4,
        };

    private static Node Following(CameraRig rig)
    {
        var focus = new Node("Focus") { Layer = Layers.Sensor };
        focus.Add(new SphereCollider { IsTrigger = true, Radius = WallStandOff + rig.horizontal });
        focus.Add<CameraFocusPlayer>();
        return focus.Add(rig).Node;
    }

    private static Node Posted(CameraRig rig) =>
        new Node("Focus").Add(new CameraFocusPost { lean = DefenceLean }).Node.Add(rig).Node;

    private static Node BuildManager()
    {
        var manager = new Node("CameraMgr");
        var mount = manager.AddChild("CameraTarget", new(0, 2.2f, -7.5f));
        var eye = mount.AddChild("Camera");
        eye.Add<Camera>();
        eye.Add<AudioListener>();

        var action = manager.Add(new CameraAction { targetTransform = eye, cameraActionParams = Nudges });
        manager.Add(
            new CameraMgr
            {
                cameraAction = action,
                cameraTarget = mount,
                customGrayScale = eye.Add<CustomGrayscale>(),
            }
        );
        return manager;
    }
}
