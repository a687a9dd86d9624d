using Microsoft.Extensions.Time.Testing;
using Tarqoon.Content;
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tests;

/// <summary>The start scene with the real tables and data modules loaded, but no procedures, world or screens.</summary>
public sealed class StateStage : TestStage
{
    /// <summary><paramref name="tune"/> may change the launcher's constants before anything reads them.</summary>
    public StateStage(PreferenceStore? store = null, FakeTimeProvider? clock = null, Action<Lauch>? tune = null)
        : base(GameContent.Create(), store, clock: clock) => Saves.LoadState(this, tune);

    public PreferenceStore Store => Engine.Store;

    public LocalAds Ads => (LocalAds)Engine.Host.Ads;

    public WorldInfo World => Lauch.World.WorldInfo;

    public GoodInfo Gold => World.GoldData;

    public GoodInfo Diamonds => Lauch.PlayerData.GetGoodInfo(GoodType.Diamond)!;

    public DataDress Outfits => Lauch.Data.GetData<DataDress>();

    public DataSkill Skills => Lauch.Data.GetData<DataSkill>();

    /// <summary>A game that starts from a save holding these ints, floats and strings.</summary>
    public static StateStage FromSave(params (string Key, object Value)[] values) => new(Saves.With(values));

    public static StateStage InWorld(int worldID) => FromSave(("Tarqoon_CurrentWorldID", worldID));

    /// <summary>Ends this run and starts another on the same save and clock.</summary>
    public StateStage Restart(TimeSpan away = default)
    {
        Dispose();
        Clock.Advance(away);
        return new StateStage(Store, Clock);
    }

    /// <summary>One frame that takes so long: the game sees a moment only when a frame reads the clock.</summary>
    public void Wait(float seconds) => Step(seconds: seconds);
}
