namespace KelvraGameFrame;

/// <summary>A label with one of several icons, such as a price and its currency.</summary>
public sealed class TextTaskImageComponent : Behaviour
{
    /// <summary>The first one below, when not set.</summary>
    public CustomLabel? lb_Text;
    public SceneObject? Gold;
    public SceneObject? Diamond;
    public SceneObject? Video;
    public SceneObject? NoAdTick;
    public Image? Other;

    public enum ImageType { None, Gold, Diamond, Video, Other, NoAdTick }

    private CustomLabel? Label => lb_Text ??= Object.GetInChildren<CustomLabel>(includeInactive: true);

    public void ShowImageType(ImageType type)
    {
        Gold?.SetActive(type == ImageType.Gold);
        Diamond?.SetActive(type == ImageType.Diamond);
        Video?.SetActive(type == ImageType.Video);
        NoAdTick?.SetActive(type == ImageType.NoAdTick);
        Other?.Object.SetActive(type == ImageType.Other);
    }

    public void SetMessage(string text) => Label?.text = text;

    public void SetTextColor(Color color) => Label?.color = color;

    protected override void OnCreate() => lb_Text = Label;
}
