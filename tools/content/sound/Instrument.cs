/*
 * Synthesises single notes as mono samples by summing sine waves that fade at their own rates. An
 * Instrument holds the envelope times and the overtones, and Play turns them into samples at
 * Track.Rate. Track.Add then places the result in a stereo mix.
 */
namespace TwinTales.Content.Sound;

/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Decay">The seconds in which it falls to 1/e.</param>
internal readonly record struct Overtone(double Ratio, double Level, double Decay);

/// <summary>A timbre made of fading sine waves. Attack and release are in seconds.</summary>
internal sealed record Instrument(double Attack, double Release, Overtone[] Overtones)
{
    public static readonly Instrument Marimba = new(
        0.004,
        0.7,
        [new(1, 1, 0.5), new(2, 0.08, 0.25), new(4, 0.2, 0.07), new(9.9, 0.03, 0.02)]
    );
    public static readonly Instrument MusicBox = new(
        0.003,
        1.4,
        [new(1, 1, 0.8), new(2, 0.22, 0.4), new(3, 0.05, 0.2), new(5.4, 0.03, 0.06)]
    );
    public static readonly Instrument Flute = new(0.07, 0.18, [new(1, 1, 3), new(2, 0.14, 2), new(3, 0.05, 1.5)]);
    public static readonly Instrument Harp = new(
        0.006,
        0.6,
        [new(1, 1, 0.55), new(2, 0.35, 0.3), new(3, 0.14, 0.16), new(4, 0.05, 0.1)]
    );
    /// <summary>
    /// The overtone at 1.003 lies just beside the fundamental, so the two beat slowly: at 440 Hz
    /// about 1.3 times a second.
    /// </summary>
    public static readonly Instrument Pad = new(
        0.45,
        0.6,
        [new(1, 1, 8), new(1.003, 0.5, 8), new(1.997, 0.2, 5), new(3.002, 0.05, 4)]
    );
    public static readonly Instrument Bass = new(0.012, 0.14, [new(1, 1, 0.9), new(2, 0.45, 0.45), new(3, 0.16, 0.25)]);
    public static readonly Instrument WoodBlock = new(
        0.0015,
        0.04,
        [new(1, 1, 0.018), new(1.5, 0.3, 0.012), new(2.7, 0.15, 0.006)]
    );

    /// <param name="pitch">A MIDI note number: 69 is the A at 440 Hz.</param>
    public float[] Play(int pitch, double seconds)
    {
        // Twelve steps double the frequency, so pitch 81 gives 880 Hz.
        var radiansPerSecond = Math.Tau * 440 * Math.Pow(2, (pitch - 69) / 12.0);
        // The release is added after the asked length: a marimba note of 0.5 seconds yields about
        // 1.2 seconds of samples.
        var sound = new float[(int)((seconds + Release) * Track.Rate)];
        for (var i = 0; i < sound.Length; i++)
        {
            var time = (double)i / Track.Rate;
            var sum = 0.0;
            foreach (var (ratio, level, decay) in Overtones)
                sum += level * Math.Exp(-time / decay) * Math.Sin(radiansPerSecond * ratio * time);
            // The attack and release curves are multiplied, so a note starts from silence and
            // fades towards it even where the two overlap.
            sound[i] = (float)(sum * Ease(time / Attack) * Ease((seconds + Release - time) / Release));
        }
        return sound;
    }

    /// <summary>
    /// A smooth step, level at both ends: 0.25 gives about 0.16 and 0.5 gives 0.5. Only the top is
    /// clamped, so t must not be negative.
    /// </summary>
    private static double Ease(double t) => t >= 1 ? 1 : t * t * (3 - 2 * t);
}
