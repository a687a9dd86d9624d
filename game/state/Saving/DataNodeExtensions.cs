namespace Tarqoon;

/// <summary>Hangs saved values in the data-node tree.</summary>
public static class DataNodeExtensions
{
    /// <summary>Reads a saved value under the full name of a child node, which then holds and owns it.</summary>
    public static T AddSaved<T>(this IDataNode parent, string name, Func<string, T> read) where T : Variable
    {
        var node = parent.GetOrAddChild(name);
        var saved = read(node.FullName);
        node.SetData(saved);
        return saved;
    }
}
