namespace TwinTales.Content.Sound;

/// <summary>A stereo recording that is a circle: whatever rings on past its end is heard at its start.</summary>
internal sealed class Track(double seconds)
{
    public const int Rate = 44100;

    private readonly float[][] channels = [new float[(int)(seconds * Rate)], new float[(int)(seconds * Rate)]];

    private int Length => channels[0].Length;

    /// <param name="pan">From -1, left, to 1, right.</param>
    public void Add(float[] sound, double start, float gain, float pan = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var first = (int)(start * Rate);
        for (var i = 0; i < sound.Length; i++)
        {
            var at = (first + i) % Length;
            channels[0][at] += sound[i] * gain * left;
            channels[1][at] += sound[i] * gain * right;
        }
    }

    /// <summary>Adds the echo of a small hall.</summary>
    public void Reverberate(float amount)
    {
        int[] delays = [1423, 1657, 1871, 2083, 2311, 2549];
        for (var side = 0; side < channels.Length; side++)
        {
            float[] dry = [.. channels[side]];
            foreach (var delay in delays)
                Echo(dry, channels[side], delay + side * 37, amount / delays.Length);
        }
    }

    /// <summary>16-bit PCM, scaled so that its loudest sample is at <paramref name="peak"/> of full scale.</summary>
    public byte[] ToWav(float peak)
    {
        var gain = peak * short.MaxValue / channels.Max(channel => channel.Max(Math.Abs));
        var frameSize = channels.Length * sizeof(short);
        using var bytes = new MemoryStream();
        using var wav = new BinaryWriter(bytes);
        wav.Write("RIFF"u8);
        wav.Write(36 + Length * frameSize);
        wav.Write("WAVEfmt "u8);
        wav.Write(16);
        wav.Write((short)1);
        wav.Write((short)channels.Length);
        wav.Write(Rate);
        wav.Write(Rate * frameSize);
        wav.Write((short)frameSize);
        wav.Write((short)16);
        wav.Write("data"u8);
        wav.Write(Length * frameSize);
        for (var i = 0; i < Length; i++)
        {
            foreach (var channel in channels)
                wav.Write((short)MathF.Round(channel[i] * gain));
        }
        return bytes.ToArray();
    }

    private void Echo(float[] dry, float[] mix, int delay, float gain)
    {
        var line = new float[delay];
        var muffled = 0f;
        // The first lap only fills the line, so that the start already holds the echo of the end.
        for (var i = 0; i < Length * 2; i++)
        {
            var heard = line[i % delay];
            muffled += (heard - muffled) * 0.55f;
            line[i % delay] = dry[i % Length] + muffled * 0.76f;
            if (i >= Length)
                mix[i - Length] += heard * gain;
        }
    }
}
