/*
 * Shows what the player holds and serves as the landing place for flying icons. OnOpen fills the
 * three counters, and OnGoodsChanged rewrites the one whose good changed. The static FlyTo finds
 * the open window, looks up the good's icon and fires an event that UIEffect turns into flying
 * icons, so callers need no reference to either form.
 */
using MathSelf;

namespace Tarqoon;

/// <summary>The view of <see cref="Win_CoinWindow"/>.</summary>
public sealed class Win_CoinWindowBind : UIBindMonBehaviour
{
    public CustomLabel TxtCoin = null!;
    public SceneObject img_jinbi = null!;
    public CustomLabel TxtDiamond = null!;
    public SceneObject img_Diamond = null!;
    public CustomLabel TxtTick = null!;
    public SceneObject img_Tick = null!;
}

/// <summary>The counters of gold, diamonds and tickets.</summary>
public sealed class Win_CoinWindow : UIFormLogicBindBehaviour<Win_CoinWindowBind>
{
    /// <summary>Flies icons of a good from a widget to its counter, if the counters are open. No balance changes.</summary>
    public static void FlyTo(GoodType good, SceneObject from, int count = 10) => FlyTo(good, ScreenPoints.Of(from), count);

    public static void FlyTo(GoodType good, Vector2 fromScreenPoint, int count)
    {
        // Does nothing when the window is not found or the good has no icon here. Both points stay
        // in screen coordinates, as UIEffect converts them to its own.
        if (Lauch.UI.GetUIForm<Win_CoinWindow>() is { } counters && counters.IconOf(good) is { } icon)
        {
            Lauch.Event.Fire(counters, ShowFlyGoodEffectEventArg.Create(good, fromScreenPoint, ScreenPoints.Of(icon), count));
        }
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Changes made before this subscription are not reported, so the three refreshes below
        // read the current amounts.
        Subscribe(ShowGoodsChangeEventArgs.EventId, OnGoodsChanged);
        RefreshGold();
        RefreshDiamond();
        RefreshTick();
    }

    private static string Held(GoodType good) => new BigNumber(Lauch.PlayerData.GetCount(good)).ToString();

    /// <summary>
    /// Null means that the good has no counter, and FlyTo then skips the flight.
    /// </summary>
    private SceneObject? IconOf(GoodType good) => good switch
    {
        GoodType.Gold => BindMonBehaviour.img_jinbi,
        GoodType.Diamond => BindMonBehaviour.img_Diamond,
        GoodType.NoAdTick => BindMonBehaviour.img_Tick,
        _ => null,
    };

    private void OnGoodsChanged(object? sender, GameEventArgs e)
    {
        switch (((ShowGoodsChangeEventArgs)e).Type)
        {
            case GoodType.Gold:
                RefreshGold();
                break;
            case GoodType.Diamond:
                RefreshDiamond();
                break;
            case GoodType.NoAdTick:
                RefreshTick();
                break;
        }
    }

    /// <summary>
    /// Gold is read from the current world's GoldData, while diamonds and tickets come from
    /// PlayerData through Held.
    /// </summary>
    private void RefreshGold() => BindMonBehaviour.TxtCoin.text = new BigNumber(Lauch.World.WorldInfo.GoldData.Count).ToString();

    private void RefreshDiamond() => BindMonBehaviour.TxtDiamond.text = Held(GoodType.Diamond);

    private void RefreshTick() => BindMonBehaviour.TxtTick.text = Held(GoodType.NoAdTick);
}
