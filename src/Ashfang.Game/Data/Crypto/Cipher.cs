using System.Buffers;
using System.Security.Cryptography;
using System.Text;

namespace Ashfang.Game.Data;

/// <summary>
/// AES-256-CBC under keys derived from a pass phrase. The pass phrase ships with the game, so this hides data from
/// casual editing and keeps no secret.
/// </summary>
public sealed class Cipher
{
    private const int Iterations = 2048;
    private const int SaltBytes = 16;
    private const int KeyBytes = 32;
    private const int BlockBytes = 16;

    private readonly string _saltForKey;
    private readonly byte[] _keys;
    private readonly byte[] _iv;

    public Cipher(string passPhrase)
    {
        var salt = Encoding.UTF8.GetBytes(passPhrase);
        var derived = AES256.KeyStretching(passPhrase, salt, Iterations, SaltBytes + KeyBytes + BlockBytes);
        _saltForKey = Convert.ToBase64String(derived[..SaltBytes]);
        _keys = derived[SaltBytes..^BlockBytes];
        _iv = derived[^BlockBytes..];
    }

    public string Salt => _saltForKey;

    public byte[] Encrypt(byte[] plain)
    {
        using var aes = CreateAes();
        return aes.EncryptCbc(plain, _iv);
    }

    /// <summary>The enciphered bytes as Base64, which is all that it allocates: the saved game is written in mid-fight.</summary>
    public string EncryptToBase64(ReadOnlySpan<byte> plain)
    {
        using var aes = CreateAes();
        using var buffer = MemoryPool<byte>.Shared.Rent(aes.GetCiphertextLengthCbc(plain.Length));
        var enciphered = buffer.Memory.Span;
        return Convert.ToBase64String(enciphered[..aes.EncryptCbc(plain, _iv, enciphered)]);
    }

    /// <exception cref="CryptographicException">The length or the padding is wrong.</exception>
    public byte[] Decrypt(byte[] enciphered)
    {
        using var aes = CreateAes();
        return aes.DecryptCbc(enciphered, _iv);
    }

    private Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = _keys;
        return aes;
    }
}
