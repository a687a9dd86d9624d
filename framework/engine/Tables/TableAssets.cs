namespace KelvraGameFrame;

/// <summary>Puts tables into the asset folder from which they are all loaded; each is made when it is first needed.</summary>
public static class TableAssets
{
    public static void AddTable<TTable>(this AssetCatalog assets, Func<TTable> make) where TTable : BaseConfigurationTable =>
        assets.Add(PathOf(typeof(TTable)), make);

    /// <summary>Adds a table of the given class whose rows are in a JSON file.</summary>
    public static void AddTableFile(this AssetCatalog assets, Type tableType, string file) =>
        assets.Add(PathOf(tableType), () =>
        {
            var table = (BaseConfigurationTable)Activator.CreateInstance(tableType)!;
            table.ReadJson(File.ReadAllText(file), file);
            return table;
        });

    private static string PathOf(Type tableType) => $"{BaseConfigurationTable.Folder}/{tableType.Name}";
}
