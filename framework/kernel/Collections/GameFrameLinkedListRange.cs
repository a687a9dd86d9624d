/*
 * Describes a stretch of a linked list by two of its nodes and copies nothing, so later changes
 * between them show through. The enumerator and Find walk from the first node until the terminal
 * one or the list's end, and Count and Contains rely on those walks, so their cost grows with the
 * range. A default range holds null nodes and yields nothing.
 */
namespace GameFrame;

/// <summary>The consecutive nodes of a linked list from a first one up to, but not including, a terminal one.</summary>
public readonly struct GameFrameLinkedListRange<T>(LinkedListNode<T> first, LinkedListNode<T> terminal)
{
    public LinkedListNode<T> First => first;

    public LinkedListNode<T> Terminal => terminal;

    public bool IsValid => first is not null && terminal is not null && first != terminal;

    public int Count
    {
        get
        {
            int count = 0;
            foreach (var _ in this)
            {
                count++;
            }

            return count;
        }
    }

    public bool Contains(T value) => Find(value) is not null;

    public Enumerator GetEnumerator() => new(first, terminal);

    internal LinkedListNode<T>? Find(T value)
    {
        for (var node = first; node is not null && node != terminal; node = node.Next)
        {
            if (EqualityComparer<T>.Default.Equals(node.Value, value))
            {
                return node;
            }
        }

        return null;
    }

    public struct Enumerator(LinkedListNode<T>? next, LinkedListNode<T>? terminal)
    {
        public T Current { get; private set; } = default!;

        public bool MoveNext()
        {
            if (next is null || next == terminal)
            {
                return false;
            }

            Current = next.Value;
            // Steps on before the loop body runs, so the body may remove the current node from the
            // list, but not the one after it.
            next = next.Next;
            return true;
        }
    }
}
