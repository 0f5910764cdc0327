/*
 * Registers the lobby's scene and the prefab of the figure that carries its camera, and builds the
 * nodes for both. Zone lays invisible walls that turn the crossing into a pen: a square ring
 * around the middle with four short arms. Loiterers then sets twelve zombies inside that pen, so
 * its start positions and the walls share the constants at the top and have to be changed
 * together. Model and the two state machines supply each zombie's body and its animation; the
 * walls hold the loiterers, while the camera's carrier has a kinematic body.
 */
using Ashfang.Content.Actors.Bodies;
using Ashfang.Content.Actors.Poses;
using Ashfang.Content.Screens.Shell;
using Ashfang.Engine.Animation;
using Ashfang.Engine.Audio;
using Ashfang.Engine.Physics;
using Ashfang.Engine.Rendering;
using Ashfang.Game.App;
using Ashfang.Game.App.Flow;
using Ashfang.Game.Lobby.Scenery;

namespace Ashfang.Content.Scenery;

/// <summary>The crossroads behind the lobby's screens, the zombies that loiter there, and the one that carries the camera.</summary>
public static class LobbyScene
{
    /// <summary>Half the width of the square in the middle that the camera has to itself.</summary>
    private const float Clearing = 4.3f;

    /// <summary>Half the width of a street between its kerbs, and how far along it the loiterers may go.</summary>
    private const float Street = 5.6f;
    /// <summary>
    /// Beyond the 4.3 of the clearing this leaves a strip 6.2 long in each street, closed by the
    /// StreetEnd boxes.
    /// </summary>
    private const float Reach = 10.5f;

    /// <summary>
    /// Dealt out in turn and begun again after the seventh. Streets take three at a time, which
    /// does not divide seven, so the four streets get different trios. Walker is listed twice and
    /// so turns up more often.
    /// </summary>
    private static readonly ZombieKind[] Kinds =
    [
        ZombieKind.Walker,
        ZombieKind.Officer,
        ZombieKind.Doctor,
        ZombieKind.Dancer,
        ZombieKind.Biter,
        ZombieKind.Walker,
        ZombieKind.Boomer,
    ];

    /// <summary>Where the loiterers of one street begin: across it and along it.</summary>
    private static readonly Vector3[] Haunts = [new(-1.9f, 0, 5.8f), new(2.6f, 0, 6.4f), new(0.6f, 0, 8.5f)];

