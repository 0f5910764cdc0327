namespace Ashfang.Game.Platform;

/// <summary>The screen, in pixels.</summary>
public interface IDisplay
{
    int Width { get; }
    int Height { get; }

    /// <summary>The size last set.</summary>
    (int Width, int Height) Resolution { get; }

    /// <summary>Sets the size at which the 3D view is drawn. The interface always stays sharp.</summary>
    void SetResolution(int width, int height);
}
