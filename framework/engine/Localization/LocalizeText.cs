namespace KelvraGameFrame;

/// <summary>Fills the plain label on its object with a translation each time it is enabled.</summary>
public sealed class LocalizeText : Behaviour
{
    /// <summary>Blanks around it do not count; with none, the label keeps its text.</summary>
    public string dictionaryKey = "";

    public PlainLabel? text => field ??= Object.Get<PlainLabel>();

    protected override void OnEnable()
    {
        if (!string.IsNullOrWhiteSpace(dictionaryKey) && LocalizationComponent.Ready is { } localization)
        {
            text?.Text = localization.GetString(dictionaryKey.Trim());
        }
    }
}
