namespace Tarqoon;

/// <summary>Hangs saved values in the data-node tree.</summary>
public static class DataNodeExtensions
{
    /// <summary>Adds a child that owns a saved value; the child's path is the value's key.</summary>
    public static T AddSaved<T>(this IDataNode parent, string name, Func<string, T> read) where T : Variable
    {
        var node = parent.GetOrAddChild(name);
        var saved = read(node.FullName);
        node.SetData(saved);
        return saved;
    }
}
