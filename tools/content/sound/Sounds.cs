/*
 * Declares the build steps for the click and the music, each of which renders a Track to WAV bytes
 * when its step runs.
 */
namespace TwinTales.Content.Sound;

internal static class Sounds
{
    private static readonly string[] Inputs = ["tools/content/sound"];

    public static IEnumerable<ContentStep> Steps() =>
        [
            new("sound/click", Inputs, output => output.WriteBytes("ResArt/Sound/Audio/click1.wav", Click())),
            new("sound/music", Inputs, output => output.WriteBytes("ResArt/Sound/BGM/bg1.wav", Music())),
        ];

    /// <summary>Two quick taps on wood, in the music's key.</summary>
    public static byte[] Click()
    {
        // The second tap ends at 0.022 + 0.07 + 0.04 = 0.132 seconds, so nothing wraps round to
        // the start.
        var track = new Track(0.14);
        track.Add(Instrument.WoodBlock.Play(72, 0.05), 0, 0.8f);
        track.Add(Instrument.WoodBlock.Play(79, 0.07), 0.022, 1);
        return track.ToWav(0.5f);
    }

    public static byte[] Music() => TitleTune.Record().ToWav(0.6f);
}
