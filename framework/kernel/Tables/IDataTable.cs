namespace GameFrame.DataTable;

/// <summary>Rows by id, listed and searched in the order they were added.</summary>
public interface IDataTable<T> : IReadOnlyCollection<T> where T : class, IDataRow
{
    string Name { get; }

    T? this[int id] { get; }

    bool HasDataRow(int id);

    T? GetDataRow(int id);

    T? GetDataRow(Predicate<T> condition);

    T[] GetDataRows(Predicate<T> condition);

    T[] GetAllDataRows();

    bool AddDataRow(T dataRow);

    bool RemoveDataRow(int id);

    void RemoveAllDataRows();
}
