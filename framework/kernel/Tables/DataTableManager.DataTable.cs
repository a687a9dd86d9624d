/*
 * Implements a table as a dictionary from row id to row that also keeps the order of adding. The
 * typed members serve callers who know the row class, while the overrides let the same table be
 * filled through its base class. Both ways of adding end in one method, which checks for
 * duplicates and for the row's class.
 */
using System.Collections;

namespace GameFrame.DataTable;

public sealed partial class DataTableManager
{
    /// <summary>Refers to the rows it is given, and neither copies nor changes them.</summary>
    private sealed class DataTable<T>(string name) : DataTableBase(name), IDataTable<T> where T : class, IDataRow
    {
        /// <summary>
        /// A row is filed under the id it had when added; changing that id later does not move it.
        /// </summary>
        private readonly OrderedDictionary<int, T> m_DataSet = [];

        public int Count => m_DataSet.Count;

        private string FullName => new TypeNamePair(typeof(T), Name).ToString();

        public T? this[int id] => GetDataRow(id);

        public override bool HasDataRow(int id) => m_DataSet.ContainsKey(id);

        public T? GetDataRow(int id) => m_DataSet.GetValueOrDefault(id);

        public T? GetDataRow(Predicate<T> condition)
        {
            Check(condition);
            foreach (var (_, row) in m_DataSet)
            {
                if (condition(row))
                {
                    return row;
                }
            }

            return null;
        }

        public T[] GetDataRows(Predicate<T> condition)
        {
            Check(condition);
            return Array.FindAll(GetAllDataRows(), condition);
        }

        /// <summary>
        /// The array is a new one, so a caller may add or remove rows while walking it, which the
        /// live enumerator does not allow.
        /// </summary>
        public T[] GetAllDataRows() => [.. m_DataSet.Values];

        public bool AddDataRow(T dataRow) => AddDataRow((IDataRow)dataRow);

        /// <summary>
        /// Returns only true, because a duplicate id throws instead of giving false. A null row or
        /// one of another class fails inside the try and is rethrown as a GameFrameException with
        /// the cause attached; the filter lets the duplicate's own exception pass unwrapped.
        /// </summary>
        public override bool AddDataRow(IDataRow dataRow)
        {
            try
            {
                return m_DataSet.TryAdd(dataRow.Id, (T)dataRow)
                    ? true
                    : throw new GameFrameException($"Already exist '{dataRow.Id}' in data table '{FullName}'.");
            }
            catch (Exception exception) when (exception is not GameFrameException)
            {
                throw new GameFrameException(
                    $"Can not parse data row bytes for data table '{FullName}' with exception '{exception}'.", exception);
            }
        }

        public override bool RemoveDataRow(int id) => m_DataSet.Remove(id);

        public override void RemoveAllDataRows() => m_DataSet.Clear();

        public IEnumerator<T> GetEnumerator() => m_DataSet.Values.GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        private static void Check(Predicate<T> condition) =>
            _ = condition ?? throw new GameFrameException("Condition is invalid.");
    }
}
