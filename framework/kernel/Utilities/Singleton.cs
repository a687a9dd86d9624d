namespace GameFrame;

/// <summary>The base of classes that are reached through <see cref="Singleton{T}"/>.</summary>
public abstract class ISingleton
{
    public virtual void Init()
    {
    }
}

/// <summary>One instance for the whole process, made on first use; only for classes that hold no state of a run.</summary>
public class Singleton<T> : ISingleton where T : new()
{
    private static T? _instance;

    public static T Instance => _instance ??= new T();
}
