namespace Tarqoon.Tests.World;

/// <summary>Looks at the workers and cars of the running game.</summary>
internal static class Crew
{
    public static List<ServeCharacterEntity> Workers => Shown.All<ServeCharacterEntity>();

    public static ServeCharacterEntity Owner => Workers.Single(worker => worker.Data.IsOwner);

    public static IReadOnlyList<CarEntityChild> Cars => Lauch.Entity.GetEntity<WorldEntity>()!.Cars;

    public static Type State(this ServeCharacterEntity worker) => worker.Fsm.CurrentState!.GetType();

    /// <summary>The gold of each delivery from now on.</summary>
    public static List<double> WatchDeliveries(this Play game) => game.Watch((ShowUIGetGoldEventArg e) => e.Gold);

    public static void OfferSpecialHire(float seconds) =>
        Lauch.Event.Fire(Lauch.World, ShowAddSpecialCashierEventArg.Create(Lauch.World.AddSpecialHireInfo(seconds)));
}
