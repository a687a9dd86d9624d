namespace GameFrame;

/// <summary>An object that the <see cref="ReferencePool"/> can reuse; it needs a public parameterless constructor.</summary>
public interface IReference
{
    void Clear();
}
