/*
 * Keeps items in a list in the order they were added, and a dictionary from each item to its slot.
 * Removal empties the slot instead of shifting the rest, so walks under way keep their position.
 * Compact closes the gaps, but only while m_Walks is zero, as it moves items.
 */
namespace Kelvra;

/// <summary>An ordered set that may change while it is walked: removed items are skipped, added ones wait for the next walk.</summary>
public sealed class ActiveSet<T> where T : class
{
    private readonly List<T?> m_Items = [];
    private readonly Dictionary<T, int> m_Places = new(ReferenceEqualityComparer.Instance);
    private int m_Walks;

    public int Count => m_Places.Count;

    /// <summary>Grows with every addition and removal.</summary>
    public int Version { get; private set; }

    public void Add(T item)
    {
        // Bounds the gaps when nothing walks the set: with 4 members, 25 slots set it off. It must
        // precede TryAdd, which records the list's length as the new place.
        if (m_Items.Count > 2 * Count + 16)
        {
            Compact();
        }

        if (m_Places.TryAdd(item, m_Items.Count))
        {
            m_Items.Add(item);
            Version++;
        }
    }

    public void Remove(T item)
    {
        if (m_Places.Remove(item, out int place))
        {
            m_Items[place] = null;
            Version++;
        }
    }

    public void Set(T item, bool member)
    {
        if (member)
        {
            Add(item);
        }
        else
        {
            Remove(item);
        }
    }

    public Enumerator GetEnumerator()
    {
        Compact();
        m_Walks++;
        return new Enumerator(this, m_Items.Count);
    }

    private void Compact()
    {
        if (m_Walks > 0 || m_Items.Count == Count)
        {
            return;
        }

        // The counts differ, so a null exists and this is not -1. [A, null, B] becomes [A, B],
        // with B's place now 1.
        int kept = m_Items.IndexOf(null);
        for (int i = kept; i < m_Items.Count; i++)
        {
            if (m_Items[i] is { } item)
            {
                m_Places[item] = kept;
                m_Items[kept++] = item;
            }
        }

        m_Items.RemoveRange(kept, m_Items.Count - kept);
    }

    public struct Enumerator(ActiveSet<T> set, int end) : IDisposable
    {
        private int m_Next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (m_Next < end)
            {
                if (set.m_Items[m_Next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        /// <summary>
        /// Must run once per walk, as foreach does; a walk left undisposed would block compaction
        /// for good.
        /// </summary>
        public readonly void Dispose() => set.m_Walks--;
    }
}
