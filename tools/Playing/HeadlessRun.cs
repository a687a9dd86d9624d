using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Tarqoon.Tools.Playing;

/// <summary>An engine with no window, whose clock moves with its frames and whose pointer is worked from code.</summary>
public class HeadlessRun : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly List<string> m_Errors = [];

    public HeadlessRun(AssetCatalog assets, RunOptions options)
    {
        // A run whose set-up threw was never disposed.
        if (Engine.IsRunning)
        {
            Engine.Current.Dispose();
        }

        Options = options;
        var host = new Host
        {
            Clock = options.Clock,
            Seed = options.Seed,
            Log = Record,
            Store = options.Store,
            Language = options.Language,
            ScreenSize = options.ScreenSize,
            IsHandheld = options.IsHandheld,
        };
        Engine = new Engine(host, assets);
    }

    /// <summary>Raised after every frame, those within a gesture included.</summary>
    public event Action? Stepped;

    public RunOptions Options { get; }

    public Engine Engine { get; }

    public FakeTimeProvider Clock => Options.Clock;

    /// <summary>The length in seconds of each coming frame.</summary>
    public Func<float> FrameLength { get; set; } = () => FrameSeconds;

    public IReadOnlyList<string> Errors => m_Errors;

    public static TimeSpan Seconds(double seconds) => TimeSpan.FromSeconds(seconds);

    /// <param name="draw">Draws each of these frames, for a run that has somewhere to show them.</param>
    public void Step(int frames = 1, float? seconds = null, Action? draw = null)
    {
        for (int i = 0; i < frames; i++)
        {
            float length = seconds ?? FrameLength();
            Clock.Advance(Seconds(length));
            Engine.Step(length, draw);
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds)
    {
        for (double end = Time.UnscaledNow + seconds - 1e-5; Time.UnscaledNow < end;)
        {
            Step();
        }
    }

    /// <exception cref="TimeoutException">It did not come about in that much game time.</exception>
    public void RunUntil(
        Func<bool> condition,
        TimeSpan within,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double end = Time.UnscaledNow + within.TotalSeconds; !condition(); Step())
        {
            if (Time.UnscaledNow >= end)
            {
                throw new TimeoutException($"Not within {within.TotalSeconds} s: {what}\n{string.Join('\n', m_Errors.Take(3))}");
            }
        }
    }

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

    /// <summary>Positive notches turn the wheel away from the user.</summary>
    public void TurnWheel(Vector2 screen, int notches)
    {
        Engine.Pointer.QueueWheel(screen, notches);
        Step(Math.Abs(notches) + 1);
    }

    /// <summary>The errors logged so far, which are then forgotten.</summary>
    public List<string> TakeErrors()
    {
        List<string> errors = [.. m_Errors];
        m_Errors.Clear();
        return errors;
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Engine.Dispose();
    }

    protected virtual void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            m_Errors.Add(message);
        }
    }
}
