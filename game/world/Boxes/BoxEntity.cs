namespace Tarqoon;

/// <summary>A box that the player taps to unlock what it holds; this plain kind holds a seat.</summary>
public class BoxEntity : EntiyLogicBindBehaviour<BoxBind>, ITouchItemInterface
{
    public BoxData Data { get; private set; } = null!;

    public void Hide()
    {
        BindMonBehaviour.UnlockEffct?.ShowEffectEntity();
        Lauch.Entity.HideEntity(this);
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        this.ClaimTouchItems(Object);
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Data = (BoxData)userData!;
        Subscribe(ShowWorldUIEventArg.EventId, OnEvent_ShowWorldUIEventArg);
        Object.Position = Data.SpawnPos;
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        Data = Pooled.Release(Data);
    }

    protected virtual void OnEvent_ShowWorldUIEventArg(object? sender, GameEventArgs e)
    {
        if (this.OwnTappedItem(e) is not null && UnlockContent(canOpen: Data.BoxUnlockInfo is ProduceSeatInfo))
        {
            Hide();
            DataGuide.Finish(GuideType.UnlockProduceBox);
        }
    }

    /// <summary>Unlocks the record whatever it is, and warns when this kind of box cannot open for it.</summary>
    protected bool UnlockContent(bool canOpen)
    {
        Data.BoxUnlockInfo.UnlockData.Unlock();
        if (!canOpen)
        {
            Log.Warning($"BoxUnlockInfo type:{Data.BoxUnlockInfo.GetType().FullName} is not deal");
        }

        return canOpen;
    }
}
