/*
 * Plays the box that a worker walks into, moved from step to step by the events of its animation.
 * OnShow places the box and triggers the opening, and the "Opened" event raises IsOpen. ShowClose
 * then starts the shutting and keeps a callback, which the "IsClose" event runs. The "Closed"
 * event hides the entity.
 */
namespace Tarqoon;

/// <summary>The parcel in which a special hire is sent away.</summary>
public sealed class HideBoxEntity : EntiyLogicBindBehaviour<BoxBind>, IAnimationInter
{
    private BoxCollider boxCollider = null!;
    private Animator animator = null!;
    private Action? closeAction;

    public SpawnData Data { get; private set; } = null!;

    /// <summary>The worker may walk in.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The callback runs once the box has shut on the worker.</summary>
    public void ShowClose(Action? callback)
    {
        animator.SetBool("IsClose", true);
        // There is room for one callback, so a second call before the "IsClose" event replaces the
        // first.
        closeAction = callback;
    }

    public void OnModelAnimationEvent(SceneObject sender, string argument)
    {
        switch (argument)
        {
            case "Opened":
                IsOpen = true;
                break;
            case "IsClose":
                closeAction?.Invoke();
                break;
            case "Closed":
                Lauch.Entity.HideEntity(this);
                break;
        }
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        boxCollider = Object.Require<BoxCollider>();
        boxCollider.Enabled = false;
        animator = AnimationEvent.Connect(Object, this);
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Data = (SpawnData)userData!;
        Object.Position = Data.Transform.Position;
        Object.Angles = Data.Transform.EulerAngles;
        animator.SetTrigger("IsOpen");
        IsOpen = false;
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        Data = Pooled.Release(Data);
        // A hidden entity must not hold on to its caller's callback or run it at a later "IsClose"
        // event.
        closeAction = null;
    }
}
