using GameFrame.DataTable;

namespace KelvraGameFrame;

/// <summary>Loads table assets and looks their rows up; a missing table or row gives null.</summary>
public sealed class DataTableComponent : GameFrameComponent
{
    private IDataTableManager m_DataTableManager = null!;

    /// <summary>Loads every asset of the table folder.</summary>
    public void LoadAllDataTables()
    {
        var assets = Engine.Current.Assets.LoadAll<BaseConfigurationTable>(BaseConfigurationTable.Folder);
        Log.Info("load tableCount:{0}", assets.Count);
        assets.ForEach(LoadDataTable);
    }

    public void LoadDataTable(BaseConfigurationTable? asset)
    {
        if (asset is null)
        {
            Log.Warning("Data table name is invalid.");
            return;
        }

        var table = CreateDataTable(asset.RowType);
        foreach (var row in asset.Rows)
        {
            table.AddDataRow(row);
        }

        Log.Info("load {0} success", asset.Name);
    }

    public DataTableBase CreateDataTable(Type dataRowType, string? name = null) =>
        m_DataTableManager.CreateDataTable(dataRowType, name);

    public bool DestroyDataTable(Type dataRowType) => m_DataTableManager.DestroyDataTable(dataRowType);

    public bool HasDataTable<T>() where T : class, IDataRow => HasDataTable(typeof(T));

    public bool HasDataTable(Type dataRowType, string? name = null) => m_DataTableManager.HasDataTable(dataRowType, name);

    public IDataTable<T>? GetDataTable<T>() where T : class, IDataRow =>
        (IDataTable<T>?)m_DataTableManager.GetDataTable(typeof(T));

    public T? GetDataTableRow<T>(int id) where T : class, IDataRow => GetDataTable<T>()?.GetDataRow(id);

    /// <summary>Ids past the row count start again from 1.</summary>
    public T? GetDataTableRowCanCyclic<T>(int id) where T : class, IDataRow =>
        GetDataTable<T>() is { Count: > 0 } table ? table.GetDataRow(id > table.Count ? (id - 1) % table.Count + 1 : id) : null;

    /// <summary>Ids past the row count read the id count - 1, which is the last row of a table numbered from 0.</summary>
    public T? GetDataTableWithLastDefault<T>(int id) where T : class, IDataRow =>
        GetDataTable<T>() is { } table ? table.GetDataRow(id > table.Count ? table.Count - 1 : id) : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_DataTableManager = FetchModule<IDataTableManager>("DataTable manager is invalid.");
    }
}
