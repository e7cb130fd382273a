/*
 * Connects a Mixer to the sound device through an SDL audio stream. The constructor opens the
 * stream with Refill as its callback, and SDL then calls Refill on its own audio thread whenever
 * the stream runs short, so the mixer is read there and not on the game's thread. A GCHandle
 * carries the mixer through native code and must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Swerve.Desktop.Hosting;

/// <summary>Plays a mixer on the default device. With no device the game runs silent.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int SamplesPerRead = 2048;

    readonly SDL_AudioStream* _stream;
    GCHandle<Mixer> _mixer;

    public AudioDevice(Mixer mixer)
    {
        HushSoundLibrary();
        _mixer = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, GCHandle<Mixer>.ToIntPtr(_mixer));
        if (_stream is null)
        {
            Log.Warning($"There is no audio device, so the game is silent: {SDL_GetError()}");
            return;
        }
        // The stream opens paused, so the mixer's output is set before the device starts asking
        // for samples.
        mixer.Output = MixerOutput.Device;
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first, so that no callback can still follow the handle once it is freed.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    // On a Linux machine without a sound card, the system's library would fill standard error with its search for one.
    static void HushSoundLibrary()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library) && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly]
    static void IgnoreComplaint() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Refill(nint mixer, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        const int FrameBytes = Mixer.Channels * sizeof(float);
        var samples = stackalloc float[SamplesPerRead];
        // Rounds up to whole frames: with two channels, 100 missing bytes become 13 frames, or 26
        // samples. A need of 5000 samples is met in reads of 2048, 2048 and 904.
        for (var missing = (missingBytes + FrameBytes - 1) / FrameBytes * Mixer.Channels; missing > 0; missing -= SamplesPerRead)
        {
            var count = Math.Min(missing, SamplesPerRead);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