    /// <summary>
    /// Hands over functions rather than finished nodes, so each call of them builds a fresh set
    /// with no state left from an earlier one.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(
            GCVs.STR_SCENE_MAIN_REUSE,
            () => [ShellContent.Maker(SceneLoadMode.eSceneMain), Sets.Lobby(), Zone(), Loiterers()]
        );
        catalog.Add(GCVs.PATH_CAMERA_MAN, CameraMan);
    }

    private static Node Zone()
    {
        var zone = new Node(ZombieCamera.ZoneName);
        var colliders = zone.AddChild("Colliders");
        colliders.AddChild("FreeArea").Add(new BoxCollider { Size = new(2, 1, 2), IsTrigger = true });
        // The box is 2 high about y = -1, so its top lies at 0, the height at which the loiterers'
        // spheres rest.
        Block("Ground", new(0, -1, 0), new(4 * Reach, 2, 4 * Reach));
        Block("Clearing", Vector3.UnitY, new(2 * Clearing, 4, 2 * Clearing));
        // Only the centres are turned, not the boxes. That works because each footprint is square
        // and each turn is a multiple of 90 degrees; an oblong box would need its size swapped on
        // two of the four sides.
        for (var quarter = 0; quarter < 360; quarter += 90)
        {
            // An 8 wide box centred at 5.6 + 4 spans 5.6 to 13.6 on both axes, so its inner faces
            // follow the street's sides and it overlaps the StreetEnd box that starts at 10.5. The
            // 1.3 between it and the clearing lets a loiterer, 1 wide, slip round into the next
            // street.
            Block(
                "Corner",
                Vector3.Transform(new Vector3(Street + 4, 1, Street + 4), Turn.AboutY(quarter)),
                new(8, 4, 8)
            );
            // Centred at 10.5 + 5.6 = 16.1 and 11.2 deep, so its near face lies exactly at Reach.
            Block(
                "StreetEnd",
                Vector3.Transform(new Vector3(0, 1, Reach + Street), Turn.AboutY(quarter)),
                new(2 * Street, 4, 2 * Street)
            );
        }
        return zone;

        void Block(string name, Vector3 center, Vector3 size) =>
            colliders.AddChild(name, center).Add(new BoxCollider { Size = size });
    }

    private static Node Loiterers()
    {
        var crowd = new Node("Loiterers");
        for (var quarter = 0; quarter < 360; quarter += 90)
        {
            // The haunts lie between z = 5.8 and 8.5, clear of the walls at 4.3 and 10.5 by more
            // than the sphere's radius of 0.5. A new haunt has to keep that margin, or the zombie
            // starts inside a wall.
            foreach (var haunt in Haunts)
            {
                // The count is read before the child is added, so it is the index of the zombie
                // about to be made: the eighth has index 7 and is a Walker again.
                var kind = Kinds[crowd.Children.Count % Kinds.Length];
                var rig = crowd.AddChild("Loiterer", Vector3.Transform(haunt, Turn.AboutY(quarter)));
                // A free sphere would roll and take the body with it, hence the fixed rotation.
                // Its centre is as high as its radius, which puts the node's origin at the feet.
                rig.Add(new RigidBody { KeepsRotation = true, Friction = 0 });
                rig.Add(new SphereCollider { Radius = 0.5f, Center = new(0, 0.5f, 0) });
                rig.Add(new ZombieMockUp { prefabZombieModel = [Model(kind)], animCntl = Moods(ZombieClips.Of(kind)) });
            }
        }
        return crowd;
    }

    private static Node CameraMan()
    {
        var rig = new Node("CameraMan");
        var eye = rig.AddChild("Eye", new(0, 1.7f, 0));
        eye.Add<AudioListener>();
        // Ahead of the walker's own head and hands.
        eye.Add(new SteadyEye { body = rig, restPoint = new(0, 1.3f, 1.1f) });
        // Kinematic, so it is moved by code and not by contacts or gravity.
        rig.Add(new RigidBody { IsKinematic = true });
        rig.Add(
            new ZombieCamera
            {
                prefabZombieModel = [Model(ZombieKind.Walker), Model(ZombieKind.Doctor)],
                animCntl = Creep(ZombieClips.Of(ZombieKind.Walker)),
                cameraPoints = [rig.AddChild("CameraPoint", new(0, 0.2f, 0.4f))],
                myCamera = eye.Add(new Camera { FieldOfView = 52 }),
            }
        );
        return rig;
    }

    /// <summary>
    /// Wraps the making of the body in a function, so that the template can produce it when it is
    /// wanted.
    /// </summary>
    private static Template Model(ZombieKind kind) => new(kind.ToString(), () => ActorBodies.Zombie(kind).Node);

    /// <summary>
    /// Slowed playback and long fades of 1 keep the carried camera calm. The caller passes the
    /// walker's clips for both of its models, so the two must be able to play the same ones.
    /// </summary>
    private static StateMachine Creep(ZombieClips clips)
    {
        var machine = new StateMachine();
        var idle = machine.State("Idle", clips.Idle).AtSpeed(0.5f);
        var walk = machine.State("Walk", clips.Walk).AtSpeed(0.3f);
        machine.From(walk).To(idle).On(ZombieCamera.TriggerIdle).Fade(1);
        machine.From(idle).To(walk).On(ZombieCamera.TriggerWalk).Fade(1);
        return machine;
    }

    private static StateMachine Moods(ZombieClips clips)
    {
        var machine = new StateMachine();
        var idle = machine.State("Idle", clips.Idle);
        var turn = machine.State("Turn", clips.Turn);
        // Scales the stride to a ground speed of 1: a clip that covers 0.5 is played at double
        // speed. The clip's GroundSpeed must not be zero.
        var walk = machine.State("Walk", clips.Walk).AtSpeed(1 / clips.Walk.GroundSpeed);
        var attack = machine.State("Attack", clips.Attack);
        // Walking is reached only through Turn, which lasts 2, and attacking only from Idle. Both
        // paths lead back to Idle, so a level that rises during a walk or an attack has no effect
        // on the state until then.
        machine.From(idle).To(turn).When(ZombieMockUp.WalkLevel.Above(60)).Fade(0.3f);
        machine.From(idle).To(attack).When(ZombieMockUp.AngryLevel.Above(30)).Fade(0.3f);
        machine.From(attack).To(idle).AtEnd().Fade(0.3f);
        machine.From(turn).To(walk).After(2).Fade(0.3f);
        machine.From(walk).To(idle).When(ZombieMockUp.PeaceLevel.Above(6)).Fade(0.4f);
        return machine;
    }
}
