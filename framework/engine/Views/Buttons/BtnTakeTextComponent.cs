/*
 * Turns a three-way purchase state into the base class's interactable flag and a price colour.
 * SetBtnState stores a changed state and RefreshState applies it, with Init as the one state that
 * sets interactable to true. Text, icon and colour go to the component that Price finds and keeps;
 * if there is none, those calls do nothing.
 */
namespace KelvraGameFrame;

/// <summary>A price button that can be pressed, is too dear, or has nothing left to buy.</summary>
public class BtnTakeTextComponent : BtnTakeInteractableComponent
{
    public Color InitTextColor = Color.White;
    public Color NoEnoughTextColor = Color.White;
    public Color MaxTextColor = Color.White;

    /// <summary>The first one below, when not set.</summary>
    public TextTaskImageComponent? textTaskImage;

    [Authored]
    private BtnState m_BtnState;

    public enum BtnState { Init, NoEnough, Max }

    public BtnState State => m_BtnState;

    private TextTaskImageComponent? Price =>
        textTaskImage ??= Object.GetInChildren<TextTaskImageComponent>(includeInactive: true);

    public void SetBtnState(BtnState state)
    {
        if (state != m_BtnState)
        {
            m_BtnState = state;
            RefreshState();
        }
    }

    public void ShowImageType(TextTaskImageComponent.ImageType type) => Price?.ShowImageType(type);

    public void SetMessage(string text) => Price?.SetMessage(text);

    protected override void OnStart()
    {
        base.OnStart();
        // Applies the starting m_BtnState, since SetBtnState returns without a refresh when asked
        // for the state already held.
        RefreshState();
    }

    private void RefreshState()
    {
        interactable = m_BtnState == BtnState.Init;
        Price?.SetTextColor(m_BtnState switch
        {
            BtnState.Max => MaxTextColor,
            BtnState.NoEnough => NoEnoughTextColor,
            _ => InitTextColor,
        });
    }
}
