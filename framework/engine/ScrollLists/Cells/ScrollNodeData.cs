using GameFrame;

namespace ScrollModule;

/// <summary>What a cell is shown with; the cell owns it until it is hidden.</summary>
public class ScrollNodeData : IReference
{
    /// <summary>The list's item.</summary>
    public object? Data { get; protected set; }

    public ViewHolderData HolderData { get; protected set; } = null!;

    /// <summary>The item's position when the cell was shown.</summary>
    public int Index { get; protected set; } = -1;

    public static ScrollNodeData Create(ViewHolderData holderData, object? data, int index = -1)
    {
        var node = ReferencePool.Acquire<ScrollNodeData>();
        (node.HolderData, node.Data, node.Index) = (holderData, data, index);
        return node;
    }

    public virtual void Clear() => (Data, HolderData, Index) = (null, null!, -1);
}

/// <summary>Cell data whose position can be followed when earlier items are removed.</summary>
public sealed class ScrollNodeIndexListerData : ScrollNodeData
{
    public BindableProperty<int> IndexListerData { get; private set; } = null!;

    public static ScrollNodeIndexListerData Create(BindableProperty<int> index, ViewHolderData holderData, object? data)
    {
        var node = ReferencePool.Acquire<ScrollNodeIndexListerData>();
        (node.IndexListerData, node.HolderData, node.Data, node.Index) = (index, holderData, data, index.Value);
        return node;
    }

    public override void Clear()
    {
        base.Clear();
        IndexListerData = null!;
    }
}
