using GameFrame.Fsm;

namespace Tarqoon.ServeCharacter;

/// <summary>A state in which the worker stands and takes or gives a load, and which ends when a short wait is over.</summary>
public abstract class HandlingState : SubscriberBase
{
    /// <summary>The seconds between one piece of a load and the next.</summary>
    public const float PieceInterval = 0.1f;

    private const float SettleSeconds = 0.2f;

    private TimeKeepData? timeKeepData;

    /// <summary>The wait is over: leave the state.</summary>
    protected abstract void Finish();

    protected void FinishAfter(float extraSeconds) =>
        timeKeepData = TimeKeepData.Create(extraSeconds + SettleSeconds, isStart: true);

    protected override void OnUpdate(IFsm<ServeCharacterEntity> fsm, float elapseSeconds, float realElapseSeconds)
    {
        if (timeKeepData is { Progress: 1 })
        {
            Finish();
        }
    }

    protected override void OnLeave(IFsm<ServeCharacterEntity> fsm, bool isShutdown)
    {
        base.OnLeave(fsm, isShutdown);
        Animator.SetBool(WorkerAnimation.IsTake, false);
        timeKeepData = Pooled.Release(timeKeepData);
    }
}
