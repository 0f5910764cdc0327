using Ashfang.Engine.Input;
using Raylib_cs;

namespace Ashfang.Desktop.Window;

/// <summary>Posts what the keys, the mouse and the focus did since the window last took its events.</summary>
internal sealed class InputReader
{
    private const uint TouchDownEvent = 15;

    private static readonly (Key Key, KeyboardKey First, KeyboardKey Second)[] Keys =
    [
        .. Run(Key.A, Key.Z, KeyboardKey.A),
        .. Run(Key.Digit0, Key.Digit9, KeyboardKey.Zero),
        (Key.Left, KeyboardKey.Left, KeyboardKey.Null),
        (Key.Right, KeyboardKey.Right, KeyboardKey.Null),
        (Key.Space, KeyboardKey.Space, KeyboardKey.Null),
        (Key.Enter, KeyboardKey.Enter, KeyboardKey.KpEnter),
        (Key.Escape, KeyboardKey.Escape, KeyboardKey.Null),
        (Key.Comma, KeyboardKey.Comma, KeyboardKey.Null),
        (Key.Period, KeyboardKey.Period, KeyboardKey.Null),
        (Key.Slash, KeyboardKey.Slash, KeyboardKey.Null),
    ];

    private readonly bool[] held = new bool[(int)Key.Pointer + 1];
    private Vector2 pointer;
    private bool hasFocus = true;

    public InputReader() => WatchForClick();

    /// <summary>Call it after each time the window takes its events.</summary>
    public void Read(InputState input)
    {
        // The queue also holds the taps that were over before this reading.
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null; )
        {
            if (pressed == KeyboardKey.F11)
                Raylib.ToggleBorderlessWindowed();
            foreach (var (key, first, second) in Keys)
            {
                if (pressed == first || pressed == second)
                    Press(input, key);
            }
        }
        foreach (var (key, first, second) in Keys)
            Set(input, key, Raylib.IsKeyDown(first) || Raylib.IsKeyDown(second));
        ReadMouse(input);
        if (hasFocus != Raylib.IsWindowFocused())
            input.PostFocus(hasFocus = !hasFocus);
    }

    private static IEnumerable<(Key, KeyboardKey, KeyboardKey)> Run(Key first, Key last, KeyboardKey firstNative) =>
        Enumerable.Range(0, last - first + 1).Select(step => (first + step, firstNative + step, KeyboardKey.Null));

    /// <summary>
    /// The library keeps only the button's latest state, which would lose a touchpad's quick tap. But each button event
    /// overwrites its first touch as well; so that touch is set here, and finding it cleared gives the tap away.
    /// </summary>
    private static void WatchForClick() => Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchDownEvent });

    private void ReadMouse(InputState input)
    {
        var position = Viewport
            .Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight())
            .ToCanvas(Raylib.GetMousePosition());
        if (position != pointer)
            input.PostPointerMove(pointer = position);
        if (!Raylib.IsMouseButtonDown(MouseButton.Left))
            Set(input, Key.Pointer, true);
        Set(input, Key.Pointer, !Raylib.IsMouseButtonUp(MouseButton.Left));
        WatchForClick();
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            input.PostWheel(notches);
    }

    private void Press(InputState input, Key key)
    {
        Set(input, key, false);
        Set(input, key, true);
    }

    private void Set(InputState input, Key key, bool down)
    {
        if (held[(int)key] != down)
            input.PostKey(key, held[(int)key] = down);
    }
}
