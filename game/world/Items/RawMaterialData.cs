namespace Tarqoon;

/// <summary>Which raw material a piece is, and where it was dug.</summary>
public sealed class RawMaterialData : SpawnData
{
    public int RawMaterialID { get; private set; }

    public static RawMaterialData Create(TransformStruct transform, int rawMaterialID)
    {
        var data = Create<RawMaterialData>(transform);
        data.RawMaterialID = rawMaterialID;
        return data;
    }
}
