namespace KelvraGameFrame;

/// <summary>A form logic that is paired with the bind on its template, and hears that bind's buttons.</summary>
public abstract class UIFormLogicBindBehaviour<T> : UIFormLogic where T : UIBindMonBehaviour
{
    public const string BtnClockSoundName = "btnClick";

    private const string EffectGroup = "EFF";

    public T BindMonBehaviour { get; private set; } = null!;

    protected internal override void OnInit(object? userData)
    {
        base.OnInit(userData);
        BindMonBehaviour = Object.Require<T>();
        BindMonBehaviour.InitButton();
        BindMonBehaviour.GetBindInfoByPath();
        BindMonBehaviour.RouteButtons((name, button) =>
        {
            PlayClickSound();
            OnClick(name, button);
        });

        foreach (var button in BindMonBehaviour.addCloseBtnListenerList)
        {
            button?.Clicked += () =>
            {
                PlayClickSound();
                CloseForm();
            };
        }
    }

    /// <summary>A custom button was clicked; <paramref name="name"/> is the name of its object.</summary>
    protected virtual void OnClick(string name, Button btnNode) => ButtonRouting.WarnUnhandled(name);

    private static void PlayClickSound() => GameEntry.GetComponent<SoundComponent>()?.PlaySound(BtnClockSoundName, EffectGroup);
}
