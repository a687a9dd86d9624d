/*
 * Takes a coin from throw to payout. OnShow starts the jump with the label hidden, and JumpEnd
 * fills in and reveals the amount on landing. OnTap credits the gold, announces it and hides the
 * entity, and OnHide then gives Data back to the pool.
 */
using MathSelf;
using static Tarqoon.ShowUIGetGoldEventArg;

namespace Tarqoon;

/// <summary>A coin thrown out of a dig, which lies there until the player taps it for its gold.</summary>
public sealed class TipEntity : EntiyLogicBindBehaviour<TipBind>, ITouchItemInterface
{
    private const float JumpHeight = 1;
    private const float JumpSeconds = 0.5f;

    public TipData Data { get; private set; } = null!;

    public void JumpEnd()
    {
        BindMonBehaviour.lb_text.Object.SetActive(true);
        BindMonBehaviour.lb_text.text = new BigNumber(Data.Gold).ToString();
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        this.ClaimTouchItems(Object);
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Data = (TipData)userData!;
        Object.Position = Data.SpawnPos;
        Subscribe(ShowWorldUIEventArg.EventId, OnTap);
        BindMonBehaviour.lb_text.Object.SetActive(false);
        Object.JumpTo(Data.EndPos, JumpHeight, JumpSeconds).OnDone(JumpEnd);
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        Data = Pooled.Release(Data);
    }

    private void OnTap(object? sender, GameEventArgs e)
    {
        // The tap event is not addressed to one tip, so a tap that is not on this coin is ignored.
        if (this.OwnTappedItem(e) is null)
        {
            return;
        }

        BindMonBehaviour.TouchEffectParent.ShowEffectEntity();
        Lauch.World.WorldInfo.GoldData.AddCount(Data.Gold);
        Lauch.Event.Fire(this, ShowUIGetGoldEventArg.Create(Object.Position, Data.Gold, GetGoldType.TipGold));
        // Hiding comes last because OnHide releases Data, and the payout and the event above still
        // read it.
        Lauch.Entity.HideEntity(this);
    }
}
