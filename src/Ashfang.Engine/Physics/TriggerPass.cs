/*
 * Turns the movement of triggers over one step into enter and exit calls. NoteStarts has to run
 * before anything moves, and Run after the broad phase is refreshed, since the line between the
 * two positions is what gets searched. Detect compares what lies along it with the sensor's Inside
 * list and queues reports; Deliver then works through the queue, rechecking each report because an
 * earlier listener may have ended either collider's life.
 */
namespace Ashfang.Engine.Physics;

/// <summary>
/// Finds what entered and left each trigger during a step, and only then tells the listeners, since they switch
/// colliders on and off.
/// </summary>
internal sealed class TriggerPass(BroadPhase broadPhase, LayerMatrix layers)
{
    private readonly List<Sensor> sensors = [];
    private readonly List<Collider> nearby = [];
    private readonly List<Report> reports = [];
    private long mark;

    public void Add(Sensor sensor) => sensors.Add(sensor);

    public void Remove(Sensor sensor) => sensors.Remove(sensor);

    public void NoteStarts()
    {
        foreach (var sensor in sensors)
            sensor.Start = sensor.Trigger.Node.ToWorld(sensor.Trigger.Center);
    }

    public void Run()
    {
        foreach (var sensor in sensors)
            Detect(sensor);
        foreach (var report in reports)
            Deliver(report);
        reports.Clear();
    }

    private void Detect(Sensor sensor)
    {
        var trigger = sensor.Trigger;
        var path = trigger.Placed.Center - sensor.Start;
        nearby.Clear();
        broadPhase.Search(trigger.PlacedBounds.Swept(-path), layers.MetBy(trigger.PlacedLayer), nearby);

        // Two fresh numbers per sensor make marks left by other sensors or earlier steps
        // meaningless, so no collider's mark needs resetting.
        long wasInside = ++mark;
        long staysInside = ++mark;
        foreach (var presence in sensor.Inside)
        {
            // A collider switched off and on again stays unmarked, so it yields an exit for its
            // old life and an entry for the new one.
            if (!presence.HasEnded)
                presence.Collider.Mark = wasInside;
        }

        int firstReport = reports.Count;
        foreach (var other in nearby)
        {
            if (other.Node == trigger.Node || other.Node == trigger.Body?.Node)
                continue;
            if (other.Mark != wasInside)
                DetectEntry(sensor, path, other, firstReport);
            else if (trigger.Placed.Overlaps(other.Placed))
                other.Mark = staysInside;
        }

        int entries = reports.Count - firstReport;
        for (int i = sensor.Inside.Count - 1; i >= 0; i--)
        {
            var presence = sensor.Inside[i];
            if (!presence.HasEnded && presence.Collider.Mark == staysInside)
                continue;
            sensor.Inside.RemoveAt(i);
            // Walking backwards and inserting at the front keeps the exits in Inside order and
            // ahead of this sensor's entries.
            reports.Insert(firstReport, new(new(trigger), presence, IsEntry: false));
        }
        // Something merely passed through is added too; no longer overlapping, it gets its exit in
        // the next step.
        for (int i = reports.Count - entries; i < reports.Count; i++)
            sensor.Inside.Add(reports[i].Other);
    }

    private void DetectEntry(Sensor sensor, Vector3 path, Collider other, int firstReport)
    {
        var volume = sensor.Trigger.Placed;
        float? touch = path == Vector3.Zero ? null : (volume with { Center = sensor.Start }).Sweep(path, other.Placed);
        if (touch is null && !volume.Overlaps(other.Placed))
            return;

        // With a path 2 long and a touch at 0.25, the overshoot is 1.5. Overlap without a swept
        // touch counts as share 1, so nothing is stepped back.
        var overshoot = path * (1 - (touch ?? 1));
        var order = (touch ?? 1, Vector3.DistanceSquared(sensor.Start, other.Placed.Center));
        int at = reports.Count;
        while (at > firstReport && reports[at - 1].Order.CompareTo(order) > 0)
            at--;
        reports.Insert(at, new(new(sensor.Trigger), new(other), IsEntry: true, order, overshoot));
    }

    private static void Deliver(in Report report)
    {
        var trigger = report.Trigger.Collider;
        var other = report.Other.Collider;
        // An exit needs only a living collider, so one that was switched off is still reported as
        // leaving.
        if (report.Trigger.HasEnded || (report.IsEntry ? report.Other.HasEnded : !other.IsAlive()))
            return;

        // A volume that moves itself hears of a contact where it happened, not a whole step further on.
        bool stepsBack = report.Overshoot != Vector3.Zero && trigger.Body is not { IsKinematic: false };
        var reached = trigger.Node.Position;
        var touched = reached - report.Overshoot;
        if (stepsBack)
            trigger.Node.Position = touched;
        var lent = trigger.Node.LocalPosition;

        var listeners = trigger.Sensor!.Listeners;
        for (int i = 0; i < listeners.Count && !report.Trigger.HasEnded; i++)
        {
            if (listeners[i].IsRunning)
                Tell(listeners[i], other, report.IsEntry);
        }

        // The node goes on to where it had got only if no listener moved it; otherwise the
        // listener's placement stands.
        if (stepsBack && !report.Trigger.HasEnded && trigger.Node.LocalPosition == lent)
            trigger.Node.Position = reached;
    }

    private static void Tell(Component listener, Collider other, bool isEntry)
    {
        // A throwing listener is logged here, so the others still hear and Run still reaches its
        // Clear.
        try
        {
            if (isEntry)
                (listener as ITriggerEnter)?.OnTriggerEnter(other);
            else
                (listener as ITriggerExit)?.OnTriggerExit(other);
        }
        catch (Exception exception)
        {
            Log.Error(exception, listener.Node);
        }
    }

    private readonly record struct Report(
        Presence Trigger,
        Presence Other,
        bool IsEntry,
        (float Share, float Distance) Order = default,
        Vector3 Overshoot = default
    );
}
