/*
 * A pooled message that carries the level entry an upgrade belongs to. Create sets the entry, and
 * Clear lets go of it.
 */
namespace Tarqoon;

/// <summary>An upgrade has been bought.</summary>
public sealed class ShowLevelChangeEventArg : GameEventArgs<ShowLevelChangeEventArg>
{
    public LevelInfo LevelInfo { get; private set; } = null!;

    public static ShowLevelChangeEventArg Create(LevelInfo levelInfo)
    {
        var e = ReferencePool.Acquire<ShowLevelChangeEventArg>();
        e.LevelInfo = levelInfo;
        return e;
    }

    public override void Clear() => LevelInfo = null!;
}
