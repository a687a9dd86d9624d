namespace KelvraGameFrame;

/// <summary>Fills the rich label on its object with a translation each time it is enabled.</summary>
public sealed class LocalizeRtxText : Behaviour
{
    /// <summary>Looked up exactly as written.</summary>
    public string dictionaryKey = "";

    public RichLabel? text => field ??= Object.Get<RichLabel>();

    protected override void OnEnable()
    {
        if (LocalizationComponent.Ready is { } localization)
        {
            text?.Text = localization.GetString(dictionaryKey);
        }
    }
}
