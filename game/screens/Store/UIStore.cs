/*
 * Builds the store's scrolling grid as a run of titled sections, each a title followed by the
 * offers that pass its test. Sections() alone decides which sections exist, in what order, and
 * which template and asset name their cells use. ResetRvl flattens that list into the grid's data,
 * and OnPrepare reads the same list to make the cells beforehand, so both stay in step when a
 * section is added there.
 */
using ScrollModule;

namespace Tarqoon;

/// <summary>The game's store: tickets, gold and boosts, outfit boxes and diamonds.</summary>
public sealed class UIStore : UIBaseRvlStore
{
    protected override void AddEntityGroup()
    {
        base.AddEntityGroup();
        Lauch.Entity.AddEntityGroup<UIStore_Child>();
    }

    protected override void SetAllChildRect()
    {
        base.SetAllChildRect();
        SetChildRect(BindMonBehaviour.child1, 3);
        SetChildRect(BindMonBehaviour.child2, 2);
        SetChildRect(BindMonBehaviour.bigChild, 1);
    }

    protected override void ResetRvl() =>
        BindMonBehaviour.Rvl.SetData([.. Sections().SelectMany(Section)], isFirst: true);

    /// <summary>Every offer of the sections gets its cell, so that even scrolling the first time copies nothing.</summary>
    protected override void OnPrepare()
    {
        base.OnPrepare();
        var sections = Sections();
        // One title for each section, because Section() adds the title even when no offer matches.
        Lauch.Entity.PrepareEntities<UIStore_Title>(nameof(UIStore_Title), BindMonBehaviour.titleChild.Object, sections.Length);
        foreach (var kind in sections.GroupBy(section => section.AssetName))
        {
            // Sections with the same asset name are prepared together, so their offers are added
            // up: 1 ticket, 4 cash and 5 diamond offers ask for 10 cells of child1. Taking the
            // first section's template relies on sections with the same name also sharing a
            // template.
            int offers = kind.Sum(section => Offers(section.Belongs).Count());
            Lauch.Entity.PrepareEntities<UIStore_Child>(kind.Key, kind.First().Template.Object, offers);
        }
    }

    private static IEnumerable<StoreConfigInfo> Offers(Predicate<StoreConfigInfo> belongs) =>
        Lauch.DataTable.GetDataTable<StoreConfigInfo>()!.GetDataRows(belongs);

    private static bool IsOnlyNoAdTickStore(StoreConfigInfo offer) => GivesOnly(offer, GoodType.NoAdTick);

    private static bool IsOnlyDiamondStore(StoreConfigInfo offer) => GivesOnly(offer, GoodType.Diamond);

    /// <summary>
    /// Judged by the first reward alone, so the order of a bundle's rewards decides whether it
    /// lands here.
    /// </summary>
    private static bool IsCash(StoreConfigInfo offer) => RewardGoodsMap.GetFirstRewardType(offer.RewardID)
        is RewardType.TimeGold or RewardType.BoostBuff or RewardType.BigBoostBuff;

    private static bool IsBoxStore(StoreConfigInfo offer) =>
        RewardGoodsMap.GetFirstRewardType(offer.RewardID) is RewardType.SmallDressBox or RewardType.BigDressBox;

    /// <summary>
    /// True when the reward holds exactly one good and it has this type. A bundle of diamonds and
    /// tickets therefore passes neither the ticket nor the diamond test.
    /// </summary>
    private static bool GivesOnly(StoreConfigInfo offer, GoodType type)
    {
        List<GoodStruct> goods = [];
        RewardGoodsMap.GetGoodStructsInRewardConfig(offer.RewardID, goods);
        return goods is [var only] && only.Type == type;
    }

    private StoreSection[] Sections()
    {
        var view = BindMonBehaviour;
        // Read again on each call, and the opening world itself already counts.
        bool sellsBoxes = Lauch.World.CurrentWorldID.Value >= Lauch.App.OpenDressWorldID;
        return
        [
            new("StoreNoAdTickTitle", IsOnlyNoAdTickStore, view.child1, "child1"),
            new("StoreCashBoostTitle", IsCash, view.child1, "child1"),
            .. sellsBoxes ? [new StoreSection("StoreBoxTitle", IsBoxStore, view.child2, "child3")] : Array.Empty<StoreSection>(),
            new("StoreDiamondTitle", IsOnlyDiamondStore, view.child1, "child1"),
        ];
    }

    private List<IScrollGridEntityInterface> Section(StoreSection section) =>
    [
        ScrollStoreTitleData.Create(BindMonBehaviour.titleChild, Lauch.Localization.GetString(section.TitleKey)),
        .. Offers(section.Belongs).Select(offer => ScrollStoreData.Create(section.Template, offer, section.AssetName)),
    ];

    /// <summary>A titled part of the grid: the offers that belong, on cells copied from the template.</summary>
    private sealed record StoreSection(
        string TitleKey, Predicate<StoreConfigInfo> Belongs, CanvasRect Template, string AssetName);
}
