using Ashfang.Engine.Input;

namespace Ashfang.Engine.UI;

/// <summary>Turns the pointer's movements and its button into hovers, presses, drags, scrolls and clicks.</summary>
internal sealed class PointerRouter(UiSystem ui)
{
    /// <summary>A press that moves further than this, in canvas pixels, scrolls its list instead of clicking.</summary>
    private const float DragThreshold = 10;

    /// <summary>Long enough for a change to be seen, and for the second click of a double-click to pass.</summary>
    public const float RestSeconds = 0.25f;

    private TouchArea? hovered;
    private TouchArea? pressed;
    private ScrollView? list;
    private Vector2 pressedAt;
    private Vector2 lastPoint;
    private bool isDown;
    private bool isScrolling;
    private float restingFor;

    public bool IsResting => restingFor > 0;

    public void Rest(float seconds) => restingFor = Math.Max(restingFor, seconds);

    public void Read(InputState input)
    {
        restingFor = Math.Max(0, restingFor - Time.FrameSeconds);
        var point = UiSystem.FromPointer(input.PointerPosition);
        var under = ui.HitTest(point);
        var area = under is TouchArea { Interactable: true } live ? live : null;
        Hover(isScrolling ? null : area);

        if (input.Wheel != 0)
            under?.Node.GetInParents<ScrollView>()?.Wheel(input.Wheel);
        if (isDown)
            Drag(point);
        else if (input.WentDown(Key.Pointer))
            Press(under, area, point);
        if (isDown && !input.IsHeld(Key.Pointer))
            Release(input.HasFocus ? area : null);
        lastPoint = point;
    }

    private void Hover(TouchArea? area)
    {
        var left = hovered;
        hovered = area;
        if (left != null)
            left.IsHovered = false;
        if (area != null)
            area.IsHovered = true;
        if (!isDown || left == area)
            return;
        if (left.IsAlive())
            left.Cross(onto: false);
        area?.Cross(onto: true);
    }

    private void Press(Widget? under, TouchArea? area, Vector2 point)
    {
        // Dropped, not kept: the press was not made at what it would land on.
        if (IsResting || under != null && ui.IsOpening(under))
            (under, area) = (null, null);
        (isDown, pressedAt, pressed) = (true, point, area);
        list = under?.Node.GetInParents<ScrollView>();
        area?.HoldByPointer(true);
    }

    private void Drag(Vector2 point)
    {
        if (!isScrolling && list is { MaxOffset: > 0 } && Vector2.Distance(point, pressedAt) > DragThreshold)
        {
            isScrolling = true;
            pressed?.HoldByPointer(false);
            pressed = null;
        }

        if (isScrolling)
            list!.Drag(point - lastPoint);
        else if (point != lastPoint && pressed is { IsPressed: true })
            pressed.Drag(point - lastPoint);
    }

    private void Release(TouchArea? over)
    {
        var (area, wasScrolling) = (pressed, isScrolling);
        (isDown, isScrolling, pressed) = (false, false, null);
        if (wasScrolling)
            list!.EndDrag();

        // An area that the pointer slid onto was never pressed, so lifting off it is its only notice.
        if (hovered != area)
            hovered?.Cross(onto: false);
        if (area is not { IsPressed: true })
            return;
        area.HoldByPointer(false);
        if (over == area && area.IsAlive())
            ui.ClickAsPlayer(area);
    }
}
