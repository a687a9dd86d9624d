/*
 * Ties a price button's look to the pressable flag of the Button on its own object, which alone
 * holds that state. Assigning interactable writes through to the Button and, if the value differs,
 * RefreshLook switches the cover and recolours both price labels. OnStart paints the initial
 * state.
 */
namespace KelvraGameFrame;

/// <summary>A price button that is covered, and has its price recoloured, while it cannot be pressed.</summary>
public sealed class BtnGoldComponent : Behaviour
{
    public SceneObject? m_unactive;
    public RichLabel? lb_cost;
    public PlainLabel? lb_cost2;
    public bool NeedChaneglbColor = true;
    public Color m_interactableColor = Color.White;
    public Color m_unInteractableColor = new(1, 0, 0);

    private Button? m_Button;

    public bool interactable
    {
        get => Button.Interactable;
        set
        {
            // Code that sets the Button directly bypasses RefreshLook, and assigning the same
            // value here afterwards does not repaint either.
            if (value != Button.Interactable)
            {
                Button.Interactable = value;
                RefreshLook();
            }
        }
    }

    private Button Button => m_Button ??= Object.Require<Button>();

    public void SetMessage(string text)
    {
        lb_cost?.Text = text;
        lb_cost2?.Text = text;
    }

    protected override void OnStart() => RefreshLook();

    private void RefreshLook()
    {
        m_unactive?.SetActive(!interactable);
        if (NeedChaneglbColor)
        {
            var color = interactable ? m_interactableColor : m_unInteractableColor;
            lb_cost?.Color = color;
            lb_cost2?.Color = color;
        }
    }
}
