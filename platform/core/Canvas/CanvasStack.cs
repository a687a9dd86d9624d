namespace Kelvra;

/// <summary>Canvases kept in the order in which they are drawn, the bottom one first.</summary>
internal sealed class CanvasStack
{
    private readonly List<(Canvas Canvas, (float Camera, bool OnScreen, int Order, float Nearness) Rank)> m_Entries = [];

    public int Count => m_Entries.Count;

    public Canvas this[int index] => m_Entries[index].Canvas;

    public void Clear() => m_Entries.Clear();

    /// <summary>Leaves out a canvas that is inside another.</summary>
    public void Add(Canvas canvas, Camera? camera)
    {
        if (!canvas.IsOutermost)
        {
            return;
        }

        float nearness = -camera?.WorldToScreen(canvas.Object.Position).Z ?? 0;
        var rank = (camera?.Depth ?? float.MaxValue, canvas.Mode != CanvasMode.World, canvas.SortOrder, nearness);
        int index = m_Entries.Count;
        while (index > 0 && m_Entries[index - 1].Rank.CompareTo(rank) > 0)
        {
            index--;
        }

        m_Entries.Insert(index, (canvas, rank));
    }
}
