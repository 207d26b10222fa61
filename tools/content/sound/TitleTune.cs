/*
 * Composes the looping title music from note and chord strings. Record sizes the track by its
 * chords, lays the melodies with Sing, and adds bass, pad, harp and wood block for each half bar
 * with Accompany. Reverberation comes last because it works on the finished mix. Both helpers
 * count in eighths and convert to seconds through Time, so they share the same lilt.
 */
namespace TwinTales.Content.Sound;

/// <summary>A stroll in C major: the theme on marimba, a slower middle on flute, the theme again on a music box.</summary>
internal static class TitleTune
{
    private const double BeatSeconds = 60.0 / 100;
    private const int EighthsPerBar = 8;

    // A note is its name, its octave and, after the colon, its length in eighths; '-' is a rest.
    private const string Theme =
        "E5:2 G5:1 A5:1 G5:3 E5:1  G5:2 E5:1 D5:1 B4:4  A4:1 C5:1 F5:2 A5:2 G5:1 F5:1  E5:1 D5:1 B4:2 D5:4 "
        + "C5:2 E5:1 G5:1 A5:3 C6:1  A5:2 G5:1 F5:1 C5:4 ";
    private const string FirstEnding = "D5:1 F5:1 A5:2 G5:2 D5:2  E5:2 D5:1 E5:1 C5:4";
    /// <summary>
    /// The closing G4 and D5 lead back into the theme's first E5 when the music loops. With either
    /// ending the theme must fill 64 eighths, which is eight bars.
    /// </summary>
    private const string LastEnding = "F5:1 A5:1 D6:2 B5:2 G5:1 B5:1  C6:4 -:2 G4:1 D5:1";
    private const string Middle =
        "A4:3 C5:1 F5:2 E5:2  D5:3 B4:1 G4:4  B4:3 D5:1 G5:2 E5:2  E5:2 C5:4 -:2 "
        + "D5:3 E5:1 F5:2 A5:2  E5:2 D5:1 C5:1 A4:4  A4:2 C5:1 D5:1 F5:2 A5:2  G5:6 -:2";
    private const string Answers = "-:12 B5:1 D6:1 G6:2 -:12 A5:1 C6:1 E6:2 -:12 E6:1 C6:1 A5:2 -:12 D6:1 B5:1 G5:2";
    private const string Descant = "C5:8 B4:4 G4:4 A4:4 C5:4 B4:8 A4:4 E5:4 C5:4 A4:4 A4:4 B4:4 C5:6";

    // Two chords to the bar.
    private const string ThemeChords = "C C Em Em F F G G Am Am F F Dm G C C";
    private const string MiddleChords = "F F G G Em Em Am Am Dm Dm Am Am F F G G";

    public static Track Record()
    {
        // Three sections of 16 chords make 48 halves of two beats each, or 57.6 seconds at 0.6
        // seconds a beat.
        string[] chords = $"{ThemeChords} {MiddleChords} {ThemeChords}".Split(' ');
        var track = new Track(chords.Length * 2 * BeatSeconds);
        Sing(track, Instrument.Marimba, 0, Theme + FirstEnding, 1, 0.1f);
        Sing(track, Instrument.Flute, 8, Middle, 0.55f, -0.1f);
        Sing(track, Instrument.MusicBox, 8, Answers, 0.25f, 0.5f);
        Sing(track, Instrument.MusicBox, 16, Theme + LastEnding, 0.7f, 0.1f);
        Sing(track, Instrument.Flute, 16, Descant, 0.2f, -0.4f);
        for (var half = 0; half < chords.Length; half++)
            Accompany(track, half, chords[half]);
        track.Reverberate(0.5f);
        return track;
    }

    private static void Sing(Track track, Instrument instrument, int bar, string notes, float gain, float pan)
    {
        var eighth = bar * EighthsPerBar;
        foreach (var note in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var length = int.Parse(note.Split(':')[1], System.Globalization.CultureInfo.InvariantCulture);
            if (note[0] != '-')
            {
                // C4 is 60, so E5 becomes 4 + 12 * 6 = 76. The name and octave must be one
                // character each, which leaves no way to write a sharp.
                var pitch = Semitone(note[0]) + 12 * (note[1] - '0' + 1);
                // Let go 0.08 seconds early, so that repeated notes stay apart. The shortest, an
                // off-beat eighth, still keeps 0.178 seconds before its release.
                var sound = instrument.Play(pitch, Time(eighth + length) - Time(eighth) - 0.08);
                track.Add(sound, Time(eighth), eighth % 2 == 0 ? gain : gain * 0.8f, pan);
            }
            eighth += length;
        }
    }

    private static void Accompany(Track track, int half, string chord)
    {
        var root = Semitone(chord[0]);
        var first = half * EighthsPerBar / 2;
        var opensBar = half % 2 == 0;
        // Folded into one octave, so that each chord lies close to the last.
        int[] steps = [0, chord.EndsWith('m') ? 3 : 4, 7];
        // For C this gives 55, 60 and 64. The sorting matters, since pad panning and the harp
        // pattern go by position from low to high.
        int[] triad = [.. steps.Select(step => Fold(root + step, 55)).Order()];

        track.Add(Instrument.Bass.Play(Fold(root, 40), BeatSeconds * 1.3), Time(first), opensBar ? 0.6f : 0.42f);
        // The fifth on the bar's last eighth leads into the next bar.
        if (!opensBar)
            track.Add(Instrument.Bass.Play(Fold(root + 7, 40), BeatSeconds * 0.35), Time(first + 3), 0.3f);
        for (var voice = 0; voice < triad.Length; voice++)
            track.Add(Instrument.Pad.Play(triad[voice], BeatSeconds * 1.9), Time(first), 0.06f, (voice - 1) * 0.6f);

        // The first half climbs to the lowest note's octave, as in 55, 60, 64, 67; the second
        // rocks between the upper two, as in 64, 60, 64, 60.
        int[] ripple = opensBar
            ? [triad[0], triad[1], triad[2], triad[0] + 12]
            : [triad[2], triad[1], triad[2], triad[1]];
        for (var i = 0; i < ripple.Length; i++)
            track.Add(
                Instrument.Harp.Play(ripple[i], BeatSeconds / 2),
                Time(first + i),
                i % 2 == 0 ? 0.2f : 0.15f,
                -0.45f
            );
        track.Add(Instrument.WoodBlock.Play(opensBar ? 84 : 79, 0.04), Time(first + 2), 0.1f, 0.5f);
    }

    /// <summary>Off-beats come a little late, for a lilt.</summary>
    private static double Time(int eighth) => (eighth / 2 + eighth % 2 * 0.57) * BeatSeconds;

    /// <summary>
    /// The index is the number of semitones above C, with spaces holding the places of the black
    /// keys: E is 4, F is 5. An unknown letter gives -1.
    /// </summary>
    private static int Semitone(char name) => "C D EF G A B".IndexOf(name);

    /// <summary>
    /// Moves a pitch by octaves into the twelve notes from lowest up. Adding 120 keeps the
    /// remainder from going negative: Fold(0, 40) is 40 + 80 % 12 = 48.
    /// </summary>
    private static int Fold(int pitch, int lowest) => lowest + (pitch + 120 - lowest) % 12;
}
