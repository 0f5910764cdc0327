/*
 * Builds a random zombie, puts the camera on its head and sends it wandering without end. OnStart
 * reads the free area's bounds and calls Wander, which plays one leg as a sequence of turn, pause
 * and walk, and is called again when that sequence completes. Killing the sequence in OnDisable
 * therefore ends the loop.
 */
using Ashfang.Engine.Animation;
using Ashfang.Engine.Physics;
using Ashfang.Engine.Tweening;
using Ashfang.Game.App;

namespace Ashfang.Game.Lobby.Scenery;

/// <summary>The zombie through whose eyes the lobby is seen. It creeps from one random point of a free area to the next.</summary>
public sealed class ZombieCamera : ZombieExtra
{
    public const string ZoneName = "CameraZone";

    public static readonly Parameter TriggerIdle = new("TriggerIdle");
    public static readonly Parameter TriggerWalk = new("TriggerWalk");

    private const float Height = 0.3f;
    /// <summary>
    /// About 14.3 seconds for a turn, whatever its angle.
    /// </summary>
    private const float TurnSeconds = 1 / 0.07f;
    private const float PauseSeconds = 1;
    /// <summary>
    /// Sets the length of a walk from its distance: 1.8 units take 20 seconds.
    /// </summary>
    private const float UnitsPerSecond = 0.09f;

    private Animator? anim;
    private Tween? seq;
    private Vector3 min;
    private Vector3 max;

    public required IReadOnlyList<Node> cameraPoints { get; init; }

    protected override void OnStart()
    {
        if ((anim = MakeModel()) is null)
            return;
        // cameraPoints needs at least one entry, as an index into it is drawn.
        MountCamera(anim, cameraPoints[MT19937.Range(0, cameraPoints.Count)]);
        anim.Play(WalkState);
        // Without a free area the model plays its walk on the spot and never wanders.
        if (
            Scenes.FindNode(ZoneName)?.FindChild("Colliders")?.FindChild("FreeArea")?.Get<BoxCollider>() is not { } area
        )
            return;
        (min, max) = (area.Bounds.Min, area.Bounds.Max);
        Node.Position = RandomPoint();
        Wander();
    }

    protected override void OnDisable()
    {
        seq?.Kill();
        seq = null;
    }

    /// <summary>
    /// Only X and Z come from the area; the height is fixed, so each leg is level.
    /// </summary>
    private Vector3 RandomPoint() => new(MT19937.Range(min.X, max.X), Height, MT19937.Range(min.Z, max.Z));

    private void Wander()
    {
        var (from, to) = (Node.Position, RandomPoint());
        // The starting rotation is captured once, so that the turn blends between two fixed ends.
        var (facing, heading) = (Node.Rotation, Turn.Towards(to - from));
        var turnSeconds = heading.IsIdentity ? 0 : TurnSeconds;
        var walkSeconds = Vector3.Distance(from, to) / UnitsPerSecond;
        seq?.Kill();
        seq = new Sequence(Node)
            .AppendCallback(() => anim!.SetTrigger(TriggerIdle))
            .Append(
                Tween
                    .Value(Node, 0, 1, turnSeconds, share => Node.Rotation = Quaternion.Slerp(facing, heading, share))
                    .Eased(Ease.InOutSine)
            )
            .AppendInterval(PauseSeconds)
            .AppendCallback(() => anim!.SetTrigger(TriggerWalk))
            .Append(Tween.Value(Node, from, to, walkSeconds, point => Node.Position = point).Eased(Ease.OutQuad))
            .OnComplete(Wander);
    }
}
