namespace Tarqoon;

/// <summary>A step of the guide. The names are part of save keys.</summary>
public enum GuideType
{
    UnlockProduce,
    UnlockProduceBox,
    UnlockFactory,
    LevelProduce,
    UnlockHireBox,
    UpgradeOnce,
    UnlockNextWorld,
    OpenDressBox,
    OpenDressUI,
    OpenVaultUI,
}

/// <summary>Remembers which steps of the guide are done.</summary>
public sealed class DataGuide : GameData
{
    public Dictionary<GuideType, BindableBoolSave> GuideTypeDict { get; } = [];

    public static void Finish(GuideType step) => Lauch.Data.GetData<DataGuide>().GuideTypeDict[step].Value = true;

    public override void Load()
    {
        base.Load();
        foreach (var step in Enum.GetValues<GuideType>())
        {
            GuideTypeDict[step] = BindableBoolSave.Create($"{Lauch.SaveKey}_Guide_{step}", false);
        }
    }

    public override void Shutdown()
    {
        foreach (var flag in GuideTypeDict.Values)
        {
            ReferencePool.Release(flag);
        }

        GuideTypeDict.Clear();
    }
}
