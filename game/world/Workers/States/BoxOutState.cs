/*
 * Keeps a new hire at rest until GoOutBox puts its key into the machine's data, then hands over to
 * GoBoxOutState, which walks it out.
 */
using GameFrame.Fsm;

namespace Tarqoon.ServeCharacter;

/// <summary>A new hire waits in its box until that is open.</summary>
public sealed class BoxOutState : SubscriberBase
{
    protected override void OnEnter(IFsm<ServeCharacterEntity> fsm)
    {
        base.OnEnter(fsm);
        Rest();
    }

    protected override void OnUpdate(IFsm<ServeCharacterEntity> fsm, float elapseSeconds, float realElapseSeconds)
    {
        // The key's presence is the signal; its value is not read. OnLeave removes it.
        if (fsm.HasData(ConstClassValue.ServeCharacter_CanGoOutBoxKey))
        {
            ChangeState<GoBoxOutState>();
        }
    }

    protected override void OnLeave(IFsm<ServeCharacterEntity> fsm, bool isShutdown)
    {
        base.OnLeave(fsm, isShutdown);
        fsm.RemoveData(ConstClassValue.ServeCharacter_CanGoOutBoxKey);
    }
}
