using GameFrame;
using GameFrame.DataNode;

namespace KelvraGameFrame;

/// <summary>The scene's access to the data tree; a path starts at the given node, or else at the root.</summary>
public sealed class DataNodeComponent : GameFrameComponent
{
    private IDataNodeManager m_DataNodeManager = null!;

    public IDataNode Root => m_DataNodeManager.Root;

    public IDataNode? GetNode(string? path, IDataNode? node = null) => m_DataNodeManager.GetNode(path, node);

    public IDataNode GetOrAddNode(string? path, IDataNode? node = null) => m_DataNodeManager.GetOrAddNode(path, node);

    public void RemoveNode(string? path, IDataNode? node = null) => m_DataNodeManager.RemoveNode(path, node);

    /// <summary>For a node that is known to hold a T; throws when there is no node at the path.</summary>
    public T GetData<T>(string? path, IDataNode? node = null) where T : Variable => (T)GetData(path, node)!;

    public Variable? GetData(string? path, IDataNode? node = null) => m_DataNodeManager.GetData(path, node);

    public void SetData<T>(string? path, T data, IDataNode? node = null) where T : Variable =>
        SetData(path, (Variable)data, node);

    public void SetData(string? path, Variable? data, IDataNode? node = null) => m_DataNodeManager.SetData(path, data, node);

    public void Clear() => m_DataNodeManager.Clear();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_DataNodeManager = FetchModule<IDataNodeManager>("Data node manager is invalid.");
    }
}
