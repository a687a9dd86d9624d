namespace Kelvra;

/// <summary>One voice: plays a clip, with or without a sound device.</summary>
public sealed class AudioSource : Behaviour
{
    private double m_Seconds;

    public AudioClip? Clip { get; set; }

    public AudioMixerGroup? Group { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; set; }

    /// <summary>At 0 it sounds the same everywhere; at 1 it fades out towards <see cref="MaxDistance"/>.</summary>
    public float SpatialBlend { get; set; }

    public float MaxDistance { get; set; } = 100;

    /// <summary>Kept for callers; nothing here moves fast enough to bend a pitch.</summary>
    public float DopplerLevel { get; set; } = 1;

    /// <summary>Lower is more important. Kept for callers; every playing source is mixed.</summary>
    public int Priority { get; set; } = 128;

    public bool Mute { get; set; }

    public bool Loop { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The place in the clip at which it plays, or will start.</summary>
    public float Seconds
    {
        get => (float)m_Seconds;
        set => m_Seconds = Math.Max(0, value);
    }

    /// <summary>Plays on from <see cref="Seconds"/>.</summary>
    public void Play() => SetPlaying(Clip is not null && IsRunning);

    public void Pause() => SetPlaying(false);

    public void Stop()
    {
        SetPlaying(false);
        m_Seconds = 0;
    }

    protected override void OnDisable() => Stop();

    /// <summary>Adds the next stretch of the clip to interleaved stereo samples, without moving on.</summary>
    internal void MixInto(Span<float> stereo, AudioListener? listener)
    {
        if (Mute || Clip is not { Length: > 0 } clip)
        {
            return;
        }

        float distance = listener is null ? 0 : Vector3.Distance(listener.Object.Position, Object.Position);
        float gain = Volume * (Group?.Volume ?? 1) * float.Lerp(1, MathF.Max(0, 1 - distance / MaxDistance), SpatialBlend);
        for (int i = 0; i < stereo.Length / 2; i++)
        {
            double at = m_Seconds + (double)i * MathF.Abs(Pitch) / ISoundOutput.SampleRate;
            float sample = clip.SampleAt(at, Loop) * gain;
            stereo[2 * i] += sample * MathF.Min(1, 1 - Pan);
            stereo[2 * i + 1] += sample * MathF.Min(1, 1 + Pan);
        }
    }

    internal void Advance(double seconds)
    {
        float length = Clip?.Length ?? 0;
        m_Seconds += seconds * MathF.Abs(Pitch);
        if (Loop && length > 0)
        {
            m_Seconds %= length;
        }
        else if (m_Seconds >= length)
        {
            Stop();
        }
    }

    private void SetPlaying(bool playing)
    {
        IsPlaying = playing;
        Engine.Current.Active<AudioSource>().Set(this, playing);
    }
}
