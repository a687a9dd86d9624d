namespace GameFrame;

/// <summary>Serves the queries that answer into a list of the caller's.</summary>
public static class Results
{
    /// <summary>Replaces the list's content with the items.</summary>
    public static void Fill<T>(List<T> results, IEnumerable<T> items)
    {
        if (results is null)
        {
            throw new GameFrameException("Results is invalid.");
        }

        results.Clear();
        results.AddRange(items);
    }
}
