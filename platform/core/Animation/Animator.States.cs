/*
 * Chooses and enters states. TakeTransition follows the first transition that is allowed, and
 * Enter leaves the old state before it sets up the new one and calls its behaviour. Leaving raises
 * m_Visit, by which Advance notices that a callback has changed the state.
 */
namespace Kelvra;

public sealed partial class Animator
{
    private void TakeTransition()
    {
        // Cleared before Enter, which sets it again so that the new state's own transitions get
        // checked.
        m_MayTransition = false;
        foreach (var transition in Graph.Transitions)
        {
            if (!Allows(transition))
            {
                continue;
            }

            bool triggered = false;
            foreach (var condition in transition.Conditions)
            {
                triggered |= condition.TriggerName is { } trigger && m_Parameters.Remove(trigger);
            }

            // A used trigger restarts even the current state. Without one that state goes on, but
            // the search still ends here.
            if (triggered || transition.To != m_StateIndex)
            {
                Enter(transition.To, transition.Blend);
            }

            return;
        }
    }

    private bool Allows(Transition transition)
    {
        bool allowed = transition.From is null || Array.IndexOf(transition.From, m_StateIndex) >= 0;
        for (int i = 0; allowed && i < transition.Conditions.Length; i++)
        {
            allowed = transition.Conditions[i].Holds(this);
        }

        return allowed;
    }

    private void Enter(int index, float blendSeconds, float at = 0)
    {
        Leave();
        var state = Graph.States[index];
        (m_State, m_StateIndex, m_Time, m_NextEvent) = (state, index, at, 0);
        // With events at 0.2, 0.5 and 0.8 and a start at 0.5, m_NextEvent stops at 1, so the event
        // at 0.5 is still to be raised.
        while (m_NextEvent < state.Clip.Events.Length && state.Clip.Events[m_NextEvent].At < at)
        {
            m_NextEvent++;
        }

        m_MayTransition = true;
        BeginBlend(blendSeconds);
        Switch();
        if (state.Behaviour is { } create)
        {
            m_Behaviours ??= new StateBehaviour?[Graph.States.Length];
            m_Behaviour = m_Behaviours[index] ??= create();
            m_Behaviour.OnEnter(this);
        }
    }

    private void Leave()
    {
        m_Visit++;
        HasEnded = false;
        var leaving = m_Behaviour;
        // Dropped before the call, so an OnExit that enters another state is not called a second
        // time.
        m_Behaviour = null;
        leaving?.OnExit(this);
    }
}
