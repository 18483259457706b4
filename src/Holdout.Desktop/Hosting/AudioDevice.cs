/*
 * Plays a Mixer through SDL's default playback device. Open starts SDL's audio, wraps the mixer in
 * a GC handle and passes that handle to SDL as the first argument of Feed, which SDL calls when
 * the stream wants more samples. Nothing is heard until IsPlaying is set to true, and Dispose
 * undoes what Open did.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Holdout.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Holdout.Desktop.Hosting;

/// <summary>The speakers. Their own thread draws on the mixer, so a slow frame does not break the sound up.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int ChunkSamples = 512 * AudioClip.Channels;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixer;

    AudioDevice(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
    }

    /// <summary>A device starts paused.</summary>
    public bool IsPlaying
    {
        get;
        set
        {
            // The game loop sets this at every frame, so SDL is called only on a change.
            if (value != field)
                _ = value ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
            field = value;
        }
    }

    /// <summary>Null on a machine without one.</summary>
    public static AudioDevice? Open(Mixer mixer)
    {
        QuietenAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
        // Native code cannot hold a managed reference; the handle stands for one, and keeps the
        // mixer from being collected until it is disposed.
        var handle = new GCHandle<Mixer>(mixer);
        var stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
        if (stream != null)
            return new AudioDevice(stream, handle);

        handle.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return null;
    }

    public void Dispose()
    {
        // The stream goes first: Feed reaches the mixer through the handle, which may be freed
        // only when no more calls can come.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    /// <summary>Without a sound card, Linux's sound library would fill the terminal with complaints.</summary>
    static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        // Only whole chunks are put, so the last may exceed the need: for one byte more than a
        // chunk, two go in, and the stream keeps the surplus. A need of zero puts none.
        for (var fed = 0; fed < neededBytes; fed += ChunkSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
