/*
 * Draws one store offer and carries out its purchase for the reward kinds that this game adds to
 * the base cell. ShowOhterRewardInfo picks between a single caption and a bundle of small items,
 * BuyStore pays and gives feedback, and Grant hands over the reward. Income sold as time is stored
 * in seconds and turned into gold by GoldOf, both for the caption and for the grant. The two views
 * share lb_time and Content, so each path sets the visibility of both.
 */
using GameBuff;
using MathSelf;
using static KelvraGameFrame.TextTaskImageComponent;

namespace Tarqoon;

/// <summary>An offer of the game's store, which also knows boosts, hours of income, outfit boxes and bundles.</summary>
public sealed class UIStore_Child : UIBaseStoreChild
{
    /// <summary>
    /// An offer of income time alone is empty while the world produces nothing, since any number of
    /// seconds times a speed of 0 is 0 gold.
    /// </summary>
    protected override bool IsEmpty => Rewards is [(RewardType.TimeGold, var seconds)] && GoldOf(seconds) == 0;

    protected override void ShowOhterRewardInfo(RewardType type)
    {
        // Undoes what ShowBundle may have left on this cell, which hides lb_time and shows
        // Content.
        BindMonBehaviour.Content.SetActive(false);
        BindMonBehaviour.lb_time.Object.SetActive(true);
        var rewards = Rewards;
        // With no rewards the default tuple gives a count of 0 instead of an exception.
        double count = rewards.FirstOrDefault().Count;
        // The order of the cases matters. Income time and tickets are matched before the bundle
        // test, so they show a single caption even when more rewards follow, while diamonds,
        // boosts and boxes come after it and give way to the bundle view.
        switch (type)
        {
            case RewardType.TimeGold:
                ShowCaption(new BigNumber(GoldOf(count)).ToString(), ImageType.Gold);
                break;
            case RewardType.RemoveRewardADTick:
                ShowCaption(new BigNumber(count).ToString(), ImageType.NoAdTick);
                break;
            case var _ when rewards.Count > 1:
                ShowBundle(rewards);
                break;
            case RewardType.Diamond:
                ShowCaption(new BigNumber(count).ToString(), ImageType.Diamond);
                break;
            case RewardType.BoostBuff or RewardType.BigBoostBuff:
                // The buff's ratio is the extra part, so 1 is added to show the whole multiplier:
                // a ratio of 1 reads as 2.
                string effect = Lauch.Localization.GetString("BoostContent", Lauch.Buff.GetBuffRatio(BoostOf(type)) + 1);
                ShowCaption(LargestUnit(TimeSpan.FromSeconds((long)count)), ImageType.None, effect);
                break;
            case RewardType.SmallDressBox:
                ShowCaption(Lauch.Localization.GetString("SmallBoxName"), ImageType.None);
                break;
            case RewardType.BigDressBox:
                ShowCaption(Lauch.Localization.GetString("BigBoxName"), ImageType.None);
                break;
            default:
                base.ShowOhterRewardInfo(type);
                break;
        }
    }

    protected override void ShowAddGoodEffect(GoodType type, Vector2 startScreenPoint, int count)
    {
        switch (type)
        {
            case GoodType.BigDressBox:
                Lauch.Data.GetData<DataDress>().UseBigBox();
                break;
            case GoodType.SmallDressBox:
                Lauch.Data.GetData<DataDress>().UseSmallBox();
                break;
        }
    }

    protected override void BuyStore(StoreConfigInfo offer)
    {
        switch (RewardGoodsMap.GetFirstRewardType(offer.RewardID))
        {
            // TryBuy sits in the guard, so it runs after the type has matched, and a failed
            // purchase falls out of the switch without feedback. The types of the two cases don't
            // overlap, so one press can't try to buy twice.
            case RewardType.BoostBuff or RewardType.BigBoostBuff when TryBuy():
                Lauch.UI.OpenUIForm<UIMessage>(Lauch.Localization.GetString("Buy_Success"));
                break;
            case RewardType.TimeGold when TryBuy():
                Win_CoinWindow.FlyTo(GoodType.Gold, BindMonBehaviour.icon.Object);
                break;
        }
    }

    protected override void Grant(RewardType type, double count)
    {
        switch (type)
        {
            case RewardType.BoostBuff or RewardType.BigBoostBuff:
                Lauch.Buff.AddBuffTime(BoostOf(type), count);
                break;
            case RewardType.TimeGold:
                // Converted at the speed of this moment, not the one the caption was drawn with.
                // 3600 seconds at 50 gold a second grant 180000 gold.
                base.Grant(RewardType.Gold, GoldOf(count));
                break;
            default:
                base.Grant(type, count);
                break;
        }
    }

    private static double GoldOf(double seconds) => seconds * Lauch.World.GetProduceSpeedSec();

    /// <summary>
    /// Whatever is not BigBoostBuff becomes the plain boost, so callers must pass one of the two
    /// boost types.
    /// </summary>
    private static BuffType BoostOf(RewardType type) => type == RewardType.BigBoostBuff ? BuffType.BigBoost : BuffType.Boost;

    /// <summary>
    /// Keeps the largest unit that isn't zero and drops the rest: 5400 seconds read as 1h, 90
    /// seconds as 1m.
    /// </summary>
    private static string LargestUnit(TimeSpan time) => time switch
    {
        { Days: > 0 } => $"{time.Days}d",
        { Hours: > 0 } => $"{time.Hours}h",
        { Minutes: > 0 } => $"{time.Minutes}m",
        _ => $"{time.Seconds}s",
    };

    private static void ShowBundleItem(TextTaskImageComponent item, RewardType type, double count)
    {
        item.SetMessage($"x{new BigNumber(count)}");
        switch (type)
        {
            case RewardType.BigDressBox or RewardType.SmallDressBox:
                item.ShowImageType(ImageType.Other);
                item.Other?.SetImage(type == RewardType.BigDressBox ? "Store_BigBox" : "Store_SmallBox");
                break;
            case RewardType.Diamond:
                item.ShowImageType(ImageType.Diamond);
                break;
            default:
                Log.Error($"rewardType:{type} is not deal");
                break;
        }
    }

    /// <summary>
    /// Leaving out secondLine empties lb_time, so no boost text from an earlier offer stays behind.
    /// </summary>
    private void ShowCaption(string text, ImageType icon, string secondLine = "")
    {
        BindMonBehaviour.nd_layout.SetMessage(text);
        BindMonBehaviour.nd_layout.ShowImageType(icon);
        BindMonBehaviour.lb_time.text = secondLine;
    }

    private void ShowBundle(List<(RewardType Type, double Count)> rewards)
    {
        ShowCaption(Lauch.Localization.GetString(configInfo.Content), ImageType.None);
        BindMonBehaviour.lb_time.Object.SetActive(false);
        var items = BindMonBehaviour.Content;
        items.SetActive(true);
        // Children are added but not removed, so the row grows to the largest bundle this cell has
        // shown. The first child is the pattern for copies and must exist in the scene.
        while (items.Children.Count < rewards.Count)
        {
            items.Children[0].Spawn(items);
        }

        for (int i = 0; i < items.Children.Count; i++)
        {
            // Hides the surplus: after a bundle of 3, a bundle of 2 leaves the third child
            // inactive.
            items.Children[i].SetActive(i < rewards.Count);
            if (i < rewards.Count)
            {
                ShowBundleItem(items.Children[i].Require<TextTaskImageComponent>(), rewards[i].Type, rewards[i].Count);
            }
        }
    }
}
