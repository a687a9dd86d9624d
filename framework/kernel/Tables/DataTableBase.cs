/*
 * Gives tables of different row classes one non-generic face, through which a manager can store
 * them together and empty them.
 */
namespace GameFrame.DataTable;

/// <summary>A table, whatever its row class.</summary>
public abstract class DataTableBase(string name)
{
    public string Name => name;

    public abstract bool HasDataRow(int id);

    public abstract bool AddDataRow(IDataRow dataRow);

    public abstract bool RemoveDataRow(int id);

    public abstract void RemoveAllDataRows();

    internal void Shutdown() => RemoveAllDataRows();
}
