using Tarqoon.Tools.Playing;
using Tarqoon.Tools.Robot;

namespace Tarqoon.Tests.Robot;

/// <summary>One new game that the robot has played into world 4. It takes some seconds, so all tests share it.</summary>
public static class RobotGame
{
    private static readonly Lazy<List<WorldReport>> s_Reports = new(() =>
    {
        using var playthrough = new Playthrough(new RunOptions());
        return [.. playthrough.Play(worlds: 3)];
    });

    /// <summary>The first call takes an engine, so make it before starting another.</summary>
    public static WorldReport World(int id)
    {
        Assert.Empty(s_Reports.Value.SelectMany(report => report.Errors));
        return s_Reports.Value[id - 1];
    }

    /// <summary>The gold that a world really paid for each piece that the game's estimate of income promised.</summary>
    public static double IncomeOverEstimate(this WorldReport world) => world.Purchases[^1].Earned
        / world.Purchases.Zip(world.Purchases.Skip(1), (one, next) => one.Estimate * (next.Seconds - one.Seconds)).Sum();
}
