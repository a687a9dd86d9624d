using Microsoft.Extensions.Time.Testing;
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tests;

/// <summary>An engine with an empty scene. Disposing it fails the test if an error was logged and not taken.</summary>
public class TestStage(
    AssetCatalog? assets = null,
    PreferenceStore? store = null,
    string language = "en",
    FakeTimeProvider? clock = null,
    bool handheld = false)
    : HeadlessRun(
        assets ?? new AssetCatalog(),
        new RunOptions { Store = store ?? new(), Language = language, Clock = clock ?? RunOptions.NewClock(), IsHandheld = handheld })
{
    /// <summary>Every line of every level.</summary>
    public List<string> Log { get; } = [];

    public SceneObject Add(SceneObject root) => Engine.Scene.Add(root);

    public override void Dispose()
    {
        base.Dispose();
        this.AssertNoErrors();
    }

    protected override void Record(LogLevel level, string message)
    {
        Log.Add(message);
        base.Record(level, message);
    }
}

internal static class RunAssertions
{
    public static void AssertNoErrors(this HeadlessRun run) =>
        Assert.True(run.Errors.Count == 0, string.Join("\n", run.TakeErrors().Take(5)));
}
