/*
 * Mixes the playing clips into one stereo stream. Start and Stop keep one voice per source in a
 * dictionary, and Mix has each voice add its next frames to the buffer. The lock on that
 * dictionary also guards the voices' readers, so none is disposed of in the middle of a mix. A
 * voice that has run out stays there until its source is stopped or started again, or the statics
 * are reset.
 */
using System.Runtime.InteropServices;

namespace TwinTales.Engine;

/// <summary>Adds up the playing voices. The host calls <see cref="Mix"/> from its audio thread, if it has one.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;

    // A jump in volume would be heard as a click, so it is spread over 20 ms.
    private const float VolumeStep = 1 / (0.02f * SampleRate);

    private static readonly Dictionary<AudioSource, Voice> Voices = [];

    static AudioMixer() =>
        Statics.OnReset(() =>
        {
            lock (Voices)
            {
                foreach (var voice in Voices.Values)
                    voice.Dispose();
                Voices.Clear();
            }
        });

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public static void Mix(Span<float> buffer)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(buffer);
        frames.Clear();
        lock (Voices)
        {
            foreach (var (source, voice) in Voices)
                voice.AddTo(frames, source.Volume, source.Loop);
        }
        // Clamped only after the whole sum: two voices at 0.8 make 1.6, cut to 1.
        foreach (ref var frame in frames)
            frame = Vector2.Clamp(frame, -Vector2.One, Vector2.One);
    }

    internal static void Start(AudioSource source, AudioClip clip)
    {
        lock (Voices)
        {
            Voices.GetValueOrDefault(source)?.Dispose();
            Voices[source] = new Voice(clip, source.Volume);
        }
    }

    internal static void Stop(AudioSource source)
    {
        lock (Voices)
        {
            if (Voices.Remove(source, out var voice))
                voice.Dispose();
        }
    }

    private sealed class Voice(AudioClip clip, float volume) : IDisposable
    {
        private readonly ClipReader reader = clip.OpenReader();
        private double position;

        public void Dispose() => reader.Dispose();

        public void AddTo(Span<Vector2> frames, float wantedVolume, bool loop)
        {
            // Clip frames per output frame: a 22050 Hz clip steps by 0.5, so every second output
            // frame lies halfway between two of its frames.
            var (length, step) = (clip.Frames, clip.SampleRate / (double)SampleRate);
            foreach (ref var frame in frames)
            {
                if (position >= length && (!loop || length == 0))
                    return;
                // The remainder keeps the fraction, so a loop of 100 frames goes on from 100.5 at
                // 0.5.
                if (position >= length)
                    position %= length;
                var index = (int)position;
                var next = index + 1 < length || loop ? reader.Frame((index + 1) % length) : Vector2.Zero;
                volume += Math.Clamp(wantedVolume - volume, -VolumeStep, VolumeStep);
                frame += Vector2.Lerp(reader.Frame(index), next, (float)(position - index)) * volume;
                position += step;
            }
        }
    }
}
