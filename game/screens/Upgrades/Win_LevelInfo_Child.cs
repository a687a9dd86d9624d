/*
 * Shows one upgrade in the list and sells it for gold or for an ad. OnShow binds the row to its
 * upgrade and listens to two things, the player's gold and the row's own index, because both
 * decide which button is on view. RefreshCost makes that decision and is the single place that
 * switches the buttons. The two purchase paths differ in their check: gold is tested when the
 * button is pressed, while the ad path completes the upgrade from the callback.
 */
using MathSelf;
using ScrollModule;
using static KelvraGameFrame.BtnTakeTextComponent;

namespace Tarqoon;

/// <summary>The view of <see cref="Win_LevelInfo_Child"/>.</summary>
public sealed class Win_LevelInfoChildBind : UIBindMonBehaviour
{
    public Image img = null!;
    public Label lb_Title = null!;
    public Label lb_content = null!;
    public BtnTakeTextComponent btn_Free = null!;
    public BtnTakeTextComponent btn_Level = null!;
}

/// <summary>One upgrade for sale. The top row offers it for an ad while the gold falls short.</summary>
public sealed class Win_LevelInfo_Child : ScrollNodeEntity<Win_LevelInfoChildBind>
{
    private ScrollNodeIndexListerData ListerData = null!;

    /// <summary>
    /// Set again on each OnShow, so code that runs later than the press must hold on to the upgrade
    /// itself and not read this property.
    /// </summary>
    public LevelInfo model { get; private set; } = null!;

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        ListerData = (ScrollNodeIndexListerData)Data;
        model = (LevelInfo)Data.Data!;
        Subscribe(ShowGoodsChangeEventArgs.EventId, OnGoodsChanged);
        // The index changes when rows above are removed. The row that moves up to index 0 then has
        // to reconsider the ad offer.
        Register(ListerData.IndexListerData, _ => RefreshCost());
        Describe();
        // Written once here, as later refreshes change the button's state and not the price.
        BindMonBehaviour.btn_Level.SetMessage(new BigNumber(model.UnlockData.GetUnlockCost()).ToString());
        RefreshCost();
    }

    protected override void OnClick(string name, Button btnNode)
    {
        switch (name)
        {
            case "btn_Level":
                BuyWithGold();
                break;
            case "btn_free":
                BuyWithAd(model);
                break;
            default:
                base.OnClick(name, btnNode);
                break;
        }
    }

    // Static, because this row may be showing another upgrade by the time the ad ends.
    private static void BuyWithAd(LevelInfo upgrade) => Lauch.Advertising.ShowRewardByTip(
        () =>
        {
            upgrade.GM_Complete();
            DataGuide.Finish(GuideType.UpgradeOnce);
        },
        "");

    private void BuyWithGold()
    {
        // Checked again at the press, whatever state the button was last drawn in.
        if (model.UnlockData.EnoughCount)
        {
            model.Complete();
            DataGuide.Finish(GuideType.UpgradeOnce);
        }
    }

    private void Describe()
    {
        var (view, texts, type) = (BindMonBehaviour, Lauch.Localization, model.LevelType);
        var (title, content) = ($"Level_{type}_Title", $"Level_{type}_Content");
        // These two types act on one production line, so their texts take its name and their
        // picture depends on the world and the line. The other types are described by their type
        // alone.
        if (type is LevelType.AddProduceSpeed or LevelType.AddProduceValue)
        {
            string line = ConstClassValue.GetProduceInfoName(model.World.WorldID, model.ProduceID);
            // The speed gain is a fixed text. The value gain comes from Ratio, and the percent
            // format multiplies by 100, so 1.5 reads as x150%.
            string gain = type == LevelType.AddProduceSpeed ? "+50%" : $"x{model.Ratio:0.##%}";
            view.img.SetImage(ConstClassValue.GetLevelImageName(type, model.World.WorldID, model.ProduceID));
            view.lb_Title.Text = texts.GetString(title, line);
            view.lb_content.Text = texts.GetString(content, line, gain);
            return;
        }

        // For these types the content text takes the bare ratio as its argument, and the rest are
        // looked up without one.
        bool hasRatio = type is LevelType.AddCustom or LevelType.AddCashier or LevelType.AddAllProduceValue;
        view.img.SetImage($"Level_{type}");
        view.lb_Title.Text = texts.GetString(title);
        view.lb_content.Text = hasRatio ? texts.GetString(content, model.Ratio) : texts.GetString(content);
    }

    private void OnGoodsChanged(object? sender, GameEventArgs e)
    {
        if (((ShowGoodsChangeEventArgs)e).Type == GoodType.Gold)
        {
            RefreshCost();
        }
    }

    private void RefreshCost()
    {
        bool isAffordable = model.UnlockData.EnoughCount;
        // With 300 gold and a price of 500, the row at index 0 offers the ad if one is ready. If
        // none is ready, or the row is further down, the gold button stays and shows NoEnough.
        bool offersAd = !isAffordable && ListerData.IndexListerData.Value == 0 && Lauch.Advertising.RewardADReady;
        BindMonBehaviour.btn_Free.Object.SetActive(offersAd);
        BindMonBehaviour.btn_Level.Object.SetActive(!offersAd);
        BindMonBehaviour.btn_Level.SetBtnState(isAffordable ? BtnState.Init : BtnState.NoEnough);
    }
}
