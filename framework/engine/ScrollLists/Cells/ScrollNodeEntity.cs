/*
 * Places a list's cell at its slot when shown and moves it along with the slot afterwards. OnShow
 * expects a ScrollNodeData as user data and copies the slot's anchors, pivot and position from it.
 * OnHide gives that data back to the pool, so a subclass must not keep it any longer.
 */
using GameFrame;
using GameFrame.Event;
using KelvraGameFrame;

namespace ScrollModule;

/// <summary>The base of a list's cell: it keeps to its slot, and a subclass fills it from <see cref="Data"/>.</summary>
public abstract class ScrollNodeEntity<TBind> : EntiyLogicUIBindBehaviour<TBind> where TBind : UIBindMonBehaviour
{
    protected CanvasRect m_RectTransform = null!;

    /// <summary>Set from show to hide.</summary>
    public ScrollNodeData Data { get; private set; } = null!;

    protected internal override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_RectTransform = Object.Require<CanvasRect>();
    }

    protected internal override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Subscribe(ShowScrollEntityLocalChangeEventArg.EventId, OnEvent_ShowScrollEntityLocalChangeEventArg);
        Object.SetLocalPositionZ(0);
        Object.LocalScale = Vector3.One;
        Data = (ScrollNodeData)userData!;
        var slot = Data.HolderData;
        m_RectTransform.AnchorMax = slot.AnchorMax;
        m_RectTransform.AnchorMin = slot.AnchorMin;
        m_RectTransform.Pivot = slot.Pivot;
        m_RectTransform.AnchoredPosition = slot.LocalPos;
    }

    protected internal override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        // A hide that follows no show, or a second hide, has nothing to release.
        if (Data is not null)
        {
            ReferencePool.Release(Data);
            Data = null!;
        }
    }

    protected virtual void OnEvent_ShowScrollEntityLocalChangeEventArg(object? sender, GameEventArgs args)
    {
        // The event is not addressed to one cell, so each subscribed cell compares the slot by
        // reference and ignores moves of others.
        if (((ShowScrollEntityLocalChangeEventArg)args).ViewHolder == Data.HolderData)
        {
            m_RectTransform.AnchoredPosition = Data.HolderData.LocalPos;
        }
    }
}
