/*
 * Plays the game's mixed sound through SDL. The constructor opens a stream on the default playback
 * device and sets it running; from then on SDL calls Supply whenever the stream wants data, and
 * Supply pulls blocks from Mixer. With no device the stream stays null, which SetPaused checks and
 * Mixer.HasListener reports.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tessavolant.Desktop;

/// <summary>Plays the mixer on the default audio device. Without one the game is simply silent.</summary>
sealed unsafe class AudioOutput : IDisposable
{
    const int BlockSamples = 512 * Mixer.Channels;

    readonly SDL_AudioStream* stream;

    public AudioOutput()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        // Asked for a sound card that is not there, ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, 0);
        Log.Info(stream is null ? "There is no audio device." : $"Sound plays through {SDL_GetCurrentAudioDriver()}.");
        Mixer.HasListener = stream is not null;
        // SDL opens the device paused, so nothing would be heard without this call.
        SetPaused(false);
    }

    public void SetPaused(bool isPaused)
    {
        if (stream is not null)
            _ = isPaused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Supply(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesQueued)
    {
        var block = stackalloc float[BlockSamples];
        // Whole blocks go in, so the stream may get more than it asked for. With two channels a
        // block is 4096 bytes: a request for 5000 takes two blocks, and the other 3192 bytes wait
        // in the stream.
        for (; bytesNeeded > 0; bytesNeeded -= BlockSamples * sizeof(float))
        {
            Mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
