using Ashfang.Engine.Physics;
using Ashfang.Engine.Rendering;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Stage.Props;

namespace Ashfang.Content.Props;

/// <summary>What zombies drop: a body that falls, carrying the trigger that the hero touches.</summary>
public static class PickupTemplates
{
    public static Template Money { get; } = new("Prefabs/Props/PropItemMoney", BuildMoney);

    public static void Register(Catalog catalog) => catalog.Add(Money);

    private static Node BuildMoney()
    {
        var drop = new Node("Drop") { Layer = Layers.Debris };
        drop.Add(new RigidBody { KeepsDepth = true, Bounciness = 0.3f });
        drop.Add(new BoxCollider { Size = new(0.3f) });
        drop.Add(new MeshRenderer { Mesh = PropModels.Money });
        var pickup = drop.AddChild(new Node("Pickup") { Layer = Layers.Sensor });
        pickup.Add(new SphereCollider { IsTrigger = true, Radius = 0.4f });
        pickup.Add<PropItemMoney>();
        return drop;
    }
}
