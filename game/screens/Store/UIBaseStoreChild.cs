/*
 * Draws a store offer from its StoreConfigInfo and carries out its sale. OnShow draws the price
 * and the first reward, and a change in gold or diamonds redraws the price. A click on the buy
 * button goes to TryBuy when both the price and the first reward are goods, and otherwise to
 * BuyStore. Subclasses supply the flying-goods effect and override the hooks for other prices and
 * rewards; the default hooks for those log an error.
 */
using MathSelf;
using ScrollModule;
using static KelvraGameFrame.BtnTakeTextComponent;
using static KelvraGameFrame.TextTaskImageComponent;

namespace Tarqoon;

/// <summary>The view of a store offer.</summary>
public sealed class UIStore_ChildBind : UIBindMonBehaviour
{
    public Image icon = null!;
    public CustomLabel lb_value = null!;
    public BtnTakeTextComponent btnBuy = null!;

    /// <summary>The second caption.</summary>
    public CustomLabel lb_time = null!;

    /// <summary>The caption with an icon.</summary>
    public TextTaskImageComponent nd_layout = null!;

    /// <summary>Holds an item for each reward of an offer that has several; its first child is their template.</summary>
    public SceneObject Content = null!;
}

/// <summary>An offer that shows its price and sells goods. A subclass deals with every other kind of reward.</summary>
public abstract class UIBaseStoreChild : ScrollNodeEntity<UIStore_ChildBind>
{
    /// <summary>
    /// Set in OnShow from the cell's data. The price, the rewards and the click all read it, so
    /// none of them may be used before that.
    /// </summary>
    public StoreConfigInfo configInfo { get; private set; } = null!;

    /// <summary>
    /// Pairs the two lists by position and stops at the end of the shorter one. A reward ID without
    /// a row gives an empty list.
    /// </summary>
    protected List<(RewardType Type, double Count)> Rewards =>
        Lauch.DataTable.GetDataTableRow<RewardConfigInfo>(configInfo.RewardID) is { } row
            ? [.. row.RewardTypeList.Zip(row.CountList)]
            : [];

