using GameFrame;

namespace KelvraGameFrame;

/// <summary>A bound form that owns its pooled user data, and returns it to the pool when it closes.</summary>
public abstract class UIFormLoginBindAndDataBehaviour<TBind, TData> : UIFormLogicBindBehaviour<TBind>
    where TBind : UIBindMonBehaviour
    where TData : class, IReference
{
    private TData? m_Data;

    public TData? Data => m_Data;

    protected internal override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (m_Data != userData)
        {
            Pooled.Release(ref m_Data);
        }

        m_Data = (TData?)userData;
        if (Data is null)
        {
            Log.Warning($"type:{typeof(TData).FullName}, Data is invaild.");
        }
    }

    protected internal override void OnClose()
    {
        base.OnClose();
        Pooled.Release(ref m_Data);
    }
}
