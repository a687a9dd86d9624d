/*
 * Keeps pending calls, each a target, a method and a due moment in scaled time. Add looks the
 * method up at once, RunDue runs what is due, and Cancel drops calls by target and name. The loops
 * remove entries from the set they walk, so they rely on ActiveSet allowing that.
 */
using System.Reflection;

namespace Kelvra;

/// <summary>Calls methods of behaviours by name once their delay has passed.</summary>
internal sealed class DelayedCalls
{
    private readonly ActiveSet<Call> m_Pending = new();

    public void Add(Behaviour target, string name, float seconds)
    {
        if (FindMethod(target.GetType(), name) is { } method)
        {
            m_Pending.Add(new Call(target, method, Time.Now + seconds));
        }
        else
        {
            EngineLog.Error($"{target.GetType().Name} has no method '{name}' to call later.");
        }
    }

    public void Cancel(Behaviour target, string? name)
    {
        foreach (var call in m_Pending)
        {
            if (call.Target == target && (name is null || call.Method.Name == name))
            {
                m_Pending.Remove(call);
            }
        }
    }

    public void RunDue()
    {
        foreach (var call in m_Pending)
        {
            if (call.Target.IsDestroyed)
            {
                m_Pending.Remove(call);
            }
            else if (Time.Now >= call.Due)
            {
                // Removed first, so the entry is already gone if the method schedules or cancels
                // calls itself.
                m_Pending.Remove(call);
                EngineLog.Guard(call.Method.Name, call.Method.CreateDelegate<Action>(call.Target));
            }
        }
    }

    /// <summary>
    /// GetMethod leaves out the private methods of base classes, so the search climbs type by type.
    /// </summary>
    private static MethodInfo? FindMethod(Type? type, string name) =>
        type?.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [])
        ?? (type is null ? null : FindMethod(type.BaseType, name));

    private sealed record Call(Behaviour Target, MethodInfo Method, double Due);
}
