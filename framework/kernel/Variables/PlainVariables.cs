namespace GameFrame;

/// <summary>A variable of any type that converts to and from its value.</summary>
public sealed class OperatorVariable<T> : Variable<T>
{
    public static implicit operator OperatorVariable<T>(T value) => Acquire<OperatorVariable<T>>(value);

    public static implicit operator T(OperatorVariable<T> variable) => variable.Value;
}

/// <summary>A bool as a variable.</summary>
public sealed class VarBoolean : Variable<bool>
{
    public static implicit operator VarBoolean(bool value) => Acquire<VarBoolean>(value);

    public static implicit operator bool(VarBoolean variable) => variable.Value;
}

/// <summary>An int as a variable.</summary>
public sealed class VarInt32 : Variable<int>
{
    public static implicit operator VarInt32(int value) => Acquire<VarInt32>(value);

    public static implicit operator int(VarInt32 variable) => variable.Value;
}

/// <summary>A float as a variable.</summary>
public sealed class VarSingle : Variable<float>
{
    public static implicit operator VarSingle(float value) => Acquire<VarSingle>(value);

    public static implicit operator float(VarSingle variable) => variable.Value;
}

/// <summary>A string as a variable.</summary>
public sealed class VarString : Variable<string>
{
    public static implicit operator VarString(string value) => Acquire<VarString>(value);

    public static implicit operator string(VarString variable) => variable.Value;
}
