using Ashfang.Engine.UI;

namespace Ashfang.Game.Lobby.Widgets;

/// <summary>Button colours that switch at once instead of fading.</summary>
public sealed class UIButtonColorCustom : ButtonColor
{
    public override void SetState(ButtonState state, bool instant)
    {
        if (state == State)
            return;
        State = state;
        Target?.Color = ColorOf(state);
    }

    protected override void OnCreate() => Target?.Color = DefaultColor;
}
