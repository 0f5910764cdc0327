/*
 * Gives physics tests a world with a floor, and a component that records what its collider meets:
 * a test puts nodes in the yard, steps it, then reads the probe's lists.
 */
using Ashfang.Engine.Physics;

namespace Ashfang.Tests.Engine.Physics;

/// <summary>A bare world with a floor at y = 0.</summary>
internal sealed class PhysicsYard : BareWorld
{
    /// <summary>
    /// A box 2 high centred at y = -1 has its top at y = 0; it spans x from -200 to 200.
    /// </summary>
    public PhysicsYard() => Put("Floor", new(0, -1, 0), new BoxCollider { Size = new(400, 2, 40) });

    public Node Put(string name, Vector3 position, params Component[] components)
    {
        var node = new Node(name) { LocalPosition = position };
        foreach (var component in components)
            node.Add(component);
        return Scenes.Add(node);
    }
}

/// <summary>Writes down its contacts, and flies at a steady velocity.</summary>
internal sealed class Probe : Component, ITriggerEnter, ITriggerExit, ICollisionEnter
{
    public Vector3 Velocity { get; set; }
    /// <summary>
    /// Kept in order of arrival: "+" marks a trigger entered, "-" one left and "!" a collision,
    /// followed by the other node's name.
    /// </summary>
    public List<string> Heard { get; } = [];
    public List<float> EnteredAtX { get; } = [];

    protected override void OnPhysicsStep() => Node.LocalPosition += Velocity * Time.Delta;

    public void OnTriggerEnter(Collider other)
    {
        Heard.Add("+" + other.Node.Name);
        EnteredAtX.Add(Node.Position.X);
    }

    public void OnTriggerExit(Collider other) => Heard.Add("-" + other.Node.Name);

    public void OnCollisionEnter(Collider other) => Heard.Add("!" + other.Node.Name);
}
