using KelvraGameFrame;

namespace Tarqoon.Content.Stations;

/// <summary>
/// Sits on a rising building, and puts up the scaffolding for as long as that shows. The scaffolding cannot be its child,
/// because it would be cut off at the same height.
/// </summary>
public sealed class SiteWorks : Behaviour
{
    public SceneObject Scaffolding = null!;

    /// <summary>The progress card, which is lifted off the plot to clear the works.</summary>
    public SceneObject Card = null!;

    public float CardHeight;

    private long m_EndFrame = -1;

    public bool HasJustEnded => m_EndFrame == Time.FrameCount;

    protected override void OnEnable()
    {
        Scaffolding.SetActive(true);
        Card.SetLocalPositionY(CardHeight);
    }

    protected override void OnDisable()
    {
        Scaffolding.SetActive(false);
        Card.SetLocalPositionY(0);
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
