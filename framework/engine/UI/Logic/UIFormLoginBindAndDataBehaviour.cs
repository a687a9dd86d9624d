using GameFrame;

namespace KelvraGameFrame;

/// <summary>A bound form that owns its pooled user data, and returns it to the pool when it closes.</summary>
public abstract class UIFormLoginBindAndDataBehaviour<TBind, TData> : UIFormLogicBindBehaviour<TBind>
    where TBind : UIBindMonBehaviour
    where TData : class, IReference
{
    public TData? Data { get; private set; }

    protected internal override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Data = (TData?)userData;
        if (Data is null)
        {
            Log.Warning($"type:{typeof(TData).FullName}, Data is invaild.");
        }
    }

    protected internal override void OnClose()
    {
        base.OnClose();
        if (Data is not null)
        {
            ReferencePool.Release(Data);
            Data = null;
        }
    }
}
