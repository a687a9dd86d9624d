using GameFrame;

namespace KelvraGameFrame;

/// <summary>An observable value bound to one key of the settings, which it reads only once, when it is created.</summary>
public abstract class BindableSave<T> : BindableProperty<T>
{
    public string SaveKey { get; private set; } = "";

    protected SettingComponent Settings { get; private set; } = null!;

    /// <summary>Takes a value from the pool and reads its key, without notifying and without writing.</summary>
    protected static TSave Open<TSave>(string key, T defaultValue) where TSave : BindableSave<T>, new()
    {
        var save = ReferencePool.Acquire<TSave>();
        save.SaveKey = key;
        save.Settings = GameEntry.RequireComponent<SettingComponent>();
        save.SetValueWithoutEvent(save.Read(defaultValue));
        return save;
    }

    protected abstract T Read(T defaultValue);

    protected abstract void Write();
}

/// <summary>A saved value that writes its key on every assignment, changed or not, after its listeners have run.</summary>
public abstract class BindableScalarSave<T> : BindableSave<T>
{
    public override T Value
    {
        get => base.Value;
        set
        {
            // A listener may throw or assign again; either way the key must end up with what is in memory.
            try
            {
                base.Value = value;
            }
            finally
            {
                Write();
            }
        }
    }
}
