/*
 * Stores the free objects of one class and counts their traffic. Acquire takes the oldest free
 * object or creates one, Release clears an object and queues it, and Add and Remove grow or shrink
 * the stock. The queue and the set change together in Keep and TakeOldest, whose callers must hold
 * the lock on the queue.
 */
namespace GameFrame;

public static partial class ReferencePool
{
    /// <summary>The free objects of one class, oldest first.</summary>
    private sealed class ReferenceCollection(Type referenceType)
    {
        private readonly Queue<IReference> m_References = new();

        // Mirrors the queue, so that the strict check need not scan it.
        private readonly HashSet<IReference> m_Free = new(ReferenceEqualityComparer.Instance);

        private int m_AcquireReferenceCount;
        private int m_ReleaseReferenceCount;
        private int m_AddReferenceCount;
        private int m_RemoveReferenceCount;

        /// <summary>
        /// The number in use is acquired minus released: 5 taken and 3 returned give 2. It falls
        /// below zero when objects made elsewhere are released here.
        /// </summary>
        public ReferencePoolInfo Info => new(
            referenceType,
            m_References.Count,
            m_AcquireReferenceCount - m_ReleaseReferenceCount,
            m_AcquireReferenceCount,
            m_ReleaseReferenceCount,
            m_AddReferenceCount,
            m_RemoveReferenceCount);

        public IReference Acquire()
        {
            lock (m_References)
            {
                m_AcquireReferenceCount++;
                return m_References.Count > 0 ? TakeOldest() : Create();
            }
        }

        public void Release(IReference reference)
        {
            // Runs outside the lock, so that the object's own code does not hold up other threads.
            reference.Clear();
            lock (m_References)
            {
                // With the check off, the caller must see to a single release: a second one would
                // queue the object twice, and two users could then get it.
                if (EnableStrictCheck && m_Free.Contains(reference))
                {
                    throw new GameFrameException("The reference has been released. name:" + referenceType.FullName);
                }

                Keep(reference);
                m_ReleaseReferenceCount++;
            }
        }

        public void Add(int count)
        {
            lock (m_References)
            {
                for (int i = 0; i < count; i++)
                {
                    Keep(Create());
                }
            }
        }

        public void Remove(int count)
        {
            lock (m_References)
            {
                // Stops early when the stock runs out, so a count of int.MaxValue empties it.
                for (int i = 0; i < count && m_References.Count > 0; i++)
                {
                    TakeOldest();
                    m_RemoveReferenceCount++;
                }
            }
        }

        private IReference Create()
        {
            // Counts objects made for Acquire as well as those made by Add.
            m_AddReferenceCount++;
            return (IReference)Activator.CreateInstance(referenceType)!;
        }

        private void Keep(IReference reference)
        {
            m_References.Enqueue(reference);
            m_Free.Add(reference);
        }

        private IReference TakeOldest()
        {
            var reference = m_References.Dequeue();
            m_Free.Remove(reference);
            return reference;
        }
    }
}
