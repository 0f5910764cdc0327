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
        catalog.AddScene(GCVs.STR_SCENE_MAIN_REUSE, () => [ShellContent.Maker(SceneLoadMode.eSceneMain)]);
        catalog.Add(GCVs.PATH_CAMERA_MAN, () => new Node("CameraMan").Add<Camera>().Node);
    }
}
