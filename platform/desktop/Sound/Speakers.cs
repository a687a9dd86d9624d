/*
 * Plays interleaved stereo floats through an SDL audio stream bound to the default playback
 * device. Open starts SDL's audio and the device, and returns an instance only when both succeed;
 * the caller then feeds it with Queue, watches QueuedSeconds to see how much is still waiting, and
 * ends with Dispose.
 */
using SDL;
using static SDL.SDL3;

namespace Kelvra.Desktop;

/// <summary>The system's default sound device.</summary>
public sealed unsafe class Speakers : ISoundOutput, IDisposable
{
    private const int Channels = 2;

    private readonly SDL_AudioStream* m_Stream;

    private Speakers(SDL_AudioStream* stream) => m_Stream = stream;

    /// <summary>
    /// SDL counts bytes, 8 to a stereo frame, and gives -1 on failure, which counts as nothing
    /// queued.
    /// </summary>
    public float QueuedSeconds =>
        (float)Math.Max(0, SDL_GetAudioStreamQueued(m_Stream)) / (sizeof(float) * Channels * ISoundOutput.SampleRate);

    /// <summary>Null when the machine has no sound device.</summary>
    public static Speakers? Open()
    {
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            // With no sound card only a sound server can help, and asking ALSA fills standard error with complaints.
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return null;
        }

        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = ISoundOutput.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
        {
            // Balances the successful init above, since no instance exists whose Dispose would do
            // it.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        // SDL opens such a device paused, so nothing would be heard without this.
        SDL_ResumeAudioStreamDevice(stream);
        return new Speakers(stream);
    }

    public void Queue(ReadOnlySpan<float> stereo)
    {
        fixed (float* samples = stereo)
        {
            // The length counts single floats, not stereo pairs. SDL copies them, so the span need
            // be pinned only for this call.
            SDL_PutAudioStreamData(m_Stream, (nint)samples, stereo.Length * sizeof(float));
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(m_Stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
