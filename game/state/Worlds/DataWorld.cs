namespace Tarqoon;

/// <summary>The player's place in the chain of worlds, with the special hires who follow along.</summary>
public sealed class DataWorld : GameData
{
    public const string CurrentWorldKey = "Tarqoon_CurrentWorldID";
    private const int TipSecondsOfIncome = 5;

    private static readonly string[] s_HireValues =
        [ConstClassValue.UnlockStr, ConstClassValue.SpecialHireStartTime, ConstClassValue.SpecialHireDuraion];

    public BindableIntSave CurrentWorldID { get; private set; } = null!;

    public WorldInfo WorldInfo { get; private set; } = null!;

    /// <summary>Whether the player owns the permanent gold boost.</summary>
    public BindableBoolSave ForeverBoost { get; private set; } = null!;

    public float ForeverBoostRatio { get; private set; } = 2;

    /// <summary>Makes every delivery leave a tip.</summary>
    public bool DebugShowTip { get; set; }

    /// <summary>Oldest first; shared by all worlds.</summary>
    public BindableListSave<string> SpecialHireKeyList { get; private set; } = null!;

    public override void Load()
    {
        base.Load();

        // The upper end leaves room to count on without overflowing.
        CurrentWorldID = SaveRepair.ReadInt(CurrentWorldKey, 1, min: 1, max: int.MaxValue / 2);
        ForeverBoost = BindableBoolSave.Create(nameof(ForeverBoost), false);
        SpecialHireKeyList = SaveRepair.ReadKeys(ConstClassValue.SpecialHireListKey, key => long.TryParse(key, out _));
        KeepTheNewestHires(MostSpecialHires);
        InitWorldInfo();
    }

    /// <summary>
    /// The longest list of hires that play makes. A hire comes from a gift, gifts come at most once a minute of play,
    /// and a hire goes once its box has been opened and its time has run out, while one whose box stays shut stays for
    /// good: a whole day of play in which every gift is a hire and no box is opened makes this many. A longer list
    /// comes from a damaged save.
    /// </summary>
    public static int MostSpecialHires =>
        (int)(TimeSpan.FromDays(1).TotalSeconds / Math.Max(1, Lauch.App.FlyGoldIntervalTime));

    /// <summary>The current world's income per second.</summary>
    public double GetProduceSpeedSec() => WorldInfo.GetProduceSpeedSec();

    /// <summary>Rolls for a tip: its gold, or 0 for none.</summary>
    public double GetTipGold()
    {
        var skills = Lauch.Data.GetData<DataSkill>();
        float chance = skills.GetRatio(WorldSkillType.Tip);
        float roll = Chance.Value;
        return (chance != 0 && chance >= roll) || DebugShowTip
            ? Math.Ceiling(GetProduceSpeedSec() * TipSecondsOfIncome * (1 + skills.GetRatio(WorldSkillType.TipBoost)))
            : 0;
    }

    /// <summary>Every record of the old world goes back to the pool: hide whatever shows them first.</summary>
    public void UnlockNextWorld() => SetNextWorld();

    /// <summary>The hire starts locked, and its seconds run only once it works.</summary>
    public SpecialHireInfo AddSpecialHireInfo(float duration)
    {
        long ticks = Time.LocalNow.Ticks;
        while (SpecialHireKeyList.IndexOf(ticks.ToString()) >= 0)
        {
            ticks++;
        }

        var hire = SpecialHireInfo.Create(ticks.ToString(), duration);
        SpecialHireKeyList.AddValue(hire.HireKey);
        return hire;
    }

    /// <summary>When this answers true the record has gone back to the pool.</summary>
    public bool CheckSpecialHireExpire(SpecialHireInfo hire)
    {
        if (!hire.CheckIsExpire())
        {
            return false;
        }

        SpecialHireKeyList.RemoveValue(hire.HireKey);
        hire.DeleteSavedValues();
        Lauch.DataNode.RemoveNode(hire.Key);
        return true;
    }

    private void InitWorldInfo()
    {
        var row = WorldConfig.GetRow(ConstClassValue.GetAssetWorldID(CurrentWorldID.Value));
        WorldInfo = WorldInfo.Create(CurrentWorldID.Value, row.ProduceCount, row.MaxLevel, row.PassCost, Lauch.DataNode.Root);
        for (int i = SpecialHireKeyList.Value.Count - 1; i >= 0; i--)
        {
            CheckSpecialHireExpire(SpecialHireInfo.Create(SpecialHireKeyList[i], SpecialHireInfo.DefaultDuration));
        }
    }

    /// <summary>Each hire is a worker or a box in the world, so a damaged save must not bring thousands of them.</summary>
    private void KeepTheNewestHires(int most)
    {
        int excess = SpecialHireKeyList.Value.Count - most;
        if (excess <= 0)
        {
            return;
        }

        Log.Error($"Saved list '{ConstClassValue.SpecialHireListKey}' holds {most + excess} hires, more than play can "
            + $"make; only the newest {most} are kept.");
        int seen = 0;
        SpecialHireKeyList.RemoveAll(key =>
        {
            if (seen++ >= excess)
            {
                return false;
            }

            // What the dropped hires had saved would otherwise stay in the save for ever.
            string node = $"{Lauch.DataNode.Root.FullName}.{string.Format(ConstClassValue.SpecialHireKey, key)}";
            foreach (string value in s_HireValues)
            {
                Lauch.Setting.RemoveSetting($"{node}.{value}");
            }

            return true;
        });
    }

    private void SetNextWorld()
    {
        PayWorldReward();
        Lauch.DataNode.RemoveNode(WorldInfo.Key);
        int passedWorldID = CurrentWorldID.Value++;
        InitWorldInfo();

        var analytics = Lauch.Data.GetData<DataBuriedEvent>();
        analytics.GameSuccess(passedWorldID.ToString());
        analytics.LevelTotalEvent();
    }

    private void PayWorldReward()
    {
        List<GoodStruct> goods = [];
        RewardGoodsMap.GetGoodStructsInRewardConfig(WorldConfig.GetRow(CurrentWorldID.Value).RewardID, goods);
        foreach (var good in goods)
        {
            // The next-world window only knows how to show small boxes.
            if (good.Type != GoodType.SmallDressBox)
            {
                Log.Warning($"goodStruct type:{good.Type} is not find");
            }

            Lauch.PlayerData.AddGoodCount(good);
        }
    }
}
