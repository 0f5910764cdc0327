/*
 * Turns text patterns into the samples of a music loop. Drum places strokes directly, while Riff,
 * Pad and Tune go through Play, which reads tokens, asks an instrument for each sound and hands it
 * to Put. Steps maps a span of bars to sixteenths counted from the start of the loop, and Put adds
 * each sound to one of two shared mixes, dry or hall. Chords must be called before Riff or Pad,
 * and Render comes last, once, because it mixes the hall into the dry signal itself.
 */
using System.Globalization;
using Ashfang.Content.Sounds.Synthesis;

namespace Ashfang.Content.Sounds.Music;

/// <summary>A loop being written, in bars of four beats. Whatever rings on past its end is heard at its start.</summary>
internal sealed class Score(float beatsPerMinute, int bars)
{
    private const int SixteenthsPerBar = 16;
    private const float HallSeconds = 2.2f;
    /// <summary>
    /// The position of a letter is its semitone above C, with dots for the black keys: D is 2, F is
    /// 5, B is 11.
    /// </summary>
    private const string Letters = "C.D.EF.G.A.B";

    private readonly float barSeconds = Seconds(beatsPerMinute, 1);
    private readonly Signal dry = Signal.Silence(Seconds(beatsPerMinute, bars));
    private readonly Signal hall = Signal.Silence(Seconds(beatsPerMinute, bars));
    /// <summary>
    /// Sounds already made, by instrument, note and length in sixteenths, so a repeated note is
    /// synthesized once and mixed many times.
    /// </summary>
    private readonly Dictionary<(Instrument, int, int), Signal> played = [];
    private string[] chords = [];

    /// <summary>
    /// Songs also uses this for the clip length, which keeps it equal to the rendered loop: 16 bars
    /// at 80 beats a minute are 3840 / 80 = 48 s.
    /// </summary>
    public static float Seconds(float beatsPerMinute, int bars) => bars * 4 * 60 / beatsPerMinute;

    /// <summary>One chord a bar, repeating: a root with its octave, and "m" for minor ("D2m Bb1").</summary>
    public void Chords(string progression) => chords = progression.Split(' ');

    /// <summary>Repeats a pattern of sixteenths: X is a hard stroke, x a soft one.</summary>
    public void Drum(Range span, Signal drum, float gain, string pattern, bool inHall = false)
    {
        foreach (var (step, index) in Steps(span, pattern.Length, every: 1))
        {
            // Any character but "." and "X" counts as a soft stroke, so a space would be heard.
            if (pattern[index] != '.')
                Put(drum, step, pattern[index] == 'X' ? gain : gain * 0.5f, inHall);
        }
    }

    /// <summary>Repeats sixteenths of semitones above each bar's root; "t" is the chord's third, "-" holds and "." rests.</summary>
    public void Riff(Range span, Instrument instrument, float gain, int octave, string pattern, bool inHall = false) =>
        Play(
            span,
            instrument,
            gain,
            pattern,
            every: 1,
            inHall,
            (token, step) =>
            {
                // The step counts from the start of the loop, not of the span, so a riff entering
                // at bar 4 takes the fifth chord and stays in line with the other parts.
                var chord = chords[step / SixteenthsPerBar % chords.Length];
                var interval =
                    token == "t" ? (chord.EndsWith('m') ? 3 : 4) : int.Parse(token, CultureInfo.InvariantCulture);
                // For "D2m" with octave 1, the token "t" gives 38 + 12 + 3 = 53.
                return Note(chord.TrimEnd('m')) + 12 * octave + interval;
            }
        );

    /// <summary>Holds each bar's chord.</summary>
    public void Pad(Range span, float gain, int octave)
    {
        // Root, third and fifth are separate riffs, each one token and 15 holds: a note as long as
        // the bar.
        foreach (var voice in (string[])["0", "t", "7"])
            Riff(
                span,
                Instruments.Strings,
                gain,
                octave,
                voice + string.Concat(Enumerable.Repeat(" -", SixteenthsPerBar - 1)),
                inHall: true
            );
    }

    /// <summary>Repeats a melody in eighths of named notes; "|" marks bars for the reader.</summary>
    public void Tune(Range span, Instrument instrument, float gain, string melody) =>
        Play(span, instrument, gain, melody, every: 2, inHall: true, (token, _) => Note(token));

    /// <summary>
    /// Drive runs after the mix so that both signals are saturated together, and Peak follows to
    /// set the level asked for.
    /// </summary>
    public float[] Render(float peak) => dry.Mix(hall.Reverb(HallSeconds, 0.7f), 0).Drive(1.3f).Peak(peak).Samples;

    /// <summary>
    /// Reads a letter, an optional # or b, and a one-digit octave at the end: "Bb1" is 11 + 24 - 1
    /// = 34. The caller must have removed the "m" of a chord.
    /// </summary>
    private static int Note(string name) =>
        Letters.IndexOf(name[0], StringComparison.Ordinal)
        + 12 * (name[^1] - '0' + 1)
        + name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };

    private void Play(
        Range span,
        Instrument instrument,
        float gain,
        string pattern,
        int every,
        bool inHall,
        Func<string, int, int> noteOf
    )
    {
        var tokens = pattern.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        foreach (var (step, index) in Steps(span, tokens.Length, every))
        {
            if (tokens[index] is "-" or ".")
                continue;
            var note = noteOf(tokens[index], step);
            // Counts the holds right after the token, so "0 - -" in eighths lasts 6 sixteenths.
            // Holds are not followed past the end of the pattern to its start.
            var length = every * (1 + tokens.Skip(index + 1).TakeWhile(token => token == "-").Count());
            if (!played.TryGetValue((instrument, note, length), out var sound))
                played[(instrument, note, length)] = sound = instrument(note, length * barSeconds / SixteenthsPerBar);
            Put(sound, step, gain, inHall);
        }
    }

    private IEnumerable<(int Step, int Index)> Steps(Range span, int patternLength, int every)
    {
        var (first, count) = span.GetOffsetAndLength(bars);
        // The pattern index restarts at the start of the span and wraps; a pattern longer than the
        // span is cut short.
        return Enumerable
            .Range(0, count * SixteenthsPerBar / every)
            .Select(i => (first * SixteenthsPerBar + i * every, i % patternLength));
    }

    private void Put(Signal sound, int step, float gain, bool inHall) =>
        (inHall ? hall : dry).Mix(sound, step * barSeconds / SixteenthsPerBar, gain);
}
