/*
 * Plays through the flying gift: it crosses the screen, opens an offer when pressed, and the offer
 * is then paid for by an ad or a ticket, or put off as a badge. Catch brings a gift of a chosen
 * kind and leaves its offer open, which is where most tests begin. The static helpers read the
 * state of the game now running, so they work only while one is. The waits are part of what is
 * tested, as gifts, ads and badges all run on game time.
 */
using GameBuff;
using Tarqoon.Tools.Playing;
using static Tarqoon.Tools.Playing.HeadlessRun;

namespace Tarqoon.Tests.Screens;

public class GiftScreenTests
{
    private static IReadOnlyList<FlyGoldDatInfo> Rewards => Lauch.FlyGold.CurrentFlyGoldWorldInfo!.FlyRewardList;

    private static double Diamonds => Lauch.PlayerData.GetCount(GoodType.Diamond);

    private static List<WaitMainFlyComponentChild> Badges =>
        Engine.Current.Scene.FindAll<WaitMainFlyComponentChild>().FindAll(badge => badge.Available);

    [Theory]
    [InlineData(750, 1334)]
    [InlineData(1920, 1080)]
    public void An_untouched_gift_comes_from_off_the_screen_stays_within_reach_and_leaves_for_good(int width, int height)
    {
        using var game = new Play(new RunOptions { Store = Saves.InWorld(2), ScreenSize = new(width, height) });
        var gift = game.Form<UIFlyGoldGif>()!.BindMonBehaviour.flyReward.Object;
        // Distance in pixels of the gift's origin from the middle of the screen. On a width of
        // 750, more than 375 means it is past either edge.
        float FromMiddle() => MathF.Abs(gift.Require<CanvasRect>().LocalToScreen(Vector2.Zero).X - width / 2f);

        game.RunUntil(() => gift.IsActive, within: Seconds(65));
        Assert.True(FromMiddle() > width / 2f);
        game.Run(1);
        // One second has run already, so the gift must be in reach at each full second from 2 to
        // 29.
        for (int second = 2; second < 30; second++)
        {
            game.Run(1);
            Assert.True(game.CanPress("Gift"), $"after {second} s");
        }

        // About 29 seconds have passed since it appeared, so it must be gone by about 32.
        game.RunUntil(() => !gift.IsActive, within: Seconds(3.2));
        game.Step(2);
        Assert.True(FromMiddle() > width / 2f);
        Assert.Equal((0, 0), (Rewards.Count, Badges.Count));
    }

    [Fact]
    public void Offers_put_off_wait_as_badges_that_can_be_claimed_move_up_and_run_out()
    {
        using var game = Play.From(Saves.InWorld(2));
        foreach (var kind in new[] { RewardType.Diamond, RewardType.SpeedBuff })
        {
            Catch(game, kind);
            game.Press("btnClose");
        }

        // Badges are matched by their reward, as the scene may list them in another order than
        // they were made.
        var older = Badges.Single(badge => badge.Reward == Rewards[0]);
        var newer = Badges.Single(badge => badge.Reward == Rewards[1]);
        game.Run(0.4f);
        // At 0.4 seconds the new badge cannot be clicked yet; half a second later it rests in the
        // second place, 120 units below the first.
        Assert.Null(game.AimAt(newer.Object.Require<Button>()));
        game.Run(0.5f);
        Assert.Equal((new Vector2(0, -120), "14s"), (Place(newer), newer.BindMonBehaviour.txtLeftTime.Text));

        game.Press(older.Object.Require<Button>());
        // Read before the ad, while the offer is still open, to compare with the diamonds really
        // paid.
        string promised = game.Form<UIFlyReward>()!.BindMonBehaviour.txtReward.Text;
        game.Press("btnAD");
        game.Run(3.5f);
        Assert.Equal(promised, $"{Diamonds}");
        Assert.Equal([newer], Badges);
        Assert.Equal(Vector2.Zero, Place(newer));

        // The newer badge has used some 4.4 seconds by now, so 11 more cover a life of about 15.
        // It runs out without paying its buff.
        game.RunUntil(() => Badges.Count == 0, within: Seconds(11));
        Assert.False(Lauch.Buff.CheckActive(BuffType.Speed));
    }

