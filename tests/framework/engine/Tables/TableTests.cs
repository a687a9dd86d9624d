/*
 * Checks how JSON files become data tables and how a mistake in them is reported. One test mounts
 * tables in a stage and looks rows up, one feeds faulty rows to the private ShiftConfig, and the
 * last loads every JSON file found in the shipped configuration folder.
 */
using GameFrame;
using GameFrame.DataTable;
using KelvraGameFrame;

namespace Tarqoon.Tests.Kernel;

public sealed class TableTests
{
    [Fact]
    public void TheTablesOfTheFolderAreLoadedAndWrapAround()
    {
        var table = new ShiftConfig();
        // The comment and the trailing comma are accepted. Each row leaves out a field, which then
        // keeps the default from Shift.
        table.ReadJson("""[{ "ID": 1, "Day": "Friday" }, /* a note */ { "ID": 2, "Hours": [1.5] },]""", "Shifts.json");
        var assets = new AssetCatalog();
        assets.AddTable(() => table);
        assets.AddTable(() => new SoundConfig());
        using var stage = new FrameworkStage(assets: assets);
        var tables = stage.Tables;

        Assert.Equal(DayOfWeek.Friday, tables.GetDataTableRow<Shift>(1)!.Day);
        Assert.Equal([1.5f], tables.GetDataTableRow<Shift>(2)!.Hours);
        // Ids past the last row wrap around, so 3 gives row 1 and 4 gives row 2, while 0 gives
        // nothing.
        Assert.Equal([null, 1, 2, 1, 2], Enumerable.Range(0, 5).Select(id => tables.GetDataTableRowCanCyclic<Shift>(id)?.Id));
        // A table without rows must give null here, as there is nothing to wrap around to.
        Assert.Null(tables.GetDataTableRowCanCyclic<SoundConfigInfo>(1));
        Assert.Null(tables.GetDataTableRow<SpriteConfigInfo>(1));
        Refusal.Says("Already exist data table", () => tables.LoadDataTable(table));
        Refusal.Says("Already exist '1' in data table", () => tables.GetDataTable<Shift>()!.AddDataRow(new Shift { ID = 1 }));
    }

    /// <summary>
    /// A syntax error has just a line, a bad field also its path, and a missing or repeated ID the
    /// path of its row. "Id" is refused since names must match exactly and the property has no
    /// setter. Paths count rows from zero, but the message about a used ID counts from one.
    /// </summary>
    [Theory]
    [InlineData("""{ "ID": 2 "Day": "Friday" }""", "line 2")]
    [InlineData("""{ "ID": 2, "Dya": "Friday" }""", "line 2, at $[1].Dya")]
    [InlineData("""{ "ID": 2, "Id": 3 }""", "line 2, at $[1].Id")]
    [InlineData("""{ "ID": 2, "Day": "Fryday" }""", "line 2, at $[1].Day")]
    [InlineData("""{ "ID": 2, "Day": 9 }""", "line 2, at $[1].Day")]
    [InlineData("""{ "ID": 2, "Hours": null }""", "line 2, at $[1].Hours")]
    [InlineData("""{ "ID": 2, "ID": 3 }""", "line 2, at $[1]")]
    [InlineData("""{ "Day": "Friday" }""", "line 2, at $[1]")]
    [InlineData("""{ "ID": 1 }""", "row 2: ID 1 is already used by row 1")]
    public void ASlipInAFileIsReportedWithItsPlace(string secondRow, string place)
    {
        string json = $"[{{ \"ID\": 1 }},\n{secondRow}]";
        var error = Assert.Throws<GameFrameException>(() => new ShiftConfig().ReadJson(json, "Shifts.json"));
        Assert.StartsWith($"Shifts.json, {place}", error.Message);
    }

    [Fact]
    public void EveryShippedFileIsATableThatReads()
    {
        var assets = Tarqoon.Content.GameContent.Create();
        var folder = new DirectoryInfo(Path.Combine(AppContext.BaseDirectory, BaseConfigurationTable.Folder));
        Assert.All(
            folder.Exists ? folder.GetFiles("*.json") : [],
            file => Assert.NotNull(assets.Load<BaseConfigurationTable>($"Config/{Path.GetFileNameWithoutExtension(file.Name)}")));
    }

    private sealed class ShiftConfig : BaseConfigurationTable<Shift>;

    private sealed class Shift : IDataRow
    {
        public int ID;
        public DayOfWeek Day = DayOfWeek.Monday;
        public float[] Hours = [];

        public int Id => ID;
    }
}
