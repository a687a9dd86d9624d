/*
 * Plays the store screen through its buttons and checks what a purchase takes, gives and shows. A
 * test starts a game from a save, usually through OpenStore, finds an offer with ScrollTo by the
 * image name in its configuration, presses its button and compares balances. Gold is read from the
 * game object, while diamonds, tickets and boxes come from the static Lauch through Held, so Held
 * needs a running game.
 */
using GameBuff;
using static Tarqoon.Tools.Playing.Saves;

namespace Tarqoon.Tests.Screens;

public class StoreTests
{
    [Theory]
    [InlineData("Store_Ticket2", "3", 79, 1e12, 3)]
    [InlineData("Store_Cash1", "504", 92, 1e12 + 504, 0)]
    [InlineData("Store_Diamond2", "15", 115, 5.5e11, 0)]
    public void AnOfferTakesItsPriceAndGivesWhatItShows(string name, string caption, double diamonds, double gold, double tickets)
    {
        // Unlocking the first product gives the income that Store_Cash1 sells; with no income that
        // offer cannot be pressed.
        using var game = OpenStore(Diamonds(100), Gold(1e12), world => world.Produces[0].ProduceUnlockData.UnlockPassGold());
        var offer = ScrollTo(game, name);
        Assert.Equal(caption, offer.lb_value.text);

        game.Press(offer.btnBuy.btn!);

        // These are balances after the purchase: Store_Ticket2 leaves 79 of 100 diamonds, a price
        // of 21 for 3 tickets, while Store_Diamond2 takes 4.5e11 gold and adds 15 diamonds.
        Assert.Equal((diamonds, gold, tickets), (Held(GoodType.Diamond), game.Gold, Held(GoodType.NoAdTick)));
    }

    [Theory]
    [InlineData("Store_Boost2", BuffType.Boost, "30m", "Profit x2", 1800)]
    [InlineData("Store_BigBoost", BuffType.BigBoost, "5m", "Profit x5", 300)]
    public void ABoostRunsForTheTimeShown(string name, BuffType boost, string time, string effect, int seconds)
    {
        using var game = OpenStore(Diamonds(100));
        var offer = ScrollTo(game, name);
        // Here lb_value holds the duration and lb_time the effect.
        Assert.Equal((time, effect), (offer.lb_value.text, offer.lb_time.text));

        game.Press(offer.btnBuy.btn!);

        // The end time is in ticks, hence the TimeSpan; half a second of slack covers game time
        // spent on the press.
        Assert.Equal(seconds, new TimeSpan(Lauch.Buff.GetEndTime(boost) - Time.UtcNow.Ticks).TotalSeconds, tolerance: 0.5);
        Assert.NotNull(game.Form<UIMessage>());
    }

    [Theory]
    [InlineData("Store_SmallBox", "", 2, 0, 0)]
    [InlineData("Store_Bundle1", "x1 x2", 6, 0, 2)]
    [InlineData("Store_Bundle2", "x3 x3", 6, 2, 3)]
    public void OneBoughtBoxOpensAtOnceAndTheRestAreKept(string name, string items, int outfits, double big, double small)
    {
        using var game = OpenStore(Diamonds(200));
        var offer = ScrollTo(game, name);
        var labels = offer.Content.GetAllInChildren<Label>().Where(label => label.IsRunning);
        Assert.Equal(items, string.Join(' ', labels.Select(label => label.Text)));

        game.Press(offer.btnBuy.btn!);
        game.Step(2);

        // One box is opened, the big one where the offer has one: x3 x3 yields 6 outfits and
        // leaves 2 big and 3 small boxes.
        Assert.Equal(outfits, Lauch.Data.GetData<DataDress>().DressKeyList.Value.Count);
        Assert.Equal((big, small), (Held(GoodType.BigDressBox), Held(GoodType.SmallDressBox)));
        Assert.NotNull(game.Form<Win_BoxInfo>());
    }

    [Fact]
    public void IncomeIsNotForSaleWhileThereIsNone()
    {
        using var game = OpenStore(Diamonds(100));
        var buy = ScrollTo(game, "Store_Cash1").btnBuy.btn!;

        game.Click(ScreenPoints.Of(buy.Object));

        Assert.False(buy.CanPress);
        Assert.Equal(100, Held(GoodType.Diamond));
    }

    [Fact]
    public void OffersFollowTheBalanceAndClosingBringsTheWorldBack()
    {
        using var game = OpenStore(Diamonds(9));
        Assert.Equal(0, Camera.Main!.CullingMask);
        Assert.False(ScrollTo(game, "Store_Ticket2").btnBuy.interactable);

        game.Press(ScrollTo(game, "Store_Ticket1").btnBuy.btn!);
        game.Step(2);
        Assert.Equal(["btnClose"], game.LiveButtons().Select(button => button.Object.Name));

        Assert.False(ScrollTo(game, "Store_Diamond1").btnBuy.interactable);
        // The gold arrives while the store stays open, so the press succeeds only if the offer
        // reacts to the new balance.
        game.World.GoldData.AddCount(1.6e11);
        game.Press("btn_buy");
        Assert.Equal((6, 0), (Held(GoodType.Diamond), game.Gold));

        game.Press("btnClose");
        game.Press("btnLevel");
        Assert.NotEqual(0, Camera.Main.CullingMask);
    }

    [Fact]
    public void TheTicketTipLeadsToAStoreThatSellsNoBoxesInTheFirstWorld()
    {
        using var game = Play.From(InWorld(1));
        game.Run(1.5f);
        game.Press("btnLevel");
        game.Press("btn_free");
        game.Press("Btn_Yes");

        Assert.Equal(3 + 12, game.Form<UIStore>()!.BindMonBehaviour.Rvl.Count);
        game.Press("btnClose");
        game.Press("btn_free");
    }

    private static double Held(GoodType type) => Lauch.PlayerData.GetCount(type);

    private static Play OpenStore(params Action<WorldInfo>[] steps)
    {
        var game = Play.From(InWorld(2, steps));
        game.Press("btnStore");
        game.Run(0.3f);
        return game;
    }

    /// <summary>Turns the wheel until the offer's button is well above the bottom edge, or the list ends.</summary>
    private static UIStore_ChildBind ScrollTo(Play game, string sprite)
    {
        UIStore_ChildBind? Find() => game.Shown<UIStore_Child>().Find(cell => cell.configInfo.Img == sprite)?.BindMonBehaviour;

        // A missing cell gives null, and null > 300 is false, so the wheel keeps turning until the
        // offer sits high enough or 40 notches are spent.
        for (int notch = 0; notch < 40 && !(Find()?.btnBuy.btn!.Rect.LocalToScreen(Vector2.Zero).Y > 300); notch++)
        {
            game.TurnWheel(game.Engine.ScreenSize / 2, -1);
            game.Run(0.2f);
        }

        // The list gets half a second to come to rest. If no cell matched, the result is null and
        // the caller fails on its first access.
        game.Run(0.5f);
        return Find()!;
    }
}