    [Fact]
    public void An_ad_blocks_all_else_and_pays_only_when_it_is_seen_to_its_end()
    {
        using var game = Play.From(Saves.InWorld(2));
        Catch(game, RewardType.BoostBuff);
        Assert.Equal("120s", game.Form<UIFlyReward>()!.BindMonBehaviour.txtReward.Text);

        game.Press("btnAD");
        // At first the ad leaves nothing to press, and after 2.5 seconds only its skip button.
        // Skipping goes back to the offer without paying.
        Assert.Empty(game.LiveButtons());
        game.Run(2.5f);
        Assert.Equal(["AdBreak_Skip"], game.LiveButtons().Select(button => button.Object.Name));
        game.Press("AdBreak_Skip");

        // The next ad has not loaded yet.
        game.Press("btnAD");
        Assert.Equal("Please Wait,AD not ready", game.Form<UIMessage>()!.lb_message!.text);
        // Gives the next ad time to load, and shows that neither the skipped ad nor the refused
        // press pays late.
        game.Run(1.5f);
        Assert.False(Lauch.Buff.CheckActive(BuffType.Boost));

        game.Press("btnAD");
        game.RunUntil(() => Lauch.Buff.CheckActive(BuffType.Boost), within: Seconds(3.2));
        game.RunUntil(() => game.CanPress("btnSetting"), within: Seconds(1));
        Assert.Empty(Rewards);
    }

    /// <summary>
    /// Yes spends the ticket, No keeps it and plays the ad, and closing does neither, so the offer
    /// stays open.
    /// </summary>
    [Theory]
    [InlineData("Btn_Yes", 0, true)]
    [InlineData("Btn_No", 1, true)]
    [InlineData("btnClose", 1, false)]
    public void A_held_ticket_is_offered_in_place_of_the_ad(string answer, double ticketsLeft, bool isPaid)
    {
        using var game = Play.From(Saves.InWorld(2, Saves.Goods(GoodType.NoAdTick, 1)));
        Catch(game, RewardType.Diamond);

        game.Press("btn_ShowAD");
        game.Press(answer);
        // Checked before any time passes: only the ticket pays at once, while the ad has yet to
        // run.
        Assert.Equal(answer == "Btn_Yes", Diamonds > 0);
        game.Run(3.5f);

        Assert.Equal((ticketsLeft, isPaid), (Lauch.PlayerData.GetCount(GoodType.NoAdTick), Diamonds > 0));
        Assert.Equal(!isPaid, game.CanPress("btnAD"));
    }

    [Fact]
    public void With_no_ticket_the_days_first_try_leads_to_the_store_and_back_to_the_offer()
    {
        using var game = Play.From(Saves.InWorld(2));
        Catch(game, RewardType.CompoundAdd);

        game.Press("btn_ShowAD");
        game.Press("Btn_Yes");
        game.Run(0.5f);
        Assert.NotNull(game.Form<UIStore>());
        Assert.False(game.CanPress("btnAD"));

        // The second try goes straight to the ad with no question about tickets. Once it has run,
        // the reward appears as one special hire.
        game.Press("btnClose");
        game.Press("btn_ShowAD");
        game.Run(3.5f);
        Assert.Single(Lauch.World.SpecialHireKeyList.Value);
    }

    [Fact]
    public void A_gift_that_appears_behind_the_next_world_window_still_gets_its_badge()
    {
        using var game = Play.From(Saves.InWorld(2, Saves.EverythingBought, Saves.TownFinished));
        game.Press("btnChange");
        game.Run(0.5f);
        // The gift is made while the next-world window covers the main one, and two seconds pass
        // before that window closes.
        Lauch.FlyGold.GM_AddFlyGold(RewardType.Diamond);
        game.Run(2);

        game.Press("btnBack");
        game.Press("Gift");
        game.Press("btnClose");
        game.Press("Badge");

        Assert.Equal(FlyState.CountDownAndShow, Assert.Single(Badges).Reward!.State);
    }

    /// <summary>
    /// The run of 1.8 seconds lets the gift fly in from off the screen to where it can be pressed.
    /// </summary>
    private static void Catch(Play game, RewardType kind)
    {
        Lauch.FlyGold.GM_AddFlyGold(kind);
        game.Run(1.8f);
        game.Press("Gift");
    }

    private static Vector2 Place(WaitMainFlyComponentChild badge) => badge.Object.Require<CanvasRect>().AnchoredPosition;
}
