/*
 * Answers the panel's buttons for the chosen line: a level for gold, several levels for an ad, or
 * the unlocking. Both ways to gain levels meet in RaiseLevel, which also handles the guide and the
 * star; only the bought one pays and counts towards the interstitial ad.
 */
namespace Tarqoon;

// The panel's three buttons.
public sealed partial class Win_3DSceneUI
{
    private const int FreeLevels = 5;

    protected override void OnClick(string name, Button btnNode)
    {
        // With no line chosen, taps are dropped altogether and do not reach the base class either.
        if (m_ProduceInfo is not { } line)
        {
            return;
        }

        switch (name)
        {
            case "Btn_LevelUp":
                BuyLevel(line);
                break;
            case "Btn_Free":
                // The levels go to this line, whichever the panel shows when the ad ends.
                Lauch.Advertising.ShowRewardByTip(() => RaiseLevel(line, FreeLevels), DataAdvertising.FreeLevelADKey);
                break;
            case "Btn_Lock":
                Unlock(line);
                break;
            default:
                base.OnClick(name, btnNode);
                break;
        }
    }

    private void BuyLevel(ProduceInfo line)
    {
        if (line.ProduceGrowUpdate.CheckCanLevelUp())
        {
            // The price is read and paid before the level rises, because GetLevelUpCost is asked
            // of the line as it stands.
            line.GoodInfo.CostPrize(line.ProduceGrowUpdate.GetLevelUpCost());
            Lauch.Advertising.InterstitialAD.LevelUpCount++;
            RaiseLevel(line, 1);
        }
    }

    private void RaiseLevel(ProduceInfo line, int levels)
    {
        // Noted before the levels are added, so that the comparison below can tell whether they
        // earned a star.
        int stars = line.ProduceStar;
        line.ProduceLevelUp(levels);
        DataGuide.Finish(GuideType.LevelProduce);
        if (line.ProduceStar > stars)
        {
            Win_CoinWindow.FlyTo(GoodType.Diamond, LevelPart.Diamond, count: 1);
        }
    }

    private void Unlock(ProduceInfo line)
    {
        line.UnlockProduce(isNeedGold: true);
        // The line with ID 1 is unlocked without an ad.
        if (line.ProduceID > 1)
        {
            Lauch.Advertising.InterstitialAD.PlayAdvertising();
        }

        StopFollowing();
        DataGuide.Finish(GuideType.UnlockProduce);
    }
}
