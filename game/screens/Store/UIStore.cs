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

    protected override void ResetRvl()
    {
        var view = BindMonBehaviour;
        bool sellsBoxes = Lauch.World.CurrentWorldID.Value >= Lauch.App.OpenDressWorldID;
        view.Rvl.SetData(
            [
                .. Section("StoreNoAdTickTitle", IsOnlyNoAdTickStore, view.child1, "child1"),
                .. Section("StoreCashBoostTitle", IsCash, view.child1, "child1"),
                .. sellsBoxes ? Section("StoreBoxTitle", IsBoxStore, view.child2, "child3") : [],
                .. Section("StoreDiamondTitle", IsOnlyDiamondStore, view.child1, "child1"),
            ],
            isFirst: true);
    }

    private static bool IsOnlyNoAdTickStore(StoreConfigInfo offer) => GivesOnly(offer, GoodType.NoAdTick);

    private static bool IsOnlyDiamondStore(StoreConfigInfo offer) => GivesOnly(offer, GoodType.Diamond);

    private static bool IsCash(StoreConfigInfo offer) => RewardGoodsMap.GetFirstRewardType(offer.RewardID)
        is RewardType.TimeGold or RewardType.BoostBuff or RewardType.BigBoostBuff;

    private static bool IsBoxStore(StoreConfigInfo offer) =>
        RewardGoodsMap.GetFirstRewardType(offer.RewardID) is RewardType.SmallDressBox or RewardType.BigDressBox;

    private static bool GivesOnly(StoreConfigInfo offer, GoodType type)
    {
        List<GoodStruct> goods = [];
        RewardGoodsMap.GetGoodStructsInRewardConfig(offer.RewardID, goods);
        return goods is [var only] && only.Type == type;
    }

    private List<IScrollGridEntityInterface> Section(
        string titleKey, Predicate<StoreConfigInfo> belongs, CanvasRect template, string assetName) =>
    [
        ScrollStoreTitleData.Create(BindMonBehaviour.titleChild, Lauch.Localization.GetString(titleKey)),
        .. Lauch.DataTable.GetDataTable<StoreConfigInfo>()!.GetDataRows(belongs)
            .Select(offer => ScrollStoreData.Create(template, offer, assetName)),
    ];
}
