namespace Ashfang.Game.Stage.Props;

/// <summary>Turns its node about its own up axis.</summary>
public sealed class PropRotator : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotationVelocity { get; init; } = 60;

    protected override void OnUpdate() =>
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Turn.AboutY(rotationVelocity * Time.Delta));
}
