/*
 * Plays member tweens by start time, each added through Insert, which stretches Seconds to fit.
 * Apply turns the sequence's own progress back into seconds and seeks every member from its start.
 * Each new loop plays the members out, then rewinds them.
 */
namespace Ashfang.Engine.Tweening;

/// <summary>Tweens and calls on one time line. Its members follow its clock, whichever they would run on alone. It loops forwards only.</summary>
public sealed class Sequence(Node owner) : Tween(owner, 0)
{
    private readonly List<(float Start, Tween Tween)> members = [];

    public Sequence Append(Tween tween) => Insert(Seconds, tween);

    public Sequence Insert(float atSeconds, Tween tween)
    {
        tween.IsNested = true;
        // Keeps members sorted by start, equal starts in the order added: with starts 0, 1, 1, 2,
        // a new one at 1 goes to index 3.
        members.Insert(members.FindLastIndex(member => member.Start <= atSeconds) + 1, (atSeconds, tween));
        Seconds = Math.Max(Seconds, atSeconds + tween.TotalSeconds);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        Seconds += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => InsertCallback(Seconds, action);

    public Sequence InsertCallback(float atSeconds, Action action) => Insert(atSeconds, After(Owner, 0, action));

    internal override void Rewind()
    {
        base.Rewind();
        RewindMembers();
    }

    private protected override void Apply(float progress)
    {
        var time = progress * Seconds + FrameClock.Tolerance / 2;
        // A member's callback may kill the sequence, and the members after it are then left alone.
        for (var i = 0; i < members.Count && IsRunning; i++)
            members[i].Tween.Seek(time - members[i].Start);
    }

    private protected override void BeginNextLoop()
    {
        // A long frame can jump past the loop's end, so the members still due finish here first.
        Apply(1);
        RewindMembers();
    }

    private void RewindMembers()
    {
        foreach (var member in members)
            member.Tween.Rewind();
    }
}
