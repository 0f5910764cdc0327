using System.Globalization;

namespace Ashfang.Game.App;

// Typed values out of the untyped dictionaries that MimicJson reads.
public static partial class GTools
{
    /// <summary>Converts to int, long or float; for any other type the value must already be one.</summary>
    public static T ChangeType<T>(object? value)
    {
        if (typeof(T) == typeof(int))
            value = Convert.ToInt32(value, CultureInfo.InvariantCulture);
        else if (typeof(T) == typeof(long))
            value = Convert.ToInt64(value, CultureInfo.InvariantCulture);
        else if (typeof(T) == typeof(float))
            value = Convert.ToSingle(value, CultureInfo.InvariantCulture);
        return (T)value!;
    }

    public static T DicToObject<T>(IReadOnlyDictionary<string, object?> values, string key, T fallback) =>
        values.TryGetValue(key, out var value) ? ChangeType<T>(value) : fallback;

    /// <summary>Also tells whether the key was there.</summary>
    public static bool DicToObject<T>(IReadOnlyDictionary<string, object?> values, string key, T fallback, out T value)
    {
        value = DicToObject(values, key, fallback);
        return values.ContainsKey(key);
    }
}
