/*
 * Builds the node trees of projectiles in code and registers them in a catalog under prefab paths.
 * Register pairs the bullet and grenade paths with their builder methods and adds two ready
 * templates, which share one Shell builder and differ in mesh. Attack volumes, meaning the bullet
 * and the grenade's blast, sit on the HeroAttack layer, while shells and the grenade's root sit on
 * Debris. The builders only assemble nodes and set values; behaviour is left to the attached
 * components.
 */
using Ashfang.Content.Effects;
using Ashfang.Content.Props;
using Ashfang.Content.Sounds;
using Ashfang.Engine.Physics;
using Ashfang.Engine.Rendering;
using Ashfang.Game.App.Pooling;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Combat.Weapons;

namespace Ashfang.Content.Weapons;

/// <summary>What the hero's weapons send flying: bullets, spent shells and the grenade.</summary>
public static class Projectiles
{
    /// <summary>
    /// How far a bullet's volume reaches back. A long barrel pokes through a zombie that stands close, and a shot
    /// must hit it all the same.
    /// </summary>
    private const float BarrelReach = 0.85f;

    private const float BlastRadius = 2.8f;
    private const float ShellSeconds = 1.8f;

    /// <summary>
    /// Created once with the class, so code that reads this property holds the same Template object
    /// that Register adds to the catalog.
    /// </summary>
    public static Template Casing { get; } = new("Prefabs/Weapons/Casing", () => Shell(PropModels.Casing));
    public static Template ShotgunShell { get; } =
        new("Prefabs/Weapons/ShotgunShell", () => Shell(PropModels.ShotgunShell));

    public static void Register(Catalog catalog)
    {
        catalog.Add("Prefabs/Weapons/Bullet", Bullet);
        catalog.Add("Prefabs/Weapons/Grenade", Grenade);
        catalog.Add(Casing);
        catalog.Add(ShotgunShell);
    }

    /// <summary>
    /// The box is 0.85 deep and centred at z = -0.425, so it spans z from -0.85 to 0: the front
    /// face stays at the node's origin and the depth lies behind it.
    /// </summary>
    private static Node Bullet()
    {
        var node = new Node("Bullet") { Layer = Layers.HeroAttack };
        var bullet = node.Add<Bullet>();

        // Wide in depth, because the gun is held to one side of the line that the zombies walk on.
        node.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new(0.8f, 0.06f, BarrelReach),
                Center = new(0, 0, -BarrelReach / 2),
            }
        );
        // The tracer keeps a reference to the bullet component, so that component has to exist
        // before this line.
        node.AddChild(Tracers.Create()).Add(new Tracer { Bullet = bullet, Looks = Tracers.Looks });
        return node;
    }

    private static Node Shell(Mesh mesh)
    {
        var node = new Node("Shell") { Layer = Layers.Debris };
        node.Add(new MeshRenderer { Mesh = mesh });
        node.Add(new RigidBody { Bounciness = 0.35f, AngularDrag = 1.5f });
        node.Add(new BoxCollider { Size = new(0.05f, 0.05f, 0.09f) });
        node.Add(
            new ShellForce
            {
                x = 45,
                xDeviation = 25,
                y = 130,
                yDeviation = 35,
                z = -70,
                zDeviation = 35,
                xRotDeviation = 1,
                yRotDeviation = 1,
                zRotDeviation = 1,
            }
        );
        node.Add(new ShellSound { audioShell = Sfx.ShellDrop });
        node.Add(new DestroyObjectSelf { destoryTime = ShellSeconds });
        return node;
    }

    private static Node Grenade()
    {
        var node = new Node("Grenade") { Layer = Layers.Debris };
        var body = node.AddChild("Body");
        body.Add(new MeshRenderer { Mesh = PropModels.Grenade, Material = Material.Actor });
        body.Add(new ContactShadow { Radius = 0.18f });
        body.AddChild(Fx.FuseTrail.Build());

        // A child of its own, because its layer differs from the root's and it has to be hidden
        // while the body shows. The Grenade component receives both nodes, so it can handle them
        // separately.
        var blast = node.AddChild(new Node("Blast") { Layer = Layers.HeroAttack });
        blast.Add(new SphereCollider { IsTrigger = true, Radius = BlastRadius });
        blast.Hide();

        node.Add(
            new RigidBody
            {
                KeepsDepth = true,
                Bounciness = 0.25f,
                Friction = 1,
            }
        );
        // The solid collider, not a trigger: 0.12 in radius against 2.8 for the blast.
        node.Add(new SphereCollider { Radius = 0.12f });
        node.Add(
            new Grenade
            {
                goVisiable = body,
                goExplosionCollider = blast,
                prefabExplosionEFX = Fx.GrenadeBlast,
                explosion = Sfx.Explosion,
            }
        );
        return node;
    }
}
