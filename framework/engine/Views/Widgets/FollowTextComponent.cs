namespace KelvraGameFrame;

/// <summary>Keeps an icon just left of the centred label on its object, however long the text is.</summary>
public sealed class FollowTextComponent : Behaviour
{
    public float space;

    /// <summary>Also shifts the label, so that icon and text together are centred on <see cref="CenterPos"/>.</summary>
    public bool isCenter;
    public float CenterPos;

    /// <summary>The first child, when not set.</summary>
    public CanvasRect? followNode;

    private Label? m_Label;
    private CanvasRect m_RectTransform = null!;

    protected override void OnCreate()
    {
        m_Label = Object.Get<PlainLabel>() ?? Object.Get<Label>();
        m_RectTransform = Object.Require<CanvasRect>();
        if (followNode is null && Object.Children is [var first, ..])
        {
            followNode = first.Get<CanvasRect>();
            followNode?.AnchorMin = new Vector2(0.5f);
            followNode?.AnchorMax = new Vector2(0.5f);
        }
    }

    // After the frame's logic, so that the icon never lags behind a text that has just changed.
    protected override void OnAfterFrame()
    {
        if (m_Label is null || followNode is null)
        {
            return;
        }

        float width = followNode.Size.X;
        followNode.AnchoredPosition = new Vector2(-(width + m_Label.TextSize.X) / 2 - space, 0);
        if (isCenter)
        {
            float shift = followNode.Object.ActiveSelf ? (width + space) / 2 : 0;
            m_RectTransform.AnchoredPosition = m_RectTransform.AnchoredPosition with { X = CenterPos + shift };
        }
    }
}
