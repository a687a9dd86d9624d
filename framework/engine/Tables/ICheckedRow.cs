using GameFrame.DataTable;

namespace KelvraGameFrame;

/// <summary>A row that can be well formed and still make no sense, and is asked about that when its file is read.</summary>
public interface ICheckedRow : IDataRow
{
    /// <summary>What is wrong, naming the field; null when nothing is.</summary>
    string? FindFault();
}
