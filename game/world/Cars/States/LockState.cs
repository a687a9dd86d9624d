/*
 * Shows the bay as locked and moves to InitState when an upgrade raises the customer count past
 * this car's index.
 */
using GameFrame.Fsm;

namespace Tarqoon.Car;

/// <summary>The car waits for the upgrade that puts it into service.</summary>
public sealed class LockState : SubscriberBase
{
    protected override void OnEnter(IFsm<CarEntityChild> fsm)
    {
        View.Unlock.SetActive(false);
        View.Lock.SetActive(true);
        Subscribe(ShowLevelChangeEventArg.EventId, OnUpgrade);
    }

    private void OnUpgrade(object? sender, GameEventArgs e)
    {
        // Index starts at 0, so a count of 3 releases cars 0, 1 and 2.
        if (((ShowLevelChangeEventArg)e).LevelInfo is { LevelType: LevelType.AddCustom, UnlockData.IsUnlock.Value: true }
            && Owner.Data.Index < Lauch.World.WorldInfo.GetAllCustomerCount())
        {
            ChangeState<InitState>();
        }
    }
}
