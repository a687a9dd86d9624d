/*
 * Gives a button a disabled look, either by dimming its image or by showing a cover object, as
 * interacterableType chooses. The state is kept in m_interactable, apart from the button's own
 * flag, so the two may differ when interactableCanTouch is set. Prepare reads the starting colour
 * and state once, in OnCreate or at the first use of interactable, whichever comes first. The
 * setter and OnStart then draw the state through RefreshLook.
 */
namespace KelvraGameFrame;

/// <summary>A marked button with a disabled look of its own. Its state may be set before it has ever been active.</summary>
public class BtnTakeInteractableComponent : AutoAddListenerButton
{
    private const string CoverName = "grapObj";

    private static readonly Color s_Dimmed = new(0.5f, 0.5f, 0.5f);

    /// <summary>The first one on or below the button, when not set.</summary>
    public Image? image;
    public Sprite? GraySprite;
    public InteracterableType interacterableType = InteracterableType.ChangeImageColor;

    /// <summary>The button still takes clicks while it looks disabled.</summary>
    public bool interactableCanTouch;

    private Color initColor = s_Dimmed;
    private bool m_interactable;
    private bool m_IsPrepared;
    private SceneObject? m_Cover;

    public enum InteracterableType { None, ChangeImageColor, ChangeNewImage }

    public bool interactable
    {
        get
        {
            Prepare();
            return m_interactable;
        }
        set
        {
            // Reads the property, not the field, so that Prepare runs first. Otherwise a value set
            // before OnCreate would be overwritten when Prepare later copied the button's state.
            if (value == interactable)
            {
                return;
            }

            m_interactable = value;
            if (!interactableCanTouch)
            {
                btn?.Interactable = value;
            }

            RefreshLook();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Prepare();
    }

    protected override void OnStart() => RefreshLook();

    protected virtual void RefreshLook()
    {
        if (image is null || interacterableType == InteracterableType.None)
        {
            return;
        }

        bool covers = interacterableType == InteracterableType.ChangeNewImage;
        if (covers)
        {
            // A child that already has the cover's name is used before a new one is built, and the
            // result is kept for later refreshes.
            m_Cover ??= Object.Find(CoverName) ?? CreateCover(image);
        }

        m_Cover?.SetActive(covers && !m_interactable);
        // With a cover the image keeps its starting colour in both states; without one it carries
        // the disabled look itself.
        image.Color = covers || m_interactable ? initColor : s_Dimmed;
    }

    private void Prepare()
    {
        if (m_IsPrepared)
        {
            return;
        }

        m_IsPrepared = true;
        image ??= Object.GetInChildren<Image>();
        initColor = image?.Color ?? initColor;
        m_interactable = btn is { Interactable: true };
        btn?.DisabledTint = Color.White;
    }

    private SceneObject CreateCover(Image like)
    {
        var cover = SceneObject.Create(CoverName, Object);
        cover.Layer = Object.Layer;
        cover.MoveToFirst();
        cover.Add<CanvasRect>().Stretch(default);
        cover.Add(new LayoutItem { Ignore = true });
        cover.Add(new Image
        {
            Sprite = GraySprite,
            Sliced = like.Sliced,
            FillCenter = like.FillCenter,
            BorderScale = like.BorderScale,
        });
        return cover;
    }
}
