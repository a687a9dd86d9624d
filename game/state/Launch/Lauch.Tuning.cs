namespace Tarqoon;

// The tuning constants, with their defaults; the start scene sets its own where it differs. Times are in seconds.
public sealed partial class Lauch
{
    /// <summary>The last world with a model and tables of its own; later worlds reuse it.</summary>
    public int MaxWorldCount = 3;

    public int OpenStoreWorldID = 2;
    public int OpenDressWorldID = 2;
    public int OpenSkillWorldID = 3;

    public int FlyGoldIntervalTime = 60;
    public int FlyGoldWaitTime = 15;

    public float MaxOfflineTime = 7200;

    /// <summary>The diamonds that buy <see cref="OfflineDiamodRatio"/> times the offline gold.</summary>
    public double OfflineDiamond = 10;

    public double OfflineDiamodRatio = 3;

    /// <summary>Indexed by outfit quality.</summary>
    public Color[] DressStarColors = [];

    /// <summary>Free level-ups a day.</summary>
    public int ShowAdLevelAllCount = 5;

    /// <summary>Weights, indexed by outfit quality.</summary>
    public float[] SmallBoxProbabilitys = [90, 7, 0, 0];

    public float[] BigBoxProbabilitys = [90, 60, 0, 0];
    public float ColorDeepeningValue = 0.8f;
    public int BoxSmallDressCount = 2;
    public int BoxBigDressCount = 6;

    /// <summary>Designs of an outfit for each slot and quality.</summary>
    public int IconAllCount = 3;

    public float ADBoostTime = 300;

    /// <summary>Diamonds for a line's new star.</summary>
    public double LevelStarRewardValue = 1;

    public float PerfectItemRatio = 10;
    public float NextWorldPosX = 300;

    /// <summary>Paid level-ups between two interstitials.</summary>
    public int ShowAdLevelCount = 10;

    public float HirerSpeed = 5;
    public float RawMaterialHeight = 1;
    public int CarMaxCapacity = 2;

    /// <summary>How long an emptied mining site takes to grow back.</summary>
    public float ResetTime = 30;

    public float BuildMaterialJumpTime = 0.2f;
}
