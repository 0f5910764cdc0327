namespace Ashfang.Desktop.Window;

/// <summary>How the window opens. The defaults are the game's; the tools change them.</summary>
public sealed record WindowOptions
{
    public string Title { get; init; } = "Ashfang";
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <summary>Each drawing is shown between two refreshes of the display, so it never tears.</summary>
    public bool WaitsForDisplay { get; init; } = true;

    /// <summary>Smooths edges with software OpenGL too, where that is too slow to play with.</summary>
    public bool AlwaysSmooth { get; init; }
}
