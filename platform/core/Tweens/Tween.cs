namespace Kelvra;

/// <summary>
/// Changes an object over scaled time, starting from how it stands once the delay is over. It ends without its
/// callback when the object is deactivated or destroyed. <see cref="Tweens"/> starts them.
/// </summary>
public abstract class Tween
{
    private readonly float m_Seconds;
    private readonly int m_Activation;
    private Func<float, float> m_Ease = Easing.OutQuad;
    private Action? m_OnDone;
    private float m_Elapsed;
    private float m_Hold;
    private bool m_Ended;

    private protected Tween(SceneObject target, float seconds)
    {
        Target = target;
        m_Seconds = seconds;
        m_Activation = target.Activation;
        Engine.Current.Active<Tween>().Add(this);
    }

    public bool IsDone => m_Ended || Target.IsDestroyed || Target.Activation != m_Activation;

    internal SceneObject Target { get; }

    internal bool HasBegun { get; private set; }

    /// <summary>Waits before it begins.</summary>
    public Tween After(float seconds)
    {
        m_Elapsed = -seconds;
        return this;
    }

    /// <summary>Waits at its end before it is done.</summary>
    public Tween Hold(float seconds)
    {
        m_Hold = seconds;
        return this;
    }

    public Tween Eased(Func<float, float> ease)
    {
        m_Ease = ease;
        return this;
    }

    public Tween OnDone(Action? callback)
    {
        m_OnDone = callback;
        return this;
    }

    /// <summary>Ends it where it stands, without its callback.</summary>
    public void Stop() => m_Ended = true;

    internal static void StepAll()
    {
        var running = Engine.Current.Active<Tween>();
        foreach (var tween in running)
        {
            if (!tween.Step())
            {
                running.Remove(tween);
            }
        }
    }

    private protected abstract void Begin();

    private protected abstract void Apply(float progress);

    /// <summary>It was cut short after it had begun.</summary>
    private protected virtual void Abandon()
    {
    }

    private bool Step()
    {
        if (IsDone || !Target.IsActive)
        {
            m_Ended = true;
            if (HasBegun)
            {
                Abandon();
            }

            return false;
        }

        m_Elapsed += Time.Delta;
        if (m_Elapsed < 0)
        {
            return true;
        }

        if (!HasBegun)
        {
            Begin();
            HasBegun = true;
        }

        Apply(m_Elapsed >= m_Seconds ? 1 : m_Ease(m_Elapsed / m_Seconds));
        if (m_Elapsed < m_Seconds + m_Hold)
        {
            return true;
        }

        m_Ended = true;
        EngineLog.Guard("A tween's callback", m_OnDone);
        return false;
    }
}
