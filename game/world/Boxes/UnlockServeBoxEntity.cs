/*
 * Runs the hire box from tap to disappearance. An accepted tap unlocks the record and triggers the
 * opening animation, whose "ShowServeCharacter" event creates the worker and whose "Opened" event
 * sends the worker out and starts a one-second timer. OnUpdate shuts the box when the timer is
 * done, and the "Closed" event hides the entity. OnHide resets the timer, the worker and isTouch
 * for the next show.
 */
namespace Tarqoon;

/// <summary>The box of a new hire: it opens when tapped, lets the worker out, and folds away.</summary>
public sealed class UnlockServeBoxEntity : BoxEntity, IAnimationInter
{
    private const float OpenSeconds = 1;

    private Animator m_Animator = null!;
    private TimeKeepData? timeKeepData;
    private ServeCharacterEntity? serveCharacter;

    /// <summary>The box has been tapped and takes no more taps.</summary>
    public bool isTouch { get; private set; }

    public void OnModelAnimationEvent(SceneObject sender, string argument)
    {
        switch (argument)
        {
            case "ShowServeCharacter":
                serveCharacter = ShowWorker();
                break;
            case "Opened":
                Pooled.Release(timeKeepData);
                timeKeepData = TimeKeepData.Create(OpenSeconds, isStart: true);
                serveCharacter?.GoOutBox();
                break;
            case "Closed":
                Lauch.Entity.HideEntity(this);
                break;
        }
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Animator = AnimationEvent.Connect(Object, this);
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        // The last show ended with this set to true, which must be undone before the box can stand
        // ready again.
        m_Animator.SetBool("IsClose", false);
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        timeKeepData = Pooled.Release(timeKeepData);
        serveCharacter = null;
        isTouch = false;
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        // The timer exists from "Opened" until it runs out; releasing it here makes the request to
        // shut a single one.
        if (timeKeepData is { Progress: >= 1 })
        {
            timeKeepData = Pooled.Release(timeKeepData);
            m_Animator.SetBool("IsClose", true);
        }
    }

    protected override void OnEvent_ShowWorldUIEventArg(object? sender, GameEventArgs e)
    {
        // The order matters: UnlockContent unlocks the record as a side effect, so it must come
        // after the checks that this is the first accepted tap and that it hit this box.
        if (!isTouch && this.OwnTappedItem(e) is not null && UnlockContent(Data.BoxUnlockInfo is ServerInfo or SpecialHireInfo))
        {
            isTouch = true;
            m_Animator.SetTrigger("IsOpen");
            DataGuide.Finish(GuideType.UnlockHireBox);
        }
    }

    private ServeCharacterEntity? ShowWorker()
    {
        var pose = new TransformStruct(Data.SpawnPos, Data.Angle);
        // Null for an ordinary hire, and passed on as null.
        var specialHire = Data.BoxUnlockInfo as SpecialHireInfo;
        return Lauch.Entity.ShowEntityFormConfig<ServeCharacterEntity>(
            ConstClassValue.GetServerModelStr(isOwner: false, Data.IsSpecial),
            ServeCharacterData.Create(pose, isOwner: false, isShow: false, isFromBox: true, specialHire));
    }
}
