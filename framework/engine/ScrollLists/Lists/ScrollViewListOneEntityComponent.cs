using GameFrame;
using KelvraGameFrame;

namespace ScrollModule;

/// <summary>A list whose cells are all copies of one template, with the logic class T.</summary>
public abstract class ScrollViewListOneEntityComponent<T> : ScrollViewComponent where T : EntityLogic
{
    /// <summary>The template of a cell.</summary>
    public CanvasRect ChildNode = null!;

    public abstract Vector2 GetLocalPos(int index);

    public abstract void SetFirstView();

    /// <summary>Replaces the items and returns to the start of the list, whatever <paramref name="isFirst"/> says.</summary>
    public virtual void SetData<TItem>(IEnumerable<TItem> items, bool isFirst = true)
    {
        EnsureSetUp();
        ClearAll();
        foreach (var item in items)
        {
            Append(item);
        }

        RefreshContentRect();
        SetFirstView();
        RefershView();
    }

    public virtual void AddData(object? item)
    {
        EnsureSetUp();
        Append(item);
        RefreshContentRect();
        RefershView();
    }

    /// <summary>Cells that this brings into view appear with the scroll view's report at the end of the frame.</summary>
    public void RemoveData(object? item)
    {
        int removed = scrollGrideEntities.FindIndex(cell => Equals(cell.UseData, item));
        if (removed >= 0)
        {
            ReleaseAt(scrollGrideEntities, removed);
            ReleaseAt(viewHolderDatas, removed);
            for (int i = removed; i < Count; i++)
            {
                ((ScrollDefaultEntityData<T>)scrollGrideEntities[i]).RefreshIndex(i);
                viewHolderDatas[i].RefreshLocalPos(GetLocalPos(i));
            }
        }

        RefreshContentRect();
    }

    /// <summary>Makes hidden cells ahead of time, so that showing that many items copies no template.</summary>
    public void PrepareCells(int count)
    {
        EnsureSetUp();
        EntityComponent.Instance.PrepareEntities<T>(typeof(T).Name, ChildNode.Object, count);
    }

    /// <summary>The length of a line of cells with gaps between them.</summary>
    protected static float Span(int cells, float cell, float gap) => cells * cell + (cells - 1) * gap;

    protected override void SetUp() => EntityComponent.Instance.AddEntityGroup<T>(Content.Object);

    private static void ReleaseAt<TPooled>(List<TPooled> list, int index) where TPooled : IReference
    {
        ReferencePool.Release(list[index]);
        list.RemoveAt(index);
    }

    private void Append(object? item)
    {
        AddViewHolderData(ChildNode, GetLocalPos(Count), GetAnchorsMin(), GetAnchorsMax(), GetPivot());
        scrollGrideEntities.Add(ScrollDefaultEntityData<T>.Create(ChildNode, item, Count));
    }
}
