/*
 * Folds bytes one at a time into a CRC-32 through a 256-entry table; text goes in as its UTF-8
 * bytes.
 */
using System.Text;

namespace Ashfang.Game.Data;

/// <summary>The standard CRC-32 (IEEE 802.3), which names table files and keys names.</summary>
public static class CRC32B
{
    private const uint ReflectedPolynomial = 0xEDB88320;

    private static readonly uint[] crc_table = [.. Enumerable.Range(0, 256).Select(TableEntry)];

    public static int Checksum(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
            crc = crc_table[(crc ^ value) & 0xFF] ^ (crc >> 8);
        // The cast to int keeps all 32 bits, so a checksum of 0x80000000 or more comes out
        // negative. Empty input gives 0.
        return (int)~crc;
    }

    public static int Checksum(string text) => Checksum(Encoding.UTF8.GetBytes(text));

    public static uint ChecksumToUint32(string text) => (uint)Checksum(text);

    private static uint TableEntry(int index)
    {
        var entry = (uint)index;
        for (var bit = 0; bit < 8; bit++)
            entry = (entry & 1) == 0 ? entry >> 1 : (entry >> 1) ^ ReflectedPolynomial;
        return entry;
    }
}
