using GameFrame.Fsm;

namespace Tarqoon.Car;

/// <summary>The car stands at the deposit until its driver is back.</summary>
public sealed class WaitMiningState : SubscriberBase
{
    protected override void OnEnter(IFsm<CarEntityChild> fsm) => Mover.StopWalk();

    protected override void OnUpdate(IFsm<CarEntityChild> fsm, float elapseSeconds, float realElapseSeconds)
    {
        if (Trip is { IsDriverArrivePos: true })
        {
            ChangeState<BackState>();
        }
    }
}
