/*
 * Checks two kinds of short-lived entities, particle effects shown by a spawner and coins that fly
 * to a goal, on a stage shared by the helpers Spawner and Fly. The constructor adds both entity
 * groups before any test shows something. Time moves only through Run and Step, so each expected
 * count follows from the seconds played.
 */
using KelvraGameFrame;
using Tarqoon.Tests.Entities;

namespace Tarqoon.Tests.Effects;

public sealed class EffectTests : IDisposable
{
    private readonly EntityStage m_Stage = new();

    public EffectTests()
    {
        m_Stage.Entities.AddEntityGroup<EffectEntity>();
        m_Stage.Entities.AddEntityGroup<CoinComponent>();
    }

    public void Dispose() => m_Stage.Dispose();

    /// <summary>
    /// Both calls come with no time between them: an interval of 0 lets both through, while 5
    /// swallows the second.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(5, 1)]
    public void EffectsPlayAtTheSpawnerWithinItsIntervalAndHideThemselves(float interval, int expected)
    {
        var spawner = Spawner(interval);
        spawner.Object.Position = new Vector3(1, 2, 3);

        spawner.ShowEffectEntity();
        spawner.ShowEffectEntity();
        // The sparks live 0.5 seconds, so they are still there after 0.2 and gone after the
        // further second below.
        m_Stage.Run(0.2f);

        var places = m_Stage.Shown<EffectEntity>().Select(effect => effect.Object.Position);
        Assert.Equal(Enumerable.Repeat(new Vector3(1, 2, 3), expected), places);
        m_Stage.Run(1);
        Assert.Empty(m_Stage.Shown<EffectEntity>());
    }

    [Fact]
    public void AnEffectEndsWhenItsParentIsSwitchedOffAndCanPlayAgain()
    {
        var spawner = Spawner(5);
        spawner.ShowEffectEntity();
        var effect = Assert.Single(m_Stage.Shown<EffectEntity>());
        // The spawner makes itself the parent of its effects, so switching it off switches off the
        // playing effect as well.
        spawner.Object.SetActive(false);
        m_Stage.Step(2);
        Assert.False(effect.Available);

        spawner.Object.SetActive(true);
        spawner.ShowEffectEntity();
        m_Stage.Step(2);
        // This is the instance from the first play, so the second play has reused it, and an
        // interval of 5 has not held it back.
        Assert.True(effect.Visible);
    }

    /// <summary>
    /// At 60 frames a second 0.7 seconds take 42 frames. With 0 frames the coin has to arrive
    /// within the show call itself, as its flight is no longer than the current frame.
    /// </summary>
    [Theory]
    [InlineData(1f / 60, 0.7f, 42)]
    [InlineData(0.3f, 0.3f, 0)]
    [InlineData(1f / 60, 0, 0)]
    public void CoinsArriveExactlyAtTheirGoal(float frame, float flyTime, int frames)
    {
        List<Vector2> arrivals = [];
        // This gives the current frame the tested length before the coins are launched.
        m_Stage.Step(1, frame);
        for (int i = 0; i < 2; i++)
        {
            Fly(flyTime, icon => arrivals.Add(icon.Require<CanvasRect>().AnchoredPosition));
        }

        m_Stage.Step(frames, frame);

        // The positions were taken inside the callback and are compared exactly, so a coin must be
        // set on its goal before it reports its arrival.
        Assert.Equal([new(300, 600), new(300, 600)], arrivals);
        Assert.Empty(m_Stage.Shown<CoinComponent>());
    }

    [Fact]
    public void CoinsSpreadOutAndOneHiddenOnTheWayNeverArrives()
    {
        int arrivals = 0;
        var (first, second) = (Fly(0.7f, _ => arrivals++), Fly(0.7f, _ => arrivals++));
        m_Stage.Run(0.4f);
        // Both coins share start, goal and time, so only their spread can set them apart halfway.
        Assert.NotEqual(first.Object.Position, second.Object.Position);

        m_Stage.Entities.HideEntity(first);
        m_Stage.Run(1);
        Assert.Equal(1, arrivals);
    }

    private static ShowEffectComponent Spawner(float interval)
    {
        var sparks = new SceneObject("Sparks");
        sparks.Add(new ParticleEmitter { Style = new ParticleStyle(new Mesh([], [])) { Burst = 3, Life = (0.5f, 0.5f) } });
        return SceneObject.Create("Spawner")
            .Add(new ShowEffectComponent { ShowEffect = sparks, IntervalTime = interval, isSetParent = true });
    }

    private CoinComponent Fly(float seconds, Action<SceneObject> arrived) => m_Stage.Entities.ShowEntity<CoinComponent>(
        "coin",
        m_Stage.Screen,
        EntityStage.Box(null, "Coin", 40, 40).Object,
        CoinFlyInfo.Create(new Vector3(-50, 20, 0), new Vector3(300, 600, 0), seconds, arrived));
}
