using Ashfang.Engine.Rendering;

namespace Ashfang.Game.Stage.Cameras;

/// <summary>A general camera script for any scene: follows with margins, looks at something, shakes, and fits a shape.</summary>
public sealed class UCS : Component
{
    /// <summary>Values of <see cref="setAspectMode"/>; any other leaves the field of view alone.</summary>
    public const int WidenWhenNarrower = 1;
    public const int AlwaysFit = 3;

    /// <summary>A shake dies away over this last share of its time.</summary>
    private const float ShakeFade = 0.25f;

    // Shakes draw from their own stream, so that they cannot change a fight.
    private readonly Random shakes = new(0);

    // Where the camera began, where it would be without a shake, and how far from it the target belongs.
    private Vector3 anfangsPositionDerKamera;
    private Vector3 jetzigeKameraPosition;
    private float xAbstandCameraTarget;
    private float yAbstandCameraTarget;
    private float zAbstandCameraTarget;
    private Vector3 jolt;

    public Node? targetToFollow { get; init; }
    public Node? targetToLookAt { get; init; }

    /// <summary>How far the target may stray before the camera moves.</summary>
    public float xMargin { get; init; } = 1;
    public float yMargin { get; init; } = 1;
    public float zMargin { get; init; } = 1;

    /// <summary>The share of its lag that the camera makes up in a second.</summary>
    public float xSmooth { get; init; } = 8;
    public float ySmooth { get; init; } = 8;
    public float zSmooth { get; init; } = 8;

    /// <summary>The camera's bounds, around its start.</summary>
    public Vector3 minXAndYAndZ { get; init; } = new(-99);
    public Vector3 maxXAndYAndZ { get; init; } = new(99);

    public int setAspectMode { get; init; }
    public float setWidth { get; init; } = 16;
    public float setHeight { get; init; } = 9;

    /// <summary>Shakes still to come, beginning at the start.</summary>
    public int repeatShaking { get; set; }
    public float duration { get; init; } = 1;
    public float magnitude { get; init; } = 1;
    public float timeBetweenRepeats { get; init; } = 0.1f;

    protected override void OnStart()
    {
        anfangsPositionDerKamera = jetzigeKameraPosition = Node.Position;
        var offset = targetToFollow?.Position - Node.Position ?? Vector3.Zero;
        (xAbstandCameraTarget, yAbstandCameraTarget, zAbstandCameraTarget) = (offset.X, offset.Y, offset.Z);
        CorrectAspect();
        StartTask(Shake());
    }

    protected override void OnLateUpdate()
    {
        if (targetToFollow.IsAlive())
        {
            var (at, goal) = (jetzigeKameraPosition, targetToFollow.Position);
            var eased = new Vector3(
                Ease(at.X, goal.X - xAbstandCameraTarget, xMargin, xSmooth),
                Ease(at.Y, goal.Y - yAbstandCameraTarget, yMargin, ySmooth),
                Ease(at.Z, goal.Z - zAbstandCameraTarget, zMargin, zSmooth)
            );
            jetzigeKameraPosition = Vector3.Clamp(
                eased,
                anfangsPositionDerKamera + minXAndYAndZ,
                anfangsPositionDerKamera + maxXAndYAndZ
            );
            Node.Position = jetzigeKameraPosition + jolt;
        }
        if (targetToLookAt.IsAlive())
            Node.LookAt(targetToLookAt.Position);
    }

    /// <summary>Shakes by the script's own settings.</summary>
    public IEnumerator<Wait> Shake()
    {
        for (; repeatShaking > 0; repeatShaking--)
            yield return StartTask(letsShake(1, duration, magnitude, timeBetweenRepeats));
    }

    public IEnumerator<Wait> letsShake(int repeats, float seconds, float strength, float pause)
    {
        for (; repeats > 0; repeats--)
        {
            for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
            {
                var amplitude = strength * Math.Min(1, (1 - elapsed / seconds) / ShakeFade);
                jolt = amplitude * new Vector3(Wobble(), Wobble(), 0);
                Node.Position = jetzigeKameraPosition + jolt;
                yield return Wait.NextFrame;
            }
            (Node.Position, jolt) = (jetzigeKameraPosition, Vector3.Zero);
            yield return Wait.Seconds(pause);
        }
    }

    private void CorrectAspect()
    {
        var aktuellesVerhältnis = Camera.CanvasSize.X / Camera.CanvasSize.Y;
        var ursprünglichesVerhätlnis = setWidth / setHeight;
        var isNarrower = aktuellesVerhältnis < ursprünglichesVerhätlnis;
        if (setAspectMode != AlwaysFit && (setAspectMode != WidenWhenNarrower || !isNarrower))
            return;

        var dieseKamera = Node.Require<Camera>();
        var istWert = dieseKamera.FieldOfView;
        var sollWert = istWert * ursprünglichesVerhätlnis / aktuellesVerhältnis;
        dieseKamera.FieldOfView = sollWert;
    }

    private static float Ease(float at, float goal, float margin, float smooth) =>
        MathF.Abs(goal - at) > margin ? float.Lerp(at, goal, Math.Clamp(smooth * Time.Delta, 0, 1)) : at;

    private float Wobble() => 2 * shakes.NextSingle() - 1;
}
