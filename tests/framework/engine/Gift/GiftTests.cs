/*
 * Lets game time pass in quarter seconds and checks which gifts the two timers add, in which
 * order, and that no more than five wait at once.
 */
using GameFrame.Gift;
using KelvraGameFrame;
using static GameFrame.Gift.GiftType;

namespace Tarqoon.Tests;

public sealed class GiftTests
{
    [Fact]
    public void GiftsComeOnTwoTimersUntilFiveAreWaiting()
    {
        using var stage = new FrameworkStage(root => root.Add<GiftComponent>());
        var gifts = stage.Get<GiftComponent>();
        // The query runs again at each assertion, so it shows the current list.
        IEnumerable<GiftType> kinds = gifts.GiftList.Select(gift => gift.Type);
        stage.Step(200 * 4, 0.25f);
        Assert.Equal([Gift, GoldProduct], kinds);

        stage.Step(1000 * 4, 0.25f);
        // Five gifts are waiting, so this adds nothing; once one is removed, the gold gift below
        // goes to the end.
        gifts.CreateGift();
        Assert.Equal([Gift, GoldProduct, Gift, Gift, GoldProduct], kinds);

        gifts.RemoveGift(gifts.GiftList[0]);
        gifts.CreateGoldGift();
        Assert.Equal([GoldProduct, Gift, Gift, GoldProduct, GoldProduct], kinds);
    }
}
