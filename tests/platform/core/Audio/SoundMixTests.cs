/*
 * Plays three sources through an engine whose sound output is a recording device, then compares
 * the recorded samples with sums worked out by hand. The first part lets the clip run out; the
 * second loops one source on the same device after its record is cleared.
 */
using Microsoft.Extensions.Time.Testing;

namespace Tarqoon.Tests.Platform;

public sealed class SoundMixTests
{
    [Fact]
    public void TheDeviceHearsTheSumOfTheUnmutedSourcesUntilTheyEnd()
    {
        var device = new Device();
        var host = new Host { Clock = new FakeTimeProvider(), Seed = 1, Log = EngineLog.ToConsole, Sound = device };
        using var engine = new Engine(host, new AssetCatalog());
        // 150 samples at 1000 a second make a constant tone of 0.15 seconds, so any change in the
        // output comes from the mixing.
        var clip = new AudioClip([.. Enumerable.Repeat(0.25f, 150)], sampleRate: 1000);
        AudioSource[] sources = [new() { Pan = -1 }, new() { Volume = 0.5f }, new() { Mute = true }];
        foreach (var source in sources)
        {
            SceneObject.Create("Voice").Add(source).Clip = clip;
            source.Play();
        }

        for (int i = 0; i < 5; i++)
        {
            engine.Step(0.1f);
        }

        // Left gets 0.25 from the source panned there plus 0.125 from the one at half volume;
        // right gets only the 0.125.
        Assert.Equal([0.375f, 0.125f], device.Heard[..2]);
        // Samples come in pairs of left and right, hence the division by two before they become
        // seconds.
        Assert.Equal(0.15, device.Heard.Count(sample => sample != 0) / 2.0 / ISoundOutput.SampleRate, precision: 2);
        Assert.DoesNotContain(sources, source => source.IsPlaying);

        // A loop leaves no gap at its seam.
        device.Heard.Clear();
        sources[1].Loop = true;
        sources[1].Play();
        engine.Step(0.1f);
        // Two frames make 0.2 seconds and so pass the seam at 0.15.
        engine.Step(0.1f);
        Assert.All(device.Heard, sample => Assert.Equal(0.125f, sample, tolerance: 1e-5f));
    }

    private sealed class Device : ISoundOutput
    {
        public List<float> Heard { get; } = [];

        /// <summary>
        /// Reports an empty queue at all times, so the engine never sees sound still waiting to be
        /// played.
        /// </summary>
        public float QueuedSeconds => 0;

        public void Queue(ReadOnlySpan<float> stereo) => Heard.AddRange(stereo);
    }
}
