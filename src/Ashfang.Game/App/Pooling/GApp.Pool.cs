using Ashfang.Game.App.Pooling;

namespace Ashfang.Game.App;

// The play scene's parents, templates and pool. They end with the scene, so outside a stage each reads as null:
// code that can run there asks IsAlive() first.
public sealed partial class GApp
{
    public ParentMgr parentMgr
    {
        get => field.IfAlive()!;
        private set;
    } = null!;
    public PrefabLoaderInPlay prefabLoader
    {
        get => field.IfAlive()!;
        private set;
    } = null!;
    public ReuseMgr reuseMgr
    {
        get => field.IfAlive()!;
        private set;
    } = null!;

    /// <summary>Returns an object to the pool, or destroys it in a scene that has none.</summary>
    public void GiveBack(Node instance)
    {
        if (reuseMgr.IsAlive())
            reuseMgr.Disuse(instance);
        else
            instance.Destroy();
    }

    /// <summary>Makes whichever of the three is missing, and preloads nothing.</summary>
    public void MakePool()
    {
        if (!parentMgr.IsAlive())
        {
            parentMgr = (
                Scenes.FindNode(GCVs.STR_GO_PARENT_MGRS) ?? Node.Spawn(GCVs.STR_GO_PARENT_MGRS)
            ).Add<ParentMgr>();
            parentMgr.Ready();
        }
        if (!prefabLoader.IsAlive())
            prefabLoader = GTools.MakeSingleComponent<PrefabLoaderInPlay>(parentMgr.Node);
        if (!reuseMgr.IsAlive())
        {
            reuseMgr = GTools.MakeSingleComponent<ReuseMgr>(parentMgr.Node);
            reuseMgr.Clear();
        }
    }
}
