/*
 * Drives OnStart and the two recurring hooks for running behaviours. SetRunning queues a behaviour
 * for OnStart and enters it in up to two sets, depending on what its type overrides; RunFrame and
 * RunAfterFrame both empty the queue before walking their own set.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kelvra;

internal enum Hook { OnCreate, OnEnable, OnStart, OnFrame, OnAfterFrame, OnDisable, OnQuit, OnDestroy }

/// <summary>Calls the recurring hooks, in the order in which behaviours began to run and only where they are overridden.</summary>
internal sealed class HookRunner
{
    private static readonly ConcurrentDictionary<Type, (bool Frame, bool AfterFrame)> s_Overrides = new();

    private readonly Queue<Behaviour> m_Starting = new();
    private readonly ActiveSet<Behaviour> m_Frame = new();
    private readonly ActiveSet<Behaviour> m_AfterFrame = new();

    public void SetRunning(Behaviour behaviour, bool running)
    {
        var (frame, afterFrame) = s_Overrides.GetOrAdd(
            behaviour.GetType(), static type => (Overrides(type, Hook.OnFrame), Overrides(type, Hook.OnAfterFrame)));
        if (running)
        {
            m_Starting.Enqueue(behaviour);
        }

        if (frame)
        {
            m_Frame.Set(behaviour, running);
        }

        if (afterFrame)
        {
            m_AfterFrame.Set(behaviour, running);
        }
    }

    public void RunFrame() => Run(m_Frame, Hook.OnFrame);

    public void RunAfterFrame() => Run(m_AfterFrame, Hook.OnAfterFrame);

    private void Run(ActiveSet<Behaviour> behaviours, Hook hook)
    {
        // An OnStart that sets further behaviours running extends this queue, so they are started
        // in the same pass.
        while (m_Starting.TryDequeue(out var starting))
        {
            // A behaviour switched off while it waited is dropped here; SetRunning queues it again
            // when it next runs.
            if (starting.IsRunning)
            {
                starting.Call(Hook.OnStart);
            }
        }

        foreach (var behaviour in behaviours)
        {
            behaviour.Call(hook);
        }
    }

    /// <summary>
    /// Searches by the enum member's name, so that must match the method's name exactly; a failed
    /// lookup gives null, which counts as overridden.
    /// </summary>
    private static bool Overrides(Type type, Hook hook) =>
        type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [])
            ?.DeclaringType != typeof(Behaviour);
}
