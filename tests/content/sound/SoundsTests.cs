/*
 * Decodes the generated WAV data and checks length, loudness and how it begins and ends. Channels
 * verifies the header and splits the samples by channel, so the tests work on plain integers.
 */
using System.Runtime.InteropServices;
using TwinTales.Content.Sound;

namespace TwinTales.Content.Tests;

public class SoundsTests
{
    [Fact]
    public void The_music_is_long_and_loops_without_clipping_a_gap_or_a_step()
    {
        foreach (var samples in Channels(Sounds.Music()))
        {
            Assert.InRange(samples.Length / 44100.0, 45, 60);
            Assert.InRange(samples.Max(Math.Abs), 8000, 30000);
            // 4410 samples are a tenth of a second, so no such stretch may be nearly silent.
            Assert.All(samples.Chunk(4410), tenth => Assert.True(tenth.Max(Math.Abs) > 500));

            // A cut tail would bend the wave more sharply at the joint than anything does just before it.
            int[] joint = [.. samples[^1000..], .. samples[..2]];
            // The bend is how far a sample departs from a straight line: 0, 10, 20 gives 0 and 0,
            // 10, 0 gives 20. The last two values span the joint.
            int[] bends = [.. joint.Skip(2).Select((sample, i) => Math.Abs(sample - 2 * joint[i + 1] + joint[i]))];
            Assert.InRange(bends[^2..].Max(), 0, bends[..^2].Max() * 2);
        }
    }

    [Fact]
    public void The_click_is_short_and_starts_and_ends_in_silence()
    {
        var samples = Channels(Sounds.Click())[0];

        Assert.InRange(samples.Length / 44100.0, 0.03, 0.2);
        Assert.InRange(samples.Max(Math.Abs), 8000, 30000);
        Assert.Equal((0, 0), (samples[0], samples[^1]));
    }

    /// <summary>
    /// Expects a 44-byte header followed by interleaved 16-bit samples. They are widened to int
    /// because Math.Abs throws on the lowest short.
    /// </summary>
    private static int[][] Channels(byte[] wav)
    {
        Assert.Equal(wav.Length - 8, BitConverter.ToInt32(wav, 4));
        Assert.Equal(44100, BitConverter.ToInt32(wav, 24));
        Assert.Equal(wav.Length - 44, BitConverter.ToInt32(wav, 40));
        int count = BitConverter.ToInt16(wav, 22);
        var frames = MemoryMarshal.Cast<byte, short>(wav.AsSpan(44)).ToArray().Chunk(count).ToList();
        return [.. Enumerable.Range(0, count).Select(side => frames.Select(frame => (int)frame[side]).ToArray())];
    }
}
