/*
 * Pins the stored form of a preference and what the typed getters make of entries that do not fit.
 * Values go in through SecurityPlayerPrefs or straight into Store.Entries, and the checks look at
 * the stored text, the value read and the keys marked as damaged.
 */
using Ashfang.Game.App;
using Ashfang.Game.Data;
using Ashfang.Game.Profile;

namespace Ashfang.Tests.Game.Profile;

public sealed class SecurityPlayerPrefsTests : ProfileTest
{
    [Fact]
    public void AnEntryIsASaltedNameAndTheEncipheredValueWithItsDigest()
    {
        SecurityPlayerPrefs.SetInt("Key", -3);

        var stored = Store.Entries[GTools.HashMD5("Key" + AES256.Salt())];

        // The digest is from md5sum.
        Assert.Equal("-3b3149ecea4628efd23d2f86e5a723472", AES256.Decrypt(stored));
    }

    [Fact]
    public void ValuesOfAnotherTypeAndEmptyTextsReadAsTheDefault()
    {
        SecurityPlayerPrefs.SetLong("big", 1L << 40);
        SecurityPlayerPrefs.SetString("empty", "");
        SecurityPlayerPrefs.SetString("word", "false");
        SecurityPlayerPrefs.SetBool("off", false);

        Assert.Equal(1L << 40, SecurityPlayerPrefs.GetLong("big", 7));
        // Bit 40 lies beyond a 32-bit int, so GetInt gives the default instead of a truncated
        // number.
        Assert.Equal(7, SecurityPlayerPrefs.GetInt("big", 7));
        Assert.Equal("default", SecurityPlayerPrefs.GetString("empty", "default"));
        Assert.True(SecurityPlayerPrefs.GetBool("word", false));
        Assert.False(SecurityPlayerPrefs.GetBool("off", true));
    }

    [Fact]
    public void ADamagedEntryReadsAsTheDefaultAndIsMarkedButLeftAsItIs()
    {
        var name = SecurityPlayerPrefs.StoredName("Key");
        // In order: text that does not decode, a length that is no multiple of the 16-byte block,
        // whole blocks that hold no proper value, a plain text too short for a digest, and the
        // value 99 with the digest of 98.
        string[] damages =
        [
            "not Base64!",
            Convert.ToBase64String(new byte[15]),
            Convert.ToBase64String(new byte[48]),
            AES256.Encrypt("short"),
            AES256.Encrypt("99" + GTools.HashMD5("98")),
        ];

        Assert.All(
            damages,
            damage =>
            {
                Store.Entries[name] = damage;
                Store.DamagedKeys.Clear();

                Assert.Equal(7, SecurityPlayerPrefs.GetInt("Key", 7));
                Assert.Equal([name], Store.DamagedKeys);
                Assert.Equal(damage, Store.Entries[name]);
            }
        );
    }
}
