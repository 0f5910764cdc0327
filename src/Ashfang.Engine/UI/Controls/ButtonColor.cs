/*
 * Reads the touch area's state every late update and colours Target to match. SetState records the
 * new state and the colour to fade from, and OnLateUpdate then moves Target towards the state's
 * colour. Enabling it sets the colour at once, with no fade.
 */
namespace Ashfang.Engine.UI;

public enum ButtonState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}

/// <summary>Gives a widget one colour for each state of the touch area on the same node, fading between them.</summary>
public class ButtonColor : Component
{
    private const float FadeSeconds = 0.08f;

    private TouchArea? area;
    private Rgba fadeFrom;
    /// <summary>
    /// Share of the fade done; at 1 Target's colour is left alone.
    /// </summary>
    private float fade = 1;

    public Widget? Target { get; init; }
    public Rgba DefaultColor { get; set; } = Rgba.White;
    public Rgba HoverColor { get; init; } = Rgba.White;
    public Rgba PressedColor { get; init; } = Rgba.White.Shade(0.75f);
    public Rgba DisabledColor { get; init; } = Rgba.White.Shade(0.45f);
    public ButtonState State { get; protected set; }

    public virtual void SetState(ButtonState state, bool instant)
    {
        // An unchanged state returns early, or the fade would restart every frame; instant passes,
        // so that enabling repaints.
        if (Target == null || (state == State && !instant))
            return;
        (State, fadeFrom, fade) = (state, Target.Color, instant ? 1 : 0);
        if (instant)
            Target.Color = ColorOf(state);
    }

    protected Rgba ColorOf(ButtonState state) =>
        state switch
        {
            ButtonState.Hover => HoverColor,
            ButtonState.Pressed => PressedColor,
            ButtonState.Disabled => DisabledColor,
            ButtonState.Normal => DefaultColor,
        };

    protected override void OnEnable()
    {
        area = Node.Get<TouchArea>();
        SetState(StateOfArea(), instant: true);
    }

    protected override void OnLateUpdate()
    {
        if (area != null)
            SetState(StateOfArea(), instant: false);
        if (fade >= 1 || Target == null)
            return;
        // Runs on frame time: a frame of 0.02 s adds 0.25, so four of them finish the fade.
        fade = Math.Min(1, fade + Time.FrameSeconds / FadeSeconds);
        Target.Color = Rgba.Lerp(fadeFrom, ColorOf(State), fade);
    }

    /// <summary>
    /// The first match wins, so a disabled area shows as disabled even while hovered, and no area
    /// counts as Normal.
    /// </summary>
    private ButtonState StateOfArea() =>
        area switch
        {
            { Interactable: false } => ButtonState.Disabled,
            { IsPressed: true } => ButtonState.Pressed,
            { IsHovered: true } => ButtonState.Hover,
            _ => ButtonState.Normal,
        };
}
