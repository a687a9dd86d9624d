using GameFrame;

namespace KelvraGameFrame;

/// <summary>Gives pooled objects back and forgets them in one step, so that none is released twice.</summary>
public static class Pooled
{
    public static void Release<T>(ref T? held) where T : class, IReference
    {
        if (held is { } reference)
        {
            held = null;
            ReferencePool.Release(reference);
        }
    }

    /// <summary>For a property, or a field that is not nullable: assign the result to it.</summary>
    public static T Release<T>(T? held) where T : class, IReference
    {
        Release(ref held);
        return null!;
    }

    /// <summary>Releases the items in order and empties the list.</summary>
    public static void ReleaseAll<T>(List<T> held) where T : class, IReference
    {
        for (int i = 0; i < held.Count; i++)
        {
            ReferencePool.Release(held[i]);
        }

        held.Clear();
    }
}
