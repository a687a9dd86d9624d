namespace Tarqoon;

// Show data for kinds of station that no world has. A spline is the points of a smoothed line (see Spline.Through).

/// <summary>An item on a shelf.</summary>
public sealed class ItemData : IReference
{
    public int ProduceID { get; private set; }

    public Vector3 SpawnPos { get; private set; }

    public Vector3 Scale { get; private set; }

    public bool IsRare { get; private set; }

    public static ItemData Create(int produceID, Vector3 spawnPos, Vector3 scale, bool isRare)
    {
        var data = ReferencePool.Acquire<ItemData>();
        (data.ProduceID, data.SpawnPos, data.Scale, data.IsRare) = (produceID, spawnPos, scale, isRare);
        return data;
    }

    public void Clear()
    {
    }
}

/// <summary>A mineral beside a track.</summary>
public sealed class MineralData : IReference
{
    public Vector3 SpawnPos { get; private set; }

    public Vector3 SpawnAngle { get; private set; }

    public float SplinePosition { get; private set; }

    public static MineralData Create(Vector3 spawnPos, Vector3 spawnAngle, float splinePosition)
    {
        var data = ReferencePool.Acquire<MineralData>();
        (data.SpawnPos, data.SpawnAngle, data.SplinePosition) = (spawnPos, spawnAngle, splinePosition);
        return data;
    }

    public void Clear()
    {
    }
}

/// <summary>The track that a vehicle runs along, and where on it the vehicle starts.</summary>
public abstract class TrackVehicleData<TSelf> : IReference where TSelf : TrackVehicleData<TSelf>, new()
{
    public IReadOnlyList<Vector3> Spline { get; private set; } = [];

    public float StartPosition { get; private set; }

    public static TSelf Create(IReadOnlyList<Vector3> spline, float startPosition)
    {
        var data = ReferencePool.Acquire<TSelf>();
        (data.Spline, data.StartPosition) = (spline, startPosition);
        return data;
    }

    public void Clear()
    {
    }
}

/// <summary>A train on its track.</summary>
public sealed class TrainData : TrackVehicleData<TrainData>;

/// <summary>A transfer car on its track.</summary>
public sealed class TransferCarData : TrackVehicleData<TransferCarData>;
