namespace GameFrame.DataNode;

/// <summary>Finds nodes by a path, split at ".", "/" and "\", that starts at the given node or else at the root.</summary>
public interface IDataNodeManager
{
    IDataNode Root { get; }

    IDataNode? GetNode(string? path, IDataNode? node = null);

    IDataNode GetOrAddNode(string? path, IDataNode? node = null);

    void RemoveNode(string? path, IDataNode? node = null);

    /// <summary>Throws when there is no node at the path.</summary>
    Variable? GetData(string? path, IDataNode? node = null);

    void SetData(string? path, Variable? data, IDataNode? node = null);

    void Clear();
}
