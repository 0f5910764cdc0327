using Ashfang.Game.App;

namespace Ashfang.Content.Screens.Shell;

/// <summary>The scenes and screens that lie around the lobby and the stages.</summary>
public static class ShellContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(GCVs.STR_SCENE_LOADING, () => []);
        catalog.Add(GCVs.PATH_UI_ROOT_LOADING, LoadingScreen.Build);
    }
}
