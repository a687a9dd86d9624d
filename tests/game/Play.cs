using Tarqoon.Tools.Playing;

namespace Tarqoon.Tests;

/// <summary>The real game, ready to be played. Disposing it fails the test on a logged error or a missing text.</summary>
public sealed class Play : Player
{
    public Play(RunOptions options) : base(options) => WaitForWorld();

    /// <summary>Every line of every level.</summary>
    public List<string> Log { get; } = [];

    public static Play NewGame() => new(new RunOptions());

    public static Play From(PreferenceStore save) => new(new RunOptions { Store = save });

    /// <summary>Ends this run and starts another on the same save and clock.</summary>
    public Play Restart(TimeSpan away = default)
    {
        Dispose();
        Clock.Advance(away);
        return new Play(Options);
    }

    public override void Dispose()
    {
        List<string> missing = Engine.IsRunning && Engine.Current == Engine ? [.. Lauch.Localization.MissingKeys] : [];
        base.Dispose();
        this.AssertNoErrors();
        Assert.Empty(missing);
    }

    protected override void Record(LogLevel level, string message)
    {
        Log.Add(message);
        base.Record(level, message);
    }
}
