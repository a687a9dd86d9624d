namespace KelvraGameFrame;

/// <summary>A child view with the view class that sits on its root.</summary>
public class EntityChildViewBindBehaviour<TBind> : EntityChildView where TBind : BindMonBehaviour
{
    public TBind BindMonBehaviour { get; set; } = null!;

    public override void OnShow(object? userData)
    {
        base.OnShow(userData);
        BindMonBehaviour = Root.Get<TBind>()!;
    }
}
