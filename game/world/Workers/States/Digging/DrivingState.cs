/*
 * Fixes the worker to the car's driving seat until the trip data says that the car has arrived. On
 * the way out it then goes on to GoDigState; back at the bay it completes the digging mission and
 * tries to haul the same car's load itself, or else returns to InitState.
 */
using GameFrame.Fsm;

namespace Tarqoon.ServeCharacter;

/// <summary>The worker rides in the car until that stops.</summary>
public sealed class DrivingState : SubscriberBase
{
    private GoDigMissionData data = null!;

    /// <summary>Where in the scene the worker belongs when it is not in a car.</summary>
    private SceneObject? m_Home;

    protected override void OnEnter(IFsm<ServeCharacterEntity> fsm)
    {
        base.OnEnter(fsm);
        Owner.MoveChildEntity.StopWalk();
        Animator.SetBool(WorkerAnimation.Driving, true);
        data = (GoDigMissionData)Mission.UseData!;
        // Noted before the worker is moved under the car, so that OnLeave can put it back.
        m_Home = Body.Parent;
        Body.SetParent(data.UseCarEntity!.BindMonBehaviour.DrivePos);
        Body.LocalPosition = Vector3.Zero;
        Body.LocalRotation = Quaternion.Identity;
        View.DigShowObj.SetActive(false);
    }

    protected override void OnUpdate(IFsm<ServeCharacterEntity> fsm, float elapseSeconds, float realElapseSeconds)
    {
        if (!data.IsCarArrivePos)
        {
            return;
        }

        // The ride moved the body without its path mover, so the mover is set to the new place
        // before any walking state uses it.
        Owner.MoveChildEntity.Teleport(Body.Position);
        if (data.IsGoDig)
        {
            ChangeState<GoDigState>();
            return;
        }

        // Fetched before the mission is completed, since the trip data belongs to that mission.
        var car = data.UseCarEntity!;
        Board.CompleteMission(Mission);
        if (FindHaul(car) is not { } haul || !TryHaul(haul))
        {
            fsm.RemoveData(ConstClassValue.ServeCharacter_MissionKey);
            ChangeState<InitState>();
        }
    }

    protected override void OnLeave(IFsm<ServeCharacterEntity> fsm, bool isShutdown)
    {
        base.OnLeave(fsm, isShutdown);
        // A null home passes this test and puts the worker at the scene's root; a destroyed one
        // does not.
        if (!Body.IsDestroyed && m_Home is not { IsDestroyed: true })
        {
            Body.SetParent(m_Home, keepWorldPose: true);
        }

        Animator.SetBool(WorkerAnimation.Driving, false);
        (data, m_Home) = (null!, null);
    }

    private static MissionInfo? FindHaul(CarEntityChild car)
    {
        var open = Board.UnReceiveMissionList;
        for (int i = 0; i < open.Count; i++)
        {
            if (open[i].Type == MissionType.MoveItem && open[i].SendTarget == car && car.RawMaterialEntities.Count > 0)
            {
                return open[i];
            }
        }

        return null;
    }
}
