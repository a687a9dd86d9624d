namespace Tarqoon;

/// <summary>What a row of the reward table gives: a good, a boost, some seconds of income or a special hire.</summary>
public enum RewardType
{
    None,
    Gold,
    Diamond,
    SortBox,
    ChooseSuitableBox,
    SortItem,
    ChooseThreeBox,
    RemoveAdForever,
    BoostBuff,
    AttackBuff,
    RemoveBox,
    MoveBox,
    Stamina,
    TimeGold,
    SpeedBuff,
    CompoundAdd,
    AddCapacityBuff,
    RemoveRewardADTick,
    SmallDressBox,
    BigDressBox,
    BigBoostBuff,
    CapacityBuff,
    AutoBuff,
    BoostForever,
}
