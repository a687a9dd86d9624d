using GameFrame.Fsm;

namespace Tarqoon.ServeCharacter;

/// <summary>A new hire walks straight out of its box.</summary>
public sealed class GoBoxOutState : MoveState
{
    private const float Distance = 5;

    protected override void OnEnter(IFsm<ServeCharacterEntity> fsm)
    {
        base.OnEnter(fsm);
        endPos = Body.Position + Distance * Body.Forward;
        canFly = false;
    }

    protected override void ArrivePos() => ChangeState<InitState>();
}
