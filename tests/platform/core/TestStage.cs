using Microsoft.Extensions.Time.Testing;

namespace Tarqoon.Tests;

/// <summary>An engine with no window and a fake clock. Disposing it fails the test if an error was logged and not taken.</summary>
public class TestStage : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly List<string> m_Errors = [];

    public TestStage(
        AssetCatalog? assets = null,
        PreferenceStore? store = null,
        string language = "en",
        FakeTimeProvider? clock = null,
        bool handheld = false)
    {
        // A test whose set-up threw never got to dispose its stage.
        if (Engine.IsRunning)
        {
            Engine.Current.Dispose();
        }

        Clock = clock ?? new FakeTimeProvider(new DateTimeOffset(2030, 6, 1, 12, 0, 0, TimeSpan.Zero));
        var host = new Host
        {
            Clock = Clock,
            Seed = 1,
            Log = Record,
            Store = store ?? new(),
            Language = language,
            IsHandheld = handheld,
        };
        Engine = new Engine(host, assets ?? new AssetCatalog());
    }

    public Engine Engine { get; }

    public FakeTimeProvider Clock { get; }

    /// <summary>Every line of every level.</summary>
    public List<string> Log { get; } = [];

    public SceneObject Add(SceneObject root) => Engine.Scene.Add(root);

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            Engine.Step(seconds);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    public void Click(Vector2 screen)
    {
        Engine.Pointer.QueuePress(screen);
        Engine.Pointer.QueueRelease(screen);
        Step(3);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Engine.Pointer.QueuePress(from);
        for (int i = 1; i <= frames; i++)
        {
            Step();
            Engine.Pointer.QueueMove(Vector2.Lerp(from, to, (float)i / frames));
        }

        Engine.Pointer.QueueRelease(to);
        Step(3);
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    public List<string> TakeErrors()
    {
        List<string> errors = [.. m_Errors];
        m_Errors.Clear();
        return errors;
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Engine.Dispose();
        Assert.True(m_Errors.Count == 0, string.Join("\n", TakeErrors().Take(5)));
    }

    private void Record(LogLevel level, string message)
    {
        Log.Add(message);
        if (level == LogLevel.Error)
        {
            m_Errors.Add(message);
        }
    }
}
