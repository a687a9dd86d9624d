namespace Tarqoon;

/// <summary>Sets the speed of the animator beside it to the ratio of a current value to a default one.</summary>
public sealed class AnimatorRatioComponent : Behaviour
{
    /// <summary>The value at which clips play at their own speed.</summary>
    public float DefaultValue;

    /// <summary>A larger value plays slower: the value is a duration, not a speed.</summary>
    public bool IsOpposite;

    private float m_CurrentValue;
    private Animator? m_Animator;

    public float CurrentValue
    {
        get => m_CurrentValue;
        set
        {
            if (m_CurrentValue != value)
            {
                m_CurrentValue = value;
                RefreshSpeed();
            }
        }
    }

    public void SetDefaultValueInCurrent() => CurrentValue = DefaultValue;

    public void RefreshSpeed()
    {
        if (m_Animator is null || DefaultValue == 0)
        {
            return;
        }

        // No speed fits a duration of 0, so the last one stays.
        float speed = IsOpposite ? DefaultValue / m_CurrentValue : m_CurrentValue / DefaultValue;
        if (float.IsFinite(speed))
        {
            m_Animator.Speed = speed;
        }
    }

    protected override void OnStart()
    {
        m_Animator = Object.Get<Animator>();
        RefreshSpeed();
    }
}
