using GameFrame.DataTable;

namespace KelvraGameFrame;

/// <summary>An asset that holds the rows of one table, whatever their class.</summary>
public abstract class BaseConfigurationTable
{
    /// <summary>The asset folder of all tables.</summary>
    public const string Folder = "Config";

    public string Name => GetType().Name;

    internal abstract Type RowType { get; }

    internal abstract IEnumerable<IDataRow> Rows { get; }

    /// <summary>Replaces the rows with those of a JSON array; an error names the file and the place in it.</summary>
    public abstract void ReadJson(string json, string fileName);
}

/// <summary>The base of a table class, which names its row class and adds nothing.</summary>
public abstract class BaseConfigurationTable<T> : BaseConfigurationTable where T : class, IDataRow
{
    public List<T> tableList = [];

    internal override Type RowType => typeof(T);

    internal override IEnumerable<IDataRow> Rows => tableList;

    public override void ReadJson(string json, string fileName) => tableList = TableJson.ReadRows<T>(json, fileName);
}
