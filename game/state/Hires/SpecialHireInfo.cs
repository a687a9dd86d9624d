namespace Tarqoon;

/// <summary>An extra worker who stays for a while, measured on the device's clock.</summary>
public sealed class SpecialHireInfo : DataNodeVariable, IUnlockBoxInterface
{
    /// <summary>The seconds of a hire whose own are missing from the save.</summary>
    public const float DefaultDuration = 60;

    /// <summary>The entry in <see cref="DataWorld.SpecialHireKeyList"/>.</summary>
    public string HireKey { get; private set; } = "";

    public UnlockData UnlockData { get; private set; } = null!;

    /// <summary>UTC ticks; 0 until the worker starts.</summary>
    public BindableLongSave StartTime { get; private set; } = null!;

    /// <summary>Seconds.</summary>
    public BindableFloatSave Duration { get; private set; } = null!;

    /// <summary>A saved duration holds over the one given.</summary>
    public static SpecialHireInfo Create(string specialHireKey, float duration)
    {
        var hire = Create<SpecialHireInfo>(string.Format(ConstClassValue.SpecialHireKey, specialHireKey), null);
        var node = hire.SelfDataNode;
        hire.HireKey = specialHireKey;
        hire.UnlockData = UnlockData.Create(ConstClassValue.UnlockStr, false, node);
        hire.StartTime = node.AddSaved(ConstClassValue.SpecialHireStartTime, SaveRepair.ReadTicks);
        hire.Duration = node.AddSaved(ConstClassValue.SpecialHireDuraion, key => ReadDuration(key, duration));
        return hire;
    }

    /// <summary>Only the first call counts.</summary>
    public void StartClock()
    {
        if (StartTime.Value == 0)
        {
            StartTime.Value = Time.UtcNow.Ticks;
        }
    }

    public bool CheckIsExpire()
    {
        if (!UnlockData.IsUnlock.Value || StartTime.Value == 0)
        {
            return false;
        }

        if (SaveRepair.IsFarAhead(StartTime.Value))
        {
            SaveRepair.Replace(StartTime, Time.UtcNow.Ticks);
        }

        return TimeSpan.FromTicks(Time.UtcNow.Ticks - StartTime.Value).TotalSeconds > Duration.Value;
    }

    public override string ToDataString() => $"Dress_{Key}";

    public override void Clear()
    {
        base.Clear();
        UnlockData = null!;
        StartTime = null!;
        Duration = null!;
    }

    /// <summary>Keeps the save from growing with every hire, and a later hire with the same key from inheriting them.</summary>
    internal void DeleteSavedValues()
    {
        foreach (var child in SelfDataNode.GetAllChild())
        {
            Lauch.Setting.RemoveSetting(child.FullName);
        }
    }

    private static BindableFloatSave ReadDuration(string key, float duration)
    {
        var saved = BindableFloatSave.Create(key, duration);
        if (!Lauch.Setting.HasSetting(key))
        {
            saved.Value = duration;
        }
        else if (saved.Value < 0 || saved.Value > SaveRepair.LongestWait.TotalSeconds)
        {
            SaveRepair.Replace(saved, duration);
        }

        return saved;
    }
}
