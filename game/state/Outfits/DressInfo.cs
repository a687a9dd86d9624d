/*
 * Holds one outfit as a node of saved values and works out the bonus it gives for an effect. Both
 * public Create methods end in InitData, which reads what is saved and rolls what is missing, so
 * loading an intact outfit changes nothing while a new key gets a design and effects. DataDress
 * owns the outfits, calls IsSaved to check its list of keys and sums GetSkillValue over those
 * worn. DataDress.IconAllCount must be set before an outfit is created, as it limits the design.
 */
namespace Tarqoon;

/// <summary>One owned outfit: its slot, quality, design and effects.</summary>
public sealed class DressInfo : DataNodeVariable
{
    private const int BestStar = (int)ItemQualitType.Legendary;

    // All indexed by quality.
    private static readonly int[] s_ExtraEffectCounts = [0, 1, 1, 2];
    /// <summary>
    /// An AllProfit bonus is this base plus s_ProfitPerLevel times the level: quality 2 at level 3
    /// gives 0.24 + 0.03 * 3 = 0.33.
    /// </summary>
    private static readonly float[] s_Profit = [0.02f, 0.07f, 0.24f, 0.77f];
    private static readonly float[] s_ProfitPerLevel = [0.01f, 0.02f, 0.03f, 0.04f];
    /// <summary>
    /// The 0 in this and the next three tables belongs to Common, which rolls no extra effect.
    /// </summary>
    private static readonly float[] s_ProduceSpeed = [0, 0.25f, 0.33f, 0.4f];
    private static readonly float[] s_CompleteChance = [0, 0.2f, 0.25f, 0.3f];
    private static readonly float[] s_PerfectChance = [0, 0.05f, 0.1f, 0.15f];
    private static readonly float[] s_MoveSpeed = [0, 0.3f, 0.5f, 0.75f];

    public BindableEnumSave<DressType> DressType { get; private set; } = null!;

    /// <summary>An <see cref="ItemQualitType"/>.</summary>
    public BindableIntSave Star { get; private set; } = null!;

    public BindableIntSave Level { get; private set; } = null!;

    /// <summary>The design, from 1.</summary>
    public BindableIntSave IconID { get; private set; } = null!;

    /// <summary><see cref="ItemEffect"/> numbers. One that is listed twice counts once.</summary>
    public BindableListSave<int> ItemEffectList { get; private set; } = null!;

    /// <summary>Loads an owned outfit.</summary>
    public static DressInfo Create(string dressKey) => Create(dressKey, defaultStar: 0);

    /// <summary>Makes a new outfit, rolling its design and effects.</summary>
    public static DressInfo Create(string dressKey, DressType dressType, int star)
    {
        var outfit = Create(dressKey, star);
        // Set after InitData, which does not need the slot; until here a new outfit has the
        // default one.
        outfit.DressType.Value = dressType;
        return outfit;
    }

    public float GetSkillValue(ItemEffect itemEffect)
    {
        // An outfit gives only the effects on its list, so asking for another is normal and yields
        // 0.
        if (ItemEffectList.IndexOf((int)itemEffect) < 0)
        {
            return 0;
        }

        int star = Math.Clamp(Star.Value, 0, BestStar);
        switch (itemEffect)
        {
            case ItemEffect.AllProfit:
                return s_Profit[star] + s_ProfitPerLevel[star] * Level.Value;
            case ItemEffect.AllProduceSpeed:
                return s_ProduceSpeed[star];
            case ItemEffect.ProduceComplete:
                return s_CompleteChance[star];
            case ItemEffect.ProducePerfectItem:
                return s_PerfectChance[star];
            case ItemEffect.MoveSpeed:
                return s_MoveSpeed[star];
            default:
                Log.Error($"itemEffect:{itemEffect}");
                return 0;
        }
    }

    public override string ToDataString() => $"Dress_{Key}";

    public override void Clear()
    {
        base.Clear();
        DressType = null!;
        Star = null!;
        Level = null!;
        IconID = null!;
        ItemEffectList = null!;
    }

    /// <summary>Whether the save holds anything of an outfit with this key.</summary>
    internal static bool IsSaved(string dressKey)
    {
        // Must spell the same path as the nodes made in Create and InitData, or owned outfits
        // would look unsaved.
        string path = $"{Lauch.DataNode.Root.FullName}.{string.Format(ConstClassValue.DressKeyStr, dressKey)}";
        string[] values = [ConstClassValue.DressTypeStr, ConstClassValue.StarStr, ConstClassValue.IconDressStr];
        // One surviving value is enough, so a partly damaged outfit stays in the list and InitData
        // fills its gaps.
        return values.Any(value => Lauch.Setting.HasSetting($"{path}.{value}"));
    }

    private static DressInfo Create(string dressKey, int defaultStar)
    {
        var outfit = Create<DressInfo>(string.Format(ConstClassValue.DressKeyStr, dressKey), null);
        outfit.InitData(defaultStar);
        return outfit;
    }

    private static BindableListSave<int> ReadEffects(string key)
    {
        var effects = BindableListSave<int>.Create(key);
        // Drops None and numbers without an ItemEffect. If nothing remains, InitData rolls the
        // effects again.
        SaveRepair.RemoveAll(effects, number => number == 0 || !Enum.IsDefined((ItemEffect)number));

        return effects;
    }

    /// <summary>Reads the saved values and rolls those that are missing.</summary>
    private void InitData(int defaultStar)
    {
        var node = SelfDataNode;
        DressType = node.AddSaved(ConstClassValue.DressTypeStr, key => BindableEnumSave<DressType>.Create(key, default));
        // Read before the effects, because RollEffects takes their number from the quality.
        Star = node.AddSaved(ConstClassValue.StarStr, key => SaveRepair.ReadInt(key, 0, 0, BestStar));
        // Loading passes 0 and so never alters the saved quality. A new Common outfit also passes
        // 0, which is the default already.
        if (defaultStar > 0 && Star.Value == 0)
        {
            Star.Value = defaultStar;
        }

        Level = node.AddSaved(ConstClassValue.LevelStr, key => SaveRepair.ReadInt(key, 1, min: 1));
        IconID = node.AddSaved(ConstClassValue.IconDressStr, key => SaveRepair.ReadInt(key, 0, 0, DataDress.IconAllCount));
        // 0 marks a design not rolled yet. The upper bound of the range is exclusive, so two
        // designs give 1 or 2.
        if (IconID.Value == 0)
        {
            IconID.Value = Chance.Range(1, DataDress.IconAllCount + 1);
        }

        ItemEffectList = node.AddSaved(ConstClassValue.EffectDressStr, ReadEffects);
        if (ItemEffectList.Value.Count == 0)
        {
            RollEffects();
        }
    }

    private void RollEffects()
    {
        // Every outfit gets the profit bonus, and the extras come on top: none for Common, one for
        // Rare and Epic, two for Legendary.
        ItemEffectList.AddValue((int)ItemEffect.AllProfit);
        for (int i = 0; i < s_ExtraEffectCounts[Math.Min(Star.Value, BestStar)]; i++)
        {
            // Each draw is independent, so a Legendary outfit can draw the same effect twice and
            // then has one bonus fewer.
            ItemEffectList.AddValue((int)Utility.Random.RandomWeighted(DataDress.ItemEffects, DataDress.SkillWeightList));
        }
    }
}
