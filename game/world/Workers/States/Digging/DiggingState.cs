/*
 * Fills the car one swing at a time. The animation's hit event drives the yield: a hit that
 * ShowDigEffect accepts creates a piece in the car and rolls for a tip. OnUpdate watches the car's
 * load separately, and once it is full announces a new mission for the car and sends the worker
 * back through GoCarState.
 */
using GameFrame.Fsm;

namespace Tarqoon.ServeCharacter;

/// <summary>The worker swings its pick until the car is full. Each hit may yield a piece, and with it a tip.</summary>
public sealed class DiggingState : SubscriberBase
{
    private const int MostTips = 50;
    private const float TipDistance = 10;

    private GoDigMissionData data = null!;

    private CarEntityChild carEntity => data.UseCarEntity!;

    public override void OnModelAnimationEvent(SceneObject sender, string argument)
    {
        base.OnModelAnimationEvent(sender, argument);
        // ShowDigEffect runs for hit events alone, and its result decides whether this swing
        // yields a piece.
        if (argument == WorkerAnimation.HitEvent && data.ShowDigEffect())
        {
            var position = Mission.GetMissionDataInfo<Vector3>(ConstClassValue.ServeCharacter_RawSpawnPosKey);
            CreateRawMaterial(position);
            RollForTip(position);
        }
    }

    protected override void OnEnter(IFsm<ServeCharacterEntity> fsm)
    {
        base.OnEnter(fsm);
        Rest();
        data = (GoDigMissionData)Mission.UseData!;
        View.DigWorkObj.SetActive(true);
        Animator.SetTrigger(WorkerAnimation.StarWork);
        Animator.SetBool(WorkerAnimation.Work, true);
        Animator.Speed = Owner.IsSpecial ? 2 : 1;
    }

    protected override void OnUpdate(IFsm<ServeCharacterEntity> fsm, float elapseSeconds, float realElapseSeconds)
    {
        // Tested on each update rather than on a hit, so a car that is already full ends the state
        // without another swing.
        if (carEntity.RawMaterialEntities.Count >= Lauch.App.CarMaxCapacity)
        {
            Lauch.Event.Fire(this, ShowNewMissionEventArg.Create(Mission.SendTarget));
            ChangeState<GoCarState>();
        }
    }

    protected override void OnLeave(IFsm<ServeCharacterEntity> fsm, bool isShutdown)
    {
        base.OnLeave(fsm, isShutdown);
        data = null!;
        Animator.SetBool(WorkerAnimation.Work, false);
        View.DigWorkObj.SetActive(false);
    }

    private static void RollForTip(Vector3 position)
    {
        double gold = Lauch.World.GetTipGold();
        // With 50 tips already lying about, the roll is dropped and no gold is kept for later.
        if (gold > 0 && Lauch.Entity.GetEntityGroup<TipEntity>()!.EntityCount < MostTips)
        {
            var (sin, cos) = MathF.SinCos(Chance.Range(0, MathF.Tau));
            // The tip lands on a circle of radius 10 around the hit, at the same height. An angle
            // of 0 gives an offset of (0, 0, 10).
            var tip = TipData.Create(position, position + TipDistance * new Vector3(sin, 0, cos), gold);
            Lauch.Entity.ShowEntityFormConfig<TipEntity>(ConstClassValue.TipEntityName, tip);
        }
    }

    private void CreateRawMaterial(Vector3 position)
    {
        int id = Mission.GetMissionDataInfo<int>();
        var piece = Lauch.Entity.ShowEntityFormConfig<RawMaterialEntity>(
            ConstClassValue.GetRawMaterialStr(id),
            carEntity.BindMonBehaviour.RawMaterialParent,
            RawMaterialData.Create(new TransformStruct(position), id))!;
        piece.PutInCar(carEntity);
        // This list is the load that OnUpdate counts and that MakeItemState later unloads.
        carEntity.RawMaterialEntities.Add(piece);
    }
}
