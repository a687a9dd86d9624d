using static Tarqoon.RowChecks;

namespace Tarqoon;

/// <summary>The table of rewards, which the other tables refer to by id.</summary>
public sealed class RewardConfig : BaseConfigurationTable<RewardConfigInfo>;

/// <summary>One or more things that are given together.</summary>
public sealed class RewardConfigInfo : ICheckedRow
{
    public int ID;
    public List<RewardType> RewardTypeList = [];

    /// <summary>Pieces of a good, or seconds of anything else. Flying diamonds give the least and the most.</summary>
    public List<double> CountList = [];

    public string Img = "";
    public string Remark = "";

    public int Id => ID;

    public string? FindFault() => Covers(CountList, RewardTypeList);
}
