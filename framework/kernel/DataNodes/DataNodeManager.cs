/*
 * Resolves text paths to nodes in one tree of named data. The lookups go through Walk, which
 * starts at the given node or at Root and takes one child per name, either creating missing ones
 * or giving null. The tree comes into being with the first use of Root and lasts until Shutdown.
 */
namespace GameFrame.DataNode;

/// <summary>Owns the tree in which the game hangs its records.</summary>
public sealed partial class DataNodeManager : GameFrameModule, IDataNodeManager
{
    private const string RootName = "<Root>";
    private const string PathSplitSeparator = @"./\";

    private DataNode? m_Root;

    public IDataNode Root => m_Root ??= DataNode.Create(RootName, null);

    public IDataNode? GetNode(string? path, IDataNode? node = null) => Walk(path, node, addMissing: false);

    public IDataNode GetOrAddNode(string? path, IDataNode? node = null) => Walk(path, node, addMissing: true)!;

    public void RemoveNode(string? path, IDataNode? node = null)
    {
        var found = GetNode(path, node);
        // The root has no parent, so an empty path without a start node removes nothing.
        found?.Parent?.RemoveChild(found.Name);
    }

    public Variable? GetData(string? path, IDataNode? node = null)
    {
        var found = GetNode(path, node)
            ?? throw new GameFrameException($"Data node is not exist, path '{path}', node '{node?.FullName}'.");
        return found.GetData();
    }

    public void SetData(string? path, Variable? data, IDataNode? node = null) => GetOrAddNode(path, node).SetData(data);

    public void Clear() => Root.Clear();

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
    }

    public override void Shutdown()
    {
        // Tests the field, since reading Root here would create a tree just to release it.
        if (m_Root is not null)
        {
            ReferencePool.Release(m_Root);
            m_Root = null;
        }
    }

    private IDataNode? Walk(ReadOnlySpan<char> path, IDataNode? start, bool addMissing)
    {
        var node = start ?? Root;
        foreach (var part in path.SplitAny(PathSplitSeparator))
        {
            // A null path becomes an empty span, and doubled or outer separators give empty parts,
            // so "/Player//Level" visits only Player and Level.
            if (!path[part].IsEmpty)
            {
                node = addMissing ? node?.GetOrAddChild(path[part]) : node?.GetChild(path[part]);
            }
        }

        return node;
    }
}
