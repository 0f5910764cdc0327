namespace Ashfang.Game.Stage.Cameras;

/// <summary>Eases the camera after its focus, leading in the direction that the focus faces.</summary>
public sealed class CameraRig : Component
{
    /// <summary>Keeps a damping of 0 from dividing by it.</summary>
    private const float dummyDamping = 0.0001f;
    private const float EyeLift = 0.5f;
    private const float LeastFacing = 0.001f;

    private Node? cameraTrans;
    private CameraFocus? cameraFocus;

    public float distance { get; init; } = 7;

    /// <summary>Above the ground, wherever the focus is.</summary>
    public float vertical { get; init; } = 1.2f;

    /// <summary>The lead, as a distance and as a turn in degrees.</summary>
    public float horizontal { get; init; } = 0.5f;
    public float rotationY { get; init; } = 10;

    /// <summary>Degrees downwards.</summary>
    public float rotationX { get; init; }

    /// <summary>Seconds in which the camera makes up about two thirds of its lag.</summary>
    public float damping { get; init; } = 0.4f;

    protected override void OnLateUpdate()
    {
        if (!cameraFocus.IsAlive() || !cameraTrans.IsAlive())
            return;
        var focus = cameraFocus.Node;
        var side = MathF.Abs(focus.Forward.X) < LeastFacing ? 0 : MathF.Sign(focus.Forward.X);
        var share = Math.Min(1, Time.Delta / (dummyDamping + damping));
        var goal = new Vector3(focus.Position.X + horizontal * side, vertical + EyeLift, focus.Position.Z - distance);
        cameraTrans.Position = Vector3.Lerp(cameraTrans.Position, goal, share);
        cameraTrans.Rotation = Quaternion.Slerp(
            cameraTrans.Rotation,
            Turn.Degrees(rotationX, rotationY * side, 0),
            share
        );
    }

    /// <summary>The camera starts at the focus, so a stage opens by pulling back from the hero.</summary>
    public void SetCameraForcusAndTransform(CameraFocus focus, Node camera)
    {
        (cameraFocus, cameraTrans) = (focus, camera);
        camera.Position = focus.Node.Position;
    }
}
