namespace Tarqoon.Content.Start;

/// <summary>The start scene's launcher, with the tuning constants that differ from their defaults.</summary>
public static class Launcher
{
    public static Lauch Create() => new()
    {
        HirerSpeed = 8,
        ResetTime = 12,
        RawMaterialHeight = 1.3f,
        BuildMaterialJumpTime = 0.35f,

        // Common, rare, epic, legendary.
        DressStarColors = [Color.Hex(0xA9B4C0), Color.Hex(0x4FA8F5), Color.Hex(0xB26CF2), Color.Hex(0xFFB02E)],
        SmallBoxProbabilitys = [72, 23, 4.5f, 0.5f],
        BigBoxProbabilitys = [48, 36, 13, 3],
    };
}
