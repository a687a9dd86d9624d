/*
 * Keeps a level in the save under the path of its data node. Create reads the level and moves it
 * into its range, UpLevel(int) adds in long so that a cap of int.MaxValue cannot overflow, and
 * GetGrowUpValue turns a level into a number through the function given to Create.
 * GrowUpdataWithGood overrides the parameterless UpLevel to charge for the step.
 */
namespace Tarqoon;

/// <summary>A level that is kept between runs and rises to a cap; each step may stand for a value.</summary>
public class GrowUpdata : DataNodeVariable
{
    private int m_defalutLevel;
    private int m_MaxLevel;
    private Func<int, string, float>? m_GetGrowUpValueFun;

    public BindableIntSave CurrentLevel { get; private set; } = null!;

    public int MaxLevel => m_MaxLevel;

    public bool IsMaxLevel => CurrentLevel.Value >= m_MaxLevel;

    public static GrowUpdata Create(
        string growUpName, int defalutLevel, IDataNode? parentNode, Func<int, string, float>? getGrowUpValueFun) =>
        Create(growUpName, defalutLevel, int.MaxValue, parentNode, getGrowUpValueFun);

    public static GrowUpdata Create(
        string growUpName, int defalutLevel, int maxLevel, IDataNode? parentNode, Func<int, string, float>? getGrowUpValueFun) =>
        Create<GrowUpdata>(growUpName, defalutLevel, maxLevel, parentNode, getGrowUpValueFun);

    public static T Create<T>(
        string growUpName, int defalutLevel, int maxLevel, IDataNode? parentNode, Func<int, string, float>? getGrowUpValueFun)
        where T : GrowUpdata, new()
    {
        var data = Create<T>(growUpName, parentNode);
        data.m_defalutLevel = defalutLevel;
        data.m_MaxLevel = maxLevel;
        data.m_GetGrowUpValueFun = getGrowUpValueFun;
        // The default is also the lower bound: with a default of 1 and a cap of 5, a stored 0
        // becomes 1 and a stored 9 becomes 5.
        data.CurrentLevel = SaveRepair.ReadInt(data.SelfDataNode.FullName, defalutLevel, min: defalutLevel, max: maxLevel);
        return data;
    }

    public void Reset() => CurrentLevel.Value = m_defalutLevel;

    public float GetGrowUpValue(string useData = "") => GetGrowUpValue(CurrentLevel.Value, useData);

    /// <summary>
    /// Without a function the value is 0 at any level.
    /// </summary>
    public float GetGrowUpValue(int level, string useData = "") => m_GetGrowUpValueFun?.Invoke(level, useData) ?? 0;

    /// <summary>Free of charge, and no further than the maximum.</summary>
    public void UpLevel(int addLevel) => CurrentLevel.Value = (int)Math.Min((long)CurrentLevel.Value + addLevel, m_MaxLevel);

    public virtual void UpLevel() => UpLevel(1);

    /// <summary>
    /// Hands out the bindable itself, not the number.
    /// </summary>
    public override object GetValue() => CurrentLevel;

    public override string ToDataString() => CurrentLevel.Value.ToString();

    public override void Clear()
    {
        base.Clear();
        m_defalutLevel = 0;
        m_GetGrowUpValueFun = null;
        // The record owns its saved level, so it goes back to the pool together with the record.
        CurrentLevel = Pooled.Release(CurrentLevel);
    }
}
