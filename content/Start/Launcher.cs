namespace Tarqoon.Content.Start;

/// <summary>The start scene's launcher, with the tuning constants that differ from their defaults.</summary>
public static class Launcher
{
    public static Lauch Create() => new()
    {
        HirerSpeed = 11,
        ResetTime = 10,
        RawMaterialHeight = 1.3f,
        BuildMaterialJumpTime = 0.35f,

        // A skill's levels cost 10, 20, 30... diamonds whatever the tables say, so a world must pay some dozens.
        LevelStarRewardValue = 5,
        OfflineDiamond = 20,

        // Common, rare, epic, legendary.
        DressStarColors = [Color.Hex(0xA9B4C0), Color.Hex(0x4FA8F5), Color.Hex(0xB26CF2), Color.Hex(0xFFB02E)],
        SmallBoxProbabilitys = [72, 23, 4.5f, 0.5f],
        BigBoxProbabilitys = [48, 36, 13, 3],
    };
}
