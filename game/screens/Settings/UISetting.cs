/*
 * Shows the sound and vibration switches as pairs of objects, of which one is active. Follow ties
 * a pair to its saved value at opening, and a click goes to Lauch.SystemSet without touching the
 * looks. They are redrawn when the saved value reports a change, so they also follow changes made
 * elsewhere.
 */
namespace Tarqoon;

/// <summary>The view of <see cref="UISetting"/>: each switch has a look for on and one for off.</summary>
public sealed class UISettingBind : UIBindMonBehaviour
{
    public SceneObject Sound_on = null!;
    public SceneObject Sound_off = null!;
    public SceneObject Vibration_on = null!;
    public SceneObject Vibration_off = null!;
}

/// <summary>The sound and vibration switches.</summary>
public sealed class UISetting : UIFormLogicBindBehaviour<UISettingBind>
{
    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Follow(DataSystem.vibrationStr, BindMonBehaviour.Vibration_on, BindMonBehaviour.Vibration_off);
        Follow(DataSystem.isSoundStr, BindMonBehaviour.Sound_on, BindMonBehaviour.Sound_off);
    }

    protected override void OnClick(string name, Button btnNode)
    {
        switch (name)
        {
            case "Btn_vibration":
                Lauch.SystemSet.SetVibration();
                break;
            case "Btn_Sound":
                Lauch.SystemSet.SetSound();
                break;
            default:
                base.OnClick(name, btnNode);
                break;
        }
    }

    /// <summary>
    /// The local Show serves both the first drawing and each later change, so exactly one of the
    /// two looks is active after either.
    /// </summary>
    private void Follow(string switchName, SceneObject onLook, SceneObject offLook)
    {
        var saved = Lauch.DataNode.GetData<BindableBoolSave>(switchName);
        Register(saved, Show);
        Show(saved.Value);

        void Show(bool isOn)
        {
            onLook.SetActive(isOn);
            offLook.SetActive(!isOn);
        }
    }
}
