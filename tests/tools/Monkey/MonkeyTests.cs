using Tarqoon.Tools.Monkey;

namespace Tarqoon.Tests;

public class MonkeyTests
{
    [Fact]
    public void RandomPlayBreaksNothingAndReachesEveryForm()
    {
        var report = new MonkeyRun(seed: 1, actionsPerSave: 1000).Play(actions: 15_000);

        Assert.True(report.Fault is null, report.DescribeFault());
        Assert.True(report.Restarts > 0);

        // Nothing in the game asks for a confirmation, and the rating question comes once in a game at most.
        string[] rare = [nameof(UIConfirmMessage), nameof(Win_RateWindow)];
        Assert.Empty(report.Forms.Where(form => form.Value == 0).Select(form => form.Key).Except(rare));
    }

    [Fact]
    public void TheSameSeedGivesTheSameRun()
    {
        static string Summary() => new MonkeyRun(seed: 2, actionsPerSave: 500).Play(actions: 1500).ToJson();

        Assert.Equal(Summary(), Summary());
    }
}
