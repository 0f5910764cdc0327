using Ashfang.Engine.Tweening;

namespace Ashfang.Content.Scenery.Assembly;

/// <summary>Noise that depends on nothing but the place, so that neighbouring pieces agree along their seams.</summary>
internal static class Noise
{
    /// <summary>From 0 to 1, unrelated between any two cells.</summary>
    public static float Cell(int x, int y)
    {
        var hash = (uint)x * 374761393 + (uint)y * 668265263;
        hash = (hash ^ hash >> 13) * 1274126177;
        return ((hash ^ hash >> 16) & 0xFFFF) / 65535f;
    }

    /// <summary>From 0 to 1, changing smoothly over about one unit.</summary>
    public static float Smooth(float x, float y)
    {
        int left = (int)MathF.Floor(x),
            bottom = (int)MathF.Floor(y);
        float across = Ramp(0, 1, x - left),
            up = Ramp(0, 1, y - bottom);
        return float.Lerp(
            float.Lerp(Cell(left, bottom), Cell(left + 1, bottom), across),
            float.Lerp(Cell(left, bottom + 1), Cell(left + 1, bottom + 1), across),
            up
        );
    }

    /// <summary>Eases from 0 to 1 as the value goes from one bound to the other.</summary>
    public static float Ramp(float from, float to, float value) => Easing.SmoothStep((value - from) / (to - from));
}
