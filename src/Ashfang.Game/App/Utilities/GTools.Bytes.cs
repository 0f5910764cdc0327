using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace Ashfang.Game.App;

// Hexadecimal, hashes, identifiers and whole files.
public static partial class GTools
{
    /// <summary>The bytes, or null when the digits do not pair up.</summary>
    public static byte[]? HexStringToByteArray(string hex) => hex.Length % 2 == 0 ? Convert.FromHexString(hex) : null;

    [SuppressMessage("Security", "CA5351", Justification = "The saved game's format names and checks entries by MD5.")]
    public static string HashMD5(string text)
    {
        using var utf8 = new Utf8Buffer(text);
        return Convert.ToHexStringLower(MD5.HashData(utf8.Bytes));
    }

    public static string NewGuid() => Guid.NewGuid().ToString();

    /// <summary>The file's bytes, or null when it holds fewer than its description says.</summary>
    public static byte[]? LoadFile(FileInfo file)
    {
        var bytes = new byte[file.Length];
        using var stream = file.OpenRead();
        return stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) == bytes.Length ? bytes : null;
    }

    public static void SaveFile(string path, byte[] bytes) => File.WriteAllBytes(path, bytes);
}
