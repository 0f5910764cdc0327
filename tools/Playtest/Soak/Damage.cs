using System.Text.RegularExpressions;

namespace Ashfang.Playtest.Soak;

/// <summary>What a bad disk, an interrupted copy or a careless editor does to a file or a value.</summary>
internal static partial class Damage
{
    private const int SectorBytes = 512;

    private static readonly string[] WrongValues =
    [
        "null",
        "[]",
        "{}",
        "[null]",
        "[{}]",
        """{"1":null}""",
        "\"text\"",
        "true",
        "0",
        "-1",
        "1.5",
        "777777",
        "1e400",
        "9223372036854775807",
    ];

    public static byte[] ToBytes(byte[] sound, Random random)
    {
        var bytes = sound.ToArray();
        // Headers matter far more than their share of a file.
        int Place() =>
            random.OneIn(3)
                ? Math.Min(random.Next(bytes.Length) / 4096 * 4096 + random.Next(128), bytes.Length - 1)
                : random.Next(bytes.Length);
        switch (random.Next(5))
        {
            case 0:
                return bytes[..Place()];
            case 1:
                var start = Place() / SectorBytes * SectorBytes;
                bytes.AsSpan(start, Math.Min(SectorBytes, bytes.Length - start)).Fill(random.Pick<byte>(0, 0xFF));
                return bytes;
            default:
                for (var flips = random.Pick(1, 3, 20); flips > 0; flips--)
                    bytes[Place()] ^= (byte)random.Next(1, 256);
                return bytes;
        }
    }

    /// <summary>Cuts the text, or puts something of another shape or size in place of it or of one value in it.</summary>
    public static string ToJson(string sound, Random random)
    {
        var values = JsonValue().Matches(sound);
        if (random.OneIn(5))
            return sound[..random.Next(sound.Length)];
        if (values.Count == 0 || random.OneIn(4))
            return random.Pick(WrongValues);
        var value = random.Pick<Match>(values);
        return sound.Remove(value.Index, value.Length).Insert(value.Index, random.Pick(WrongValues));
    }

    [GeneratedRegex("""(?<=[:\[,]\s*)(-?[\d.]+|"[^"]*")(?=\s*[,}\]])""")]
    private static partial Regex JsonValue();
}
