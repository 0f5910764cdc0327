namespace Ashfang.Game.App.Flow;

/// <summary>What a scene is to build when it has been loaded. The first three after none are states of the lobby.</summary>
public enum SceneLoadMode
{
    eSceneNone = 0,
    eSceneLogo = 1,
    eSceneTitle = 2,
    eSceneMain = 3,
    eScenePlay = 4,
    eSceneExit = 5,
}
