using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace TwinTales.Engine;

/// <summary>A sound, read from a 16-bit PCM WAV file with one or two channels.</summary>
public sealed class AudioClip(string path, short[] samples, int channels, int sampleRate) : Asset(path)
{
    /// <summary>In seconds.</summary>
    public float Length => Frames / (float)sampleRate;

    internal int Frames => samples.Length / channels;
    internal int SampleRate => sampleRate;

    /// <summary>Left and right, from -1 to 1.</summary>
    internal Vector2 Frame(int index) =>
        new Vector2(samples[index * channels], samples[index * channels + channels - 1]) / -(float)short.MinValue;

    internal static AudioClip? Read(string path)
    {
        using var file = ContentFiles.Open(path + ".wav");
        if (file is null)
            return null;
        var (samples, channels, rate) = Device.Host.Decode(file, ReadWave);
        return new(path, samples, channels, rate);
    }

    private static (short[] Samples, int Channels, int Rate) ReadWave(Stream file)
    {
        Span<byte> header = stackalloc byte[16];
        file.ReadExactly(header[..12]);
        if (!header.StartsWith("RIFF"u8) || !header[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("it is not a WAV file");

        var (channels, rate) = (0, 0);
        while (true)
        {
            file.ReadExactly(header[..8]);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(header[4..]);
            if (size > file.Length - file.Position)
                throw new InvalidDataException("the file is cut short");
            var next = file.Position + size + size % 2;
            if (header.StartsWith("data"u8) && channels > 0)
            {
                var samples = new short[size / 2];
                file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
                return (samples, channels, rate);
            }
            if (header.StartsWith("fmt "u8))
            {
                file.ReadExactly(header);
                (channels, rate) = ReadFormat(header);
            }
            file.Position = next;
        }
    }

    private static (int Channels, int Rate) ReadFormat(ReadOnlySpan<byte> format)
    {
        var encoding = BinaryPrimitives.ReadUInt16LittleEndian(format);
        var channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        var bits = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]);
        if (encoding != 1 || channels is not (1 or 2) || rate <= 0 || bits != 16)
            throw new InvalidDataException("only 16-bit PCM with one or two channels is played");
        return (channels, rate);
    }
}
