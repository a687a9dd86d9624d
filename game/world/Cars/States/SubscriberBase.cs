using PathMove;

namespace Tarqoon.Car;

/// <summary>The base of a car's states. A car and its driver keep in step only through the flags of their trip.</summary>
public abstract class SubscriberBase : PooledState<CarEntityChild>
{
    protected CarEntityChild Owner => fsm.Owner;

    protected CarBind View => Owner.BindMonBehaviour;

    protected AStarPathMove Mover => Owner.MoveChildEntity;

    /// <summary>The mission for which the car is reserved, if any.</summary>
    protected MissionInfo? Mission => Recall<MissionInfo>(ConstClassValue.Car_MissionKey);

    protected GoDigMissionData? Trip => (GoDigMissionData?)Mission?.UseData;

    protected float GetCurrentSpeed(bool isSpecialDriver) =>
        View.speed * (isSpecialDriver ? 2 : Lauch.Buff.GetAllSpeedRatio());

    /// <summary>Lets the driver get off.</summary>
    protected static void SignalArrival(GoDigMissionData trip)
    {
        trip.IsDriverArrivePos = false;
        trip.IsCarArrivePos = true;
    }
}
