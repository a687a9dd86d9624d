/*
 * Checks when particle effects start and stop and where their particles are. Each test runs an
 * emitter for a set time on the stage and reads the particles through Sample, or only the playing
 * state. An emitter that has been stopped stays in between, neither playing nor stopped, until its
 * last particles are gone.
 */
namespace Tarqoon.Tests.Platform;

public sealed class ParticleTests : IDisposable
{
    private static readonly Mesh s_Mesh = new([], []);

    private readonly TestStage m_Stage = new();

    public void Dispose() => m_Stage.Dispose();

    [Fact]
    public void AnEffectThatNobodyDrawsStopsWithItsLastEmitterAndPlaysAgain()
    {
        var template = new SceneObject();
        template.Add(new ParticleEmitter { Style = new(s_Mesh) { Burst = 5, Life = 0.2f } });
        template.AddChild(new SceneObject())
            .Add(new ParticleEmitter { Style = new(s_Mesh) { Rate = 9, Duration = 0.5f, Life = 0.5f } });
        var effect = template.Spawn().Require<ParticleEmitter>();

        for (int play = 0; play < 2; play++)
        {
            Assert.True(effect.IsStopped);
            effect.Play();
            m_Stage.Run(0.9f);
            // The root's own burst is gone after 0.2 seconds, but its child emits for 0.5 and its
            // particles live 0.5 more. The effect therefore still plays at 0.9 and is over by 1.1.
            Assert.True(effect.IsPlaying);
            m_Stage.Run(0.2f);
        }
    }

    [Fact]
    public void ABurstFliesApartAndFallsWithoutUsingTheGamesRandomNumbers()
    {
        var emitter = Playing(new(s_Mesh) { Burst = 20, Speed = 10, Cone = 90, Gravity = 8 });
        m_Stage.Step(2, 0.25f);

        var places = emitter.Sample().ToArray().Select(particle => particle.Matrix.Translation).ToList();

        Assert.Equal(20, places.Distinct().Count());
        // A cone of 90 sends the particles out level, so 0.5 seconds at speed 10 takes them 5
        // away. Gravity of 8 drops them by 8 × 0.5² / 2 = 1.
        Assert.All(places, place => Assert.Equal(5, place.XZ().Length(), 0.01f));
        Assert.All(places, place => Assert.Equal(-1, place.Y, 0.01f));
        // Chance still gives the first number of seed 1, so the emitter drew none from it.
        Assert.Equal(new Random(1).NextSingle(), Chance.Value);
    }

    [Fact]
    public void AFlowLeavesAnEvenTrailThatOutlivesTheStop()
    {
        var emitter = Playing(new(s_Mesh) { Rate = 40, Life = 1 });
        m_Stage.Step(400, 0.25f);
        Assert.InRange(emitter.Sample().Length, 39, 41);

        // Five frames make 1.25 seconds, longer than a particle lives, so those born before the
        // emitter moved are gone.
        for (int frame = 1; frame <= 5; frame++)
        {
            emitter.Object.Position += Vector3.UnitX * 10;
            m_Stage.Step(1, 0.25f);
            emitter.Sample();
        }

        var trail = emitter.Sample().ToArray().Select(particle => particle.Matrix.M41).ToList();
        // Ten particles are born while the emitter moves 10 units, so they must lie 1 apart and
        // not in a clump for each frame.
        Assert.All(trail.Zip(trail.Skip(1)), pair => Assert.Equal(1, pair.Second - pair.First, 0.01f));

        emitter.Stop();
        m_Stage.Step(2, 0.25f);
        Assert.False(emitter.IsPlaying || emitter.IsStopped);
        // Half of the one-second life has passed since the stop, which leaves about half of the
        // 40.
        Assert.InRange(emitter.Sample().Length, 19, 21);
    }

    private static ParticleEmitter Playing(ParticleStyle style) =>
        SceneObject.Create("Effect").Add(new ParticleEmitter { Style = style, PlayOnEnable = true });
}
