using ScrollModule;

namespace Tarqoon;

/// <summary>A pooled entry of a mixed grid, which shows a cell with the logic <typeparamref name="TCell"/>.</summary>
public abstract class ScrollCellData<TSelf, TCell> : IScrollGridEntityInterface
    where TSelf : ScrollCellData<TSelf, TCell>, new()
    where TCell : EntityLogic
{
    private CanvasRect childNode = null!;
    private TCell? m_entity;

    public object? UseData { get; private set; }

    public float Width => childNode.Width;

    public float Height => childNode.Height;

    /// <summary>Cells are reused under this name, so each template needs its own.</summary>
    protected virtual string AssetName => typeof(TCell).Name;

    public static TSelf Create(CanvasRect template, object data)
    {
        var entry = ReferencePool.Acquire<TSelf>();
        entry.childNode = template;
        entry.UseData = data;
        return entry;
    }

    public void ShowEntity(CanvasRect content, ViewHolderData holderData) => m_entity ??= Lauch.Entity.ShowEntity<TCell>(
        AssetName, content.Object, childNode.Object, ScrollNodeData.Create(holderData, UseData, 0));

    public void HideEntity()
    {
        if (m_entity is { } cell)
        {
            m_entity = null;
            Lauch.Entity.HideEntity(cell);
        }
    }

    public void Clear()
    {
        (childNode, UseData) = (null!, null);
        HideEntity();
    }
}
