namespace Tarqoon;

/// <summary>The names of the sprites and texts that show a flying reward.</summary>
public static class GiftNames
{
    public static string Icon(RewardType kind) => $"FlyWait_{kind}";

    public static RewardType Kind(this FlyGoldDatInfo reward) => RewardGoodsMap.GetFirstRewardType(reward.RewardID);

    public static string TitleText(this FlyGoldDatInfo reward) => Lauch.Localization.GetString($"FlyGold_Title_{reward.Kind()}");

    public static string DescriptionText(this FlyGoldDatInfo reward) =>
        Lauch.Localization.GetString($"FlyGold_Desc_{reward.Kind()}");
}
