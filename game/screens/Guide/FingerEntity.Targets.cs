/*
 * Chooses the scene object that the finger follows. OnUpdate calls RefreshFollowNode every frame,
 * which picks a search by guide step; the searches end in Follow, which sets followNode and offSet
 * together. OnAfterFrame in the other part of the class clears followNode once the target is
 * inactive, and that makes the next call search again.
 */
namespace Tarqoon;

// What each step points at. Some steps keep a target until it vanishes; the others choose anew in every frame.
public sealed partial class FingerEntity
{
    private static Win_MainWindowBind? MainWindow => Lauch.UI.GetUIForm<Win_MainWindow>()?.BindMonBehaviour;

    private static Win_3DSceneUIBind? Panel => Lauch.UI.GetUIForm<Win_3DSceneUI>()?.BindMonBehaviour;

    private static WorldInfo World => Lauch.World.WorldInfo;

    /// <summary>
    /// Reads the first production line, so the world must have at least one.
    /// </summary>
    private static GrowUpdataWithGood FirstLine => World.Produces[0].ProduceGrowUpdate;

    private void RefreshFollowNode()
    {
        // Read once before the switch; a case guarded by it leaves an existing target alone, even
        // if its other conditions no longer hold.
        bool isSearching = followNode is null;
        switch (Data.GuideType)
        {
            case GuideType.UnlockProduce when isSearching && Panel is { } panel:
                FindUnlock(panel.Unlock);
                break;
            // The level-up check runs only while searching and with the panel open.
            case GuideType.LevelProduce when isSearching && Panel is { } panel && FirstLine.CheckCanLevelUp():
                FindLevelUp(panel.LevelInfo);
                break;
            case GuideType.UnlockProduceBox when isSearching:
                Follow(Lauch.Entity.GetEntity<BoxEntity>(static box => box.Data.BoxUnlockInfo is ProduceSeatInfo)?.Object, 20, 0);
                break;
            case GuideType.UnlockHireBox when isSearching:
                var hireBox = Lauch.Entity.GetEntity<UnlockServeBoxEntity>(static box => box.Data.BoxUnlockInfo is ServerInfo);
                Follow(hireBox?.Object, 40, -10);
                break;
            case GuideType.UpgradeOnce:
                FindUpgrade();
                break;
            case GuideType.UnlockNextWorld:
                FindNextWorld();
                break;
            case GuideType.OpenDressBox when isSearching:
                Follow(MainWindow?.btnSmallBox, 20, -20);
                break;
            // Needs at least one dress key; without one, nothing new is chosen.
            case GuideType.OpenDressUI when Lauch.Data.GetData<DataDress>().DressKeyList.Value.Count > 0:
                Follow(MainWindow?.btnBag, 20, -20);
                break;
            case GuideType.OpenVaultUI when isSearching:
                Follow(MainWindow?.btnVault, 20, -20);
                break;
        }
    }

    /// <summary>
    /// With the panel's unlock part showing, the target is its button; otherwise it is the badge
    /// that leads there. If neither is found, followNode stays null and the next frame tries again.
    /// </summary>
    private void FindUnlock(UnlockBind part)
    {
        if (part.Object.IsActive)
        {
            Follow(part.Btn_Lock.Object, 50, -10);
        }
        else
        {
            FollowBadge(static badge => badge.Data.TouchType == TouchType.ShowUnlockFactory);
        }
    }

    private void FindLevelUp(LevelInfoBind part)
    {
        if (part.Object.IsActive)
        {
            Follow(part.Btn_LevelUp.Object, 20, -10);
        }
        else
        {
            FollowBadge(static badge => badge.Data.TouchType == TouchType.ShowFactoryInfo);
        }
    }

    private void FindUpgrade()
    {
        // Prefers a row that can be unlocked now. With the window closed or no such row, the
        // finger goes to the main window's red point; as this is decided each frame, it moves over
        // as soon as a row qualifies.
        if (Lauch.UI.GetUIForm<Win_LevelInfo>() is not null
            && Lauch.Entity.GetEntity<Win_LevelInfo_Child>(static row => row.model.UnlockData.CheckCanUnlock()) is { } row)
        {
            Follow(row.BindMonBehaviour.btn_Level.Object, 50, 0);
        }
        else
        {
            Follow(MainWindow?.btnLevelRedPoint, -50, -50);
        }
    }

    private void FindNextWorld()
    {
        if (MainWindow is not { btnChangeRedPoint: { ActiveSelf: true } redPoint })
        {
            // Cleared directly, because Follow ignores null and would keep the old target.
            followNode = null;
        }
        else if (Lauch.UI.GetUIForm<Win_NewWorldWindow>() is { } offer && World.GoldData.CheckEnoughCount(World.UnlockNextCost()))
        {
            Follow(offer.BindMonBehaviour.mBtnEnter.Object, 115, 0);
        }
        else
        {
            Follow(redPoint, -50, -50);
        }
    }

    /// <summary>
    /// No matching badge passes null on, which leaves the current target as it is.
    /// </summary>
    private void FollowBadge(Predicate<RedPointEntity> match) => Follow(Lauch.Entity.GetEntity(match)?.Object, 0, 0);

    /// <summary>With no target, the earlier one stays.</summary>
    private void Follow(SceneObject? target, float x, float y)
    {
        if (target is not null)
        {
            (followNode, offSet) = (target, new Vector2(x, y));
        }
    }
}
