namespace GameFrame;

/// <summary>A pooled box for a value of any type, owned by the state machine or data node that holds it.</summary>
public abstract class Variable : IReference
{
    public abstract Type Type { get; }

    public abstract void Clear();

    public abstract object? GetValue();

    public abstract void SetValue(object? value);
}

/// <summary>A variable whose type is known.</summary>
public abstract class Variable<T> : Variable
{
    protected T m_Value = default!;

    public override Type Type => typeof(T);

    public virtual T Value
    {
        get => m_Value;
        set => m_Value = value;
    }

    public override void Clear() => m_Value = default!;

    public override object? GetValue() => m_Value;

    public override void SetValue(object? value) => m_Value = (T)value!;

    public override string ToString() => m_Value?.ToString() ?? "<Null>";

    /// <summary>A variable from the pool that holds the value.</summary>
    protected static TVariable Acquire<TVariable>(T value) where TVariable : Variable<T>, new()
    {
        var variable = ReferencePool.Acquire<TVariable>();
        variable.Value = value;
        return variable;
    }
}
