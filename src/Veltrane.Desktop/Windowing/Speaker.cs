/*
 * Connects a mixer to the default playback device. The constructor opens an SDL stream whose
 * callback, Feed, pulls samples from the mixer whenever SDL asks for more. If opening fails, the
 * mixer keeps no listener and goes on following game time.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Veltrane.Engine.Audio;
using static SDL.SDL3;

namespace Veltrane.Desktop.Windowing;

/// <summary>Plays a mixer on the sound device. Without a device there is silence.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int SamplesAtOnce = 1024;
    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Carries the mixer through native code as a pointer-sized value; it must outlive the stream.
    /// </summary>
    private GCHandle<Mixer> source;

    public Speaker(Mixer mixer)
    {
        source = new GCHandle<Mixer>(mixer);
        // Without a sound card only a sound server can play, and ALSA would fill the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(source));
        if (stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return;
        }
        // Set before the device starts, so game time no longer moves the playbacks once Feed does.
        mixer.HasListener = true;
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, so that Feed cannot run with a freed handle.
        SDL_DestroyAudioStream(stream);
        source.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint source, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* samples = stackalloc float[SamplesAtOnce];
        // Whole blocks only: a request for 5000 bytes gets two of 4096, and the stream keeps the
        // surplus.
        for (; bytesWanted > 0; bytesWanted -= SamplesAtOnce * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(source).Target.Read(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtOnce * sizeof(float));
        }
    }
}