    /// <summary>An offer that would give nothing is not for sale.</summary>
    protected virtual bool IsEmpty => false;

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Subscribe(ShowGoodsChangeEventArgs.EventId, OnEvent_ShowGoodsChangeEventArgs);
        configInfo = (StoreConfigInfo)Data.Data!;
        BindMonBehaviour.icon.SetImage(configInfo.Img);
        ShowPrizeInfo();
        ShowRewardInfo();
    }

    protected override void OnClick(string name, Button btnNode)
    {
        if (name != "btn_buy")
        {
            base.OnClick(name, btnNode);
            return;
        }

        var price = RewardGoodsMap.GetGoodStructInStoreCostType(configInfo);
        var first = RewardGoodsMap.GetFirstGoodStruct(configInfo.RewardID);
        // GoodType.None on either side means that plain goods cannot settle the sale, so the
        // subclass takes over.
        if (price.Type == GoodType.None || first.Type == GoodType.None)
        {
            BuyStore(configInfo);
        }
        else if (TryBuy())
        {
            // Runs after a completed sale. The cast drops a fraction for the effect alone, so 2.5
            // shows as 2 while Grant receives the full count.
            ShowAddGoodEffect(first.Type, ScreenPoints.Of(BindMonBehaviour.icon.Object), (int)first.Count);
        }
    }

    protected virtual void OnEvent_ShowGoodsChangeEventArgs(object? sender, GameEventArgs e)
    {
        // The good that changed must be the one the offer costs: a gold change leaves a diamond
        // offer as it is.
        if ((((ShowGoodsChangeEventArgs)e).Type, configInfo.PrizeType)
            is (GoodType.Gold, StoreCostType.Gold) or (GoodType.Diamond, StoreCostType.Diamond))
        {
            ShowPrizeInfo();
        }
    }

    /// <summary>The balance of a good. Gold is the current world's.</summary>
    protected virtual GoodInfo? ShowGoodInfo(GoodType type) =>
        type == GoodType.Gold ? Lauch.World.WorldInfo.GoldData : Lauch.PlayerData.GetGoodInfo(type);

    protected virtual void ShowOhterPrizeInfo(StoreCostType type) => Log.Error($"ShowOhterPrizeInfo not set GoodType:{type}");

    protected virtual void ShowOhterRewardInfo(RewardType type) => Log.Error($"ShowOhterRewardInfo not set RewardType:{type}");

    protected abstract void ShowAddGoodEffect(GoodType type, Vector2 startScreenPoint, int count);

    /// <summary>Sells an offer whose first reward is no good.</summary>
    protected virtual void BuyStore(StoreConfigInfo offer) => Log.Error("this buyStore method is not be override");

    /// <summary>
    /// A reward type for which ShowGoodInfo gives no balance is passed over here, so a subclass
    /// that sells such rewards must override this.
    /// </summary>
    protected virtual void Grant(RewardType type, double count) =>
        ShowGoodInfo(RewardGoodsMap.GetRewardTypeToGoodType(type))?.AddCount(count);

    /// <summary>Takes the price and grants every reward, or does nothing.</summary>
    protected bool TryBuy()
    {
        var price = RewardGoodsMap.GetGoodStructInStoreCostType(configInfo);
        // Every reason to refuse is tested before anything is taken, so a false result leaves the
        // balance and the rewards untouched.
        if (IsEmpty || ShowGoodInfo(price.Type) is not { } balance || !balance.CheckEnoughCount(price))
        {
            return false;
        }

        balance.CostPrize(price);
        // Goes through all the rewards, although the caption and the effect use just the first.
        foreach (var (type, count) in Rewards)
        {
            Grant(type, count);
        }

        return true;
    }

    private void ShowPrizeInfo()
    {
        // Any other kind of price is drawn wholly by the subclass, button state included.
        if (configInfo.PrizeType is not (StoreCostType.Gold or StoreCostType.Diamond))
        {
            ShowOhterPrizeInfo(configInfo.PrizeType);
            return;
        }

        var (button, price) = (BindMonBehaviour.btnBuy, RewardGoodsMap.GetGoodStructInStoreCostType(configInfo));
        bool isGold = price.Type == GoodType.Gold;
        // Gold goes through BigNumber for its text, while diamonds are written as the plain count.
        button.SetMessage(isGold ? new BigNumber(price).ToString() : price.Count.ToString());
        button.ShowImageType(isGold ? ImageType.Gold : ImageType.Diamond);
        if (ShowGoodInfo(price.Type) is { } balance)
        {
            // An empty offer gets the NoEnough look even if the player could pay, in line with
            // TryBuy, which refuses it.
            button.SetBtnState(!IsEmpty && balance.CheckEnoughCount(price) ? BtnState.Init : BtnState.NoEnough);
        }
        else
        {
            Log.Error($"ShowPrizeInfo not set GoodInfo:{price.Type}");
        }
    }

    private void ShowRewardInfo()
    {
        // The first reward alone decides the caption: a box or item count of 3 reads "×3", gold
        // goes through BigNumber, and other types go to the subclass.
        var type = RewardGoodsMap.GetFirstRewardType(configInfo.RewardID);
        double count = RewardGoodsMap.GetFirstRewardCount(configInfo.RewardID);
        switch (type)
        {
            case RewardType.SortBox or RewardType.ChooseSuitableBox or RewardType.SortItem
                or RewardType.ChooseThreeBox or RewardType.RemoveBox or RewardType.MoveBox:
                BindMonBehaviour.lb_value.text = $"×{count}";
                break;
            case RewardType.Gold:
                BindMonBehaviour.lb_value.text = new BigNumber(count).ToString();
                break;
            default:
                ShowOhterRewardInfo(type);
                break;
        }
    }
}
