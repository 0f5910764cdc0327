namespace Ashfang.Engine.Physics;

/// <summary>One life of a collider: it has ended once the collider has been switched off, even if it is on again.</summary>
internal readonly record struct Presence(Collider Collider, int Life)
{
    public Presence(Collider collider)
        : this(collider, collider.Life) { }

    public bool HasEnded => Collider.Life != Life;
}

/// <summary>What a trigger keeps between steps: who listens, and what is inside.</summary>
internal sealed class Sensor(Collider trigger)
{
    public Collider Trigger => trigger;
    public List<Component> Listeners { get; } = [];
    public List<Presence> Inside { get; } = [];

    /// <summary>Where the volume stood when the step began. A move between steps is a jump, and is not swept.</summary>
    public Vector3 Start { get; set; }

    /// <summary>Starts a life of the trigger; answers null when nobody would hear of its contacts.</summary>
    public static Sensor? For(Collider trigger)
    {
        var carrier = trigger.Body?.Node == trigger.Node ? null : trigger.Body?.Node;
        trigger.Sensor?.Listeners.Clear();
        Gather(trigger, trigger.Node);
        if (carrier is not null)
            Gather(trigger, carrier);

        if (trigger.Sensor is not { Listeners.Count: > 0 } sensor)
            return null;
        sensor.Inside.Clear();
        sensor.Start = trigger.Placed.Center;
        return sensor;
    }

    private static void Gather(Collider trigger, Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ITriggerEnter or ITriggerExit)
                (trigger.Sensor ??= new(trigger)).Listeners.Add(node.Components[i]);
        }
    }
}
