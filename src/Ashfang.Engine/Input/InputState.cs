namespace Ashfang.Engine.Input;

/// <summary>A world's keys and pointer. The window, or a test, posts events; the next frame takes them in order.</summary>
public sealed class InputState : IWorldSystem
{
    private const int KeyCount = (int)Key.Pointer + 1;

    private readonly Queue<Posted> posted = new();
    private readonly bool[] held = new bool[KeyCount];
    private readonly bool[] changed = new bool[KeyCount];

    private enum Kind
    {
        Key,
        Move,
        Wheel,
        Focus,
    }

    public static InputState Current => World.Current.State<InputState>();

    /// <summary>On the 1280×720 canvas, from its top left corner.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1, -1);

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    public bool HasFocus { get; private set; } = true;

    FramePhase IWorldSystem.Phase => FramePhase.Input;

    public bool IsHeld(Key key) => held[(int)key];

    public bool WentDown(Key key) => changed[(int)key] && held[(int)key];

    public bool WentUp(Key key) => changed[(int)key] && !held[(int)key];

    public void PostKey(Key key, bool down) => posted.Enqueue(new(Kind.Key, key, down));

    public void PostPointerMove(Vector2 canvasPosition) => posted.Enqueue(new(Kind.Move, Amount: canvasPosition));

    public void PostWheel(float notches) => posted.Enqueue(new(Kind.Wheel, Amount: new(0, notches)));

    public void PostFocus(bool hasFocus) => posted.Enqueue(new(Kind.Focus, On: hasFocus));

    void IWorldSystem.Step()
    {
        Array.Clear(changed);
        Wheel = 0;
        while (posted.TryPeek(out var next) && !MustWait(next))
            Take(posted.Dequeue());
    }

    // A key changes at most once a frame, so the quickest tap is still seen as a press and then a release,
    // and the pointer stays for that frame where its button changed.
    private bool MustWait(Posted next) =>
        next.Kind switch
        {
            Kind.Key => changed[(int)next.Key],
            Kind.Move => changed[(int)Key.Pointer],
            Kind.Focus => changed.AsSpan().Contains(true),
            Kind.Wheel => false,
        };

    private void Take(Posted next)
    {
        switch (next.Kind)
        {
            case Kind.Key:
                Set(next.Key, next.On);
                break;
            case Kind.Move:
                PointerPosition = next.Amount;
                break;
            case Kind.Wheel:
                Wheel += next.Amount.Y;
                break;
            case Kind.Focus when next.On != HasFocus:
                ChangeFocus(next.On);
                break;
        }
    }

    private void Set(Key key, bool down)
    {
        changed[(int)key] |= held[(int)key] != down;
        held[(int)key] = down;
    }

    private void ChangeFocus(bool hasFocus)
    {
        HasFocus = hasFocus;
        for (var key = 0; key < KeyCount && !hasFocus; key++)
            Set((Key)key, false);
        Scenes.Broadcast<IFocusListener>(listener => listener.OnFocusChanged(hasFocus));
    }

    private readonly record struct Posted(Kind Kind, Key Key = default, bool On = false, Vector2 Amount = default);
}
