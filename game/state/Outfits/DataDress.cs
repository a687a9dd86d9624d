namespace Tarqoon;

/// <summary>The player's outfits: opens boxes, remembers what is worn and adds up its bonuses.</summary>
public sealed class DataDress : GameData
{
    public static readonly DressType[] DressTypeArray = Enum.GetValues<DressType>();

    /// <summary>The extra effects that an outfit can roll, weighted by <see cref="SkillWeightList"/>.</summary>
    public static readonly ItemEffect[] ItemEffects =
        [ItemEffect.MoveSpeed, ItemEffect.ProducePerfectItem, ItemEffect.ProduceComplete, ItemEffect.AllProduceSpeed];

    public static readonly float[] SkillWeightList = [450, 150, 150, 150];

    private readonly Dictionary<DressType, BindableStringSave> m_dressUseDict = [];
    private readonly OrderedDictionary<string, DressInfo> m_OwnedByNodeName = [];

    /// <summary>The weights of the qualities in a small box.</summary>
    public static float[] SmallDressTypes { get; private set; } = [0.9f, 0.07f, 0.03f, 0];

    public static float[] BigDressTypes { get; private set; } = [0.6f, 0.3f, 0.1f, 0];

    public static int BoxSmallDressCount { get; private set; } = 2;

    public static int BoxBigDressCount { get; private set; } = 6;

    public static int IconAllCount { get; private set; } = 2;

    /// <summary>Oldest first. A key is the clock's ticks at the opening of the box and the outfit's place in it.</summary>
    public BindableListSave<string> DressKeyList { get; private set; } = null!;

    public GoodInfo? SmallDressBox { get; private set; }

    public GoodInfo? BigDressBos { get; private set; }

    public override void Load()
    {
        base.Load();
        ChangeConfigInfo();
        DressKeyList = SaveRepair.ReadKeys(ConstClassValue.DressListStr, DressInfo.IsSaved);
        foreach (string key in DressKeyList.Value)
        {
            Own(DressInfo.Create(key));
        }

        foreach (var slot in DressTypeArray)
        {
            string name = string.Format(ConstClassValue.DressUseStr, slot);
            m_dressUseDict[slot] = Lauch.DataNode.Root.AddSaved(name, key => ReadWornKey(key, slot));
        }
    }

    /// <summary>Takes over the launcher's tuning constants.</summary>
    public void ChangeConfigInfo()
    {
        SmallDressTypes = Lauch.App.SmallBoxProbabilitys;
        BigDressTypes = Lauch.App.BigBoxProbabilitys;
        BoxSmallDressCount = Lauch.App.BoxSmallDressCount;
        BoxBigDressCount = Lauch.App.BoxBigDressCount;
        IconAllCount = Lauch.App.IconAllCount;
        SmallDressBox = Lauch.PlayerData.GetGoodInfo(GoodType.SmallDressBox);
        BigDressBos = Lauch.PlayerData.GetGoodInfo(GoodType.BigDressBox);
    }

    public void UseSmallBox() => OpenBox(SmallDressBox, nameof(SmallDressBox), SmallDressTypes, BoxSmallDressCount);

    public void UseBigBox() => OpenBox(BigDressBos, nameof(BigDressBos), BigDressTypes, BoxBigDressCount);

    public List<DressInfo> GetAllDressUpInfoByType(DressType itemType) =>
        [.. m_OwnedByNodeName.Values.Where(outfit => outfit.DressType.Value == itemType)];

    /// <summary>Wears the outfit with this <see cref="DataNodeVariable.Key"/>; an empty key empties the slot.</summary>
    public void UseDressID(string key, DressType itemType)
    {
        m_dressUseDict[itemType].Value = key;
        Lauch.Event.Fire(this, ShowDressUseChangeEventArg.Create(itemType));
    }

    /// <summary>The saved key of what a slot holds, for listening to.</summary>
    public BindableStringSave GetWornKey(DressType slot) => m_dressUseDict[slot];

    public DressInfo? GetWorn(DressType slot) => Find(m_dressUseDict[slot].Value);

    /// <summary>The sum over the worn outfits.</summary>
    public float GetSkillValue(ItemEffect itemEffect)
    {
        float sum = 0;
        foreach (var slot in DressTypeArray)
        {
            sum += GetWorn(slot)?.GetSkillValue(itemEffect) ?? 0;
        }

        return sum;
    }

    private DressInfo? Find(string nodeName) => m_OwnedByNodeName.TryGetValue(nodeName, out var outfit) ? outfit : null;

    private void Own(DressInfo outfit) => m_OwnedByNodeName.Add(outfit.Key, outfit);

    private BindableStringSave ReadWornKey(string key, DressType slot)
    {
        var worn = BindableStringSave.Create(key, "");
        if (worn.Value != "" && Find(worn.Value)?.DressType.Value != slot)
        {
            // The key is not rewritten, because the damage may lie in the list or the record that it points to.
            Log.Warning($"Saved value '{key}' names '{worn.Value}', which is no outfit of that slot; the slot is empty.");
            worn.SetValueWithoutEvent("");
        }

        return worn;
    }

    private void OpenBox(GoodInfo? boxes, string boxName, float[] qualityWeights, int count)
    {
        if (boxes is null)
        {
            Log.Error($"{boxName} is null");
            return;
        }

        if (!boxes.CheckEnoughCount(1))
        {
            return;
        }

        boxes.CostPrize(1);
        long ticks = UnusedTicks();
        List<DressInfo> outfits = [];
        for (int i = 0; i < count; i++)
        {
            var quality = Utility.Random.RandomWeighted(Enum.GetValues<ItemQualitType>(), qualityWeights);
            var slot = DressTypeArray[Chance.Range(0, DressTypeArray.Length)];
            string key = $"{ticks}_{i}";
            var outfit = DressInfo.Create(key, slot, (int)quality);
            Own(outfit);
            DressKeyList.AddValue(key);
            outfits.Add(outfit);
        }

        Lauch.Event.Fire(this, ShowGetNewDressEventArg.Create(outfits));
    }

    private long UnusedTicks()
    {
        long ticks = Time.LocalNow.Ticks;
        while (DressKeyList.Value.Exists(key => key.StartsWith($"{ticks}_", StringComparison.Ordinal)))
        {
            ticks++;
        }

        return ticks;
    }
}
