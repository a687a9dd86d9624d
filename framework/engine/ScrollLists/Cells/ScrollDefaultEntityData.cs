/*
 * Pairs one list item with the cell that displays it, and holds that cell only while it is shown.
 * The list calls ShowEntity or HideEntity on each view refresh, so both leave a cell alone that is
 * already in the wanted state. Index is shared with the data given to the cell, so renumbering
 * reaches a visible cell without showing it again.
 */
using GameFrame;
using KelvraGameFrame;

namespace ScrollModule;

/// <summary>An item of a one-template list; its cell is an entity of the logic class T.</summary>
public sealed class ScrollDefaultEntityData<T> : IScrollGridEntityInterface where T : EntityLogic
{
    private CanvasRect childNode = null!;
    private T? m_entity;

    public object? UseData { get; private set; }

    public BindableProperty<int> Index { get; private set; } = null!;

    public float Width => childNode.Size.X;

    public float Height => childNode.Size.Y;

    public static ScrollDefaultEntityData<T> Create(CanvasRect template, object? item, int index)
    {
        var data = ReferencePool.Acquire<ScrollDefaultEntityData<T>>();
        data.childNode = template;
        data.UseData = item;
        data.Index = BindableProperty<int>.Create(index);
        return data;
    }

    public void ShowEntity(CanvasRect content, ViewHolderData holderData) =>
        m_entity ??= EntityComponent.Instance.ShowEntity<T>(
            typeof(T).Name, content.Object, childNode.Object, ScrollNodeIndexListerData.Create(Index, holderData, UseData));

    public void HideEntity()
    {
        if (m_entity is { } cell)
        {
            // The field is emptied before the call, so a HideEntity nested inside it finds no cell
            // to hide.
            m_entity = null;
            EntityComponent.Instance.HideEntity(cell);
        }
    }

    public void RefreshIndex(int index) => Index.Value = index;

    public void Clear()
    {
        // The cell goes first, since it may be listening to the index.
        HideEntity();
        ReferencePool.Release(Index);
        (Index, childNode, UseData) = (null!, null!, null);
    }
}
