/*
 * Implements one node of a named tree, with an optional value and child nodes. Children sit in
 * m_Childs for order and index and in m_ChildsByName for lookup, and GetOrAddChild and
 * RemoveChild(int) keep the two in step. Create takes nodes from ReferencePool and removal gives
 * them back, so a removed node must no longer be used. The node also owns its value and releases
 * it when it is replaced or cleared.
 */
namespace GameFrame.DataNode;

public sealed partial class DataNodeManager
{
    /// <summary>A pooled node; its children are listed oldest first.</summary>
    private sealed class DataNode : IDataNode, IReference
    {
        private readonly List<DataNode> m_Childs = [];

        // A node may hold tens of thousands of children, one per saved record, so a search by name must not walk them.
        // Most nodes hold a value and no children, and get no index.
        private Dictionary<string, DataNode>? m_ChildsByName;
        private Variable? m_Data;

        public string Name { get; private set; } = "";

        public string FullName { get; private set; } = "";

        public IDataNode? Parent { get; private set; }

        public int ChildCount => m_Childs.Count;

        public static DataNode Create(string name, DataNode? parent)
        {
            var node = ReferencePool.Acquire<DataNode>();
            node.Name = name;
            // Built once from the parent's path: a child Gold of a node Player gets Player.Gold.
            node.FullName = parent is null ? name : $"{parent.FullName}.{name}";
            node.Parent = parent;
            return node;
        }

        /// <summary>
        /// Gives null when there is no value, but the cast throws when the value is of another
        /// class.
        /// </summary>
        public T? GetData<T>() where T : Variable => (T?)m_Data;

        public Variable? GetData() => m_Data;

        public void SetData<T>(T data) where T : Variable => SetData((Variable)data);

        public void SetData(Variable? data)
        {
            // Setting the same instance again must not release it, since the node goes on using
            // it. Passing null just drops the old value.
            if (m_Data is not null && m_Data != data)
            {
                ReferencePool.Release(m_Data);
            }

            m_Data = data;
        }

        public bool HasChild(int index) => index >= 0 && index < m_Childs.Count;

        public bool HasChild(string name) => Find(name) is not null;

        public IDataNode? GetChild(int index) => HasChild(index) ? m_Childs[index] : null;

        public IDataNode? GetChild(ReadOnlySpan<char> name) => Find(name);

        public IDataNode GetOrAddChild(ReadOnlySpan<char> name)
        {
            if (Find(name, "Name of data node is invalid.") is { } child)
            {
                return child;
            }

            // The name becomes a string only here, so finding an existing child allocates none.
            var added = Create(name.ToString(), this);
            m_Childs.Add(added);
            (m_ChildsByName ??= []).Add(added.Name, added);
            return added;
        }

        public IDataNode[] GetAllChild() => [.. m_Childs];

        public void GetAllChild(List<IDataNode> results) => Results.Fill(results, m_Childs);

        /// <summary>
        /// Looks at direct children only; OfType drops those with no value or one of another class.
        /// </summary>
        public List<T> GetAllChildData<T>(Predicate<T>? condition = null) where T : Variable =>
            [.. m_Childs.Select(child => child.m_Data).OfType<T>().Where(data => condition?.Invoke(data) ?? true)];

        public void RemoveChild(int index)
        {
            if (HasChild(index))
            {
                var child = m_Childs[index];
                m_Childs.RemoveAt(index);
                // The index exists whenever a child does, because GetOrAddChild fills both. The
                // name has to be read before the release, as IReference.Clear empties it.
                m_ChildsByName!.Remove(child.Name);
                ReferencePool.Release(child);
            }
        }

        public void RemoveChild(string name)
        {
            if (Find(name) is { } child)
            {
                // IndexOf walks the list, so removing by name slows with the number of children
                // although finding does not.
                RemoveChild(m_Childs.IndexOf(child));
            }
        }

        public void Clear()
        {
            // Name, path and parent are kept, so a cleared node stays in its tree;
            // IReference.Clear resets those as well.
            SetData(null);

            // From the end, so that nothing has to move up.
            while (m_Childs.Count > 0)
            {
                RemoveChild(m_Childs.Count - 1);
            }
        }

        public string ToDataString() => m_Data is null ? "<Null>" : $"[{m_Data.Type.Name}] {m_Data}";

        public override string ToString() => $"{FullName}: {ToDataString()}";

        void IReference.Clear()
        {
            Clear();
            Name = FullName = "";
            Parent = null;
        }

        private DataNode? Find(ReadOnlySpan<char> name, string fault = "Name is invalid.")
        {
            // A name with a separator is refused because a lookup covers a single level. HasChild,
            // GetChild and RemoveChild by name throw here too, rather than report a missing child.
            if (name.IsEmpty || name.ContainsAny(PathSplitSeparator))
            {
                throw new GameFrameException(fault);
            }

            // The alternate lookup searches the string keys with a span, without making a string.
            return m_ChildsByName is not null && m_ChildsByName.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var child)
                ? child
                : null;
        }
    }
}
