namespace Tarqoon;

/// <summary>The fixed names of nodes, save keys, assets and state data, and the builders of those that hold an id.</summary>
public static class ConstClassValue
{
    // Node names and save keys. Saved games depend on every one of these.
    public const string WorldStr = "World{0}";
    public const string ProduceStr = "Produce{0}";
    public const string ProduceSeatStr = "ProduceSeat{0}";
    public const string UpgradeStr = "Upgrade{0}";
    public const string HireStr = "Hire_{0}";
    public const string SkillStr = "Skill_{0}";
    public const string MissionStr = "Mission_{0}";
    public const string LevelStr = "Level";
    public const string UnlockStr = "Unlock";
    public const string StarStr = "Star";
    public const string GoldStr = "Gold_{0}";
    public const string BuildCountName = "BuildCount_{0}_{1}";
    public const string SpecialHireListKey = "SpecialHireList";
    public const string SpecialHireKey = "SpecialHire_{0}";
    public const string SpecialHireStartTime = "SpecialHireStartTime";
    public const string SpecialHireDuraion = "SpecialHireDuraion";
    public const string DressListStr = "DressKeyList";
    public const string DressKeyStr = "DressKey_{0}";
    public const string DressUseStr = "DressUseKey_{0}";
    public const string DressTypeStr = "DressType";
    public const string IconDressStr = "DressIcon";
    public const string EffectDressStr = "DressEffect";

    // Layers, entities, sprites and translations.
    public const string TouchTag = "BeTouch";
    public const string TipEntityName = "Tip";
    public const string BoxSeatName = "UnlockBox_Seat";
    public const string BoxServerName = "UnlockBox_Hunter";
    public const string BuildMaterialStr = "BuildMaterial_{0}";
    public const string ProduceNameStr = "Produce_{0}_{1}_Name";
    public const string ProduceImageNameStr = "Item_{0}_{1}";
    public const string LevelUpImageNameStr = "Level_{0}_{1}_{2}";

    // The state data of workers and cars, and what they can ask a station.
    public const string ServeCharacter_MissionKey = "ServeCharacter_Mission";
    public const string ServeCharacter_RawSpawnPosKey = "ServeCharacter_RawSpawnPos";
    public const string ServeCharacter_BuildMaterialKey = "ServeCharacter_BuildMaterial";
    public const string ServeCharacter_GoBuildEntityKey = "ServeCharacter_GoBuildEntity";
    public const string ServeCharacter_ParkDistanceKey = "ServeCharacter_ParkDistance";
    public const string ServeCharacter_CanGoOutBoxKey = "ServeCharacter_CanGoOutBox";
    public const string Car_ParkDistanceKey = "Car_ParkDistance";
    public const string Car_ParkDigPosKey = "Car_ParkDigPos";
    public const string Car_MissionKey = "Car_Mission";
    public const string ProduceIDKey = "ProduceID";
    public const string MaterialIDKey = "SeatID";

    // Mission priorities: hauling raw material, and fetching a finished item, which comes first.
    public const int MoveItemSortID = 10000;
    public const int GetItem = 20000;

    /// <summary>The world whose art and tables a world uses. Save keys take the real id.</summary>
    public static int GetAssetWorldID(int worldID) => Math.Min(worldID, Lauch.App.MaxWorldCount);

    public static string GetWorldModelStr(int worldID) => string.Format(WorldStr, GetAssetWorldID(worldID));

    public static string GetServerModelStr(bool isOwner, bool isSpecial) => isSpecial ? "Hunter_Special" : "Hunter";

    public static string GetRawMaterialStr(int rawMaterialID) => $"RawMaterial_{rawMaterialID}";

    public static string GetBuildMaterialStr(int buildMaterialID) => string.Format(BuildMaterialStr, buildMaterialID);

    public static string GetBuildMaterialImageName(int id) => GetBuildMaterialStr(id);

    public static string GetProduceInfoName(int worldID, int produceID) =>
        Lauch.Localization.GetString(string.Format(ProduceNameStr, GetAssetWorldID(worldID), produceID));

    public static string GetProduceImageName(int worldID, int produceID) =>
        string.Format(ProduceImageNameStr, GetAssetWorldID(worldID), produceID);

    public static string GetLevelImageName(LevelType levelType, int worldID, int produceID) =>
        string.Format(LevelUpImageNameStr, levelType, GetAssetWorldID(worldID), produceID);
}
