namespace Tarqoon;

/// <summary>A saved count of uses with a daily limit. It looks at the date only when it is created.</summary>
public sealed class DayResetData : Variable
{
    private string m_saveKey = "";

    public override Type Type => typeof(DayResetData);

    public int MaxCount { get; private set; }

    public BindableIntSave CurrentCount { get; private set; } = null!;

    /// <summary>Tells which day the count belongs to, in local ticks.</summary>
    public BindableLongSave LastTime { get; private set; } = null!;

    /// <summary>Local ticks of the last use.</summary>
    public BindableLongSave LastRecrdTime { get; private set; } = null!;

    public int LeftCount => MaxCount - CurrentCount.Value;

    public bool CanUse => CurrentCount.Value < MaxCount;

    public static DayResetData Create(string saveKey, int maxCount)
    {
        var data = ReferencePool.Acquire<DayResetData>();
        data.m_saveKey = saveKey;
        data.MaxCount = maxCount;
        data.ReadSavedValues();
        data.CheckData();
        return data;
    }

    /// <summary>A counter that the node holds, saved under the node's full name.</summary>
    public static DayResetData CreateIn(IDataNode node, int maxCount)
    {
        var data = Create(node.FullName, maxCount);
        node.SetData(data);
        return data;
    }

    public void CheckData()
    {
        if (Utility.Time.IsNeedReset(LastTime.Value))
        {
            CurrentCount.Value = 0;
            LastTime.Value = Time.LocalNow.Ticks;
        }
    }

    /// <summary>Counts past the limit too; ask <see cref="CanUse"/> first.</summary>
    public void AddUseCount()
    {
        CurrentCount.Value++;
        LastTime.Value = LastRecrdTime.Value = Time.LocalNow.Ticks;
    }

    public override object GetValue() => CurrentCount.Value;

    public override void SetValue(object? value)
    {
    }

    public override string ToString() => $"{CurrentCount.Value}/{MaxCount}";

    public override void Clear()
    {
        CurrentCount = Pooled.Release(CurrentCount);
        LastTime = Pooled.Release(LastTime);
        LastRecrdTime = Pooled.Release(LastRecrdTime);
    }

    private void ReadSavedValues()
    {
        LastTime = SaveRepair.ReadTicks(m_saveKey + "LastTime");
        CurrentCount = SaveRepair.ReadInt(m_saveKey + "Count", 0, min: 0, max: int.MaxValue / 2);

        // The blank at the end is part of the key.
        LastRecrdTime = SaveRepair.ReadTicks(m_saveKey + "LastRecrdTime ");
    }
}
