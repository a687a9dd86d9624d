using GameFrame.Fsm;

namespace Tarqoon.Car;

/// <summary>The car stands in its bay until a driver is aboard.</summary>
public sealed class InitState : SubscriberBase
{
    protected override void OnEnter(IFsm<CarEntityChild> fsm)
    {
        Mover.StopWalk();
        View.Unlock.SetActive(true);
        View.Lock.SetActive(false);
    }

    protected override void OnUpdate(IFsm<CarEntityChild> fsm, float elapseSeconds, float realElapseSeconds)
    {
        if (Trip is { IsDriverArrivePos: true })
        {
            ChangeState<GoDigState>();
        }
    }
}
