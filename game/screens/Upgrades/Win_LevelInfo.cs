using ScrollModule;

namespace Tarqoon;

/// <summary>The list of <see cref="Win_LevelInfo"/>.</summary>
public sealed class LevelUIScorllView : VerticalViewListComponent<Win_LevelInfo_Child>;

/// <summary>The view of <see cref="Win_LevelInfo"/>.</summary>
public sealed class Win_LevelInfoBind : UIBindMonBehaviour
{
    public LevelUIScorllView Rvl = null!;

    /// <summary>Stands in the list's place once everything is bought.</summary>
    public SceneObject AllBought = null!;
}

/// <summary>The upgrades still for sale in the world that it is opened with, cheapest first.</summary>
public sealed class Win_LevelInfo : UIFormLogicBindBehaviour<Win_LevelInfoBind>
{
    private WorldInfo? worldInfo;

    private LevelUIScorllView List => BindMonBehaviour.Rvl;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        List.ChildNode.Object.SetActive(false);
    }

    /// <summary>Enough cells for the upgrades still for sale in the world being played.</summary>
    protected override void OnPrepare()
    {
        base.OnPrepare();
        List.PrepareCells(Lauch.World.WorldInfo.Upgrades.Count(upgrade => !upgrade.UnlockData.IsUnlock.Value));
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        worldInfo = userData as WorldInfo;
        if (worldInfo is null)
        {
            Log.Error("Win_LevelInfo worldInfo is null.");
            return;
        }

        ShowScrollView(worldInfo);
        Subscribe(ShowLevelChangeEventArg.EventId, OnUpgradeBought);
    }

    protected override void OnClose()
    {
        base.OnClose();
        List.ClearAll();
        worldInfo = null;
    }

    private void ShowScrollView(WorldInfo world)
    {
        var forSale = world.Upgrades.Where(upgrade => !upgrade.UnlockData.IsUnlock.Value);
        List.SetData(forSale.OrderBy(upgrade => upgrade.UnlockData.GetUnlockCost().Count), isFirst: true);
        BindMonBehaviour.AllBought.SetActive(List.Count == 0);
    }

    private void OnUpgradeBought(object? sender, GameEventArgs e)
    {
        List.RemoveData(((ShowLevelChangeEventArg)e).LevelInfo);
        BindMonBehaviour.AllBought.SetActive(List.Count == 0);
    }
}
