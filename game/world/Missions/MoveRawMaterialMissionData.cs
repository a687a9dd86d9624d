using Tarqoon;

/// <summary>The state of one haul from a car to a seat.</summary>
public sealed class MoveRawMaterialMissionData : IReference
{
    /// <summary>Null until a worker takes the mission.</summary>
    public ProduceSeatEntityChild? ProduceSeatEntityChild { get; private set; }

    /// <summary>The pieces in the worker's arms.</summary>
    public List<RawMaterialEntity> RawMaterialEntities { get; } = [];

    /// <summary>Also the id of the line that takes the load.</summary>
    public int MaterialID { get; private set; }

    public static MoveRawMaterialMissionData Create(int materialID)
    {
        var haul = ReferencePool.Acquire<MoveRawMaterialMissionData>();
        haul.MaterialID = materialID;
        return haul;
    }

    /// <summary>Reserves the seat, so that no other load is brought to it.</summary>
    public void SetProduceSeatEntityChild(ProduceSeatEntityChild seat)
    {
        ProduceSeatEntityChild = seat;
        seat.IsOrder = true;
    }

    public void Clear()
    {
        ProduceSeatEntityChild = null;
        RawMaterialEntities.Clear();
    }
}
