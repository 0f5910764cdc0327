using Ashfang.Game.App.Sound;

namespace Ashfang.Game.App;

// Loading templates. A missing one fails its task, which logs the path; wait with Wait.Success to fail along with it.
public sealed partial class GApp
{
    public static IEnumerator<Wait> LoadResourceAync(string prefabPath, Action<Template>? callback) =>
        Resources.LoadOverFrames(
            prefabPath,
            template =>
            {
                if (template is null)
                    throw new MissingContentException($"template \"{prefabPath}\"");
                callback?.Invoke(template);
            }
        );

    /// <summary>Hands over the screen root of that path: the one in the scene, or else a new one.</summary>
    public IEnumerator<Wait> MakeUI(string prefabName, Action<Node> call)
    {
        if (Scenes.FindNode(GTools.GetPrefabNameByPath(prefabName)) is { } existing)
            call(existing);
        else
            yield return Wait.Success(
                StartTask(LoadResourceAync(prefabName, template => call(template.Instantiate())))
            );
    }

    public IEnumerator<Wait> MakeSoundMgr(Node parent, Action<SoundMgr> call)
    {
        var node = Scenes.FindNode(GCVs.STR_GO_SOUND_MGR);
        if (node is null)
        {
            yield return Wait.NextFrame;
            yield return Wait.Success(
                StartTask(LoadResourceAync(GCVs.PATH_SOUND_MGR, template => node = template.Instantiate(parent)))
            );
            node!.Name = GCVs.STR_GO_SOUND_MGR;
        }
        call(node.GetInChildren<SoundMgr>() ?? throw new MissingContentException($"SoundMgr on \"{node.Path}\""));
    }
}
