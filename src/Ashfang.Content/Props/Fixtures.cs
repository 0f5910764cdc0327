/*
 * Assembles the node trees of the things that stand in the lane. Both exits come from Exit, which
 * makes the trigger, gantry, beacon and lamp, and then get the component that sets them apart.
 * Only the spikes are a template in the catalog; the exits, cordon and beacon are built afresh by
 * each call. The spikes turn about their middle while their mesh stands on its base, so
 * SpikeCentreHeight ties their collider, model and placement together.
 */
using Ashfang.Content.Effects;
using Ashfang.Content.Sounds;
using Ashfang.Engine.Physics;
using Ashfang.Engine.Rendering;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Stage.Props;

namespace Ashfang.Content.Props;

/// <summary>What stands in the lane: exits, the cordons at its ends, and spikes.</summary>
public static class Fixtures
{
    /// <summary>The origin of the spikes is their middle, about which they tumble.</summary>
    public const float SpikeCentreHeight = 0.45f;

    private static readonly Vector3 ExitSize = new(1.6f, 4, 4);

    /// <summary>
    /// The template holds the method, not a finished node, so each build gets its own body and
    /// components.
    /// </summary>
    public static Template Spikes { get; } = new("Prefabs/Props/BarrierSpike", BuildSpikes);

    public static void Register(Catalog catalog) => catalog.Add(Spikes);

    /// <summary>
    /// A left exit has its own mesh, in which only the arrows are turned. Turning the whole node by
    /// 180 degrees would swing the gantry, 1.4 behind the lane, to the front of it.
    /// </summary>
    public static Node HeroExit(bool pointsLeft)
    {
        var exit = Exit(pointsLeft ? PropModels.HeroExitLeft : PropModels.HeroExit, Rgba.Hex(0x5CFF8A));
        exit.AddChild(Fx.ExitGlow.Build());
        return exit.Add<PropEscapeArea>().Node;
    }

    public static Node ZombieExit() =>
        Exit(PropModels.ZombieExit, Rgba.Hex(0xFF4A36)).Add<PropEscapeAreaForZombie>().Node;

    /// <summary>Shows where an invisible wall stops the hero.</summary>
    public static Node Cordon() => new Node("Cordon").Add(new MeshRenderer { Mesh = PropModels.Cordon }).Node;

    /// <summary>A column of light that stands on its origin.</summary>
    public static Node Beacon(Rgba color) =>
        new Node("Beacon")
            .Add(
                new MeshRenderer
                {
                    Mesh = PropModels.ExitBeam,
                    Material = Material.Additive,
                    Tint = color,
                }
            )
            .Node;

    private static Node Exit(Mesh gantry, Rgba color)
    {
        var exit = new Node("Exit") { Layer = Layers.Sensor };
        // The exit's origin is on the ground, so the centre is raised by half the height: the box
        // spans y from 0 to 4 instead of from -2 to 2.
        exit.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = ExitSize,
                Center = new(0, ExitSize.Y / 2, 0),
            }
        );
        exit.Add(new MeshRenderer { Mesh = gantry });
        exit.AddChild(Beacon(color));
        exit.AddChild("Lamp", new(0, 2.4f, 0))
            .Add(
                new PointLight
                {
                    Color = color,
                    Range = 6,
                    Intensity = 0.5f,
                }
            );
        return exit;
    }

    /// <summary>
    /// The solid body and the harmful trigger need different layers, so the trigger sits on a child
    /// node, which can be switched off while the barrier stays solid.
    /// </summary>
    private static Node BuildSpikes()
    {
        var spikes = new Node("Spikes") { Tag = GCVs.TAG_BARRIER, Layer = Layers.Kickable };
        // Starts kinematic, so gravity and blows do not move it until that flag is cleared.
        spikes.Add(
            new RigidBody
            {
                Mass = 6,
                IsKinematic = true,
                KeepsDepth = true,
                Bounciness = 0.15f,
            }
        );
        // Reaches 0.45 above and below the origin, so the node must be placed at SpikeCentreHeight
        // to stand on the ground.
        spikes.Add(new BoxCollider { Size = new(0.9f, 2 * SpikeCentreHeight, 2.1f) });
        spikes.Add(new BarrierSpikeBehaviour { audioLanding = Sfx.SpikeClang });
        spikes.Add(new ContactShadow { Radius = 0.9f });
        // The mesh stands on y = 0, so it is lowered by the same height to put its foot at the
        // bottom of the collider.
        spikes
            .AddChild("Model", new(0, -SpikeCentreHeight, 0))
            .Add(new MeshRenderer { Mesh = PropModels.SpikeBarrier });

        // Narrower than the barrier, so that a kick reaches it before it reaches the hero.
        var points = spikes.AddChild(new Node("Points") { Layer = Layers.Hazard });
        // Along x this reaches 0.3 from the middle against the solid box's 0.45, which leaves 0.15
        // on each side.
        points.Add(new BoxCollider { IsTrigger = true, Size = new(0.6f, 1, 2) });
        // The renderer is looked up here and now, so the Model child must already have been added.
        points.Add(new ArmedLook { Model = spikes.GetInChildren<MeshRenderer>()! });
        points.Add(
            new BarrierAttack
            {
                atkForPlayer = 20,
                atkForMonster = 150,
                atkPower = 14,
                knockBack = 1.4f,
            }
        );
        return spikes;
    }
}
