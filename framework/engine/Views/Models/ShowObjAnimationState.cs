namespace KelvraGameFrame;

/// <summary>Switches the objects listed under its key while its animation state lasts, such as a tool in a hand.</summary>
public sealed class ShowObjAnimationState : StateBehaviour
{
    public string key = "";

    private bool m_WasBlending;

    public override void OnEnter(Animator animator)
    {
        m_WasBlending = animator.IsBlending;
        Switch(animator, inState: true);
    }

    public override void OnUpdate(Animator animator)
    {
        // The state that was left may have switched the same objects on its way out.
        if (m_WasBlending && !animator.IsBlending)
        {
            m_WasBlending = false;
            Switch(animator, inState: true);
        }
    }

    public override void OnExit(Animator animator) => Switch(animator, inState: false);

    private void Switch(Animator animator, bool inState)
    {
        foreach (var info in animator.Object.Get<AnimatorShowObjComponent>()?.AnimatorShowInfoList ?? [])
        {
            if (info.key != key)
            {
                continue;
            }

            info.OnlyStateShowObjList.SetActive(inState);
            info.OnlyStateHideObjList.SetActive(!inState);
            if (inState)
            {
                info.StateShowObjList.SetActive(true);
                info.StateHideObjList.SetActive(false);
            }
        }
    }
}
