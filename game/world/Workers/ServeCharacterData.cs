namespace Tarqoon;

/// <summary>Where a worker starts and what kind of worker it is.</summary>
public sealed class ServeCharacterData : SpawnData
{
    /// <summary>The player's own worker, who wears the outfits.</summary>
    public bool IsOwner { get; private set; }

    /// <summary>For display only: it does no work.</summary>
    public bool IsShow { get; private set; }

    public bool IsFromBox { get; private set; }

    /// <summary>Set for a special hire, and only for one.</summary>
    public SpecialHireInfo? SpecialHireInfo { get; private set; }

    public static ServeCharacterData Create(
        TransformStruct transform, bool isOwner, bool isShow, bool isFromBox, SpecialHireInfo? specialHireInfo)
    {
        var data = Create<ServeCharacterData>(transform);
        data.IsOwner = isOwner;
        data.IsShow = isShow;
        data.IsFromBox = isFromBox;
        data.SpecialHireInfo = specialHireInfo;
        return data;
    }

    public static ServeCharacterData Create(SceneObject spawnNode, bool isOwner, bool isShow, SpecialHireInfo? specialHireInfo) =>
        Create(new TransformStruct(spawnNode), isOwner, isShow, isFromBox: false, specialHireInfo);

    public override void Clear()
    {
        base.Clear();
        SpecialHireInfo = null;
    }
}
