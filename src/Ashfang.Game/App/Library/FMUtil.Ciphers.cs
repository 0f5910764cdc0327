/*
 * Enciphers texts with AES in CBC mode and whole files with a cipher that the caller passes in,
 * and makes MD5 digests. InitializeCryptoProvider has to run before cryptoProvider can be handed
 * to the file methods, which do not fetch it themselves. The text methods take their key and IV as
 * strings on each call and share no state with the file methods.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Ashfang.Game.App.Library;

// Ciphers and digests.
[SuppressMessage(
    "Security",
    "CA5351",
    Justification = "DES and MD5 are what these file formats and digests are made of."
)]
public static partial class FMUtil
{
    /// <summary>A file that begins with this is a plain asset archive, and is never deciphered.</summary>
    public static ReadOnlySpan<byte> PlainArchiveSignature => "ASHPK"u8;

    /// <summary>The key and IV of <see cref="cryptoProvider"/>.</summary>
    public static string SECRET_KEY => BuildSettings.Current.SecretKey;

    /// <summary>Null until <see cref="InitializeCryptoProvider"/> has run.</summary>
    public static SymmetricAlgorithm? cryptoProvider => World.Current.State<FileCipher>().Provider;

    public static void InitializeCryptoProvider()
    {
        if (cryptoProvider is not null)
            return;
        var des = DES.Create();
        // DES takes exactly eight bytes for each, so SECRET_KEY must have eight characters;
        // another length throws here, before the provider is stored.
        des.Key = des.IV = Encoding.ASCII.GetBytes(SECRET_KEY);
        World.Current.State<FileCipher>().Provider = des;
    }

    public static string Encrypt(string key, string iv, string plainText)
    {
        using var aes = MakeAes(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), Encoding.ASCII.GetBytes(iv)));
    }

    public static string Decrypt(string key, string iv, string base64)
    {
        using var aes = MakeAes(key);
        var text = Encoding.UTF8.GetString(
            aes.DecryptCbc(Convert.FromBase64String(base64), Encoding.ASCII.GetBytes(iv))
        );
        // GetString keeps a leading byte order mark as a character, so it is cut off here.
        return text.StartsWith('\uFEFF') ? text[1..] : text;
    }

    public static void EncryptFile(string sourcePath, string targetPath, SymmetricAlgorithm cipher)
    {
        // A missing source leaves the target as it was.
        if (!File.Exists(sourcePath))
            return;
        var plain = File.ReadAllBytes(sourcePath);
        using var encryptor = cipher.CreateEncryptor();
        File.WriteAllBytes(targetPath, encryptor.TransformFinalBlock(plain, 0, plain.Length));
    }

    /// <summary>
    /// Null means either that the file is missing or that DecryptMemory could not decipher it.
    /// </summary>
    public static byte[]? DecryptFile(string path, SymmetricAlgorithm cipher) =>
        File.Exists(path) ? DecryptMemory(File.ReadAllBytes(path), cipher) : null;

    /// <summary>
    /// A plain archive comes back as the caller's own array, not a copy. Null means that the length
    /// or the padding did not fit the cipher.
    /// </summary>
    public static byte[]? DecryptMemory(byte[] bytes, SymmetricAlgorithm cipher)
    {
        if (bytes.AsSpan().StartsWith(PlainArchiveSignature))
            return bytes;
        try
        {
            using var decryptor = cipher.CreateDecryptor();
            return decryptor.TransformFinalBlock(bytes, 0, bytes.Length);
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    public static string Md5Sum(string text) => GTools.HashMD5(text);

    public static string? CrateMD5FromFile(string path) =>
        File.Exists(path) ? Convert.ToHexString(MD5.HashData(File.ReadAllBytes(path))) : null;

    /// <summary>
    /// The key must have 16, 24 or 32 ASCII characters, and the IV that callers add must have 16.
    /// </summary>
    private static Aes MakeAes(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(key);
        return aes;
    }

    private sealed class FileCipher
    {
        public SymmetricAlgorithm? Provider { get; set; }
    }
}
