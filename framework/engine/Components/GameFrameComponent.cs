using GameFrame;

namespace KelvraGameFrame;

/// <summary>A scene component that <see cref="GameEntry"/> knows; a subclass's creation hook calls the base first.</summary>
public abstract class GameFrameComponent : Behaviour
{
    protected override void OnCreate()
    {
        Engine.Current.Service<FinalSweep>();
        GameEntry.RegisterComponent(this);
    }

    /// <summary>The kernel module behind this component; the message is fatal when there is none.</summary>
    protected static T FetchModule<T>(string fatalMessage) where T : class
    {
        var module = GameFrameEntry.GetModule<T>();
        if (module is null)
        {
            Log.Fatal(fatalMessage);
        }

        return module!;
    }

    /// <summary>The absence of either is fatal.</summary>
    protected static bool HasBaseAndEventComponents()
    {
        string? missing = GameEntry.GetComponent<BaseComponent>() is null ? "Base"
            : GameEntry.GetComponent<EventComponent>() is null ? "Event"
            : null;
        if (missing is not null)
        {
            Log.Fatal("{0} component is invalid.", missing);
        }

        return missing is null;
    }

    /// <summary>Puts a new helper under the parent, or this object; logs the error and gives null on failure.</summary>
    protected T? CreateHelper<T>(
        string? typeName, T? custom, string name, string error, int index = 0, SceneObject? parent = null) where T : Component
    {
        if (Helper.CreateHelper(typeName, custom, index) is not { } helper)
        {
            Log.Error(error);
            return null;
        }

        helper.Object.Name = name;
        helper.Object.SetParent(parent ?? Object);
        helper.Object.LocalScale = Vector3.One;
        return helper;
    }

    /// <summary>Objects that outlive the base component still touch the kernel; this clears up after the last of them.</summary>
    private sealed class FinalSweep : IDisposable
    {
        public void Dispose() => GameEntry.ShutdownKernel();
    }
}
