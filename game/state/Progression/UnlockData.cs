/*
 * Keeps one flag in the save under the path of its data node. Create reads it with the given
 * default, Unlock sets it, and Reset puts the default back; UnlockDataWithGood overrides Unlock to
 * take payment first.
 */
namespace Tarqoon;

/// <summary>A saved flag that says whether something is unlocked.</summary>
public class UnlockData : DataNodeVariable
{
    private bool m_DefualtIsUnlock;

    public BindableBoolSave IsUnlock { get; private set; } = null!;

    public static UnlockData Create(string unlockName, bool defaultUnlock, IDataNode? parentNode) =>
        Create<UnlockData>(unlockName, defaultUnlock, parentNode);

    public static T Create<T>(string unlockName, bool defaultUnlock, IDataNode? parentNode) where T : UnlockData, new()
    {
        var data = Create<T>(unlockName, parentNode);
        data.m_DefualtIsUnlock = defaultUnlock;
        data.IsUnlock = BindableBoolSave.Create(data.SelfDataNode.FullName, defaultUnlock);
        return data;
    }

    public void Reset() => IsUnlock.Value = m_DefualtIsUnlock;

    public virtual void Unlock()
    {
        // A repeated call leaves the saved key alone, since a plain assignment writes even an
        // equal value.
        if (!IsUnlock.Value)
        {
            IsUnlock.Value = true;
        }
    }

    public override object GetValue() => IsUnlock.Value;

    public override string ToDataString() => IsUnlock.Value.ToString();

    public override void Clear()
    {
        base.Clear();
        IsUnlock = Pooled.Release(IsUnlock);
    }
}
