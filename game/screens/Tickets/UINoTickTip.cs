namespace Tarqoon;

/// <summary>The view of <see cref="UINoTickTip"/>, which has only its buttons.</summary>
public sealed class UINoTickTipBind : UIBindMonBehaviour;

/// <summary>The daily tip that the store sells tickets which skip rewarded ads.</summary>
public sealed class UINoTickTip : UIFormLogicBindBehaviour<UINoTickTipBind>
{
    protected override void OnClick(string name, Button btnNode)
    {
        if (name == "Btn_Yes")
        {
            Lauch.UI.OpenUIForm<UIStore>();
            CloseForm();
        }
        else
        {
            base.OnClick(name, btnNode);
        }
    }
}
