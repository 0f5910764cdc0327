using Ashfang.Engine.Input;

namespace Ashfang.Engine.UI;

/// <summary>An invisible rectangle that reports the pointer, and the keys that stand in for a finger on it.</summary>
public class TouchArea : Widget
{
    private const float PressedZoom = 0.95f;

    private bool heldByPointer;
    private bool heldByKey;

    public TouchArea(string name)
        : base(name) => BlocksPointer = true;

    public event Action? Pressed;
    public event Action? Released;

    /// <summary>A pointer that went down elsewhere has come onto the area.</summary>
    public event Action? DraggedOn;

    /// <summary>A pointer that is down has left the area.</summary>
    public event Action? DraggedOff;

    /// <summary>The pointer that pressed the area has moved, by this many canvas pixels.</summary>
    public event Action<Vector2>? Dragged;

    /// <summary>Keys that press the area, so long as nothing covers it.</summary>
    public Key[] Keys { get; set; } = [];

    /// <summary>Off, the area still stops the pointer but reports nothing.</summary>
    public bool Interactable { get; set; } = true;
    public bool ShrinksWhenPressed { get; set; }

    /// <summary>How far the pointer has moved from where it pressed.</summary>
    public Vector2 TotalDrag { get; private set; }
    public bool IsPressed => heldByPointer || heldByKey;
    public bool IsHovered { get; internal set; }

    internal override float Zoom => ShrinksWhenPressed && IsPressed ? PressedZoom : 1;

    internal void HoldByPointer(bool held)
    {
        if (held)
            TotalDrag = Vector2.Zero;
        Hold(ref heldByPointer, held);
    }

    internal void Drag(Vector2 delta)
    {
        TotalDrag += delta;
        if (Dragged is { } dragged)
            Guarded(() => dragged(delta));
    }

    internal void Cross(bool onto) => Guarded(onto ? DraggedOn : DraggedOff);

    internal void ReadKeys(InputState input, UiSystem ui)
    {
        var (down, fresh) = (false, false);
        foreach (var key in Keys)
        {
            fresh |= input.WentDown(key);
            down |= input.IsHeld(key);
        }

        // A key held since before a control appeared works it at once, but only a fresh press starts a click.
        if (!heldByKey && (this is Button ? fresh : down) && ui.TakesKeys(this))
            Hold(ref heldByKey, true);
        else if (heldByKey && !down)
        {
            Hold(ref heldByKey, false);
            if (Interactable && input.HasFocus && ui.CanReach(this))
                ui.ClickAsPlayer(this);
        }
    }

    protected override void OnEnable()
    {
        if (Keys.Length > 0)
            UiSystem.Current.KeyedAreas.Add(this);
    }

    // Whoever heard the press must hear a release, or a hidden fire button would go on firing.
    protected override void OnDisable()
    {
        UiSystem.Current.KeyedAreas.Remove(this);
        IsHovered = false;
        Hold(ref heldByPointer, false);
        Hold(ref heldByKey, false);
    }

    private void Hold(ref bool holder, bool held)
    {
        var wasPressed = IsPressed;
        holder = held;
        if (IsPressed != wasPressed)
            Guarded(held ? Pressed : Released);
    }
}
