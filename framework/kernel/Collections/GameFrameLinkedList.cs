/*
 * Wraps a LinkedList and queues its removed nodes, so that later additions reuse them instead of
 * allocating. The adding methods take their node from AcquireNode, and the removing ones, Clear
 * included, end in Remove(node), which empties the node and queues it. A caller must therefore let
 * go of a removed node, as it may return to the list with another value. The queue has no limit of
 * its own and shrinks by reuse or ClearCachedNodes.
 */
using System.Collections;

namespace GameFrame;

/// <summary>A linked list that recycles its nodes, and so makes no garbage once it has grown.</summary>
public sealed class GameFrameLinkedList<T> : IReadOnlyCollection<T>
{
    private readonly LinkedList<T> m_LinkedList = new();
    private readonly Queue<LinkedListNode<T>> m_CachedNodes = new();

    public int Count => m_LinkedList.Count;

    public int CachedNodeCount => m_CachedNodes.Count;

    public LinkedListNode<T>? First => m_LinkedList.First;

    public LinkedListNode<T>? Last => m_LinkedList.Last;

    public LinkedListNode<T> AddFirst(T value)
    {
        var added = AcquireNode(value);
        m_LinkedList.AddFirst(added);
        return added;
    }

    public LinkedListNode<T> AddLast(T value)
    {
        var added = AcquireNode(value);
        m_LinkedList.AddLast(added);
        return added;
    }

    public LinkedListNode<T> AddBefore(LinkedListNode<T> node, T value)
    {
        var added = AcquireNode(value);
        m_LinkedList.AddBefore(node, added);
        return added;
    }

    public LinkedListNode<T> AddAfter(LinkedListNode<T> node, T value)
    {
        var added = AcquireNode(value);
        m_LinkedList.AddAfter(node, added);
        return added;
    }

    public bool Contains(T value) => m_LinkedList.Contains(value);

    public LinkedListNode<T>? Find(T value) => m_LinkedList.Find(value);

    public LinkedListNode<T>? FindLast(T value) => m_LinkedList.FindLast(value);

    public bool Remove(T value)
    {
        if (Find(value) is not { } node)
        {
            return false;
        }

        Remove(node);
        return true;
    }

    public void Remove(LinkedListNode<T> node)
    {
        // Throws if the node is not in this list, so a node cannot be queued twice. It also cuts
        // the node's links, so a loop that removes must read Next beforehand.
        m_LinkedList.Remove(node);
        // A queued node would otherwise keep the removed value alive.
        node.Value = default!;
        m_CachedNodes.Enqueue(node);
    }

    public void RemoveFirst() => Remove(First ?? throw new GameFrameException("First is invalid."));

    public void RemoveLast() => Remove(Last ?? throw new GameFrameException("Last is invalid."));

    public void Clear()
    {
        // Goes node by node because clearing the inner list directly would leave nothing to
        // recycle.
        while (First is { } node)
        {
            Remove(node);
        }
    }

    public void ClearCachedNodes() => m_CachedNodes.Clear();

    public LinkedList<T>.Enumerator GetEnumerator() => m_LinkedList.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Inserts before the first item of lower priority, or at the end.</summary>
    internal void AddByPriority(T value, Func<T, int> priority)
    {
        var node = First;
        // Passing equal priorities keeps them in order of addition: with 5, 3, 1 in the list, a
        // new 3 passes 5 and 3 and lands before 1.
        while (node is not null && priority(node.Value) >= priority(value))
        {
            node = node.Next;
        }

        _ = node is null ? AddLast(value) : AddBefore(node, value);
    }

    private LinkedListNode<T> AcquireNode(T value)
    {
        if (!m_CachedNodes.TryDequeue(out var node))
        {
            return new LinkedListNode<T>(value);
        }

        node.Value = value;
        return node;
    }
}
