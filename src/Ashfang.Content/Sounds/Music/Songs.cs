/*
 * Composes the background music as text patterns and offers it as audio clips. Song pairs each
 * clip with a lambda that creates a Score, lets one of the composing methods write into it and
 * renders it. Each composing method sets its chords first, because riffs and pads look them up,
 * and then adds layers over spans of bars. Chord lists and melodies are eight bars long, so parts
 * that enter at bar 8 or 16 begin together with the chord sequence. RockKit supplies the drums
 * that the three play loops share.
 */
using Ashfang.Engine.Audio;
using static Ashfang.Content.Sounds.Music.Instruments;

namespace Ashfang.Content.Sounds.Music;

/// <summary>The four loops: a brooding one for the lobby and three driving ones for play.</summary>
public static class Songs
{
    /// <summary>Well under the effects, so that a shot always cuts through.</summary>
    private const float MusicPeak = 0.24f;

    public static IReadOnlyList<AudioClip> All { get; } =
    [
        Song("BGM_UI_1", beatsPerMinute: 80, bars: 16, AshOnTheWindow),
        Song("BGM_Play_1", beatsPerMinute: 140, bars: 24, MainStreetRun),
        Song("BGM_Play_2", beatsPerMinute: 126, bars: 24, Floodlights),
        Song("BGM_Play_3", beatsPerMinute: 150, bars: 24, IntoTheFurnace),
    ];

    /// <summary>
    /// Tempo and bars go both into the clip length and into the score, so the two cannot disagree.
    /// </summary>
    private static AudioClip Song(string name, float beatsPerMinute, int bars, Action<Score> write) =>
        new(
            name,
            Score.Seconds(beatsPerMinute, bars),
            () =>
            {
                // A new score for every call, since rendering changes the score's own mix and
                // nothing may carry over.
                var score = new Score(beatsPerMinute, bars);
                write(score);
                return score.Render(MusicPeak);
            }
        );

    private static void AshOnTheWindow(Score score)
    {
        score.Chords("D2m D2m Bb1 A1 D2m F2 G1m A1");
        score.Drum(.., Kick(), 0.8f, "X..x......X.....");
        // Later spans bring the layers in one by one: snare and pluck at bar 4, hi-hat and whistle
        // at bar 8.
        score.Drum(4.., Snare(), 0.3f, "........X.......", inHall: true);
        score.Drum(8.., HiHat(), 0.14f, "x.X.x.X.x.X.x.Xx");
        // Sounds in the last bar only, as a fill that leads back to the start of the loop.
        score.Drum(15.., Tom(), 0.4f, "..........x.X.xx", inHall: true);
        score.Riff(.., Bass, 0.34f, 0, "0 - - - - - 0 - - - . . 7 - 0 -");
        score.Pad(.., 0.13f, 2);
        score.Riff(4.., Pluck, 0.13f, 2, "0 . 7 . 12 . 7 . t . 7 . 12 . 7 .", inHall: true);
        // Eight bars of eight eighths, 64 tokens in all. A missing or extra token would shift
        // everything after it against the chords.
        const string Theme = """
            D5 - - F5 A5 - G5 F5 | E5 - F5 - D5 - - - | D5 - - F5 Bb5 - A5 G5 | A5 - - - C#5 - E5 -
            D5 - - F5 A5 - D6 - | C6 - A5 - F5 - A5 - | Bb5 - A5 G5 D5 - G5 - | E5 - - - C#5 - - .
            """;
        score.Tune(.., MusicBox, 0.26f, Theme);
        // The whistle doubles the second pass of the music box, which plays the theme twice over
        // the 16 bars.
        score.Tune(8.., Whistle, 0.15f, Theme);
    }

    private static void MainStreetRun(Score score)
    {
        // Eight chords over 24 bars make three passes: the riff alone, the first melody from bar
        // 8, and a higher one from bar 16.
        score.Chords("E2m E2m C2 D2 E2m G2 A1m B1");
        RockKit(score, kick: "X.....X.X.x.....", hats: "X.x.X.x.X.x.X.x.");
        score.Riff(.., Bass, 0.4f, 0, "0 - 0 - 0 - 12 - 0 - 0 - 7 - 0 -");
        // Short, chopped strokes until bar 16; from there the next riff holds its chords longer,
        // which leaves room for the pad and the high melody.
        score.Riff(..16, PowerChord, 0.3f, 1, "0 - - 0 . 0 0 - - 0 . 0 0 - 0 0");
        score.Riff(16.., PowerChord, 0.3f, 1, "0 - - - - - 0 - - - - - 0 - 0 -");
        score.Pad(16.., 0.1f, 2);
        score.Tune(
            8..16,
            Lead,
            0.24f,
            """
            E4 - - G4 B4 - A4 G4 | A4 - B4 - E4 - - - | E4 - - G4 C5 - B4 G4 | A4 - - F#4 D4 - F#4 -
            E4 - - G4 B4 - E5 - | D5 - B4 - G4 - B4 - | C5 - B4 A4 E4 - A4 - | B4 - - - D#5 - F#5 -
            """
        );
        score.Tune(
            16..,
            Lead,
            0.24f,
            """
            G5 - - F#5 E5 - B4 - | E5 - F#5 G5 F#5 - E5 - | G5 - - E5 C5 - E5 - | F#5 - - D5 A4 - D5 -
            G5 - - F#5 E5 - G5 - | B5 - A5 G5 D5 - G5 - | A5 - E5 - C5 - E5 - | D#5 - - - B4 - - .
            """
        );
    }

