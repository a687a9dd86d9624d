namespace KelvraGameFrame;

/// <summary>An entity whose custom buttons go to <see cref="OnClick"/>, counting a press and making no sound.</summary>
public abstract class EntiyLogicUIBindBehaviour<TBind> : EntiyLogicBindBehaviour<TBind> where TBind : UIBindMonBehaviour
{
    protected internal override void OnInit(object? userData)
    {
        base.OnInit(userData);
        BindMonBehaviour.InitButton();
        BindMonBehaviour.RouteButtons(OnClick);
    }

    protected virtual void OnClick(string name, Button btnNode) => ButtonRouting.WarnUnhandled(name);
}
