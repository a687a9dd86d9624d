/*
 * Keeps the values of all keys in one linked list, where each key owns an unbroken stretch closed
 * by a terminal node. m_Dictionary stores the first and terminal node of each stretch, and must
 * change together with the list. A key disappears with its last value, so a stored range is never
 * empty.
 */
namespace GameFrame;

/// <summary>Maps each key to its values in order of addition; all share one list, where an empty node ends each key's.</summary>
public sealed class GameFrameMultiDictionary<TKey, TValue> where TKey : notnull
{
    private readonly GameFrameLinkedList<TValue> m_LinkedList = new();
    private readonly Dictionary<TKey, GameFrameLinkedListRange<TValue>> m_Dictionary = [];

    /// <summary>The number of keys.</summary>
    public int Count => m_Dictionary.Count;

    /// <summary>
    /// Takes off one terminal node per key: two values under one key and one under another make
    /// five nodes, less two keys, so three.
    /// </summary>
    internal int ValueCount => m_LinkedList.Count - Count;

    /// <summary>An empty range for an unknown key.</summary>
    public GameFrameLinkedListRange<TValue> this[TKey key] => TryGetValue(key, out var range) ? range : default;

    public bool Contains(TKey key) => m_Dictionary.ContainsKey(key);

    public bool Contains(TKey key, TValue value) => this[key].Contains(value);

    public bool TryGetValue(TKey key, out GameFrameLinkedListRange<TValue> range) => m_Dictionary.TryGetValue(key, out range);

    public void Add(TKey key, TValue value)
    {
        if (TryGetValue(key, out var range))
        {
            m_LinkedList.AddBefore(range.Terminal, value);
        }
        else
        {
            // Arguments run left to right, which puts the value before its terminal. Adding A=1,
            // B=5, A=2 gives the list 1, 2, end, 5, end.
            m_Dictionary.Add(key, new(m_LinkedList.AddLast(value), m_LinkedList.AddLast(default!)));
        }
    }

    public bool Remove(TKey key, TValue value)
    {
        var range = this[key];
        if (range.Find(value) is not { } node)
        {
            return false;
        }

        if (node == range.First)
        {
            if (node.Next == range.Terminal)
            {
                return RemoveAll(key);
            }

            // The range is a struct, so the new first node has to be stored back, and before the
            // removal, which clears node.Next.
            m_Dictionary[key] = new(node.Next!, range.Terminal);
        }

        m_LinkedList.Remove(node);
        return true;
    }

    public bool RemoveAll(TKey key)
    {
        if (!m_Dictionary.Remove(key, out var range))
        {
            return false;
        }

        // The first node stays until last because its Next leads to whatever remains.
        while (range.First.Next != range.Terminal)
        {
            m_LinkedList.Remove(range.First.Next!);
        }

        m_LinkedList.Remove(range.First);
        m_LinkedList.Remove(range.Terminal);
        return true;
    }

    public void Clear()
    {
        m_Dictionary.Clear();
        m_LinkedList.Clear();
    }

    public Dictionary<TKey, GameFrameLinkedListRange<TValue>>.Enumerator GetEnumerator() => m_Dictionary.GetEnumerator();
}
