/*
 * Opens a mono float stream on the default device, from which SDL calls Feed whenever it wants
 * more samples, and Feed has the mixer make them. The mixer reaches that static callback as a
 * GCHandle, which must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Mossgrip.Engine.Audio;

namespace Mossgrip.Desktop;

/// <summary>Feeds the mixer to the default audio device; where there is none the game is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, since Free changes the struct and would otherwise act on a copy.
    /// </summary>
    private GCHandle handle;

    public Speaker(Mixer mixer)
    {
        handle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle));
        }

        // SDL opens a device stream paused, so it must be resumed before anything is pulled.
        mixer.HasDevice = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!mixer.HasDevice)
        {
            Log.Info($"There is no audio device, so the game is silent: {SDL_GetError()}");
        }
    }

    public void Dispose()
    {
        // The stream goes first, because Feed looks the mixer up through the handle.
        SDL_DestroyAudioStream(stream);
        handle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        // A request for 2500 samples is served as 1024, 1024 and 452.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
