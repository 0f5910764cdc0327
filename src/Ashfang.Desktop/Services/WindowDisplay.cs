using Ashfang.Desktop.Window;
using Ashfang.Game.Platform;

namespace Ashfang.Desktop.Services;

/// <summary>The game's window as its screen. A resolution changes how finely the 3D view is drawn, not the window.</summary>
public sealed class WindowDisplay(GameWindow window, WindowOptions options) : IDisplay
{
    public int Width => options.Width;
    public int Height => options.Height;
    public (int Width, int Height) Resolution { get; private set; } = (options.Width, options.Height);

    public void SetResolution(int width, int height)
    {
        Resolution = (width, height);
        window.ViewHeight = height;
    }
}
