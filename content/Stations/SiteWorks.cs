using KelvraGameFrame;

namespace Tarqoon.Content.Stations;

/// <summary>
/// Sits on a rising building, and puts up the scaffolding for as long as that shows. The scaffolding cannot be its child,
/// because it would be cut off at the same height.
/// </summary>
public sealed class SiteWorks : Behaviour
{
    public SceneObject Scaffolding = null!;

    /// <summary>The progress card, which is moved off the plot to the top of the works' front.</summary>
    public SceneObject Card = null!;

    /// <summary>Where the card hangs while the works stand, on the site's own axes.</summary>
    public Vector3 CardPlace;

    private long m_EndFrame = -1;

    public bool HasJustEnded => m_EndFrame == Time.FrameCount;

    protected override void OnEnable()
    {
        Scaffolding.SetActive(true);
        Card.LocalPosition = CardPlace;
    }

    protected override void OnDisable()
    {
        Scaffolding.SetActive(false);
        Card.LocalPosition = Vector3.Zero;
        m_EndFrame = Time.FrameCount;
    }
}

/// <summary>Sits on a finished building, and celebrates when that takes the place of the works.</summary>
public sealed class ToppingOut : Behaviour
{
    public SiteWorks Works = null!;
    public ShowEffectComponent Effect = null!;

    protected override void OnEnable()
    {
        if (Works.HasJustEnded)
        {
            Effect.ShowEffectEntity();
        }
    }
}
