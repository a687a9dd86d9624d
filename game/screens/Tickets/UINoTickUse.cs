namespace Tarqoon;

/// <summary>The view of <see cref="UINoTickUse"/>, which has only its buttons.</summary>
public sealed class UINoTickUseBind : UIBindMonBehaviour;

/// <summary>Asks whether to pay for a reward with a ticket or by watching the ad.</summary>
public sealed class UINoTickUse : UIFormLoginBindAndDataBehaviour<UINoTickUseBind, UINoTickUseData>
{
    protected override void OnClick(string name, Button btnNode)
    {
        switch (name)
        {
            case "Btn_Yes" when Data is not null:
                SpendTicket(Data);
                CloseForm();
                break;
            case "Btn_No" when Data is not null:
                Lauch.Advertising.ShowRewardAD(Data.RewardAction, Data.AdType, mustShow: false);
                CloseForm();
                break;
            default:
                base.OnClick(name, btnNode);
                break;
        }
    }

    private static void SpendTicket(UINoTickUseData data)
    {
        var ticket = new GoodStruct(GoodType.NoAdTick, 1);
        if (Lauch.PlayerData.CheckEnoughCount(ticket))
        {
            Lauch.PlayerData.CostPrize(ticket);
            Lauch.Advertising.RewardAD.Grant(data.RewardAction, data.AdType);
        }
    }
}
