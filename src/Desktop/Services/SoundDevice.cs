/*
 * Feeds the mixer's sound to SDL's default playback device. GameLoop calls Open on waking and
 * Close when minimised, so the stream comes and goes while the handle to the mixer lasts until
 * Dispose. While a stream runs, SDL calls Feed for more samples.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace CartridgeMogul.Desktop.Services;

/// <summary>Plays the mixer through the system's speakers, if it has any.</summary>
internal sealed unsafe class SoundDevice(Mixer mixer, ILogger log) : IDisposable
{
    private const int ChunkLength = 256;

    /// <summary>
    /// Keeps the mixer reachable from native code, which can carry only a pointer.
    /// </summary>
    private GCHandle<Mixer> handle = new(mixer);
    private SDL_AudioStream* stream;

    public void Open()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = Mixer.SampleRate,
        };
        // Open runs again after each sleep, so the audio subsystem is started only if it is not
        // running yet.
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0 || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<Mixer>.ToIntPtr(handle)
            );
        if (stream is null)
            log.LogWarning("Playing without sound: {Reason}", SDL_GetError());
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Lets go of the device, because one that is merely paused still spends time playing silence.</summary>
    public void Close()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    public void Dispose()
    {
        // The stream goes first, since Feed uses the handle for as long as it can be called.
        Close();
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int chunkBytes = ChunkLength * sizeof(float);
        var chunk = stackalloc float[ChunkLength];
        // Whole chunks are fed, so the last may overshoot: 3000 bytes wanted gives three chunks of
        // 1024, or 3072.
        for (var fed = 0; fed < bytesWanted; fed += chunkBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixerHandle).Target.Mix(new Span<float>(chunk, ChunkLength));
            SDL_PutAudioStreamData(stream, (nint)chunk, chunkBytes);
        }
    }
}
