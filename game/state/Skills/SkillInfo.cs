/*
 * Joins a table row, the balance that pays, an unlock and a level into one skill. Create sets the
 * row and the balance and then calls Init, which hands UnlockCost, UpLevelCost and GetLevelInfo as
 * functions to the two records. DataSkill.GetRatio adds up the values that GetLevelInfo gives for
 * the unlocked skills.
 */
namespace Tarqoon;

/// <summary>One world skill, unlocked and then levelled with diamonds.</summary>
public sealed class SkillInfo : DataNodeVariable
{
    public WorldSkillConfigInfo ConfigInfo { get; private set; } = null!;

    /// <summary>The balance that pays.</summary>
    public GoodInfo GoodInfo { get; private set; } = null!;

    public UnlockDataWithGood SkillUnlockInfo { get; private set; } = null!;

    public GrowUpdataWithGood SkillLevelInfo { get; private set; } = null!;

    public static SkillInfo Create(WorldSkillConfigInfo configInfo, GoodInfo goodInfo)
    {
        // The row's ID is meant to be part of the node name and so of the save keys, so a changed
        // ID would lose the player's progress in the skill.
        var skill = Create<SkillInfo>(string.Format(ConstClassValue.SkillStr, configInfo.ID), null);
        skill.ConfigInfo = configInfo;
        skill.GoodInfo = goodInfo;
        skill.Init();
        return skill;
    }

    /// <summary>The skill's ratio at a level.</summary>
    public float GetLevelInfo(int level, string text = "")
    {
        // At level 5, Tip gives 0.1 + 0.02 * 5 = 0.2 and OffLineMaxTimeAdd gives 0.3 * 5 = 1.5.
        switch (ConfigInfo.WorldEffect)
        {
            case WorldSkillType.Tip:
                return 0.1f + 0.02f * level;
            case WorldSkillType.FlyGoldChangeToDiamond:
                return 0.1f + 0.01f * level;
            case WorldSkillType.AdBoost or WorldSkillType.OrderTime or WorldSkillType.AdBuffTime:
                return 0.1f * level;
            case WorldSkillType.OffLineMaxTimeAdd:
                return 0.3f * level;
            case WorldSkillType.TipBoost or WorldSkillType.OffLineBoost or WorldSkillType.FlyGoldBoost:
                return 0.2f * level;
            default:
                Log.Error($"{ConfigInfo.WorldEffect} is not find");
                return 0;
        }
    }

    /// <summary>
    /// GetLevelUpCost passes the current level by default, so the step from 3 to 4 costs 30.
    /// </summary>
    public GoodStruct UpLevelCost(int level, GoodType type) => new(type, level * 10);

    public GoodStruct UnlockCost(GoodType type) => new(type, ConfigInfo.UnlockCost);

    public override string ToDataString() => $"{ConfigInfo.WorldEffect}_{ConfigInfo.ID}";

    public override void Clear()
    {
        base.Clear();
        ConfigInfo = null!;
        GoodInfo = null!;
        SkillUnlockInfo = null!;
        SkillLevelInfo = null!;
    }

    private void Init()
    {
        SkillUnlockInfo = UnlockDataWithGood.Create(ConstClassValue.UnlockStr, false, SelfDataNode, UnlockCost, GoodInfo);
        // Level 1 is both the start and the floor, so an unlocked skill does not count with level
        // 0.
        SkillLevelInfo = GrowUpdataWithGood.Create(
            ConstClassValue.LevelStr, 1, ConfigInfo.MaxLevel, SelfDataNode, GetLevelInfo, UpLevelCost, GoodInfo);
    }
}
