namespace Tarqoon;

/// <summary>The view of <see cref="Win_RateWindow"/>, which has only its buttons.</summary>
public sealed class Win_RateWindowBind : UIBindMonBehaviour;

/// <summary>Asks whether the player would like to rate the game.</summary>
public sealed class Win_RateWindow : UIFormLogicBindBehaviour<Win_RateWindowBind>
{
    protected override void OnClick(string name, Button btnNode)
    {
        switch (name)
        {
            case "btnYes":
                Lauch.SystemSet.GoToLike();
                CloseForm();
                break;
            case "btnNo":
                CloseForm();
                break;
            default:
                base.OnClick(name, btnNode);
                break;
        }
    }
}
