using System.Runtime.CompilerServices;

namespace Kelvra.Desktop;

/// <summary>The device's counterpart of each engine object, made on first use and freed once the object is gone.</summary>
internal sealed class DeviceCache<TKey, TValue>(Func<TKey, TValue> make) where TKey : class where TValue : class, IDisposable
{
    private readonly ConditionalWeakTable<TKey, TValue> m_Values = [];
    private readonly List<(WeakReference<TKey> Key, TValue Value)> m_Made = [];

    public TValue this[TKey key]
    {
        get
        {
            if (!m_Values.TryGetValue(key, out var value))
            {
                m_Values.Add(key, value = make(key));
                m_Made.Add((new WeakReference<TKey>(key), value));
            }

            return value;
        }
    }

    /// <summary>Finalizers cannot do this, as they run on a thread that has no graphics context.</summary>
    public void FreeUnused()
    {
        for (int i = m_Made.Count - 1; i >= 0; i--)
        {
            if (!m_Made[i].Key.TryGetTarget(out _))
            {
                m_Made[i].Value.Dispose();
                m_Made.RemoveAt(i);
            }
        }
    }
}
