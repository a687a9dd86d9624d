namespace Kelvra;

/// <summary>A sound device, fed with interleaved stereo samples.</summary>
public interface ISoundOutput
{
    const int SampleRate = 48000;

    /// <summary>How much has been queued and not yet played.</summary>
    float QueuedSeconds { get; }

    void Queue(ReadOnlySpan<float> stereo);
}

/// <summary>Moves the playing sources on, and keeps the device supplied with their sum.</summary>
internal sealed class SoundMix
{
    /// <summary>How far ahead the device is fed: enough to bridge a slow frame.</summary>
    private const float LeadSeconds = 0.1f;

    private readonly float[] m_Buffer = new float[2 * (int)(LeadSeconds * ISoundOutput.SampleRate)];
    private readonly ActiveSet<AudioSource> m_Playing = Engine.Current.Active<AudioSource>();

    public void Advance(ISoundOutput? output)
    {
        if (m_Playing.Count == 0)
        {
            return;
        }

        double seconds = output is null ? Time.UnscaledDelta : Feed(output);
        foreach (var source in m_Playing)
        {
            source.Advance(seconds);
        }
    }

    private double Feed(ISoundOutput output)
    {
        int count = (int)(MathF.Max(0, LeadSeconds - output.QueuedSeconds) * ISoundOutput.SampleRate);
        var stereo = m_Buffer.AsSpan(0, 2 * count);
        stereo.Clear();
        using var listeners = Engine.Current.Active<AudioListener>().GetEnumerator();
        var listener = listeners.MoveNext() ? listeners.Current : null;
        foreach (var source in m_Playing)
        {
            source.MixInto(stereo, listener);
        }

        output.Queue(stereo);
        return (double)count / ISoundOutput.SampleRate;
    }
}
