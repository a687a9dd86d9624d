namespace GameFrame;

/// <summary>A class and a name: the key of state machines, object pools and tables.</summary>
public readonly record struct TypeNamePair
{
    public TypeNamePair(Type type, string? name = null)
    {
        Type = type ?? throw new GameFrameException("Type is invalid.");
        Name = name ?? "";
    }

    public Type Type { get; }

    public string Name { get; }

    public override int GetHashCode() => Type.GetHashCode() ^ Name.GetHashCode();

    public override string ToString() => Name.Length == 0 ? Type.FullName! : $"{Type.FullName}.{Name}";
}
