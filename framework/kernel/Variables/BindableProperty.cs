namespace GameFrame;

/// <summary>A value that calls its listeners, in the order they registered, when it is assigned a different one.</summary>
public class BindableProperty<T> : Variable<T>
{
    private Action<T>? mOnValueChanged;

    /// <summary>Decides for every property of this type whether an assignment changes nothing.</summary>
    public static Func<T, T, bool> Comparer { get; set; } = EqualityComparer<T>.Default.Equals;

    public override T Value
    {
        get => m_Value;
        set
        {
            if (value is null ? m_Value is null : Comparer(value, m_Value))
            {
                return;
            }

            SetValue(value);
            Notify(value);
        }
    }

    public static implicit operator T(BindableProperty<T> property) => property.Value;

    public static BindableProperty<T> Create(T value) => Acquire<BindableProperty<T>>(value);

    public virtual void SetValue(T value) => m_Value = value;

    public void SetValueWithoutEvent(T value) => m_Value = value;

    public IUnRegister Register(Action<T> onValueChanged)
    {
        mOnValueChanged += onValueChanged;
        return new BindablePropertyUnRegister<T>(this, onValueChanged);
    }

    public void UnRegister(Action<T> onValueChanged) => mOnValueChanged -= onValueChanged;

    /// <summary>Drops the listeners; the value stays until the property is reused.</summary>
    public override void Clear() => mOnValueChanged = null;

    protected void Notify(T value) => mOnValueChanged?.Invoke(value);
}
