namespace Kelvra;

/// <summary>A component whose hooks the engine calls. An exception from a hook is logged and the frame goes on.</summary>
public abstract class Behaviour : Component
{
    private bool m_Created;
    private bool m_Started;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled and on an active object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Runs the steps up to their first wait now, and the rest over the coming frames.</summary>
    public Sequence Run(IEnumerator<Wait> steps) => Engine.Current.Scene.Sequences.Start(this, steps);

    public void StopSequences() => Object.Scene?.Sequences.Stop(this);

    /// <summary>Calls a parameterless method of this behaviour after some scaled time, even if it is inactive by then.</summary>
    public void CallLater(string method, float seconds) => Engine.Current.Scene.DelayedCalls.Add(this, method, seconds);

    /// <summary>Cancels the delayed calls of one method, or all of them.</summary>
    public void CancelCalls(string? method = null) => Object.Scene?.DelayedCalls.Cancel(this, method);

    /// <summary>Once, when the object first becomes active.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first frame in which the behaviour runs.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After every <see cref="OnFrame"/>, and after things have moved.</summary>
    protected virtual void OnAfterFrame()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>The program is ending; nothing has been destroyed yet.</summary>
    protected virtual void OnQuit()
    {
    }

    /// <summary>Only for a behaviour whose <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal void Refresh()
    {
        if (!m_Created && !IsDestroyed && Object is { IsActive: true })
        {
            m_Created = true;
            Call(Hook.OnCreate);
        }

        bool running = Enabled && !IsDestroyed && Object is { IsActive: true };
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        Engine.Current.Scene.Hooks.SetRunning(this, running);
        Call(running ? Hook.OnEnable : Hook.OnDisable);
    }

    internal override void Finish()
    {
        if (IsDestroyed)
        {
            return;
        }

        base.Finish();
        Refresh();
        Call(Hook.OnDestroy);
    }

    internal void Call(Hook hook)
    {
        if (!m_Created)
        {
            return;
        }

        try
        {
            switch (hook)
            {
                case Hook.OnCreate: OnCreate(); break;
                case Hook.OnEnable: OnEnable(); break;
                case Hook.OnStart when !m_Started: m_Started = true; OnStart(); break;
                case Hook.OnFrame when m_Started: OnFrame(); break;
                case Hook.OnAfterFrame when m_Started: OnAfterFrame(); break;
                case Hook.OnDisable: OnDisable(); break;
                case Hook.OnQuit: OnQuit(); break;
                case Hook.OnDestroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception($"{GetType().Name}.{hook} on '{Object.Path}'", exception);
        }
    }
}
