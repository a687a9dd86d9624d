namespace Tarqoon;

/// <summary>Which build material a piece is, and where it was made.</summary>
public sealed class BuildMaterialData : SpawnData
{
    public int BuildMaterialID { get; private set; }

    /// <summary>The line that made the piece, whose price is paid for it.</summary>
    public int ProduceID { get; private set; }

    public static BuildMaterialData Create(int buildMaterialID, int produceID, SceneObject spawnNode)
    {
        var data = Create<BuildMaterialData>(new TransformStruct(spawnNode));
        data.BuildMaterialID = buildMaterialID;
        data.ProduceID = produceID;
        return data;
    }
}
