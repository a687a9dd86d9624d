using GameFrame.DataTable;

namespace KelvraGameFrame;

/// <summary>Finds rows of the form, sound and sprite tables by name.</summary>
internal static class NamedRows
{
    /// <summary>The first row of that name; null also when the table has not been loaded.</summary>
    public static T? Find<T>(string name, Func<T, string> nameOf) where T : class, IDataRow
    {
        // One matcher for each row class, so that playing a sound or setting a sprite allocates nothing.
        var matcher = Engine.Current.Service<Matcher<T>>();
        (matcher.Name, matcher.NameOf) = (name, nameOf);
        return GameEntry.GetComponent<DataTableComponent>()?.GetDataTable<T>()?.GetDataRow(matcher.Matches);
    }

    private sealed class Matcher<T>
    {
        public Matcher() => Matches = row => NameOf(row) == Name;

        public string Name { get; set; } = "";

        public Func<T, string> NameOf { get; set; } = null!;

        public Predicate<T> Matches { get; }
    }
}
