/*
 * Turns the player's frames into a WorldReport by comparing each frame with the one before.
 * Purchases and deliveries are not announced to it: a changed cheapest offer counts as a purchase,
 * and a rise in gold as a delivery. Look updates the times that Stall compares with the current
 * time. The watch belongs to the world it was created in and must be disposed to stop listening.
 */
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tools.Robot;

/// <summary>Looks at a world after every frame, writes its report, and notices when the game stops getting anywhere.</summary>
public sealed class WorldWatch : IDisposable
{
    private const double StallSecondsWithoutGold = 180;
    private const double StallSecondsWithoutPurchase = 1800;

    /// <summary>Something could be bought all this time, and the robot could not get at it.</summary>
    private const double StallSecondsOutOfReach = 60;

    private readonly Player m_Game;
    private readonly List<BuildEntityChild> m_Sites;
    private readonly double m_Start = Time.UnscaledNow;
    private readonly double m_DiamondsAtStart = Lauch.PlayerData.GetCount(GoodType.Diamond);

    private Offer? m_Wanted;
    private string m_WantedName = "";
    private double m_Gold;
    private double m_Earned;
    private int m_Deliveries;
    private double m_Wait;

    // When each last happened.
    private double m_Paid;
    private double m_Bought;
    /// <summary>
    /// Last frame with something affordable or the next world open; m_CouldNotBuy is the last frame
    /// without. At least one of them moves on each frame looked at.
    /// </summary>
    private double m_CouldBuy;
    private double m_CouldNotBuy;

    public WorldWatch(Player game)
    {
        m_Game = game;
        m_Gold = game.Gold;
        m_Sites = [.. game.Stations.BuildSites.Where(site => site.Slots.Count > 0)];
        Report = new WorldReport { World = game.World.WorldID, Sites = m_Sites.Count };
        Want(Offer.CheapestIn(game.World));
        game.Stepped += Look;
    }

    public WorldReport Report { get; }

    /// <summary>
    /// The first limit passed wins. For the last one, a purchase at 100 s and gold short until 130
    /// s give a stall after 190 s.
    /// </summary>
    public string? Stall =>
        Now - m_Paid > StallSecondsWithoutGold ? $"no gold for {StallSecondsWithoutGold} s"
        : Now - m_Bought > StallSecondsWithoutPurchase ? $"nothing bought for {StallSecondsWithoutPurchase} s"
        : Now - Math.Max(m_Bought, m_CouldNotBuy) > StallSecondsOutOfReach ? $"could not get at {m_WantedName}"
        : null;

    private double Now => Time.UnscaledNow - m_Start;

    public void Dispose() => m_Game.Stepped -= Look;

    private void Look()
    {
        // Frames after the world has changed are ignored, so Seconds keeps the last moment played
        // in this one.
        if (!m_Game.IsPlaying || m_Game.World.WorldID != Report.World)
        {
            return;
        }

        var world = m_Game.World;
        Report.Seconds = Now;
        var cheapest = Offer.CheapestIn(world);
        if (cheapest != m_Wanted)
        {
            // Must run before Want, since it reads the price and name of the offer just bought.
            NotePurchase();
            Want(cheapest);
        }

        if (m_Game.Gold > m_Gold)
        {
            NoteDelivery(m_Game.Gold - m_Gold);
        }

        m_Gold = m_Game.Gold;
        // With no offer left the price comparison is false, so only the open next world counts.
        if (m_Gold >= cheapest?.Price || world.CanChangeWorld)
        {
            m_CouldBuy = Now;
        }
        else
        {
            m_CouldNotBuy = Now;
            m_Wait = Now - m_CouldBuy;
            Report.LongestWaitSeconds = Math.Max(Report.LongestWaitSeconds, m_Wait);
        }
    }

    private void Want(Offer? offer) => (m_Wanted, m_WantedName) = (offer, offer?.ToString() ?? "the next world");

    private void NotePurchase()
    {
        double price = m_Wanted!.Value.Price;
        var slots = m_Sites.SelectMany(site => site.Slots).ToList();
        double town = (double)slots.Sum(slot => slot.CurrentCount.Value) / slots.Sum(slot => slot.MaxCapacity);
        var world = m_Game.World;
        double itemGold = world.Produces.Where(line => line.ProduceUnlockData.IsUnlock.Value)
            .Average(line => world.GetProduceItemGold(line.ProduceID));
        Report.Purchases.Add(
            new Purchase(Now, m_WantedName, price, m_Wait, m_Deliveries, m_Earned, itemGold, world.GetProduceSpeedSec(), town));
        Report.Diamonds = Lauch.PlayerData.GetCount(GoodType.Diamond) - m_DiamondsAtStart;
        (m_Bought, m_Wait) = (Now, 0);
    }

    private void NoteDelivery(double gold)
    {
        m_Paid = Now;
        m_Earned += gold;
        m_Deliveries++;
        Report.FirstGoldSeconds ??= Now;
        // Checked only when gold comes in. If three sites are finished and one is recorded, the
        // same time is added twice.
        while (m_Sites.Count(site => site.GetCurrentProgress() >= 1) > Report.SiteSeconds.Count)
        {
            Report.SiteSeconds.Add(Now);
        }
    }
}
