/*
 * Finds what a world sells most cheaply and whether its gold is enough. CheapestIn looks at locked
 * upgrades first, then at each line's unlock or next level, and gives null when nothing is left to
 * buy. AffordableIn asks only about that cheapest offer, since gold that does not cover it covers
 * no other.
 */
namespace Tarqoon.Tools.Robot;

/// <summary>Something that a world sells for gold: an upgrade, or a line's unlock or next level.</summary>
public readonly record struct Offer(double Price, ProduceInfo? Line = null, LevelInfo? Upgrade = null)
{
    /// <summary>Of equal prices, the upgrade that the list shows first.</summary>
    public static Offer? CheapestIn(WorldInfo world)
    {
        Offer? cheapest = null;
        for (int i = 0; i < world.Upgrades.Count; i++)
        {
            if (world.Upgrades[i] is { UnlockData.IsUnlock.Value: false } upgrade)
            {
                Consider(new Offer(upgrade.UnlockData.GetUnlockCost().Count, Upgrade: upgrade));
            }
        }

        for (int i = 0; i < world.Produces.Count; i++)
        {
            var line = world.Produces[i];
            if (!line.ProduceUnlockData.IsUnlock.Value)
            {
                Consider(new Offer(line.ProduceUnlockData.GetUnlockCost().Count, line));
            }
            else if (!line.ProduceGrowUpdate.IsMaxLevel)
            {
                Consider(new Offer(line.ProduceGrowUpdate.GetLevelUpCost().Count, line));
            }
        }

        return cheapest;

        // On a tie the earlier offer stays: of 50, 30 and 30 the second wins. While there is none
        // yet, the comparison with null is false and the offer is taken.
        void Consider(Offer offer) => cheapest = cheapest?.Price <= offer.Price ? cheapest : offer;
    }

    /// <summary>The cheapest offer, if the gold covers it.</summary>
    public static Offer? AffordableIn(WorldInfo world) =>
        CheapestIn(world) is { } offer && world.GoldData.CheckEnoughCount(offer.Price) ? offer : null;

    public override string ToString() => this switch
    {
        { Upgrade: { ProduceID: > 0 } upgrade } => $"{upgrade.LevelType} of line {upgrade.ProduceID}",
        { Upgrade: { } upgrade } => $"{upgrade.LevelType}",
        { Line.ProduceUnlockData.IsUnlock.Value: false } => $"line {Line.ProduceID}",
        _ => $"line {Line!.ProduceID} level {Line.ProduceGrowUpdate.CurrentLevel.Value + 1}",
    };
}
