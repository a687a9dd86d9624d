namespace KelvraGameFrame;

/// <summary>The text and colour of the label on its object, whichever kind that is; it works while inactive too.</summary>
public sealed class CustomLabel : Behaviour
{
    private Label? m_Label;

    public string text
    {
        get => FindLabel()?.Text ?? "";
        set => FindLabel()?.Text = value;
    }

    public Color color
    {
        get => FindLabel()?.Color ?? Color.White;
        set => FindLabel()?.Color = value;
    }

    private Label? FindLabel()
    {
        m_Label ??= (Label?)Object.Get<PlainLabel>() ?? Object.Get<RichLabel>();
        if (m_Label is null)
        {
            EngineLog.Warning("not find any text Component");
        }

        return m_Label;
    }
}
