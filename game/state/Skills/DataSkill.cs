namespace Tarqoon;

/// <summary>The player's world skills, one for each row of their table, and the ratios they add up to.</summary>
public sealed class DataSkill : GameData
{
    private readonly List<SkillInfo> m_Skills = [];

    /// <summary>The player's diamonds.</summary>
    public GoodInfo? SkillGoldInfo { get; private set; }

    public IReadOnlyList<SkillInfo> Skills => m_Skills;

    public override void Load()
    {
        base.Load();
        InitConfigInfo();
        if (SkillGoldInfo is null)
        {
            Log.Error("SkillGoldInfo is null");
            return;
        }

        foreach (var row in Lauch.DataTable.GetDataTable<WorldSkillConfigInfo>()!.GetAllDataRows())
        {
            m_Skills.Add(SkillInfo.Create(row, SkillGoldInfo));
        }
    }

    public void InitConfigInfo() => SkillGoldInfo = Lauch.PlayerData.GetGoodInfo(GoodType.Diamond);

    public SkillInfo? GetWorldSkillInfo(WorldSkillType worldSkill) =>
        m_Skills.Find(skill => skill.ConfigInfo.WorldEffect == worldSkill);

    /// <summary>The sum over the unlocked skills with this effect.</summary>
    public float GetRatio(WorldSkillType worldSkill)
    {
        float sum = 0;
        foreach (var skill in m_Skills)
        {
            if (skill.ConfigInfo.WorldEffect == worldSkill && skill.SkillUnlockInfo.IsUnlock.Value)
            {
                sum += skill.SkillLevelInfo.GetGrowUpValue();
            }
        }

        return sum;
    }
}
