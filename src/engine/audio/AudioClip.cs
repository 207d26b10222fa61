using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace TwinTales.Engine;

/// <summary>A sound, read from a 16-bit PCM WAV file with one or two channels.</summary>
public sealed class AudioClip : Asset
{
    // A minute of music is ten megabytes of samples, so a long sound is read from its file as it plays.
    private const int LongestKept = 1024 * 1024;

    private readonly short[]? samples;
    private readonly long dataStart;

    // What follows the '$' in a path tells the game how to play it.
    static AudioClip() => Resources.Register(static path => Read(path.Split('$')[0]));

    public AudioClip(string path, short[] samples, int channels, int sampleRate)
        : this(path, samples.Length / channels, channels, sampleRate) => this.samples = samples;

    private AudioClip(string path, int frames, int channels, int sampleRate, long dataStart)
        : this(path, frames, channels, sampleRate) => this.dataStart = dataStart;

    private AudioClip(string path, int frames, int channels, int sampleRate)
        : base(path) => (Frames, Channels, SampleRate) = (frames, channels, sampleRate);

    /// <summary>In seconds.</summary>
    public float Length => Frames / (float)SampleRate;

    internal int Frames { get; }
    internal int Channels { get; }
    internal int SampleRate { get; }

    /// <summary>Whether the samples are read from the file as the clip plays.</summary>
    public bool IsStreamed => samples is null;

    /// <summary>For one voice: the samples, kept or read from the file a stretch at a time.</summary>
    internal ClipReader OpenReader() => samples is not null ? new(this, samples) : new(this, dataStart);

    internal static AudioClip? Read(string path)
    {
        using var file = ContentFiles.Open(path + ".wav");
        if (file is null)
            return null;
        var (samples, frames, channels, rate, dataStart) = Device.Host.Decode(file, ReadWave);
        return samples is not null ? new(path, samples, channels, rate) : new(path, frames, channels, rate, dataStart);
    }

    private static (short[]? Samples, int Frames, int Channels, int Rate, long DataStart) ReadWave(Stream file)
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
                var frames = (int)(size / 2 / channels);
                if (size > LongestKept)
                    return (null, frames, channels, rate, file.Position);
                var samples = new short[size / 2];
                file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
                return (samples, frames, channels, rate, 0);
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

/// <summary>
/// The frames of a clip for the audio thread. A streamed clip keeps a stretch of its file in a small window, read anew
/// when a frame outside it is wanted; a file that cannot be read any more plays on as silence.
/// </summary>
internal sealed class ClipReader : IDisposable
{
    // About a fifth of a second at a time.
    private const int WindowFrames = 8192;

    private readonly string path;
    private readonly int channels;
    private readonly short[] samples;
    private readonly long dataStart;
    private readonly Stream? file;
    private int windowStart;
    private int windowFrames;
    private bool isBroken;

    public ClipReader(AudioClip clip, short[] samples) =>
        (path, channels, this.samples, windowFrames) = (clip.Path, clip.Channels, samples, clip.Frames);

    public ClipReader(AudioClip clip, long dataStart)
    {
        (path, channels, this.dataStart) = (clip.Path, clip.Channels, dataStart);
        samples = new short[WindowFrames * channels];
        file = ContentFiles.Open(clip.Path + ".wav");
        isBroken = file is null;
    }

    /// <summary>Left and right, from -1 to 1.</summary>
    public Vector2 Frame(int index)
    {
        if (file is not null && (index < windowStart || index >= windowStart + windowFrames))
            Fill(index);
        var at = (index - windowStart) * channels;
        return at < 0 || at >= windowFrames * channels
            ? Vector2.Zero
            : new Vector2(samples[at], samples[at + channels - 1]) / -(float)short.MinValue;
    }

    public void Dispose() => file?.Dispose();

    private void Fill(int index)
    {
        // From the frame before, since the mixer asks for the next frame first.
        (windowStart, windowFrames) = (Math.Max(index - 1, 0), 0);
        if (isBroken)
            return;
        try
        {
            file!.Position = dataStart + (long)windowStart * channels * sizeof(short);
            var bytes = MemoryMarshal.AsBytes(samples.AsSpan());
            var read = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            windowFrames = read / (channels * sizeof(short));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            // Thrown on the audio thread, it would end the program.
            isBroken = true;
            Log.Error($"The sound '{path}' can no longer be read: {e.Message}");
        }
    }
}