    private static void Floodlights(Score score)
    {
        score.Chords("C2m C2m Ab1 Ab1 F2m Eb2 G1 G1");
        RockKit(score, kick: "X...X...X...X...", hats: "xxXxxxXxxxXxxxXx");
        // Rests on each beat, exactly where this song's kick falls, so bass and kick alternate
        // instead of covering each other.
        score.Riff(.., Bass, 0.46f, 0, ". 0 0 12 . 0 0 12 . 0 0 12 . 0 7 12");
        // Two groups of six sixteenths and one of four, so the accents move across the beat but
        // still fill the bar.
        score.Riff(.., Pluck, 0.2f, 2, "0 7 12 t 7 12 0 7 12 t 7 12 19 12 7 t", inHall: true);
        score.Pad(8.., 0.11f, 2);
        score.Riff(16.., PowerChord, 0.26f, 1, "0 - - 0 - - 0 - . . 0 - 0 - - -");
        const string Theme = """
            G5 - - - Eb5 - F5 G5 | C5 - - - - - D5 Eb5 | Eb5 - - - C5 - Eb5 F5 | Ab5 - G5 - Eb5 - - -
            F5 - - Ab5 C6 - Ab5 - | Bb5 - G5 - Eb5 - G5 - | D5 - - - G5 - F5 Eb5 | D5 - - - B4 - - .
            """;
        score.Tune(8.., Whistle, 0.24f, Theme);
        // Joins the whistle on the same notes for the last eight bars, at a lower gain so that it
        // thickens the tune without taking over.
        score.Tune(16.., Lead, 0.14f, Theme);
    }

    private static void IntoTheFurnace(Score score)
    {
        score.Chords("D2m D2m Eb2 D2m Bb1 C2 Eb2 A1");
        RockKit(score, kick: "X.xx..X.X.xx..x.", hats: "X.x.X.x.X.x.X.xx");
        // Strikes on sixteenths 6 and 14, counted from 0, the first at half strength: off the
        // beat, between the drums.
        score.Drum(.., Anvil(), 0.16f, "......x.......X.", inHall: true);
        score.Riff(.., Bass, 0.4f, 0, "0 - 0 0 0 - 0 0 0 - 0 0 12 - 7 -");
        score.Riff(.., PowerChord, 0.33f, 1, "0 - 0 0 0 - 0 0 0 - - 0 0 - - -");
        // Brass carries bars 8 to 15 and the lead takes over at 16; the end of one span is the
        // start of the next, so they do not overlap.
        score.Tune(
            8..16,
            Brass,
            0.36f,
            """
            D4 - - - A4 - - - | Bb4 - A4 - F4 - D4 - | Eb4 - - - G4 - Bb4 - | A4 - - - - - . .
            Bb4 - - - F4 - Bb4 - | C5 - - - G4 - E4 - | G4 - Bb4 - Eb5 - D5 - | C#5 - - - A4 - - .
            """
        );
        score.Pad(16.., 0.11f, 2);
        score.Tune(
            16..,
            Lead,
            0.24f,
            """
            D5 A4 D5 F5 A5 - F5 D5 | Bb5 - A5 - F5 - D5 - | Eb5 Bb4 Eb5 G5 Bb5 - G5 Eb5 | A5 - - F5 D5 - - -
            F5 D5 F5 Bb5 D6 - Bb5 F5 | E5 - G5 - C6 - G5 - | Bb5 - G5 - Eb5 - G5 - | A5 - E5 - C#5 - A4 -
            """
        );
    }

    /// <summary>A backbeat, with a fill into and a cymbal on every eighth bar.</summary>
    private static void RockKit(Score score, string kick, string hats)
    {
        // Eight bars of sixteenths, 128 steps. The play loops have 24 bars, so three whole phrases
        // fit and the last fill runs into the first cymbal.
        const int PhraseSteps = 8 * 16;
        score.Drum(.., Kick(), 0.85f, kick);
        score.Drum(.., Snare(), 0.45f, "....X.......X...");
        // The same strokes again, softly into the hall, which adds echo while the dry snare above
        // stays sharp.
        score.Drum(.., Snare(), 0.12f, "....X.......X...", inHall: true);
        score.Drum(.., HiHat(), 0.2f, hats);
        // One stroke and 127 rests: bars 0, 8 and 16.
        score.Drum(.., Cymbal(), 0.26f, "X".PadRight(PhraseSteps, '.'));
        // Padding on the left puts the fill on steps 120 to 127, the last two beats of the phrase.
        score.Drum(.., Tom(), 0.55f, "X.xX.xXX".PadLeft(PhraseSteps, '.'));
    }
}
