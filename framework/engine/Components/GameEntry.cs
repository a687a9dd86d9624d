using GameFrame;

namespace KelvraGameFrame;

public enum ShutdownType { None, Restart, Quit }

/// <summary>The framework's scene components, at most one of each exact type.</summary>
public static class GameEntry
{
    public const int StartSceneId = 0;

    private static readonly Dictionary<Type, GameFrameComponent> s_Components = [];

    public static T? GetComponent<T>() where T : GameFrameComponent => (T?)GetComponent(typeof(T));

    public static GameFrameComponent? GetComponent(Type type) => s_Components.GetValueOrDefault(type);

    /// <summary>For a component that the caller cannot do without.</summary>
    public static T RequireComponent<T>() where T : GameFrameComponent =>
        GetComponent<T>() ?? throw new GameFrameException($"Component type '{typeof(T).FullName}' is not exist.");

    public static void RegisterComponent(GameFrameComponent? component)
    {
        if (component is null)
        {
            Log.Error("Component is invalid.");
        }
        else if (!s_Components.TryAdd(component.GetType(), component))
        {
            Log.Error("Component type '{0}' is already exist.", component.GetType().FullName);
        }
    }

    /// <summary>Ends the framework at the end of this frame; until then its components can still be reached.</summary>
    public static void Shutdown(ShutdownType shutdownType)
    {
        Log.Info("Shutdown ({0})...", shutdownType);
        if (GetComponent<BaseComponent>() is { } baseComponent)
        {
            baseComponent.Shutdown();
        }
        else
        {
            s_Components.Clear();
        }

        if (shutdownType == ShutdownType.Restart)
        {
            Engine.Current.LoadScene(StartSceneId);
        }
        else if (shutdownType == ShutdownType.Quit)
        {
            Engine.Current.Quit();
        }
    }

    internal static void ShutdownKernel()
    {
        GameFrameEntry.Shutdown();
        s_Components.Clear();
    }
}
