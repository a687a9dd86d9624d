using GameFrame;
using GameFrame.DataNode;

namespace KelvraGameFrame;

/// <summary>A pooled record that lives in a node of the data tree and saves its fields under that node's full name.</summary>
public abstract class DataNodeVariable : Variable
{
    /// <summary>The path of the record's node below its parent.</summary>
    public string Key { get; private set; } = "";

    public IDataNode SelfDataNode { get; private set; } = null!;

    /// <summary>Null for a record that was created under the root.</summary>
    public IDataNode? ParentDataNode { get; set; }

    public override Type Type => GetType();

    /// <summary>Hangs a new record in the tree, which releases the one that was at its place.</summary>
    public static T Create<T>(string key, IDataNode? parent = null) where T : DataNodeVariable, new()
    {
        var record = ReferencePool.Acquire<T>();
        record.Key = key;
        record.ParentDataNode = parent;
        record.SelfDataNode = GameEntry.RequireComponent<DataNodeComponent>().GetOrAddNode(key, parent);
        record.SelfDataNode.SetData(record);
        return record;
    }

    public abstract string ToDataString();

    public override string ToString() => ToDataString();

    public override object? GetValue() => null;

    public override void SetValue(object? value)
    {
    }

    public override void Clear()
    {
        ParentDataNode = null;
        SelfDataNode = null!;
    }
}
