/*
 * Switches the main window's buttons and red points on or off from the player's goods, the current
 * world, the ad state and the buffs, and writes their texts. RefreshAll sets the whole state when
 * the window opens; after that the event handlers and OnUpdate in the other part call single
 * methods again. The bag, vault and store buttons depend on the world's number alone, and no
 * subscription there renews them.
 */
using GameBuff;

namespace Tarqoon;

// Which buttons and red points show, and what they say.
public sealed partial class Win_MainWindow
{
    /// <summary>What the profit badge says, so that its text is not built anew in every frame.</summary>
    private float? m_ShownProfit;

    private static int WorldID => Lauch.World.CurrentWorldID.Value;

    /// <summary>
    /// At a count of zero the button goes off and its old text stays unseen. Above zero the button
    /// needs a CustomLabel below it, or the assignment throws.
    /// </summary>
    private static void ShowBoxes(SceneObject button, GoodType box)
    {
        double count = Lauch.PlayerData.GetCount(box);
        button.SetActive(count > 0);
        if (count > 0)
        {
            button.GetInChildren<CustomLabel>()!.text = Utility.Text.General(count);
        }
    }

    private void RefreshAll()
    {
        // Null differs from any factor, so RefreshProfit below writes the badge even when the
        // factor is the same as at the last opening.
        m_ShownProfit = null;
        RefreshGoods();
        RefreshBoostInfo();
        RefreshBagInfo();
        RefreshVaultInfo();
        RefreshStoreInfo();
        RefreshProfit();
    }

    private void RefreshGoods()
    {
        CheckChangeRed();
        CheckLevelRedPoint();
        RefreshSmallBox();
        RefreshBigBox();
    }

    private void CheckChangeRed() => BindMonBehaviour.btnChangeRedPoint.SetActive(World.CanChangeWorld);

    // The cheapest upgrade can be bought exactly when any can, so nothing needs sorting.
    private void CheckLevelRedPoint() =>
        BindMonBehaviour.btnLevelRedPoint.SetActive(World.Upgrades.Any(static upgrade => upgrade.UnlockData.CheckCanUnlock()));

    private void RefreshSmallBox() => ShowBoxes(BindMonBehaviour.btnSmallBox, GoodType.SmallDressBox);

    private void RefreshBigBox() => ShowBoxes(BindMonBehaviour.btnBigBox, GoodType.BigDressBox);

    private void RefreshBagInfo() => BindMonBehaviour.btnBag.SetActive(WorldID >= Lauch.App.OpenDressWorldID);

    private void RefreshVaultInfo() => BindMonBehaviour.btnVault.SetActive(WorldID >= Lauch.App.OpenSkillWorldID);

    private void RefreshStoreInfo() => BindMonBehaviour.btnStore.SetActive(WorldID >= Lauch.App.OpenStoreWorldID);

    private void RefreshBoostInfo()
    {
        var button = BindMonBehaviour.btnBoost;
        button.Object.SetActive(Lauch.Advertising.RewardADReady);
        if (button.Object.ActiveSelf)
        {
            // Rounded, because a float such as 389.99997 would lose a second.
            var time = TimeSpan.FromSeconds(Math.Round(BoostSeconds, 3));
            BindMonBehaviour.lb_BoostTime.Text = $"{time.Minutes} min {(time.Seconds > 0 ? $"{time.Seconds} sec" : "")}";
            // The buff's ratio is a bonus on top of 1: a ratio of 1.5 reads "Boost x2.5".
            button.SetMessage($"Boost x{Lauch.Buff.GetBuffRatio(BuffType.Boost) + 1:G7}");
        }
    }

    private void RefreshProfit()
    {
        float factor = Lauch.Buff.GetAllProfitRatio();
        // OnUpdate asks this in each frame, so the text is built only when the factor has changed.
        // A factor of exactly 1 changes nothing for the player and hides the badge.
        if (factor != m_ShownProfit)
        {
            m_ShownProfit = factor;
            BindMonBehaviour.btn_Profit.Object.SetActive(factor != 1);
            BindMonBehaviour.btn_Profit.SetMessage($"x{factor:G7}\n{Lauch.Localization.GetString("AllProfit")}");
        }
    }
}
