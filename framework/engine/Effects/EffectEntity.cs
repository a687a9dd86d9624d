/*
 * Places an effect from its EffectData, plays its emitter and hides when that has stopped. OnInit
 * looks up the emitter, OnShow applies the placement and starts it, and OnUpdate checks it. OnHide
 * then returns the data to the pool.
 */
namespace KelvraGameFrame;

/// <summary>Plays a particle effect once and then hides itself.</summary>
public sealed class EffectEntity : EntityLogic
{
    private ParticleEmitter? m_ParticleSystem;
    private EffectData? m_EffectData;

    protected internal override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_ParticleSystem = Object.GetInChildren<ParticleEmitter>();
    }

    protected internal override void OnShow(object? userData)
    {
        base.OnShow(userData);
        m_EffectData = (EffectData)userData!;
        Object.Position = m_EffectData.Position;
        Object.LocalScale = m_EffectData.Scale;
        if (!m_EffectData.Angle.IsNear(Vector3.Zero))
        {
            Object.Angles = m_EffectData.Angle;
        }

        m_ParticleSystem?.Play();
    }

    protected internal override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        // A missing emitter does not match the pattern either, so an effect without one hides on
        // its first update.
        if (m_ParticleSystem is not { IsStopped: false } || !Object.IsActive)
        {
            EntityComponent.Instance.HideEntity(this);
        }
    }

    protected internal override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        Pooled.Release(ref m_EffectData);
    }
}
