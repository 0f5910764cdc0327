/*
 * Pins the text cipher, the key stretching, the CRC and the MD5 digest to fixed values, and checks
 * that unusable build settings are refused. The constructor puts a known pass phrase into the bare
 * world before each test, and the expected salt and cipher texts hold for that phrase alone. The
 * settings test works on files instead, in a ContentYard whose good settings file it removes or
 * replaces.
 */
using System.Security.Cryptography;
using System.Text;
using Ashfang.Game.App;
using Ashfang.Game.Data;

namespace Ashfang.Tests.Game.Data;

/// <summary>
/// The expected values come from Python's hashlib and zlib, and from <c>openssl enc -aes-256-cbc</c> and
/// <c>openssl kdf PBKDF2</c>.
/// </summary>
public sealed class CipherTests : BareWorld
{
    /// <summary>
    /// The phrase is 16 characters repeated eight times, 128 in all. Changing it invalidates the
    /// expected salt and every expected cipher text below.
    /// </summary>
    public CipherTests() =>
        World.Provide(new BuildSettings { PassPhrase = string.Concat(Enumerable.Repeat("0123456789ABCDEF", 8)) });

    [Fact]
    public void The_salt_is_the_start_of_the_derived_bytes() => Assert.Equal("hs2dlan6F+uuyfWUBNOxzA==", AES256.Salt());

    [Theory]
    [InlineData("", "+g/eSQEJs+Ptwe/lmexXsw==")]
    [InlineData("Ashfang", "UV6bjRTJ7W5GsfQf6+tlwg==")]
    [InlineData(
        "Zähne 좀비, and more than one block",
        "BKwH2Npih+9xP70pcp+jWGazgM45baCTVkkRjC+wAKnCdwlKRVnbnvXGTlr44udq"
    )]
    public void Texts_encipher_as_openssl_does(string plain, string enciphered)
    {
        // The string overloads carry Base64 and the byte overloads raw bytes, so both pairs are
        // held to the same value. The long text is 38 bytes in UTF-8, which padding brings to
        // three 16-byte blocks, or 64 Base64 characters.
        Assert.Equal(enciphered, AES256.Encrypt(plain));
        Assert.Equal(plain, AES256.Decrypt(enciphered));
        Assert.Equal(Convert.FromBase64String(enciphered), AES256.EncryptStringToByte(plain));
        Assert.Equal(plain, Encoding.UTF8.GetString(AES256.Decrypt(Convert.FromBase64String(enciphered))));
    }

    // The pass phrase is also its own salt, so only another password and salt show that they are not swapped.
    [Theory]
    [InlineData("password", "salt", 2, 20, "ea600e44311f192490414fa62d3027f05da0c066")]
    [InlineData("Zähne", "salt", 2048, 20, "171e503613a14af1d9139a6b6a8443300f4c3bdd")]
    public void Keys_stretch_as_pbkdf2_with_hmac_sha1_does(
        string password,
        string salt,
        int iterations,
        int byteCount,
        string hex
    ) =>
        Assert.Equal(
            hex,
            Convert.ToHexStringLower(
                AES256.KeyStretching(password, Encoding.UTF8.GetBytes(salt), iterations, byteCount)
            )
        );

    [Fact]
    public void Damaged_cipher_text_is_refused()
    {
        Assert.Throws<FormatException>(() => AES256.Decrypt("not base64!"));
        // Fifteen bytes are one short of an AES block. ThrowsAny also accepts exceptions derived
        // from CryptographicException, while Throws above wants the exact type.
        Assert.ThrowsAny<CryptographicException>(() => AES256.Decrypt(new byte[15]));
    }

    [Theory]
    [InlineData("", 0u)]
    [InlineData("123456789", 3421780262)]
    [InlineData("config.xml", 4248206997)]
    [InlineData("좀비", 1302293790u)]
    public void Checksums_match_zlib(string text, uint expected)
    {
        Assert.Equal(expected, CRC32B.ChecksumToUint32(text));
        // The signed form has the same 32 bits: 3421780262 becomes -873187034.
        Assert.Equal(unchecked((int)expected), CRC32B.Checksum(text));
    }

    [Fact]
    public void Digests_are_lower_case_hexadecimal_of_utf8() =>
        Assert.Equal("757ef92475d2ae04c3371e281fdbe3b6", GTools.HashMD5("Zähne"));

    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "PassPhrase": "ABCDEF" }""")]
    [InlineData("{ PassPhrase")]
    [InlineData("""{ "PassPhrase": "<sound>", "StoreHost": null }""")]
    [InlineData(null)]
    public void Settings_that_are_missing_or_unusable_are_refused(string? json)
    {
        using var yard = new ContentYard();
        var path = Path.Combine(yard.Folder, BuildSettings.FileName);
        // The yard has already copied a good settings file here, so it must go first, or the null
        // case would load that one.
        File.Delete(path);
        // The marker becomes the pass phrase now in force, so that in this case the null StoreHost
        // is left as the fault.
        if (json is not null)
            File.WriteAllText(path, json.Replace("<sound>", BuildSettings.Current.PassPhrase));

        Assert.Throws<InvalidDataException>(() => BuildSettings.Load(yard.Folder));
    }
}
