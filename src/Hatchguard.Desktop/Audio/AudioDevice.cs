/*
 * Opens the default playback device through SDL, which then calls Feed whenever its stream runs
 * short. Native code cannot hold a managed reference, so the mixer travels as a GCHandle turned
 * into a pointer, and Feed turns it back. Open makes that handle before the stream, and the
 * AudioDevice takes over both; Dispose releases them in the opposite order.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Hatchguard.Desktop.Audio;

/// <summary>Feeds a mixer to the machine's speakers.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 512 * Sound.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    private AudioDevice(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
        // SDL opens the device paused, so nothing sounds until this call.
        SetPaused(false);
    }

    public Mixer Mixer => mixer.Target;

    /// <summary>None where the machine has no way to play sound.</summary>
    public static AudioDevice? Open(IContentFiles files, ILogSink log)
    {
        // Has to come before SDL starts looking for devices, or the complaints are already
        // printed.
        SilenceSoundLibrary();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Sound.Channels, freq = Sound.SampleRate };
        var mixer = new GCHandle<Mixer>(new Mixer(files, log));
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer))
            : null;
        if (stream != null)
            return new AudioDevice(stream, mixer);

        // No stream took the handle, so it is freed here.
        mixer.Dispose();
        log.Write(LogLevel.Info, $"Playing without sound: {SDL_GetError()}");
        return null;
    }

    public void SetPaused(bool isPaused) =>
        _ = isPaused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // The stream goes first, because its callback reads the handle that is freed below.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    /// <summary>Linux's sound library fills the terminal with complaints on a machine that has no sound card.</summary>
    private static void SilenceSoundLibrary()
    {
        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }

        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesWanted)
    {
        const int ChunkBytes = ChunkSamples * sizeof(float);
        var chunk = stackalloc float[ChunkSamples];
        // Whole chunks only, so a need of one byte over a chunk gets two, and the surplus waits in
        // the stream.
        for (var fed = 0; fed < bytesNeeded; fed += ChunkBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }
}
