/*
 * Reads a clip at any moment by blending the two samples around it, so playback can run at any
 * pitch.
 */
namespace Kelvra;

/// <summary>A mono sound, as samples from -1 to 1.</summary>
public sealed class AudioClip(float[] samples, int sampleRate = ISoundOutput.SampleRate)
{
    /// <summary>In seconds.</summary>
    public float Length => (float)samples.Length / sampleRate;

    internal float SampleAt(double seconds, bool loop)
    {
        double place = seconds * sampleRate;
        int index = (int)place;
        return float.Lerp(Sample(index, loop), Sample(index + 1, loop), (float)(place - index));
    }

    /// <summary>
    /// Past the end a loop wraps round, which blends the last sample into the first.
    /// </summary>
    private float Sample(int index, bool loop) =>
        index < samples.Length ? samples[index] : loop ? samples[index % samples.Length] : 0;
}
