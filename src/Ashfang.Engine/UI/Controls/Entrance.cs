namespace Ashfang.Engine.UI;

/// <summary>
/// Marks a screen or a dialog, which takes no press of the pointer or of a key until it has finished opening. A press
/// that comes earlier is dropped, so that one meant for the screen before cannot act on this one. It opens afresh each
/// time it is shown, and each time that whatever covered it goes.
/// </summary>
public sealed class Entrance : Component
{
    /// <summary>About as long as a screen takes to slide in.</summary>
    public const float DefaultSeconds = 0.3f;

    private float shownFor;

    /// <summary>How long it takes to open. Set it while the entrance is shown to hold it for that long from then.</summary>
    public float Seconds
    {
        get;
        set
        {
            field = value;
            shownFor = 0;
        }
    } = DefaultSeconds;

    public bool IsOpening => shownFor < Seconds && !IsCovered(UiSystem.Current);

    protected override void OnEnable()
    {
        shownFor = 0;
        UiSystem.Current.Entrances.Add(this);
    }

    protected override void OnDisable() => UiSystem.Current.Entrances.Remove(this);

    internal void Watch(UiSystem ui) => shownFor = IsCovered(ui) ? 0 : shownFor + Time.FrameSeconds;

    // What the middle of it shows tells whether anything lies over it, such as a dialog or the loading cover.
    private bool IsCovered(UiSystem ui) =>
        Node.Get<Widget>() is { } widget
        && ui.HitTest(widget.CanvasBounds.Center) is { } hit
        && hit.Node != Node
        && !hit.Node.IsBelow(Node);
}
