using Ashfang.Engine.Input;
using Ashfang.Engine.UI;

namespace Ashfang.Playtest.Harness;

// Keys and the pointer, posted where the window posts them.
public sealed partial class TestGame
{
    /// <summary>Long enough for a screen to slide in or a cover to lift.</summary>
    private const float PatienceSeconds = 4;

    private const float SettledPixelsPerFrame = 1;
    private const int DragFrames = 8;

    private InputState Input => World.State<InputState>();

    private UiSystem Ui
    {
        get
        {
            World.MakeCurrent();
            return UiSystem.Current;
        }
    }

    /// <summary>The texts of all labels that are shown.</summary>
    public IReadOnlyList<string> Texts => [.. Ui.ShownWidgets().OfType<Label>().Select(label => label.Text)];

    /// <summary>Every button and touch area that the pointer could press now.</summary>
    public IReadOnlyList<TouchArea> Reachable => [.. Ui.ShownWidgets().OfType<TouchArea>().Where(Ui.CanPress)];

    /// <summary>Whether a screen or a dialog is still opening, or the pointer rests after a deal, so a press would be dropped.</summary>
    public bool IsSettling => Ui.IsAnyOpening || Ui.IsPointerResting;

    /// <summary>The key goes down in the next frame, and stays down.</summary>
    public void Hold(Key key) => Input.PostKey(key, down: true);

    public void Release(Key key) => Input.PostKey(key, down: false);

    /// <summary>Taps the key once nothing is opening, as a player would who waits to see what he presses.</summary>
    public void PressWhenSettled(Key key)
    {
        RunUntil(() => !IsSettling, PatienceSeconds);
        Press(key);
    }

    /// <summary>Taps the key, which takes two frames.</summary>
    public void Press(Key key)
    {
        Hold(key);
        Release(key);
        Step(2);
    }

    public void SetFocus(bool hasFocus)
    {
        Input.PostFocus(hasFocus);
        Step();
    }

    /// <summary>The first component of the type on an active node.</summary>
    public T Find<T>()
        where T : class
    {
        World.MakeCurrent();
        return Scenes.Find<T>() ?? throw new TestGameException($"No {typeof(T).Name} is active.");
    }

    /// <summary>Whether a widget is shown whose node has this name; a label of the text table is named by its key.</summary>
    public bool Shows(string name) => Ui.ShownWidgets().Any(widget => widget.Node.Name == name);

    /// <summary>Clicks the button with this name, or with this text key as its caption, once nothing covers it.</summary>
    public void Click(string name) =>
        ClickWhenFound(
            name,
            () => Reachable.FirstOrDefault(area => area.Node.Name == name || area.Node.Name == $"Btn:{name}")
        );

    /// <summary>Clicks the widget, once it is shown and nothing covers it.</summary>
    public void Click(Widget widget) => ClickWhenFound(widget.Node.Path, () => Ui.CanPress(widget) ? widget : null);

    /// <summary>Clicks whatever is there. Canvas points have their origin in the middle and y up.</summary>
    public void ClickAt(Vector2 canvasPoint)
    {
        PointAt(canvasPoint);
        Press(Key.Pointer);
    }

    public void PointAt(Vector2 canvasPoint) => Input.PostPointerMove(UiSystem.ToPointer(canvasPoint));

    public void Drag(Widget from, Vector2 offset)
    {
        var start = from.CanvasBounds.Center;
        PointAt(start);
        Hold(Key.Pointer);
        for (var frame = 0; frame <= DragFrames; frame++)
        {
            PointAt(start + offset * frame / DragFrames);
            Step();
        }
        Release(Key.Pointer);
        Step();
    }

    /// <param name="notches">Away from the player is positive.</param>
    public void Scroll(Widget over, float notches)
    {
        PointAt(over.CanvasBounds.Center);
        Input.PostWheel(notches);
        Step();
    }

    private void ClickWhenFound(string name, Func<Widget?> find)
    {
        Vector2? lastSeenAt = null;
        for (var frames = FramesIn(PatienceSeconds); frames > 0; frames--)
        {
            // A button that is still sliding in would move away between the press and the release.
            Step();
            var seenAt = find()?.CanvasBounds.Center;
            if (seenAt - lastSeenAt is { } moved && moved.Length() < SettledPixelsPerFrame)
            {
                ClickAt(seenAt!.Value);
                return;
            }
            lastSeenAt = seenAt;
        }
        throw new TestGameException(
            $"\"{name}\" cannot be clicked. These can: {string.Join(", ", Reachable.Select(area => area.Node.Name))}"
        );
    }
}
