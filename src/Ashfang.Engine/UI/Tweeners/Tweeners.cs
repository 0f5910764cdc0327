namespace Ashfang.Engine.UI;

/// <summary>Grows or shrinks a widget about its centre.</summary>
public sealed class ScaleTweener(float from, float to) : WidgetTweener
{
    protected override void Apply(float share) => Node.LocalScale = new Vector3(float.Lerp(from, to, share));
}

/// <summary>Fades a widget and everything under it.</summary>
public sealed class AlphaTweener(float from, float to) : WidgetTweener
{
    protected override void Apply(float share) => Widget.Alpha = float.Lerp(from, to, share);
}

/// <summary>Moves a widget between two offsets from its place in the layout.</summary>
public sealed class SlideTweener(Vector2 from, Vector2 to) : WidgetTweener
{
    protected override void Apply(float share) => Widget.Shift = Vector2.Lerp(from, to, share);
}

/// <summary>Turns a widget between two angles, in degrees anticlockwise.</summary>
public sealed class TurnTweener(float from, float to) : WidgetTweener
{
    protected override void Apply(float share) => Widget.Turned(float.Lerp(from, to, share));
}
