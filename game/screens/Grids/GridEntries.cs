namespace Tarqoon;

/// <summary>A section title of the skill vault.</summary>
public sealed class ScrollSkillTitleData : ScrollCellData<ScrollSkillTitleData, WorldSkill_ChildTitle>;

/// <summary>A skill in the vault.</summary>
public sealed class ScrollSkillData : ScrollCellData<ScrollSkillData, WorldSkill_Child>;

/// <summary>A section title of the store.</summary>
public sealed class ScrollStoreTitleData : ScrollCellData<ScrollStoreTitleData, UIStore_Title>;

/// <summary>An offer in the store.</summary>
public sealed class ScrollStoreData : ScrollCellData<ScrollStoreData, UIStore_Child>
{
    private string storeChildEntity = "";

    protected override string AssetName => storeChildEntity;

    public static ScrollStoreData Create(CanvasRect template, StoreConfigInfo offer, string storeChildEntity)
    {
        var entry = Create(template, offer);
        entry.storeChildEntity = storeChildEntity;
        return entry;
    }
}
