/*
 * Each call of Ready draws a fresh random force and spin, restarts the rigid body at the node's
 * position and then applies both. The body is looked up in OnCreate, so Ready must not run before
 * that. By default the force turns with the node, while the torque keeps to the world's axes.
 */
using Ashfang.Engine.Physics;
using Ashfang.Game.App;

namespace Ashfang.Game.Combat.Weapons;

/// <summary>Throws a spent shell out with a force and a spin, each part of which varies by its deviation.</summary>
public sealed class ShellForce : Component
{
    public bool relativeForce { get; init; } = true;
    public float x { get; init; }
    public float xDeviation { get; init; }
    public float y { get; init; }
    public float yDeviation { get; init; }
    public float z { get; init; }
    public float zDeviation { get; init; }

    public bool relativeTorque { get; init; }
    public float torqueScale { get; init; } = 100;
    public float xRot { get; init; }
    public float xRotDeviation { get; init; }
    public float yRot { get; init; }
    public float yRotDeviation { get; init; }
    public float zRot { get; init; }
    public float zRotDeviation { get; init; }

    private RigidBody body = null!;

    protected override void OnCreate() => body = Node.Require<RigidBody>();

    public void Ready()
    {
        var force = new Vector3(Vary(x, xDeviation), Vary(y, yDeviation), Vary(z, zDeviation));
        // The scale is applied after the variation, so it widens the deviation too: 1 give or take
        // 0.2, times 100, gives 80 to 120.
        var torque = new Vector3(Vary(xRot, xRotDeviation), Vary(yRot, yRotDeviation), Vary(zRot, zRotDeviation));

        body.Restart(Node.Position);
        body.AddForce(InWorld(force, relativeForce));
        body.AddTorque(InWorld(torque * torqueScale, relativeTorque));
    }

    /// <summary>
    /// The deviation is half the width of the range: 2 with a deviation of 0.5 draws between 1.5
    /// and 2.5.
    /// </summary>
    private static float Vary(float middle, float deviation) => MT19937.Range(middle - deviation, middle + deviation);

    private Vector3 InWorld(Vector3 vector, bool isRelative) =>
        isRelative ? Vector3.Transform(vector, Node.Rotation) : vector;
}
