using MathSelf;
using static KelvraGameFrame.BtnTakeTextComponent;

namespace Tarqoon;

/// <summary>The view of <see cref="Win_OfflineWindow"/>.</summary>
public sealed class Win_OfflineWindowBind : UIBindMonBehaviour
{
    public Label lb_Money = null!;
    public Label lb_DiamondRatio = null!;
    public BtnTakeTextComponent btn_Ad = null!;
    public BtnTakeTextComponent btn_Diamond = null!;
    public Image progress = null!;
    public Label lb_progress = null!;

    /// <summary>Where the coins fly from.</summary>
    public SceneObject startNode = null!;
}

/// <summary>Pays the gold earned while the game was closed or asleep: plainly, or multiplied for an ad or for diamonds.</summary>
public sealed class Win_OfflineWindow : UIFormLogicBindBehaviour<Win_OfflineWindowBind>
{
    private double money;

    /// <summary>Whether the player has taken this opening's offer.</summary>
    private bool m_Answered;

    private static DataSkill Skills => Lauch.Data.GetData<DataSkill>();

    private static float AdRatio => Skills.GetRatio(WorldSkillType.OffLineBoost) + 2;

    private static GoodStruct DiamondPrice => new(GoodType.Diamond, Lauch.App.OfflineDiamond);

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_Answered = false;
        Subscribe(ShowAdvertisingLoadSuccessArg.EventId, RefreshOffers);
        Subscribe(ShowGoodsChangeEventArgs.EventId, RefreshOffers);
        ShowOffer();
    }

    /// <summary>Counts the time away as it now stands: a sleep while the window is open adds to it.</summary>
    public void ShowOffer()
    {
        float cap = Lauch.App.MaxOfflineTime * (1 + Skills.GetRatio(WorldSkillType.OffLineMaxTimeAdd));
        float seconds = Math.Min(Lauch.OffLine.OfflineSec, cap);
        money = Math.Floor(Lauch.World.GetProduceSpeedSec() * seconds);

        var view = BindMonBehaviour;
        view.lb_progress.Text = $"{Hours(seconds):#0.00}h/{Hours(cap):#0.00}h";
        view.progress.FillAmount = seconds / cap;
        view.lb_Money.Text = new BigNumber(money).ToString();
        view.btn_Ad.SetMessage(Lauch.Localization.GetString("Offline_ADRatio", AdRatio));
        view.lb_DiamondRatio.Text = Lauch.Localization.GetString("Offline_DiamondRatio", Lauch.App.OfflineDiamodRatio);
        view.btn_Diamond.SetMessage(DiamondPrice.Count.ToString());
        RefreshOffers(this, null);
    }

    protected override void OnClick(string name, Button btnNode)
    {
        switch (name)
        {
            case "btnClose":
                Collect(1);
                break;
            case "btnAD":
                Lauch.Advertising.ShowRewardByTip(() => Collect(AdRatio), "Offline");
                break;
            case "btn_Diamond":
                CollectForDiamonds();
                break;
            default:
                base.OnClick(name, btnNode);
                break;
        }
    }

    private static double Hours(float seconds) => TimeSpan.FromSeconds((long)seconds).TotalHours;

    private void RefreshOffers(object? sender, GameEventArgs? e)
    {
        BindMonBehaviour.btn_Ad.Object.SetActive(Lauch.Advertising.RewardADReady);
        BindMonBehaviour.btn_Diamond.SetBtnState(
            Lauch.PlayerData.CheckEnoughCount(DiamondPrice) ? BtnState.Init : BtnState.NoEnough);
    }

    private void CollectForDiamonds()
    {
        if (Lauch.PlayerData.CheckEnoughCount(DiamondPrice))
        {
            Collect(Lauch.App.OfflineDiamodRatio);
            Lauch.PlayerData.CostPrize(DiamondPrice);
        }
    }

    protected override void OnClose()
    {
        // An answered offer ended the time away when it was taken: the close comes at the end of the animation, or
        // when a sleep's offer opens the window again, and must not end that newer offer.
        if (!m_Answered)
        {
            EndTimeAway();
        }

        base.OnClose();
    }

    /// <summary>From now on the game counts as played again, so that a later start offers only the time after it.</summary>
    private static void EndTimeAway()
    {
        Lauch.OffLine.AddStartAction(static () => true);
        Lauch.OffLine.RefreshLastLoginTime();
    }

    private void Collect(double ratio)
    {
        // In the same frame as the gold, so that no save holds the one without the other.
        Lauch.World.WorldInfo.GoldData.AddCount(money * ratio);
        EndTimeAway();
        m_Answered = true;

        // An ad that reports late must not pay a second time.
        money = 0;
        Win_CoinWindow.FlyTo(GoodType.Gold, BindMonBehaviour.startNode);
        CloseForm();
    }
}
