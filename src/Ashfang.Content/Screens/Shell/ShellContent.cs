using Ashfang.Engine.UI;
using Ashfang.Game.App;
using Ashfang.Game.App.Flow;
using Ashfang.Game.App.MoreGames;
using static Ashfang.Engine.UI.Layouts;

namespace Ashfang.Content.Screens.Shell;

/// <summary>The scenes and screens that lie around the lobby and the stages.</summary>
public static class ShellContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(GCVs.STR_SCENE_BOOT, BootScene.Build);
        catalog.AddScene(GCVs.STR_SCENE_LOADING, () => []);
        catalog.AddScene(GCVs.STR_SCENE_COMMON, () => [Maker(SceneLoadMode.eSceneExit), Farewell()]);
        catalog.AddScene(MoreSceneHoist.MoreSceneName, () => [MoreGamesScreen.Build()]);
        catalog.Add(GCVs.PATH_UI_ROOT_LOADING, LoadingScreen.Build);
    }

    /// <summary>The node that makes a scene build itself. The arguments count only when it is opened without a transition.</summary>
    public static Node Maker(SceneLoadMode mode, int stageID = 0) =>
        new Node(nameof(SceneMaker))
            .Add(new SceneMaker { mode = mode, strTestStageID = FormattableString.Invariant($"{stageID}") })
            .Node;

    private static Node Farewell() =>
        new Canvas("Exit")
            .With(
                new Wash("Black", Rgba.Black).Fill(),
                Column(
                        Space.Medium,
                        Theme.Icon("StudioLogo", 120),
                        Theme.Text("Exit_Farewell", Lettering.Heading with { Color = Palette.Ash })
                    )
                    .At(0, 0)
            )
            .Node;
}
