namespace KelvraGameFrame;

/// <summary>A child view whose custom buttons go to <see cref="OnClick"/> until it is released.</summary>
public class EntityChildViewUIBindBehaviour<TBind> : EntityChildViewBindBehaviour<TBind> where TBind : UIBindMonBehaviour
{
    public override void Clear()
    {
        base.Clear();
        BindMonBehaviour?.UnrouteButtons();
    }

    public override void OnShow(object? userData)
    {
        base.OnShow(userData);
        BindMonBehaviour.InitButton();
        BindMonBehaviour.RouteButtons(OnClick);
    }

    protected virtual void OnClick(string name, Button btnNode) => ButtonRouting.WarnUnhandled(name);
}
