namespace GameFrame;

/// <summary>A value together with whether it is to be applied.</summary>
public readonly record struct ChangeStr<T>(bool IsChange, T Value)
{
    public static ChangeStr<T> CantChangeStr => default;
}
