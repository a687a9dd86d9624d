/*
 * Keeps a worker idle until there is something to do. Each update first sends an expired special
 * hire to HideState; otherwise it scans the open missions in list order and tries each untaken one
 * by its type. A mission is claimed on the board before the state changes, and a refusal lets the
 * scan go on.
 */
using GameFrame.Fsm;

namespace Tarqoon.ServeCharacter;

/// <summary>The worker is idle, and takes the first mission on the board that it can serve.</summary>
public sealed class InitState : SubscriberBase
{
    /// <summary>The one material that it is willing to dig this time, which spreads the trips over the lines.</summary>
    private int randomMaterialID;

    protected override void OnEnter(IFsm<ServeCharacterEntity> fsm)
    {
        base.OnEnter(fsm);
        Owner.Data.SpecialHireInfo?.StartClock();
        Rest();
        RefreshMaterialID();
    }

    protected override void OnUpdate(IFsm<ServeCharacterEntity> fsm, float elapseSeconds, float realElapseSeconds)
    {
        if (Owner.Data.SpecialHireInfo is { } hire && Lauch.World.CheckSpecialHireExpire(hire))
        {
            ChangeState<HideState>();
        }
        else
        {
            CheckMission();
        }
    }

    private void RefreshMaterialID()
    {
        var lines = World.Produces;
        Span<int> open = stackalloc int[lines.Count];
        int count = 0;
        for (int i = 0; i < lines.Count; i++)
        {
            if (lines[i].ProduceUnlockData.IsUnlock.Value)
            {
                open[count++] = lines[i].ProduceID;
            }
        }

        // With nothing unlocked the ID falls back to 1. The choice holds until the state is
        // entered again.
        randomMaterialID = count == 0 ? 1 : open[Chance.Range(0, count)];
    }

    private void CheckMission()
    {
        var open = Board.UnReceiveMissionList;
        var car = WorldEntity.GetIdleCar();
        for (int i = 0; i < open.Count; i++)
        {
            if (open[i] is { Progress: MissionProgress.Init, ReceiveTarget: null } mission && TryServe(mission, car))
            {
                // The worker has already changed state, and a second claim would replace the
                // mission it remembers.
                return;
            }
        }
    }

    private bool TryServe(MissionInfo mission, CarEntityChild? idleCar)
    {
        switch (mission.Type)
        {
            case MissionType.MoveItem:
                return TryHaul(mission);
            case MissionType.GetItem:
                return TryFetch(mission);
            case MissionType.GoTrap:
                return idleCar is not null && TryDig(mission, idleCar);
            default:
                Log.Error($"missionInfo:{mission.Type} is not deal");
                return false;
        }
    }

    private bool TryFetch(MissionInfo mission)
    {
        if (!TryTake(mission))
        {
            return false;
        }

        ChangeState<GoGetMaterialState>();
        return true;
    }

    private bool TryDig(MissionInfo mission, CarEntityChild car)
    {
        // The material is compared first, because TryTake claims the mission and nothing here
        // gives it back.
        if (mission.GetMissionDataInfo<int>() != randomMaterialID || !TryTake(mission))
        {
            return false;
        }

        ((GoDigMissionData)mission.UseData!).SetCar(car, Owner.IsSpecial);
        car.SetUseTag(mission);
        ChangeState<GoCarState>();
        return true;
    }
}
