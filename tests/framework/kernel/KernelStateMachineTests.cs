/*
 * Drives state machines and the procedures built on them, and checks the order of hooks, the
 * ownership of data and changes made during an update. The machine's owner is a list of strings
 * into which the Telling states write each hook, so the story is also the expected result.
 * Procedures are configured before the stage starts and are switched by events.
 */
using GameFrame;
using GameFrame.Fsm;
using KelvraGameFrame;

namespace Tarqoon.Tests.Kernel;

public sealed class KernelStateMachineTests
{
    [Fact]
    public void AMachineRunsItsStatesHooksInOrderAndOwnsItsData()
    {
        using var stage = new FrameworkStage();
        var machines = stage.Get<FsmComponent>();
        List<string> story = [];
        var fsm = machines.CreateFsm(story, new Idle(), new Busy());
        // The owner type and the missing name are the same as before, so this counts as the same
        // machine.
        Refusal.Says("Already exist FSM", () => machines.CreateFsm(story, new Idle()));
        fsm.Start<Idle>();
        Refusal.Says("FSM is running", fsm.Start<Busy>);
        stage.Step();
        fsm.CurrentState!.ChangeState<Busy>(fsm);
        Assert.Equal(0, fsm.CurrentStateTime);

        VarInt32 replaced = 1, kept = 2;
        fsm.SetData("load", replaced);
        fsm.SetData("load", kept);
        // Overwriting an entry releases the old variable, which resets it to 0. The one still held
        // is reset when the machine is destroyed.
        Assert.Equal((0, 2), (replaced.Value, kept.Value));
        Assert.True(machines.DestroyFsm(fsm));
        Assert.False(machines.DestroyFsm(fsm));
        Assert.Equal(0, kept.Value);
        // OnLeave gets False on a change of state and True on destruction. Busy has no update
        // because no frame ran after it was entered.
        Assert.Equal(["enter Idle", "update Idle", "leave Idle False", "enter Busy", "leave Busy True"], story);
    }

    [Fact]
    public void AMachineMadeDuringAnUpdateWaitsAFrameEvenIfItReusesADestroyedOne()
    {
        using var stage = new FrameworkStage();
        var machines = stage.Get<FsmComponent>();
        List<string> story = [];
        var replacing = new Idle
        {
            Updated = () =>
            {
                // "old" is destroyed before its turn in this same pass, and "new" may reuse its
                // object. Neither may be updated in this frame, so no "update Busy" can appear.
                machines.DestroyFsm<List<string>>("old");
                machines.CreateFsm("new", story, new Busy()).Start<Busy>();
            },
        };
        machines.CreateFsm("first", story, replacing).Start<Idle>();
        machines.CreateFsm("old", story, new Busy()).Start<Busy>();
        stage.Step();
        Assert.DoesNotContain("update Busy", story);
    }

    [Fact]
    public void ProceduresStartAfterAFrameAndChangeOncePerEvent()
    {
        using var stage = WithProcedures(entrance: typeof(Menu).FullName);
        var procedures = stage.Get<ProcedureComponent>();
        // Menu is listed second, so the entrance name decides and not the order of the list.
        Assert.IsType<Menu>(procedures.CurrentProcedure);
        stage.Events.FireNow(null, ChangeProcedureEventArg.Create(typeof(Playing)));
        Assert.IsType<Playing>(procedures.CurrentProcedure);
        // One handler remains, so the procedure that was left has dropped its subscription.
        Assert.Equal(1, stage.Events.EventHandlerCount);

        List<Type> entered = [];
        // Both entries were announced through the queue, so a handler added now still hears of
        // Menu and Playing in the next step.
        stage.Events.Subscribe(EnterProcedureEventArg.EventId, (_, e) => entered.Add(((EnterProcedureEventArg)e).ProcedureType));
        stage.Step();
        Assert.Equal([typeof(Menu), typeof(Playing)], entered);
    }

    [Fact]
    public void AnUnlistedEntranceStartsNothing()
    {
        using var stage = WithProcedures(entrance: "Nowhere");
        Assert.Equal(["Entrance procedure is invalid."], stage.TakeErrors());
        // No machine is created at all, rather than one that stands idle.
        Assert.Equal(0, stage.Get<FsmComponent>().Count);
    }

    /// <summary>
    /// The component is filled in while the scene is being built, because the entrance is entered
    /// without any call from the test.
    /// </summary>
    private static FrameworkStage WithProcedures(string? entrance) => new(root => root.Add(new ProcedureComponent
    {
        AvailableProcedureTypeNames = [typeof(Playing).FullName!, typeof(Menu).FullName!],
        EntranceProcedureTypeName = entrance,
    }));

    private sealed class Menu : ProcedureSubscriberBase;

    private sealed class Playing : ProcedureSubscriberBase;

    private sealed class Idle : Telling;

    private sealed class Busy : Telling;

    private abstract class Telling : FsmState<List<string>>
    {
        public Action? Updated { get; init; }

        protected override void OnEnter(IFsm<List<string>> fsm) => fsm.Owner.Add($"enter {GetType().Name}");

        protected override void OnUpdate(IFsm<List<string>> fsm, float elapseSeconds, float realElapseSeconds)
        {
            fsm.Owner.Add($"update {GetType().Name}");
            // Runs after the note, so a test can change machines from inside the update pass.
            Updated?.Invoke();
        }

        protected override void OnLeave(IFsm<List<string>> fsm, bool isShutdown) =>
            fsm.Owner.Add($"leave {GetType().Name} {isShutdown}");
    }
}
