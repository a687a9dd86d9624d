/*
 * Carries the merge mode's news to its listeners: WorldInfo and DataWorld2 fill an event through
 * Create and hand it to Lauch.Event.Fire. The objects come from a reference pool, so Create sets
 * each property and Clear zeroes them; a handler that needs a number later should copy it and not
 * keep the event.
 */
namespace Compound;

/// <summary>A ball has been generated.</summary>
public sealed class ShowCreateBallEventArg : GameEventArgs<ShowCreateBallEventArg>
{
    public int ItemID { get; private set; }

    public int WorldID { get; private set; }

    public static ShowCreateBallEventArg Create(int itemID, int worldID)
    {
        var e = ReferencePool.Acquire<ShowCreateBallEventArg>();
        (e.ItemID, e.WorldID) = (itemID, worldID);
        return e;
    }

    public override void Clear() => (ItemID, WorldID) = (0, 0);
}

/// <summary>Balls of the grade <see cref="BeCompoundID"/> have merged into one of the grade <see cref="CompoundID"/>.</summary>
public sealed class ShowCompoundBallEventArg : GameEventArgs<ShowCompoundBallEventArg>
{
    public int BeCompoundID { get; private set; }

    public int CompoundID { get; private set; }

    public int WorldID { get; private set; }

    /// <summary>
    /// WorldInfo sends neighbouring grades: three balls of grade 2 give 2 and 3.
    /// </summary>
    public static ShowCompoundBallEventArg Create(int beCompoundID, int compoundID, int worldID)
    {
        var e = ReferencePool.Acquire<ShowCompoundBallEventArg>();
        (e.BeCompoundID, e.CompoundID, e.WorldID) = (beCompoundID, compoundID, worldID);
        return e;
    }

    public override void Clear() => (BeCompoundID, CompoundID, WorldID) = (0, 0, 0);
}
