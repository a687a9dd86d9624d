namespace Pelmoro.Bundles.Internal;

/// <summary>The base of the bundle's plain singletons.</summary>
public class ISingleton;

/// <summary>The run's one object of a class, made on first use.</summary>
public class Singleton<T> : ISingleton where T : class, new()
{
    public static T Instance => Engine.Current.Service<T>();
}

/// <summary>The run's one component of a class, found or made on first use. It outlives scene loads.</summary>
public abstract class SingletonOrtoBehavior<T> : Behaviour where T : SingletonOrtoBehavior<T>, new()
{
    public static T Instance
    {
        get
        {
            var memory = Engine.Current.Service<Memory>();
            if (memory.Instance is not { IsDestroyed: false })
            {
                memory.Instance = Engine.Current.Scene.FindAll<T>().FirstOrDefault()
                    ?? SceneObject.Create(typeof(T).Name).Add<T>();
                memory.Instance.Object.OutlivesScene = true;
            }

            return memory.Instance;
        }
    }

    protected override void OnStart()
    {
        if (Instance != this)
        {
            EngineLog.Warning($"has instance destory {typeof(T).Name}");
            Object.Destroy();
        }
    }

    private sealed class Memory
    {
        public T? Instance { get; set; }
    }
}
