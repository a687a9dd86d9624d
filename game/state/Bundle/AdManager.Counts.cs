/*
 * Keeps the two running totals in memory and writes each increase to the store. Init calls
 * ReadAdCounts before ads can be shown; without it the totals would start at 0 and overwrite the
 * saved ones.
 */
using Pelmoro.Bundles.Internal.Analytics;

namespace Pelmoro;

// The all-time counts of ads, and the milestones among them.
public sealed partial class AdManager
{
    public const string REWARD_AD_COUNT = "PLAYER_AD_COUNT";
    public const string INTERSTITIAL_AD_COUNT = "PLAYER_INTERSTITIAL_AD_COUNT";

    private readonly int[] adCountList = [1, 5, 10, 15, 20];
    private int m_rewardAdCount;
    private int m_intertitialAdCount;

    private static int ReadCount(string key)
    {
        int count = Store.GetInt(key);
        // int.MaxValue is refused too, because the next increment would overflow to a negative
        // number.
        if (count is >= 0 and < int.MaxValue)
        {
            return count;
        }

        EngineLog.Warning($"Saved value '{key}' cannot be '{count}'; it is now '0'.");
        Store.SetInt(key, 0);
        return 0;
    }

    private void ReadAdCounts()
    {
        m_rewardAdCount = ReadCount(REWARD_AD_COUNT);
        m_intertitialAdCount = ReadCount(INTERSTITIAL_AD_COUNT);
    }

    private void CountReward()
    {
        Store.SetInt(REWARD_AD_COUNT, ++m_rewardAdCount);
        LogAdCount("Reward", m_rewardAdCount);
    }

    private void CountInterstitial()
    {
        Store.SetInt(INTERSTITIAL_AD_COUNT, ++m_intertitialAdCount);
        LogAdCount("Interstitial", m_intertitialAdCount);
    }

    private void LogAdCount(string kind, int count)
    {
        // Totals rise one at a time, so no listed number is jumped over: the fifth reward sends
        // ad_Reward_Count_5.
        if (adCountList.Contains(count))
        {
            AnalyticsManager.Instance.TrackMilestone($"ad_{kind}_Count_{count}");
        }
    }
}
