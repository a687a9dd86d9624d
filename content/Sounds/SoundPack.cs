namespace Tarqoon.Content.Sounds;

/// <summary>The game's sounds, worked out sample by sample.</summary>
public sealed class SoundPack : IContentPack
{
    private const int Rate = ISoundOutput.SampleRate;

    public void AddTo(NamedContent content) => content.Sound("btnClick", Click());

    /// <summary>A soft wooden pop: a tone that slides up as it dies away, under a brief tick.</summary>
    private static AudioClip Click()
    {
        const float seconds = 0.09f;
        float[] samples = new float[(int)(seconds * Rate)];
        float phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / Rate;
            phase += MathF.Tau * float.Lerp(860, 470, MathF.Exp(-time * 55)) / Rate;
            float tone = MathF.Sin(phase) * MathF.Exp(-time * 42);
            float tick = MathF.Sin(phase * 3.7f) * MathF.Exp(-time * 240);

            // Starting or stopping away from silence would crackle.
            float fade = MathF.Min(time / 0.002f, 1) * MathF.Min((seconds - time) / 0.02f, 1);
            samples[i] = (0.42f * tone + 0.16f * tick) * fade;
        }

        return new AudioClip(samples);
    }
}
