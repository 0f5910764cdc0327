using System.Security.Cryptography;
using System.Text;
using Ashfang.Game.App;

namespace Ashfang.Game.Data;

/// <summary>The cipher of the design tables and the saved game, keyed by the build's pass phrase.</summary>
public static class AES256
{
    private static Cipher Cipher => World.Current.State<Keys>().Cipher;

    public static string Salt() => Cipher.Salt;

    public static byte[] Encrypt(byte[] plain) => Cipher.Encrypt(plain);

    /// <exception cref="CryptographicException">The length or the padding is wrong.</exception>
    public static byte[] Decrypt(byte[] enciphered) => Cipher.Decrypt(enciphered);

    public static byte[] EncryptStringToByte(string text) => Encrypt(Encoding.UTF8.GetBytes(text));

    /// <summary>The text and its tail, enciphered as one, as Base64.</summary>
    public static string Encrypt(string text, string tail = "")
    {
        using var plain = new Utf8Buffer(text, tail);
        return Cipher.EncryptToBase64(plain.Bytes);
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The length or the padding is wrong.</exception>
    public static string Decrypt(string base64) => Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(base64)));

    /// <summary>PBKDF2 with HMAC-SHA1: every stored table and saved game depends on that choice.</summary>
    public static byte[] KeyStretching(string password, byte[] salt, int iterations, int byteCount) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA1, byteCount);

    private sealed class Keys
    {
        public Cipher Cipher { get; } = new(BuildSettings.Current.PassPhrase);
    }
}
