namespace Ashfang.Content.Props;

/// <summary>Lets its node hop on the spot, to catch the eye.</summary>
internal sealed class Bobbing : Component
{
    private const float HopHeight = 0.16f;
    private const double RadiansPerSecond = 3.6;

    private Vector3 rest;

    protected override void OnCreate() => rest = Node.LocalPosition;

    // The id keeps a heap of them out of step.
    protected override void OnUpdate() =>
        Node.LocalPosition =
            rest + Vector3.UnitY * HopHeight * (float)Math.Abs(Math.Sin(Time.Now * RadiansPerSecond + Node.Id));
}
