/*
 * Keeps the list of one world's flying rewards and times the next. Each OnUpdate first runs down
 * the badges' waits, then advances the clock, and at the interval asks the callback given to
 * Create for a reward. Rewards leave the list by running out, by a change to Init or all at once,
 * and each then goes back to the pool.
 */
namespace Tarqoon;

/// <summary>One world's flying rewards and the clock that brings the next. Nothing of it is saved.</summary>
public sealed class FlyGoldWorldInfo : DataNodeVariable
{
    public const string FlyGoldWorldKey = "FlyGoldWorld_{0}";

    private readonly List<FlyGoldDatInfo> flyRewardList = [];
    private float flyNextTime = 60;
    private float currentShowTime;
    private Func<bool> canFlyStart = null!;
    private Func<string, FlyGoldDatInfo?> getRandomFlyRewardInfo = null!;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<FlyGoldDatInfo> FlyRewardList => flyRewardList;

    /// <summary>
    /// Only the newest reward counts. An empty list, or a newest reward that has become a badge,
    /// gives false and lets the clock run.
    /// </summary>
    private bool IsGiftOnScreen => flyRewardList is [.., { State: FlyState.Init or FlyState.Flying or FlyState.Show }];

    public static FlyGoldWorldInfo Create(
        string key, IDataNode? parentNode, float flyNextTime, Func<bool> canFlyStart,
        Func<string, FlyGoldDatInfo?> getRandomFlyRewardInfo)
    {
        var world = Create<FlyGoldWorldInfo>(key, parentNode);
        world.flyNextTime = flyNextTime;
        // The first gift also waits a whole interval.
        world.currentShowTime = 0;
        world.canFlyStart = canFlyStart;
        world.getRandomFlyRewardInfo = getRandomFlyRewardInfo;
        return world;
    }

    public void OnUpdate(float elapseSeconds)
    {
        // Runs before the check below, so badges go on expiring while a gift is on screen or no
        // gift may start.
        CountDown(elapseSeconds);
        if (IsGiftOnScreen || !canFlyStart())
        {
            return;
        }

        // The clock pauses, keeping its value, whenever the check above returns.
        currentShowTime += elapseSeconds;
        if (currentShowTime >= flyNextTime)
        {
            // Reset before the draw, so a draw that yields null also waits a full interval. The
            // overshoot is dropped: with an interval of 60, 59.5 + 1 = 60.5 becomes 0, not 0.5.
            currentShowTime = 0;
            Log.Debug("FlyGold will apple ");
            if (getRandomFlyRewardInfo(Key) is { } reward)
            {
                AddFlyReward(reward);
            }
        }
    }

    public void AddFlyReward(FlyGoldDatInfo reward)
    {
        Log.Debug("FlyGold Apple rewrdID:{0}", reward.RewardID);
        flyRewardList.Add(reward);
    }

    /// <summary>The reward's place in <see cref="FlyRewardList"/>, or -1 once it has gone.</summary>
    public int IndexOf(FlyGoldDatInfo reward) => flyRewardList.IndexOf(reward);

    /// <summary>Init discards the reward. One that has already gone is left alone, for it belongs to the pool.</summary>
    public void ChangeFlyGoldInfoState(FlyGoldDatInfo data, FlyState state)
    {
        int index = IndexOf(data);
        if (index < 0)
        {
            return;
        }

        if (state == FlyState.Init)
        {
            // Goes through the pool instead of the State setter, so no state event is fired.
            Discard(index);
        }
        else
        {
            data.State = state;
        }
    }

    public void DiscardAll()
    {
        flyRewardList.ForEach(ReferencePool.Release);
        flyRewardList.Clear();
    }

    public override string ToDataString() => $"FlyGold_{Key}";

    public override void Clear()
    {
        base.Clear();
        DiscardAll();
    }

    /// <summary>Runs the badges' waits on, and discards those that run out.</summary>
    public void CountDown(float elapseSeconds)
    {
        // Runs backwards because Discard removes at i: the entries that shift down have already
        // been visited.
        for (int i = flyRewardList.Count - 1; i >= 0; i--)
        {
            var reward = flyRewardList[i];
            if (reward.State is FlyState.CountDown or FlyState.CountDownAndShow)
            {
                reward.LeftTime -= elapseSeconds;
            }

            // CountDownAndShow loses time too but is not discarded here, even below zero; it goes
            // on the first pass after its state returns to CountDown.
            if (reward is { State: FlyState.CountDown, LeftTime: <= 0 })
            {
                Log.Debug("flygold rewardID:{0} is recycle", reward.RewardID);
                Discard(i);
            }
        }
    }

    private void Discard(int index)
    {
        // Released first, while the index still points at it.
        ReferencePool.Release(flyRewardList[index]);
        flyRewardList.RemoveAt(index);
    }
}
