namespace GameFrame.DataTable;

/// <summary>Owns the tables, each known by its row class and a name.</summary>
public interface IDataTableManager
{
    bool HasDataTable(Type dataRowType, string? name = null);

    DataTableBase? GetDataTable(Type dataRowType, string? name = null);

    DataTableBase CreateDataTable(Type dataRowType, string? name = null);

    bool DestroyDataTable(Type dataRowType, string? name = null);
}
