using Ashfang.Engine.Rendering;

namespace Ashfang.Desktop.Window;

/// <summary>A rectangle of the window, in pixels from its top left corner.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    public float Aspect => Width / (float)Height;

    /// <summary>The largest 16:9 rectangle in the middle of a window of this size.</summary>
    public static Viewport Letterbox(int windowWidth, int windowHeight)
    {
        var scale = Math.Min(windowWidth / Camera.CanvasSize.X, windowHeight / Camera.CanvasSize.Y);
        var width = Math.Max((int)MathF.Round(Camera.CanvasSize.X * scale), 1);
        var height = Math.Max((int)MathF.Round(Camera.CanvasSize.Y * scale), 1);
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>Where a window pixel falls on the canvas that fills this rectangle, from its top left corner.</summary>
    public Vector2 ToCanvas(Vector2 pixel) =>
        (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Camera.CanvasSize;
}
