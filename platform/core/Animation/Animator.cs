namespace Kelvra;

/// <summary>
/// Plays an <see cref="AnimationGraph"/> on the nodes below it. Time, states, events and on/off tracks run in every frame;
/// the nodes are posed only for a frame that is drawn and before an event. Disabling it forgets its state and parameters.
/// </summary>
public sealed partial class Animator : Behaviour
{
    /// <summary>Keeps an absurd speed from spinning a loop, and its events, without end.</summary>
    private const float MostRoundsInAFrame = 32;

    private readonly Dictionary<string, float> m_Parameters = [];
    private StateBehaviour?[]? m_Behaviours;
    private StateBehaviour? m_Behaviour;
    private AnimationState? m_State;
    private int m_StateIndex;
    private float m_Time;
    private int m_NextEvent;
    private bool m_MayTransition;

    /// <summary>Grows whenever a state is left, so that a step can tell that a callback has left its state.</summary>
    private int m_Visit;

    /// <summary>Set before the animator first runs.</summary>
    public AnimationGraph Graph { get; set; } = null!;

    /// <summary>The factor on the pace of the clips.</summary>
    public float Speed { get; set; } = 1;

    public string State => Current.Name;

    internal bool HasEnded { get; private set; }

    private AnimationState Current => m_State ?? Graph.States[0];

    public float GetFloat(string name) => m_Parameters.GetValueOrDefault(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value)
    {
        if (GetFloat(name) != value)
        {
            m_Parameters[name] = value;
            m_MayTransition = true;
        }
    }

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>Jumps to a state, at a fraction of its clip; the events before that moment are left out.</summary>
    public void Play(string state, float at = 0) => Enter(Graph.IndexOf(state), blendSeconds: 0, at);

    internal static void StepAll()
    {
        foreach (var animator in Engine.Current.Active<Animator>())
        {
            try
            {
                animator.Step();
            }
            catch (Exception exception)
            {
                EngineLog.Exception($"The animator on '{animator.Object.Path}'", exception);
            }
        }
    }

    protected override void OnEnable()
    {
        m_PoseStale = true;
        Engine.Current.Active<Animator>().Set(this, Graph is not null);
    }

    protected override void OnDisable()
    {
        Engine.Current.Active<Animator>().Remove(this);
        Leave();
        m_Parameters.Clear();
        (m_State, m_Time, m_BlendLeft) = (null, 0, 0);
    }

    private void Step()
    {
        if (m_State is null)
        {
            // Posed at once, or a first transition would blend from where the object's last use left it.
            Enter(0, blendSeconds: 0);
            Pose();
        }

        if (m_MayTransition && IsRunning)
        {
            TakeTransition();
        }

        if (m_State is { } state)
        {
            AdvanceBlend();
            Advance(state);
            m_Behaviour?.OnUpdate(this);
        }

        if (AlwaysPose)
        {
            Pose();
        }
    }

    private void Advance(AnimationState state)
    {
        var clip = state.Clip;
        float rounds = Time.Delta * (state.Steady ? 1 : Speed) / clip.Seconds;
        if (HasEnded || !(rounds > 0))
        {
            return;
        }

        int visit = m_Visit;
        float end = m_Time + MathF.Min(rounds, MostRoundsInAFrame);
        int finished = clip.Loops ? (int)end : 0;
        m_Time = clip.Loops ? end - finished : MathF.Min(end, 1);
        m_PoseStale = true;
        if (state.Switches)
        {
            Switch();
        }

        for (int round = 0; round <= finished && visit == m_Visit; round++)
        {
            m_NextEvent = round > 0 ? 0 : m_NextEvent;
            while (visit == m_Visit && m_NextEvent < clip.Events.Length && clip.Events[m_NextEvent].At <= end - round)
            {
                Raise(clip.Events[m_NextEvent++].Name);
            }
        }

        if (end >= 1 && visit == m_Visit)
        {
            HasEnded = true;
            TakeTransition();
            HasEnded &= !clip.Loops;
        }
    }

    private void Raise(string name)
    {
        Pose();
        for (int i = 0; i < Object.Components.Count; i++)
        {
            (Object.Components[i] as IAnimationListener)?.OnAnimationEvent(name);
        }
    }
}
