using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Limelight.Desktop;

/// <summary>Plays the mix from the sound card's own thread, so that a slow frame is not heard. With no card there is
/// silence.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int SamplesAtATime = 1024;

    readonly Mixer mixer = new();
    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixerHandle;

    public Speakers()
    {
        mixerHandle = new(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
        HushAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed,
                GCHandle<Mixer>.ToIntPtr(mixerHandle));

        if (stream is null) Log.Warning($"Playing in silence: {SDL_GetError()}");
        else SDL_ResumeAudioStreamDevice(stream);
    }

    /// <inheritdoc cref="Mixer.Follow"/>
    public void Follow()
    {
        if (stream is not null) mixer.Follow();
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Dispose();
    }

    // Without a sound card it complains to the terminal at length, when the log's one line says it all.
    static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        float* samples = stackalloc float[SamplesAtATime];
        for (; bytesNeeded > 0; bytesNeeded -= SamplesAtATime * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixerHandle).Target.Mix(new(samples, SamplesAtATime));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtATime * sizeof(float));
        }
    }
}
