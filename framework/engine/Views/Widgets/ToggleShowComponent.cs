namespace KelvraGameFrame;

/// <summary>Shows one set of objects while the toggle on its object is on, and another while it is off.</summary>
public sealed class ToggleShowComponent : Behaviour
{
    public SceneObject[] UncheckShowObj = [];
    public SceneObject[] CheckShowObj = [];

    private Toggle? m_Toggle;

    protected override void OnCreate() => m_Toggle = Object.Get<Toggle>();

    protected override void OnStart()
    {
        if (m_Toggle is not null)
        {
            m_Toggle.Changed += Show;
            Show(m_Toggle.IsOn);
        }
    }

    protected override void OnDestroy() => m_Toggle?.ClearListeners();

    private void Show(bool isOn)
    {
        UncheckShowObj.SetActive(!isOn);
        CheckShowObj.SetActive(isOn);
    }
}
