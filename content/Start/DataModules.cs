using GameBuff;
using KelvraGameFrame;

namespace Tarqoon.Content.Start;

/// <summary>The start scene's data modules, in the order they load: each after those that it reads while loading.</summary>
public static class DataModules
{
    private static readonly Type[] s_Modules =
    [
        typeof(DataSystem),
        typeof(DataBuriedEvent),
        typeof(DataGood),
        typeof(DataSkill),
        typeof(DataDress),
        typeof(DataBuff),
        typeof(DataAdvertising),
        typeof(DataOffLine),
        typeof(DataFlyGold),
        typeof(DataWorld),
        typeof(DataGuide),
        typeof(DataSignIn),
        typeof(DataSpin),
    ];

    public static DataItem[] Create() => [.. s_Modules.Select(type => new DataItem { dataTypeName = type.FullName! })];
}
