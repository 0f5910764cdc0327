using System.Globalization;
using System.Security.Cryptography;
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Platform;

namespace Ashfang.Game.Profile;

/// <summary>
/// The game's one way to the preference store: names are hashed, values are enciphered together with their digest,
/// and every write is flushed. An entry that is missing or damaged reads as the caller's default.
/// </summary>
public static class SecurityPlayerPrefs
{
    private const int _hashLen = 32;

    private static string _saltForKey => AES256.Salt();

    private static IPreferenceStore Store => World.Current.Service<IPreferenceStore>();

    public static void SetInt(string key, int value) => SetLong(key, value);

    public static void SetLong(string key, long value) =>
        SetSecurityValue(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        SetSecurityValue(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value) => SetSecurityValue(key, value);

    public static void SetBool(string key, bool value) => SetSecurityValue(key, value ? "1" : "0");

    public static int GetInt(string key, int defaultValue) => GetNumber(key, NumberStyles.Integer, defaultValue);

    public static long GetLong(string key, long defaultValue) => GetNumber(key, NumberStyles.Integer, defaultValue);

    public static float GetFloat(string key, float defaultValue) => GetNumber(key, NumberStyles.Float, defaultValue);

    /// <summary>A stored empty text counts as absent.</summary>
    public static string GetString(string key, string defaultValue) =>
        GetSecurityValue(key) is { Length: > 0 } text ? text : defaultValue;

    public static bool GetBool(string key, bool defaultValue) =>
        GetSecurityValue(key) is { Length: > 0 } text ? text != "0" : defaultValue;

    public static void DeleteKey(string key) => Store.Delete(StoredName(key));

    public static void DeleteAll() => Store.DeleteAll();

    public static void Save() => Store.Flush();

    /// <summary>Logs an entry that makes no sense and has the store keep a copy before it is overwritten.</summary>
    public static void ReportDamaged(string key)
    {
        Log.Warning($"The saved value \"{key}\" is damaged; its default is used instead.");
        Store.MarkDamaged(StoredName(key));
    }

    /// <summary>The name under which the platform store knows <paramref name="key"/>.</summary>
    public static string StoredName(string key) => GTools.HashMD5(key + _saltForKey);

    private static T GetNumber<T>(string key, NumberStyles style, T defaultValue)
        where T : INumber<T>
    {
        var text = GetSecurityValue(key);
        if (text.Length == 0)
            return defaultValue;
        if (T.TryParse(text, style, CultureInfo.InvariantCulture, out var number))
            return number;

        ReportDamaged(key);
        return defaultValue;
    }

    private static void SetSecurityValue(string key, string value)
    {
        Store.Set(StoredName(key), AES256.Encrypt(value, tail: GTools.HashMD5(value)));
        Store.Flush();
    }

    private static string GetSecurityValue(string key)
    {
        if (Store.Get(StoredName(key)) is not { } stored)
            return "";
        if (Decipher(stored) is { Length: >= _hashLen } plain)
        {
            var value = plain[..^_hashLen];
            if (GTools.HashMD5(value) == plain[^_hashLen..])
                return value;
        }

        ReportDamaged(key);
        return "";
    }

    private static string? Decipher(string stored)
    {
        try
        {
            return AES256.Decrypt(stored);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }
}
