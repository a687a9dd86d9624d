namespace GameFrame.DataTable;

/// <summary>A row of a table; by convention its id is kept in a field named ID.</summary>
public interface IDataRow
{
    int Id { get; }
}
