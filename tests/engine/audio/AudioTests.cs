/*
 * Checks the audio mixer by ear-free sums. Play hangs an AudioSource on a fresh node and starts
 * it, and Mix then takes the next stretch of sound from the static AudioMixer. Samples come back
 * as interleaved stereo, two floats a frame, and a 16-bit sample counts as its value divided by
 * 32768.
 */
namespace TwinTales.Engine.Tests;

public sealed class AudioTests : EngineFixture
{
    [Fact]
    public void Voices_are_resampled_looped_and_added_up()
    {
        Play(new("loop", [8192, -8192], channels: 1, AudioMixer.SampleRate / 2), loop: true);
        Play(new("once", [16384, 0], channels: 2, AudioMixer.SampleRate), loop: false);

        // The half-rate loop lands between two samples on every second frame: 0.25, 0, -0.25, 0 on
        // the way back to its start, then 0.25. The other voice adds 0.5 to the left of frame 0
        // alone, hence 0.75.
        Assert.Equal([0.75f, 0.25f, 0, 0, -0.25f, -0.25f, 0, 0, 0.25f, 0.25f], Mix(5));
    }

    [Fact]
    public void A_playing_voice_follows_its_volume_and_stops_with_its_node()
    {
        var source = Play(new("hum", [16384], channels: 1, AudioMixer.SampleRate), loop: true);
        source.Volume = 0.5f;
        // Only the last of the 2000 frames counts, 0.5 * 0.5 = 0.25, so a volume that takes some
        // frames to settle passes too.
        Assert.Equal(0.25f, Mix(2000)[^1], 3);

        source.Node.Active = false;
        Assert.Equal([0, 0], Mix(1));
    }

    [Fact]
    public void A_clip_lasts_its_length_even_if_nothing_is_mixed()
    {
        var source = Play(new("second", new short[8000], channels: 1, 8000), loop: false);
        Engine.Wait(0.9);
        Assert.True(source.IsPlaying);
        Engine.Wait(0.2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_sound_file_cut_anywhere_is_an_error_line_and_no_clip()
    {
        var whole = File.ReadAllBytes($"{TestHost.BuiltContent}/ResArt/Sound/Audio/click1.wav");
        // Each cut has its own name, so that each load is the first of its path and has to log its
        // own error.
        foreach (var length in (int[])[0, 11, 20, 30, 44, whole.Length - 1])
        {
            Engine.Host.SetContentBytes($"cut{length}.wav", whole[..length]);
            Assert.Null(Resources.Load<AudioClip>($"cut{length}"));
            Engine.ExpectError("cannot be read");
        }
    }

    [Fact]
    public void A_long_clip_is_read_from_its_file_as_it_plays_and_loops_the_same()
    {
        const int frames = 300_000;
        // A ramp from -10000 to 9999 makes a lost or repeated frame visible, and the negated right
        // channel shows a swap of sides. At the mixer's own rate nothing is interpolated, so the
        // comparison below can be exact.
        static short Left(int frame) => (short)(frame % 20_000 - 10_000);
        var wave = new MemoryStream();
        using (var writer = new BinaryWriter(wave, System.Text.Encoding.ASCII, leaveOpen: true))
        {
            writer.Write("RIFF"u8);
            writer.Write(36 + frames * 4);
            writer.Write("WAVEfmt "u8);
            writer.Write(16);
            foreach (var field in (short[])[1, 2])
                writer.Write(field);
            writer.Write(AudioMixer.SampleRate);
            writer.Write(AudioMixer.SampleRate * 4);
            foreach (var field in (short[])[4, 16])
                writer.Write(field);
            writer.Write("data"u8);
            writer.Write(frames * 4);
            for (var frame = 0; frame < frames; frame++)
            {
                writer.Write(Left(frame));
                writer.Write((short)-Left(frame));
            }
        }
        Engine.Host.SetContentBytes("long.wav", wave.ToArray());

        var clip = Resources.Load<AudioClip>("long")!;
        Assert.True(clip.IsStreamed);
        Play(clip, loop: true);
        // Past the end, and over many stretches of the file.
        var mixed = Mix(frames + 20_000);
        for (var frame = 0; frame < mixed.Length / 2; frame++)
        {
            var expected = Left(frame % frames) / 32768f;
            if (mixed[frame * 2] != expected || mixed[frame * 2 + 1] != -expected)
                Assert.Fail($"Frame {frame} is ({mixed[frame * 2]}, {mixed[frame * 2 + 1]}), not {expected}.");
        }
    }

    private static AudioSource Play(AudioClip clip, bool loop)
    {
        var source = new SceneNode("voice").Add(new AudioSource { Clip = clip, Loop = loop });
        source.Play();
        return source;
    }

    private static float[] Mix(int frames)
    {
        var samples = new float[frames * 2];
        AudioMixer.Mix(samples);
        return samples;
    }
}
