/*
 * Renders the songs and sound effects one after another, writes each to a WAV file built in
 * memory, and prints a table row measured from the same samples. Levels are fractions of the
 * largest 16-bit value, turned into decibels for peak and loudness, while the seam jump stays a
 * plain fraction.
 */
using System.Buffers.Binary;
using System.Globalization;
using Ashfang.Content.Sounds;
using Ashfang.Content.Sounds.Music;
using Ashfang.Engine.Audio;

namespace Ashfang.Playtest.Gallery;

/// <summary>
/// Saves every clip as a 16-bit mono WAV file, to be heard or measured by other tools, and lists each clip's peak,
/// loudness and the jump from its last sample back to its first.
/// </summary>
internal static class SoundsVerb
{
    public const string Arguments = "DIR";

    private const int HeaderBytes = 44;

    public static int Run(CommandLine line)
    {
        if (line.Words() is not [var folder])
            throw new UsageException("The clips need one folder.");
        Directory.CreateDirectory(folder);

        var clips = Songs.All.Concat(Sfx.All).ToList();
        Console.WriteLine("clip                          seconds  peak dBFS  RMS dB  seam jump");
        foreach (var clip in clips)
        {
            var samples = clip.Prepare().GetAwaiter().GetResult();
            File.WriteAllBytes(Path.Combine(folder, clip.Name + ".wav"), Wave(samples));
            // Widened to int first, because Math.Abs throws on the short -32768.
            var peak = samples.Max(sample => Math.Abs((int)sample)) / (double)short.MaxValue;
            var rms = Math.Sqrt(samples.Average(sample => (double)sample * sample)) / short.MaxValue;
            // Near 0 the clip can loop smoothly; a large jump is heard as a click at the seam.
            var jump = Math.Abs(samples[0] - samples[^1]) / (double)short.MaxValue;
            Console.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{clip.Name, -28} {clip.Seconds, 8:F2} {Decibels(peak), 10:F1} {Decibels(rms), 7:F1} {jump, 10:F4}"
                )
            );
        }
        Console.WriteLine($"{clips.Count} clips in {folder}");
        return clips.Count > 0 ? 0 : 1;
    }

    /// <summary>
    /// The floor keeps silence from giving minus infinity: level 0 prints as -180, and level 0.5 as
    /// about -6.
    /// </summary>
    private static double Decibels(double level) => 20 * Math.Log10(Math.Max(level, 1e-9));

    /// <summary>
    /// Builds the header and samples in one array, all numbers little-endian as RIFF requires.
    /// </summary>
    private static byte[] Wave(short[] samples)
    {
        var bytes = new byte[HeaderBytes + samples.Length * sizeof(short)];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own first 8 bytes: 100 samples make 244 bytes, and 236 is
        // written.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], bytes.Length - 8);
        "WAVEfmt "u8.CopyTo(span[8..]);
        // The format chunk is 16 bytes long, followed by format 1 for plain PCM and one channel.
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], AudioClip.SampleRate);
        // Bytes per second, then bytes per sample frame; with one channel a frame is a single
        // short.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], AudioClip.SampleRate * sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], samples.Length * sizeof(short));
        for (var i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderBytes + i * sizeof(short))..], samples[i]);
        return bytes;
    }
}
