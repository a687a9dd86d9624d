namespace Kelvra;

/// <summary>A mono sound, as samples from -1 to 1.</summary>
public sealed class AudioClip(float[] samples, int sampleRate = ISoundOutput.SampleRate)
{
    /// <summary>In seconds.</summary>
    public float Length => (float)samples.Length / sampleRate;

    internal float SampleAt(double seconds)
    {
        double place = seconds * sampleRate;
        int index = (int)place;
        return index + 1 < samples.Length ? float.Lerp(samples[index], samples[index + 1], (float)(place - index)) : 0;
    }
}
