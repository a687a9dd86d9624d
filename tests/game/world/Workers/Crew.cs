using KelvraGameFrame;

namespace Tarqoon.Tests.World;

/// <summary>Looks at the workers and cars of the running game.</summary>
internal static class Crew
{
    public static List<ServeCharacterEntity> Workers => Shown<ServeCharacterEntity>();

    public static ServeCharacterEntity Owner => Workers.Single(worker => worker.Data.IsOwner);

    public static IReadOnlyList<CarEntityChild> Cars => Lauch.Entity.GetEntity<WorldEntity>()!.Cars;

    public static Type State(this ServeCharacterEntity worker) => worker.Fsm.CurrentState!.GetType();

    public static List<T> Shown<T>() where T : EntityLogic
    {
        List<T> shown = [];
        Lauch.Entity.GetEntities(shown);
        return shown;
    }

    /// <summary>The gold of each delivery from now on.</summary>
    public static List<double> WatchDeliveries()
    {
        List<double> paid = [];
        Lauch.Event.Subscribe(ShowUIGetGoldEventArg.EventId, (_, e) => paid.Add(((ShowUIGetGoldEventArg)e).Gold));
        return paid;
    }

    public static void OfferSpecialHire(float seconds) =>
        Lauch.Event.Fire(Lauch.World, ShowAddSpecialCashierEventArg.Create(Lauch.World.AddSpecialHireInfo(seconds)));
}
