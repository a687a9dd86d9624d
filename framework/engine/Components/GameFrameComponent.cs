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

    /// <summary>Names a helper's object and puts it, at unit scale, under the parent or else under this one.</summary>
    protected T Adopt<T>(T helper, string name, SceneObject? parent = null) where T : Component
    {
        helper.Object.Name = name;
        helper.Object.SetParent(parent ?? Object);
        helper.Object.LocalScale = Vector3.One;
        return helper;
    }

    /// <summary>Makes and adopts a helper; null, with the error logged, when none can be made.</summary>
    protected T? CreateHelper<T>(string? typeName, T? custom, string name, string error) where T : Component
    {
        if (Helper.CreateHelper(typeName, custom) is { } helper)
        {
            return Adopt(helper, name);
        }

        Log.Error(error);
        return null;
    }

    /// <summary>Objects that outlive the base component still touch the kernel; this clears up after the last of them.</summary>
    private sealed class FinalSweep : IDisposable
    {
        public void Dispose() => GameEntry.ShutdownKernel();
    }
}
