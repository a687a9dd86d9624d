using GameFrame.Fsm;

namespace Tarqoon.ServeCharacter;

/// <summary>The wardrobe's model stands at its parent's origin and does nothing.</summary>
public sealed class ServeCharacterShowState : SubscriberBase
{
    protected override void OnEnter(IFsm<ServeCharacterEntity> fsm)
    {
        base.OnEnter(fsm);
        Rest();
        Body.LocalPosition = Vector3.Zero;
        Body.LocalRotation = Quaternion.Identity;
    }
}
