namespace GameFrame.DataNode;

/// <summary>A named node of the data tree, which owns its children and at most one variable.</summary>
public interface IDataNode
{
    string Name { get; }

    /// <summary>The names from the root down, joined with "."; it keys saved values, so its form must never change.</summary>
    string FullName { get; }

    IDataNode? Parent { get; }

    int ChildCount { get; }

    T? GetData<T>() where T : Variable;

    Variable? GetData();

    void SetData<T>(T data) where T : Variable;

    /// <summary>Releases the variable that the node held before.</summary>
    void SetData(Variable? data);

    bool HasChild(int index);

    bool HasChild(string name);

    IDataNode? GetChild(int index);

    IDataNode? GetChild(ReadOnlySpan<char> name);

    IDataNode GetOrAddChild(ReadOnlySpan<char> name);

    IDataNode[] GetAllChild();

    void GetAllChild(List<IDataNode> results);

    List<T> GetAllChildData<T>(Predicate<T>? condition = null) where T : Variable;

    void RemoveChild(int index);

    void RemoveChild(string name);

    /// <summary>Releases the variable and all children.</summary>
    void Clear();

    string ToDataString();
}
