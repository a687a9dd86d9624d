namespace KelvraGameFrame;

/// <summary>Plays an effect at its own place, at most once in each interval.</summary>
public sealed class ShowEffectComponent : Behaviour
{
    /// <summary>The template; instances are pooled under its name, so different effects need different names.</summary>
    public SceneObject? ShowEffect;

    /// <summary>The effect moves along with this object.</summary>
    public bool isSetParent;

    public float IntervalTime;

    private TimeKeepData? m_Interval;

    public void ShowEffectEntity()
    {
        if (ShowEffect is null)
        {
            Log.Warning("ShowEffect is null");
            return;
        }

        if (m_Interval is { Progress: < 1 })
        {
            return;
        }

        var placement = EffectData.Create(Object.Position, Object.Angles, Object.LocalScale);
        EntityComponent.Instance.ShowEntity<EffectEntity>(ShowEffect.Name, isSetParent ? Object : null, ShowEffect, placement);
        Pooled.Release(ref m_Interval);
        if (IntervalTime != 0)
        {
            m_Interval = TimeKeepData.Create(IntervalTime, isStart: true);
        }
    }

    protected override void OnCreate()
    {
        for (int i = 0; i < Object.Children.Count; i++)
        {
            Object.Children[i].SetActive(false);
        }
    }

    protected override void OnDisable() => Pooled.Release(ref m_Interval);

    protected override void OnDestroy() => Pooled.Release(ref m_Interval);
}
