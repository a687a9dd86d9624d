/*
 * Holds one offer from opening to its outcome. OnOpen takes the reward from the user data and
 * ShowReward fills the view; the buttons then either leave at once or ask Lauch.Advertising to run
 * Claim. Claim and the close button both go through Leave, which records the reward's next state,
 * drops the reward and closes the form. A null flyGoldInfo therefore means that there is nothing
 * left to claim.
 */
using MathSelf;

namespace Tarqoon;

/// <summary>The view of <see cref="UIFlyReward"/>.</summary>
public sealed class UIFlyRewardBind : UIBindMonBehaviour
{
    public Label title = null!;
    public Label Desc = null!;
    public Label txtReward = null!;

    /// <summary>Holds the model of the special hire.</summary>
    public SceneObject ModelContainerRotation = null!;

    public Image Icon = null!;
}

/// <summary>Offers a gift's reward for an ad or a ticket; closed unclaimed, it leaves the reward waiting as a badge.</summary>
public sealed class UIFlyReward : UIFormLogicBindBehaviour<UIFlyRewardBind>
{
    private FlyGoldDatInfo? flyGoldInfo;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // User data of another type gives null; the form still opens, and its claim buttons then
        // log an error and close it.
        flyGoldInfo = userData as FlyGoldDatInfo;
        BindMonBehaviour.Icon.Object.SetActive(true);
        BindMonBehaviour.ModelContainerRotation.SetActive(false);
        if (flyGoldInfo is not null)
        {
            ShowReward(flyGoldInfo);
        }
    }

    protected override void OnClose()
    {
        base.OnClose();
        flyGoldInfo = null;
    }

    protected override void OnClick(string name, Button btnNode)
    {
        switch (name)
        {
            case "btnClose" or "BtnClose":
                // CountDown is one of the states in which the reward's badge counts as waiting.
                Leave(FlyState.CountDown);
                break;
            case "btnAD" or "btnSubmit" when flyGoldInfo is not null:
                Lauch.Advertising.ShowRewardAD(Claim, $"FlyGold_{flyGoldInfo.Kind()}", mustShow: false);
                break;
            case "btn_ShowAD" when flyGoldInfo is not null:
                Lauch.Advertising.ShowRewardByTip(Claim, "");
                break;
            // Reached when the guards above fail, that is, with no reward held, so it must stay
            // below them.
            case "btnAD" or "btnSubmit" or "btn_ShowAD":
                Log.Error("flyGoldInfo is null");
                CloseForm();
                break;
            default:
                base.OnClick(name, btnNode);
                break;
        }
    }

    /// <summary>
    /// Both the kind and the record's class must match; any other pair gives null, which ShowReward
    /// logs before returning without filling the view. A boost of 29.6 seconds rounds to "30s".
    /// </summary>
    private static string? AmountText(FlyGoldDatInfo reward) => (reward.Kind(), reward) switch
    {
        (RewardType.Diamond, DiamondFlyGoldInfo diamonds) => new BigNumber(diamonds.rewardCount).ToString(),
        (RewardType.TimeGold, CoinFlyGoldInfo coins) => new BigNumber(coins.Gold).ToString(),
        (RewardType.BoostBuff, CustomTimeBuffFlyGoldInfo boost) => $"{MathF.Round(boost.AddTime)}s",
        (RewardType.SpeedBuff or RewardType.CompoundAdd, _) => $"{(int)RewardGoodsMap.GetFirstRewardCount(reward.RewardID)}s",
        _ => null,
    };

    private void ShowReward(FlyGoldDatInfo reward)
    {
        if (AmountText(reward) is not { } amount)
        {
            Log.Error($"not find currentType:{reward.Kind()}");
            return;
        }

        var view = BindMonBehaviour;
        view.title.Text = reward.TitleText();
        view.Desc.Text = reward.DescriptionText();
        view.Icon.SetImage(GiftNames.Icon(reward.Kind()));
        view.txtReward.Text = amount;
        view.ModelContainerRotation.SetActive(reward.Kind() == RewardType.CompoundAdd);
    }

    private void Claim()
    {
        // Passed as a callback, so it may run after the form has let go of the reward; the check
        // also makes a repeated call grant nothing.
        if (flyGoldInfo is not null)
        {
            Lauch.FlyGold.GetReward(flyGoldInfo);
            Leave(FlyState.Init);
        }
    }

    private void Leave(FlyState state)
    {
        // Dropping the reward after its state change keeps a second Leave from changing the state
        // again.
        if (flyGoldInfo is not null)
        {
            Lauch.FlyGold.ChangeFlyGoldInfoState(flyGoldInfo, state);
            flyGoldInfo = null;
        }

        CloseForm();
    }
}
