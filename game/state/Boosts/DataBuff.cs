using Tarqoon;

namespace GameBuff;

/// <summary>Timed boosts. Each ends at a moment on the device's clock, so it also runs out while the game is closed.</summary>
public sealed class DataBuff : GameData
{
    public const string BuffStr = "Buff_{0}";
    public const string BuffEndTimeStr = "FinishTime";

    private readonly List<string> m_BuffList = [];
    private readonly Dictionary<BuffType, Func<BuffType, float>> m_BuffRatioDict = [];
    private readonly Dictionary<BuffType, BindableLongSave> m_BuffEndTimeDict = [];

    public override void Load()
    {
        base.Load();
        LoadBuff();
    }

    public override void Shutdown() => m_BuffList.Clear();

    /// <summary>Registers a boost; a second call for it does nothing.</summary>
    public void AddBuffInfo(BuffType buffType, Func<BuffType, float> getRatio)
    {
        string name = buffType.ToString();
        if (m_BuffList.Contains(name))
        {
            return;
        }

        var node = Lauch.DataNode.GetOrAddNode(string.Format(BuffStr, name));
        node.SetData((VarString)name);
        m_BuffList.Add(name);
        m_BuffRatioDict[buffType] = getRatio;
        m_BuffEndTimeDict[buffType] = node.AddSaved(BuffEndTimeStr, SaveRepair.ReadTicks);
    }

    /// <summary>In UTC ticks.</summary>
    public long GetEndTime(BuffType buffType) => FindEnd(buffType, "")?.Value ?? 0;

    /// <summary>Lengthens a running boost, or starts it now.</summary>
    public void AddBuffTime(BuffType buffType, double seconds)
    {
        if (FindEnd(buffType, "AddBuffTime ") is { } end)
        {
            // A boost stops growing well short of the length at which it would be taken for a fault.
            long now = Time.UtcNow.Ticks;
            long start = Math.Max(end.Value, now);
            long latest = Math.Min(now + SaveRepair.LongestWait.Ticks / 2, DateTime.MaxValue.Ticks);
            end.Value = start + Math.Min((long)(seconds * TimeSpan.TicksPerSecond), Math.Max(0, latest - start));
        }
    }

    public bool CheckActive(BuffType buffType) =>
        FindEnd(buffType, "CheckActive ") is { Value: > 0 } end && Time.UtcNow.Ticks < end.Value;

    /// <summary>What the boost adds to a factor of 1, whether or not it is running.</summary>
    public float GetBuffRatio(BuffType buffType) =>
        m_BuffRatioDict.TryGetValue(buffType, out var getRatio) ? getRatio(buffType) : ReportNoRatio(buffType);

    /// <summary>The factor on the gold of a delivery.</summary>
    public float GetAllBoostRatio()
    {
        float permanent = Lauch.World.ForeverBoost.Value ? Lauch.World.ForeverBoostRatio : 1;
        return permanent * FactorOf(BuffType.Boost) * FactorOf(BuffType.BigBoost);
    }

    /// <summary>The boosts together with what the outfits add: the factor that the player is shown.</summary>
    public float GetAllProfitRatio() =>
        GetAllBoostRatio() * (1 + Lauch.Data.GetData<DataDress>().GetSkillValue(ItemEffect.AllProfit));

    public float GetAllSpeedRatio() => FactorOf(BuffType.Speed);

    private static float GetBuffRatioValue(BuffType buffType) => buffType switch
    {
        BuffType.Boost => 1 + Lauch.Data.GetData<DataSkill>().GetRatio(WorldSkillType.AdBoost),
        BuffType.BigBoost => 4,
        BuffType.Speed => 1,
        _ => ReportNoRatio(buffType),
    };

    private static float ReportNoRatio(BuffType buffType)
    {
        Log.Error($"not find buffName:{buffType}");
        return 0;
    }

    private void LoadBuff()
    {
        foreach (var buffType in (BuffType[])[BuffType.Boost, BuffType.Speed, BuffType.BigBoost, BuffType.NoAD])
        {
            AddBuffInfo(buffType, GetBuffRatioValue);
        }
    }

    private float FactorOf(BuffType buffType) => CheckActive(buffType) ? 1 + GetBuffRatio(buffType) : 1;

    private BindableLongSave? FindEnd(BuffType buffType, string errorPrefix)
    {
        if (!m_BuffEndTimeDict.TryGetValue(buffType, out var end))
        {
            Log.Error($"{errorPrefix}not find buffType:{buffType}");
        }
        else if (SaveRepair.IsFarAhead(end.Value))
        {
            SaveRepair.Replace(end, 0);
        }

        return end;
    }
}
