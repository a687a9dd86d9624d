namespace Tarqoon;

/// <summary>What a world skill improves. The names are part of sprite names and translation keys.</summary>
public enum WorldSkillType
{
    Tip,
    AdBoost,
    FlyGoldChangeToDiamond,
    OffLineMaxTimeAdd,
    OrderTime,
    AdBuffTime,
    TipBoost,
    OffLineBoost,
    FlyGoldBoost,
    CustomSpeed,
}
