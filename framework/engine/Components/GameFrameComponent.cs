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

    /// <summary>Names a helper's object and puts it under this one at unit scale.</summary>
    protected T Adopt<T>(T helper, string name) where T : Component
    {
        helper.Object.Name = name;
        helper.Object.SetParent(Object);
        helper.Object.LocalScale = Vector3.One;
        return helper;
    }

    /// <summary>Objects that outlive the base component still touch the kernel; this clears up after the last of them.</summary>
    private sealed class FinalSweep : IDisposable
    {
        public void Dispose() => GameEntry.ShutdownKernel();
    }
}
