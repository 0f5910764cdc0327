using Ashfang.Engine.Physics;
using Ashfang.Game.App;
using Ashfang.Game.App.Pooling;
using Ashfang.Game.Stage.Props;

namespace Ashfang.Game.Stage.Spawning;

/// <summary>For a component on the root of a prop: a mark has just put it in its place.</summary>
public interface IPlacedProp
{
    void Ready();
}

/// <summary>Places a prop from the pool when the hero comes near.</summary>
public sealed class DummyMark : Component, ITriggerEnter
{
    public required Template prefab { get; init; }
    public required BoxCollider bc { get; init; }

    protected override void OnCreate() => bc.Size = new(2 * GCVs.FLOAT_SPAWN_DIST, 2 * Node.Position.Y, 0);

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsHero())
            return;
        WakeUpPrefab();
        Node.Hide();
    }

    public Node WakeUpPrefab()
    {
        var app = GApp.Instance;
        var prop = app.reuseMgr.Use(prefab, Node.Position, Node.Rotation);
        prop.SetParent(app.parentMgr.etcParent);
        prop.Send<IPlacedProp>(placed => placed.Ready());
        prop.Get<DestroyObjectSelf>()?.StopCoroutineForDestoryWithReuseMgr();
        return prop;
    }
}
