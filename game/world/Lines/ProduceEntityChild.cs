/*
 * Ties a line's view to its ProduceInfo record. OnShow stores the record first, since the
 * registrations, the lock state and the seats all read it; later changes arrive through the
 * registered callbacks, and taps through OnTap. Clear releases the data and empties the seat list,
 * so that the next OnShow builds it afresh.
 */
namespace Tarqoon;

/// <summary>A production line at work: it shows its record's state, owns its seats, and opens its panel when tapped.</summary>
public sealed class ProduceEntityChild : EntityChildViewBindBehaviour<ProduceBind>, ITouchItemInterface
{
    private readonly List<ProduceSeatEntityChild> produceSeatEntityChildList = [];

    public ProduceData Data { get; private set; } = null!;

    public IReadOnlyList<ProduceSeatEntityChild> Seats => produceSeatEntityChildList;

    private bool IsUnlocked => Data.ProduceInfo.ProduceUnlockData.IsUnlock.Value;

    public override void OnShow(object? userData)
    {
        base.OnShow(userData);
        this.ClaimTouchItems(Root);
        Data = (ProduceData)userData!;
        Subscribe(ShowWorldUIEventArg.EventId, OnTap);
        Register(Data.ProduceInfo.ProduceUnlockData.IsUnlock, OnUnlockChanged);
        Register(Data.ProduceInfo.ProduceGrowUpdate.CurrentLevel, _ => BindMonBehaviour.LevelEffect.ShowEffectEntity());
        ShowLockState();
        AddSeats();
    }

    public override void Clear()
    {
        base.Clear();
        Data = Pooled.Release(Data);
        produceSeatEntityChildList.Clear();
    }

    /// <summary>Each free seat is as likely as the next.</summary>
    public ProduceSeatEntityChild? PickFreeSeat()
    {
        ProduceSeatEntityChild? picked = null;
        int free = 0;
        foreach (var seat in produceSeatEntityChildList)
        {
            // The nth free seat found replaces the pick with a chance of 1 in n. With three free,
            // the first is kept with 1/2 × 2/3 = 1/3, the same as the others. The count grows only
            // for free seats, and with none the result is null.
            if (seat.IsFree && Chance.Range(0, ++free) == 0)
            {
                picked = seat;
            }
        }

        return picked;
    }

    private void AddSeats()
    {
        var records = Data.ProduceInfo.Seats;
        foreach (var (index, node) in BindMonBehaviour.ProduceSeatParent.Children.Index())
        {
            // Nodes pair with records by index, and spare nodes are hidden: five nodes and three
            // records give seats 0 to 2 and switch off 3 and 4.
            if (index < records.Count)
            {
                produceSeatEntityChildList.Add(AddChildEntity<ProduceSeatEntityChild>(node, records[index]));
            }
            else
            {
                node.SetActive(false);
            }
        }
    }

    private void ShowLockState()
    {
        BindMonBehaviour.Lock.SetActive(!IsUnlocked);
        BindMonBehaviour.Unlock.SetActive(IsUnlocked);
    }

    private void OnUnlockChanged(bool isUnlocked)
    {
        ShowLockState();
        BindMonBehaviour.UnlockEffect.ShowEffectEntity();
    }

    private void OnTap(object? sender, GameEventArgs e)
    {
        var offer = IsUnlocked ? TouchType.ShowFactoryInfo : TouchType.ShowUnlockFactory;
        // The tapped item must carry the flag for the line's present state, so an item flagged
        // only for unlocking does nothing once the line is unlocked.
        if (this.OwnTappedItem(e) is { } item && item.touchType.HasFlag(offer))
        {
            var anchor = IsUnlocked ? BindMonBehaviour.UILevelInfo : BindMonBehaviour.UILockParent;
            Lauch.Event.Fire(this, ShowProduceUIInfoEventArg.Create(anchor, Data.ProduceInfo));
        }
    }
}
