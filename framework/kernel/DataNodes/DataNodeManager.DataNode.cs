namespace GameFrame.DataNode;

public sealed partial class DataNodeManager
{
    /// <summary>A pooled node; its children are listed oldest first.</summary>
    private sealed class DataNode : IDataNode, IReference
    {
        private readonly List<DataNode> m_Childs = [];
        private Variable? m_Data;

        public string Name { get; private set; } = "";

        public string FullName { get; private set; } = "";

        public IDataNode? Parent { get; private set; }

        public int ChildCount => m_Childs.Count;

        public static DataNode Create(string name, DataNode? parent)
        {
            var node = ReferencePool.Acquire<DataNode>();
            node.Name = name;
            node.FullName = parent is null ? name : $"{parent.FullName}.{name}";
            node.Parent = parent;
            return node;
        }

        public T? GetData<T>() where T : Variable => (T?)m_Data;

        public Variable? GetData() => m_Data;

        public void SetData<T>(T data) where T : Variable => SetData((Variable)data);

        public void SetData(Variable? data)
        {
            if (m_Data is not null && m_Data != data)
            {
                ReferencePool.Release(m_Data);
            }

            m_Data = data;
        }

        public bool HasChild(int index) => index >= 0 && index < m_Childs.Count;

        public bool HasChild(string name) => IndexOf(name) >= 0;

        public IDataNode? GetChild(int index) => HasChild(index) ? m_Childs[index] : null;

        public IDataNode? GetChild(ReadOnlySpan<char> name) => GetChild(IndexOf(name));

        public IDataNode GetOrAddChild(ReadOnlySpan<char> name)
        {
            if (GetChild(IndexOf(name, "Name of data node is invalid.")) is { } child)
            {
                return child;
            }

            m_Childs.Add(Create(name.ToString(), this));
            return m_Childs[^1];
        }

        public IDataNode[] GetAllChild() => [.. m_Childs];

        public void GetAllChild(List<IDataNode> results) => Results.Fill(results, m_Childs);

        public List<T> GetAllChildData<T>(Predicate<T>? condition = null) where T : Variable =>
            [.. m_Childs.Select(child => child.m_Data).OfType<T>().Where(data => condition?.Invoke(data) ?? true)];

        public void RemoveChild(int index)
        {
            if (HasChild(index))
            {
                var child = m_Childs[index];
                m_Childs.RemoveAt(index);
                ReferencePool.Release(child);
            }
        }

        public void RemoveChild(string name) => RemoveChild(IndexOf(name));

        public void Clear()
        {
            SetData(null);
            while (m_Childs.Count > 0)
            {
                RemoveChild(0);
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

        private int IndexOf(ReadOnlySpan<char> name, string fault = "Name is invalid.")
        {
            if (name.IsEmpty || name.ContainsAny(PathSplitSeparator))
            {
                throw new GameFrameException(fault);
            }

            for (int i = 0; i < m_Childs.Count; i++)
            {
                if (name.SequenceEqual(m_Childs[i].Name))
                {
                    return i;
                }
            }

            return -1;
        }
    }
}
