using Tarqoon;

/// <summary>The state of one digging trip, through which a worker and a car keep in step.</summary>
public sealed class GoDigMissionData : IReference
{
    /// <summary>Null until a worker takes the mission.</summary>
    public CarEntityChild? UseCarEntity { get; private set; }

    /// <summary>The worker is in the car, which may set off.</summary>
    public bool IsDriverArrivePos { get; set; }

    /// <summary>The car has stopped, and the worker may get off.</summary>
    public bool IsCarArrivePos { get; set; }

    public bool IsSpecialDriver { get; private set; }

    /// <summary>Holds until the car turns for home.</summary>
    public bool IsGoDig { get; set; }

    public MiningSiteChild miningSiteChild { get; private set; } = null!;

    public static GoDigMissionData Create(MiningSiteChild site)
    {
        var trip = ReferencePool.Acquire<GoDigMissionData>();
        trip.IsDriverArrivePos = false;
        trip.IsCarArrivePos = false;
        trip.IsGoDig = true;
        trip.miningSiteChild = site;
        return trip;
    }

    public void SetCar(CarEntityChild car, bool isSpecialDriver)
    {
        UseCarEntity = car;
        IsSpecialDriver = isSpecialDriver;
    }

    public Vector3 GetOnCar() => UseCarEntity?.MoveCar.Position ?? Vector3.Zero;

    public bool ShowDigEffect() => miningSiteChild.ShowDigEffect();

    public void Clear()
    {
        UseCarEntity?.CancelUseTag();
        UseCarEntity = null;
        miningSiteChild = null!;
        IsSpecialDriver = false;
    }
}
