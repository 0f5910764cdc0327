using Ashfang.Content.Screens.Shell;
using Ashfang.Engine.Rendering;
using Ashfang.Game.App;
using Ashfang.Game.App.Flow;

namespace Ashfang.Content.Scenery;

/// <summary>The scene behind the lobby's screens, and the camera that looks at it.</summary>
public static class LobbyScene
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(GCVs.STR_SCENE_MAIN_REUSE, () => [ShellContent.Maker(SceneLoadMode.eSceneMain), Sets.Lobby()]);
        catalog.Add(GCVs.PATH_CAMERA_MAN, CameraMan);
    }

    private static Node CameraMan()
    {
        var rig = new Node("CameraMan");
        var eye = rig.AddChild("Eye", new(0, 1.7f, 0));
        eye.LocalRotation = Turn.Degrees(-5, 0, 0);
        eye.Add(new Camera { FieldOfView = 52 });
        return rig;
    }
}
