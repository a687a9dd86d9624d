using System.Text.Json;

namespace Tarqoon.Tools.Robot;

/// <summary>How one world played. Times are game time from the moment that the world could be played.</summary>
public sealed record WorldReport
{
    public required int World { get; init; }

    public double Seconds { get; set; }

    public double? FirstGoldSeconds { get; set; }

    /// <summary>The longest time with nothing to afford, the wait for the next world's price included.</summary>
    public double LongestWaitSeconds { get; set; }

    public int Sites { get; set; }

    /// <summary>For each finished site, earliest first, when it was finished.</summary>
    public List<double> SiteSeconds { get; } = [];

    /// <summary>Earned in this world.</summary>
    public double Diamonds { get; set; }

    public List<Purchase> Purchases { get; } = [];

    /// <summary>Logged errors, missing texts and a stall.</summary>
    public List<string> Errors { get; } = [];

    public double Minutes => Seconds / 60;

    public string ToJson() => JsonSerializer.Serialize(new
    {
        world = World,
        minutes = Math.Round(Minutes, 1),
        firstGoldSeconds = FirstGoldSeconds is { } seconds ? Math.Round(seconds, 1) : (double?)null,
        longestWaitSeconds = Math.Round(LongestWaitSeconds, 1),
        sitesFinished = SiteSeconds.Count,
        sites = Sites,
        errors = Errors.Count,
    });
}

/// <summary>One thing bought, and how the world stood then.</summary>
/// <param name="Earned">All the gold that the world has paid so far.</param>
/// <param name="ItemGold">What a delivery pays, on average over the open lines.</param>
/// <param name="Estimate">The income per second on which the game bases gifts, the store's gold and offline gold.</param>
/// <param name="Town">The share of the town that stands, from 0 to 1.</param>
public sealed record Purchase(
    double Seconds, string What, double Price, double Wait,
    int Deliveries, double Earned, double ItemGold, double Estimate, double Town)
{
    public override string ToString() => FormattableString.Invariant(
        $"{Seconds / 60,6:F1} min  {What,-28} {Price,9:G3}  waited {Wait,4:F0} s  {Deliveries,5} deliveries  ")
        + FormattableString.Invariant($"earned {Earned,9:G3}  item {ItemGold,9:G3}  estimate {Estimate,9:G3}/s  town {Town,4:0%}");
}
