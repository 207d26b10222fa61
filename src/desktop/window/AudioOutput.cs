/*
 * Opens a stereo float stream whose samples SDL requests through Feed, on a thread of its own,
 * which pulls them from AudioMixer. A failure to open leaves the stream null, and the game goes on
 * without sound.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace TwinTales.Desktop;

/// <summary>Plays the engine's mix on the default device. If that is unplugged, SDL goes on taking the samples.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private readonly SDL_AudioStream* stream;

    public AudioOutput()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = AudioMixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        // Covers both a failed start of the audio system and a failed opening. An opened stream
        // begins paused, hence the resume.
        if (stream is null)
            Log.Warning($"There is no audio device, so the game runs in silence: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint user, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int samples = 1024;
        var buffer = stackalloc float[samples];
        // Whole blocks of 4096 bytes are sent, so a request for 5000 gets 8192 and the stream
        // queues the surplus. A request for 0 mixes nothing.
        for (; bytesWanted > 0; bytesWanted -= samples * sizeof(float))
        {
            AudioMixer.Mix(new Span<float>(buffer, samples));
            SDL_PutAudioStreamData(stream, (nint)buffer, samples * sizeof(float));
        }
    }
}
