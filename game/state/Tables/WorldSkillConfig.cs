using static Tarqoon.RowChecks;

namespace Tarqoon;

/// <summary>The table of world skills.</summary>
public sealed class WorldSkillConfig : BaseConfigurationTable<WorldSkillConfigInfo>;

/// <summary>One skill. Its id is part of its save keys.</summary>
public sealed class WorldSkillConfigInfo : ICheckedRow
{
    public int ID;
    public WorldSkillType WorldEffect;
    public int MaxLevel;

    /// <summary>Diamonds.</summary>
    public double UnlockCost;

    public int Id => ID;

    public string? FindFault() => AtLeast(1, MaxLevel) ?? AtLeast(0, UnlockCost);
}
