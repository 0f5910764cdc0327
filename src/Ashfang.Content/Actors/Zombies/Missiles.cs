/*
 * Builds the node trees of the kickable missiles and of the mark that shows where a lump will
 * land. Ball makes the solid, rolling body that lump and head share, and Hazard adds trigger
 * spheres as children, which travel with it. The behaviour is in the components put on top, which
 * are handed their triggers, effects and sounds here. Breeds passes the lump and the head to the
 * AIs that use them, and Register puts the templates in the catalog.
 */
using Ashfang.Content.Effects;
using Ashfang.Content.Sounds;
using Ashfang.Engine.Physics;
using Ashfang.Engine.Rendering;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Combat.Zombies;

namespace Ashfang.Content.Actors.Zombies;

/// <summary>What zombies leave for the hero to kick: the thrower's lump, with its landing mark, and the boomer's head.</summary>
internal static class Missiles
{
    private const float Radius = 0.24f;
    private const float SplashRadius = 2.2f;

    public static Template Lump { get; } = new("Prefabs/Zombies/ThrowerProjectile", BuildLump);
    public static Template BoomerHead { get; } = new("Prefabs/Zombies/BoomerHead", BuildHead);
    /// <summary>
    /// BuildLump reads this property, which is set after Lump, so a builder must not run until the
    /// class has finished setting its statics.
    /// </summary>
    private static Template LandingMark { get; } = new("Prefabs/Zombies/DangerZone", BuildMark);

    public static void Register(Catalog catalog)
    {
        catalog.Add(Lump);
        catalog.Add(BoomerHead);
        catalog.Add(LandingMark);
    }

    private static Node BuildLump()
    {
        var node = Ball(GCVs.TAG_THROWER_PROJECTILE, MissileModels.Lump, Rgba.Hex(0x9CFF3A, 0.35f));
        node.AddChild(Fx.OozeTrail.Build());
        var lump = node.Add(
            new ThrowerProjectile
            {
                prefabExplosion = Fx.LumpBurst,
                prefabDangerZone = LandingMark,
                audioExplosion = Sfx.LumpBurst,
            }
        );
        // At 0.3 the trigger stands 0.06 proud of the solid ball, so it meets a body before the
        // ball is stopped by it. It needs the projectile component, which is why that is added
        // first.
        Hazard(node, "Attack", Radius + 0.06f).Add(new ThrowerProjectileAttack { tp = lump });
        return node;
    }

    private static Node BuildHead()
    {
        // The head carries two triggers, both handed to its component: a fuse of 0.3, just larger
        // than the ball, and a splash of 2.2.
        var node = Ball(GCVs.TAG_BOOMER_HEAD, MissileModels.Head, Rgba.Hex(0xFFB52E, 0.4f));
        node.Add(
            new BoomerHead
            {
                goColliderFuse = Hazard(node, "Fuse", Radius + 0.06f),
                goColliderSplash = Hazard(node, "Splash", SplashRadius),
                prefabExplosion = Fx.BoomerBlast,
                audioExplosion = Sfx.BoomerBurst,

                // Any less, and the head would not be worth going back for.
                splashDamageRate = 0.9f,
                ragdollForce = 24,
            }
        );
        return node;
    }

    private static Node BuildMark()
    {
        var node = new Node("DangerZone");
        // Lifted 0.03 off the ground so that the two do not flicker, and kept on a child so that
        // the throb leaves the root's scale alone.
        var rings = node.AddChild("Rings", new(0, 0.03f, 0));
        rings.Add(
            new MeshRenderer
            {
                Mesh = MissileModels.LandingMark,
                Material = Material.Unlit with { Blend = Blend.Alpha },
            }
        );

        // The camera sees the street at a flat angle, where rings alone are a thin line.
        rings.Add(new Halo { Color = Rgba.Hex(0xFF3324, 0.55f), Radius = 1 });
        // The scale swings between 0.88 and 1.12, so the outer ring's edge moves between about
        // 0.69 and 0.87.
        rings.Add(new Throb { Depth = 0.12f, PerSecond = 3 });
        return node;
    }

    private static Node Ball(string tag, Mesh mesh, Rgba glow)
    {
        // The tag doubles as the node's name. The solid ball is on the kickable layer, while its
        // triggers are on the hazard layer.
        var node = new Node(tag) { Tag = tag, Layer = Layers.Kickable };
        node.Add(
            new RigidBody
            {
                KeepsDepth = true,
                AngularDrag = 5,
                Friction = 1,
            }
        );
        node.Add(new SphereCollider { Radius = Radius });
        node.Add(new ContactShadow { Radius = Radius * 1.3f });
        // The looks go on a child because Throb rescales its node; on the root it would swell the
        // collider and the triggers too.
        var model = node.AddChild("Model");
        model.Add(new MeshRenderer { Mesh = mesh, Material = Material.Actor });
        model.Add(new Halo { Color = glow, Radius = 0.7f });
        model.Add(new Throb { Depth = 0.07f, PerSecond = 1.6f });
        return node;
    }

    private static Node Hazard(Node parent, string name, float radius)
    {
        var node = parent.AddChild(new Node(name) { Layer = Layers.Hazard });
        node.Add(new SphereCollider { IsTrigger = true, Radius = radius });
        return node;
    }

    /// <summary>Swells and shrinks its node, to catch the eye.</summary>
    private sealed class Throb : Component
    {
        public required float Depth { get; init; }
        public required float PerSecond { get; init; }

        /// <summary>
        /// Sets the whole scale afresh from the clock, so any other scale given to this node is
        /// lost. With a depth of 0.07 and 1.6 beats a second it runs from 0.93 to 1.07 and back
        /// every 0.625 seconds.
        /// </summary>
        protected override void OnUpdate() =>
            Node.LocalScale = new(1 + Depth * (float)Math.Sin(Time.Now * PerSecond * Math.Tau));
    }
}
