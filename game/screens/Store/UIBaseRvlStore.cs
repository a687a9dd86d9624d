using ScrollModule;

namespace Tarqoon;

/// <summary>The view of a store: its grid and the templates of the grid's cells.</summary>
public sealed class UIStoreBind : UIBindMonBehaviour
{
    public GridViewAnyEntityComponent Rvl = null!;
    public CanvasRect titleChild = null!;

    /// <summary>An offer a third of the grid wide.</summary>
    public CanvasRect child1 = null!;

    /// <summary>Half the grid wide.</summary>
    public CanvasRect child2 = null!;

    /// <summary>As wide as the grid.</summary>
    public CanvasRect bigChild = null!;
}

/// <summary>A full-screen store, whose offers stand in titled sections on one grid.</summary>
public abstract class UIBaseRvlStore : UIFormLogicBindBehaviour<UIStoreBind>
{
    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        UIForm.IsFullScreenUI = true;
        AddEntityGroup();
        SetAllChildRect();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        ResetRvl();
    }

    protected override void OnClose()
    {
        base.OnClose();
        BindMonBehaviour.Rvl.ClearAll();
    }

    protected virtual void AddEntityGroup() => Lauch.Entity.AddEntityGroup<UIStore_Title>();

    protected virtual void SetAllChildRect() => SetChildRect(BindMonBehaviour.titleChild, 1);

    /// <summary>Fills the grid anew.</summary>
    protected abstract void ResetRvl();

    protected void SetChildRect(CanvasRect template, int perRow) => template.Width = BindMonBehaviour.Rvl.ColumnWidth(perRow);
}
