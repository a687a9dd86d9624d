/*
 * Moves an icon along two eased legs in a coroutine. OnShow takes the CoinFlyInfo passed as user
 * data, resets the transform and starts Fly, which swings out for t1 seconds and glides to the
 * goal for t2. Fly then calls back and hides the entity, and OnHide returns the record to the
 * pool.
 */
namespace KelvraGameFrame;

/// <summary>An icon that swings out to a random point, glides to its goal, calls back and hides itself.</summary>
public sealed class CoinComponent : EntityLogic
{
    private const float SwingShare = 0.7f;
    private const float GlideShare = 0.3f;

    private CanvasRect m_RectTransform = null!;
    private CoinFlyInfo? m_CoinFlyInfo;
    private float t1 = 0.6f;
    private float t2 = 0.2f;

    /// <summary>
    /// Splits the whole flight time: 2 seconds become 1.4 for the swing and 0.6 for the glide.
    /// </summary>
    public void SetFlyParam(float time) => (t1, t2) = (SwingShare * time, GlideShare * time);

    protected internal override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_RectTransform = Object.Require<CanvasRect>();
    }

    protected internal override void OnShow(object? userData)
    {
        base.OnShow(userData);
        m_CoinFlyInfo = (CoinFlyInfo)userData!;
        Object.LocalScale = Vector3.One;
        Object.LocalPosition = Vector3.Zero;
        SetFlyParam(m_CoinFlyInfo.FlyTime);
        var start = m_CoinFlyInfo.StartPos.XY();
        // The offset lies between -200 and 250 across and between 50 and 250 in y.
        var swing = start + new Vector2(Chance.Range(-200, 250), Chance.Range(50, 250));
        m_RectTransform.AnchoredPosition = start;
        // Fly gets the values it needs as arguments, so it does not read the pooled record.
        Run(Fly(start, swing, m_CoinFlyInfo.EndPos.XY(), m_CoinFlyInfo.CallBack));
    }

    protected internal override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        Pooled.Release(ref m_CoinFlyInfo);
    }

    private IEnumerator<Wait> Fly(Vector2 start, Vector2 swing, Vector2 end, Action<SceneObject>? arrived)
    {
        float time = 0;
        while (Advance(ref time, t1, start, swing))
        {
            yield return Wait.Frame;
        }

        time = 0;
        while (Advance(ref time, t2, swing, end))
        {
            yield return Wait.Frame;
        }

        // Called before hiding, so the icon is still shown at its goal.
        arrived?.Invoke(Object);
        EntityComponent.Instance.HideEntity(this);
    }

    /// <summary>Moves one frame along a leg, and tells whether any of it is left.</summary>
    private bool Advance(ref float time, float duration, Vector2 from, Vector2 to)
    {
        time += Time.Delta;
        bool underWay = time < duration;
        // The last step lands exactly on the target, and a duration of 0 goes straight there
        // without a division.
        m_RectTransform.AnchoredPosition = underWay ? Vector2.Lerp(from, to, Easing.InOutSine(time / duration)) : to;
        return underWay;
    }
}
