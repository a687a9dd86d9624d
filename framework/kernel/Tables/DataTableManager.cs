/*
 * Keeps one table for each pair of row class and name, and builds the typed table at run time from
 * a Type. Every lookup, creation and removal first goes through Key, which rejects a null type or
 * one that is not an IDataRow. Tables are emptied when they are destroyed or when the module shuts
 * down.
 */
namespace GameFrame.DataTable;

/// <summary>The module that holds the configuration tables in memory.</summary>
public sealed partial class DataTableManager : GameFrameModule, IDataTableManager
{
    private readonly Dictionary<TypeNamePair, DataTableBase> m_DataTables = [];

    public bool HasDataTable(Type dataRowType, string? name = null) => m_DataTables.ContainsKey(Key(dataRowType, name));

    public DataTableBase? GetDataTable(Type dataRowType, string? name = null) =>
        m_DataTables.GetValueOrDefault(Key(dataRowType, name));

    public DataTableBase CreateDataTable(Type dataRowType, string? name = null)
    {
        var key = Key(dataRowType, name);
        if (m_DataTables.ContainsKey(key))
        {
            throw new GameFrameException($"Already exist data table '{key}'.");
        }

        // The row class is known only as a Type here, so the generic table is closed over it by
        // reflection; the argument must match the table's single constructor parameter.
        var tableType = typeof(DataTable<>).MakeGenericType(dataRowType);
        return m_DataTables[key] = (DataTableBase)Activator.CreateInstance(tableType, key.Name)!;
    }

    public bool DestroyDataTable(Type dataRowType, string? name = null)
    {
        m_DataTables.Remove(Key(dataRowType, name), out var table);
        table?.Shutdown();
        return table is not null;
    }

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
    }

    public override void Shutdown()
    {
        foreach (var table in m_DataTables.Values)
        {
            table.Shutdown();
        }

        m_DataTables.Clear();
    }

    /// <summary>
    /// The null arm has to come first, since the next one calls a method on the type.
    /// </summary>
    private static TypeNamePair Key(Type dataRowType, string? name) => dataRowType switch
    {
        null => throw new GameFrameException("Data row type is invalid."),
        _ when dataRowType.IsAssignableTo(typeof(IDataRow)) => new TypeNamePair(dataRowType, name),
        _ => throw new GameFrameException($"Data row type '{dataRowType.FullName}' is invalid."),
    };
}
