using GameBuff;

namespace Tarqoon;

/// <summary>Draws the gifts that fly over the current world, and grants what they hold.</summary>
public sealed class DataFlyGold : GameData
{
    private readonly List<FlyGoldWorldInfo> flyGoldWorldInfoList = [];

    /// <summary>Null until a world has been built.</summary>
    public FlyGoldWorldInfo? CurrentFlyGoldWorldInfo => flyGoldWorldInfoList is [.., var last] ? last : null;

    private static IEnumerable<int> RewardIDs =>
        Lauch.DataTable.GetDataTable<FlyGoldConfigInfo>()!.GetAllDataRows().Select(row => row.RewardID);

    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        // A badge does not outlast a sleep that is longer than its wait, as it would not outlast a close.
        if (Time.Missed > TimeSpan.Zero)
        {
            CurrentFlyGoldWorldInfo?.CountDown((float)Time.Missed.TotalSeconds);
        }

        CurrentFlyGoldWorldInfo?.OnUpdate(elapseSeconds);
    }

    public void InitFlyGoldWolrdInfo()
    {
    }

    /// <summary>Starts the gifts of a new world, and discards those of the one before.</summary>
    public void SetNewWorldKey(int worldID)
    {
        CurrentFlyGoldWorldInfo?.DiscardAll();
        flyGoldWorldInfoList.Add(FlyGoldWorldInfo.Create(
            worldID.ToString(), null, Lauch.App.FlyGoldIntervalTime, CanFlyStart, GetRandomFlyRewardInfo));
    }

    /// <summary>Gifts come only while there is an ad to claim them with.</summary>
    public bool CanFlyStart() => Lauch.Advertising.RewardADReady;

    /// <inheritdoc cref="FlyGoldWorldInfo.ChangeFlyGoldInfoState"/>
    public void ChangeFlyGoldInfoState(FlyGoldDatInfo data, FlyState state) =>
        RequireWorld()?.ChangeFlyGoldInfoState(data, state);

    public void SetFlyGoldInfoState(FlyGoldDatInfo data, FlyState state) => ChangeFlyGoldInfoState(data, state);

    /// <summary>Grants the reward, unless it has gone meanwhile. The caller then discards it.</summary>
    public void GetReward(FlyGoldDatInfo data)
    {
        if (data.State == FlyState.Init)
        {
            return;
        }

        var type = RewardGoodsMap.GetFirstRewardType(data.RewardID);
        double count = RewardGoodsMap.GetFirstRewardCount(data.RewardID);
        switch (type, data)
        {
            case (RewardType.Diamond, DiamondFlyGoldInfo diamonds):
                Lauch.PlayerData.AddGoodCount(GoodType.Diamond, diamonds.rewardCount);
                break;
            case (RewardType.BoostBuff, CustomTimeBuffFlyGoldInfo boost):
                Lauch.Buff.AddBuffTime(BuffType.Boost, boost.AddTime);
                break;
            case (RewardType.TimeGold, CoinFlyGoldInfo coins):
                Lauch.World.WorldInfo.GoldData.AddCount(coins.Gold);
                break;
            case (RewardType.SpeedBuff, _):
                Lauch.Buff.AddBuffTime(BuffType.Speed, count);
                break;
            case (RewardType.CompoundAdd, _):
                Lauch.Event.Fire(this, ShowAddSpecialCashierEventArg.Create(Lauch.World.AddSpecialHireInfo((float)count)));
                break;
            default:
                Log.Error($"rewardType:{type} is not deal");
                break;
        }
    }

    public void GetFlyReward(FlyGoldDatInfo data) => GetReward(data);

    /// <summary>A world skill may swap the gold gifts for diamonds; neither comes in a world with no income.</summary>
    public FlyGoldDatInfo? GetRandomFlyRewardInfo(string key)
    {
        float chance = Lauch.Data.GetData<DataSkill>().GetRatio(WorldSkillType.FlyGoldChangeToDiamond);
        float roll = Chance.Value;
        bool diamondMode = chance != 0 && chance >= roll;
        bool hasIncome = Lauch.World.GetProduceSpeedSec() > 0;
        int[] eligible = [.. RewardIDs.Where(id => RewardGoodsMap.GetFirstRewardType(id) switch
        {
            RewardType.Diamond => hasIncome && diamondMode,
            RewardType.TimeGold => hasIncome && !diamondMode,
            _ => true,
        })];
        return eligible.Length == 0 ? null : CreateReward(eligible[Chance.Range(0, eligible.Length)]);
    }

    /// <summary>Sends a gift at once. The table must hold one of this type.</summary>
    public void GM_AddFlyGold(RewardType rewardType) =>
        RequireWorld()?.AddFlyReward(CreateReward(RewardIDs.First(id => RewardGoodsMap.GetFirstRewardType(id) == rewardType)));

    private static FlyGoldDatInfo CreateReward(int rewardID)
    {
        float leftTime = Lauch.App.FlyGoldWaitTime;
        return RewardGoodsMap.GetFirstRewardType(rewardID) switch
        {
            RewardType.Diamond => DiamondFlyGoldInfo.CreateCustomFlyGold(rewardID, leftTime),
            RewardType.BoostBuff or RewardType.CompoundAdd => CustomTimeBuffFlyGoldInfo.CreateCustomFlyGold(rewardID, leftTime),
            RewardType.TimeGold => CoinFlyGoldInfo.CreateCustomFlyGold(rewardID, leftTime),
            _ => FlyGoldDatInfo.Create<FlyGoldDatInfo>(rewardID, leftTime),
        };
    }

    private FlyGoldWorldInfo? RequireWorld()
    {
        if (CurrentFlyGoldWorldInfo is null)
        {
            Log.Error("CurrentFlyGoldWorldInfo is null");
        }

        return CurrentFlyGoldWorldInfo;
    }
}
