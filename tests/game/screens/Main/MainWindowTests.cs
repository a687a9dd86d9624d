/*
 * Checks the main window: which buttons each world offers, that its dialogs block all below them,
 * and that red points, counters and the boost follow the game's data. Each test starts from a
 * prepared save, acts through buttons or directly on the data, and steps a frame so the view can
 * catch up. View gives the window's bound controls, and AssertOnlyLiveForm is the shared test that
 * a dialog covers everything else.
 */
using GameBuff;
using KelvraGameFrame;
using static Tarqoon.Tools.Playing.HeadlessRun;
using static Tarqoon.Tools.Playing.Saves;

namespace Tarqoon.Tests.Screens;

public class MainWindowTests
{
    [Theory]
    [InlineData(1, "")]
    [InlineData(2, "btnStore btnBag")]
    [InlineData(3, "btnStore btnBag btnVault")]
    public void LaterWorldsBringMoreButtons(int world, string extras)
    {
        using var game = Play.From(InWorld(world));
        string[] optional = ["btnStore", "btnBag", "btnVault", "btnSmallBox", "btnBigBox", "btn_Profit"];
        // The names come out in the order of the list above, so the expected text must keep that
        // order. None of these saves has a box or a boost, so those buttons stay absent.
        Assert.Equal(extras, string.Join(' ', optional.Where(game.CanPress)));
    }

    [Fact]
    public void EachButtonOpensADialogThatCannotBeClickedThrough()
    {
        // Without a boost btn_Profit is not shown, as the test above finds for world 3, so it is
        // switched on for good here.
        using var game = Play.From(InWorld(3, _ => Lauch.World.ForeverBoost.Value = true));
        Opens<Win_LevelInfo>("btnLevel");
        Opens<UIStore>("btnStore");
        Opens<Win_Dress>("btnBag");
        Opens<Win_WorldSkill>("btnVault");
        Opens<Win_AllProfit>("btn_Profit");
        Opens<UISetting>("btnSetting");
        Opens<Win_NewWorldWindow>("btnChange", closer: "btnBack");
        // Nothing presses a button after the last window closes, so this checks that it really
        // gives way.
        game.RunUntil(() => game.CanPress("btnLevel"), Seconds(1));

        void Opens<T>(string button, string closer = "btnClose") where T : UIFormLogic
        {
            game.Press(button);
            game.Step();
            AssertOnlyLiveForm<T>(game);
            game.Press(closer);
        }
    }

    [Fact]
    public void ClosingTheTopOfThreeDialogsLeavesTheLowestCovered()
    {
        using var game = Play.From(InWorld(3));
        game.Press("btnLevel");
        Lauch.UI.OpenUIForm<Win_WorldSkillInfo>(Lauch.Data.GetData<DataSkill>().Skills[0]);
        Lauch.UI.OpenUIForm<UIStore>();
        game.Press("btnClose");
        game.Run(0.5f);
        // The middle dialog gets the input back. The level window below it still has buttons, and
        // these must stay out of reach.
        AssertOnlyLiveForm<Win_WorldSkillInfo>(game);
    }

    [Fact]
    public void RedPointsAndCountersFollowTheGoods()
    {
        using var game = Play.From(InWorld(1, Gold(6)));
        var (main, counters) = (View(game), game.Form<Win_CoinWindow>()!.BindMonBehaviour);
        Assert.False(main.btnLevelRedPoint.IsActive);

        // The seventh coin is what makes a level purchase affordable: at 6 the red point is off,
        // at 7 it is on.
        game.World.GoldData.AddCount(1);
        Lauch.PlayerData.AddGoodCount(GoodType.NoAdTick, 3);
        Lauch.PlayerData.AddGoodCount(GoodType.SmallDressBox, 1200);
        game.Step();
        Assert.True(main.btnLevelRedPoint.IsActive);
        Assert.Equal(("7", "0", "3"), (counters.TxtCoin.text, counters.TxtDiamond.text, counters.TxtTick.text));
        // The box count is written out in full, not shortened to 1.2K as a big number would be.
        Assert.Equal("1200", main.btnSmallBox.GetInChildren<CustomLabel>()!.text);

        // Gold alone does not light the way to the next world; everything here must be bought as
        // well. Once it is, nothing is left to buy and the level point goes out.
        game.World.GoldData.SetCount(game.World.UnlockNextCost());
        game.Step();
        Assert.False(main.btnChangeRedPoint.IsActive);
        game.World.GM_AddAllMax();
        game.Step();
        Assert.Equal((true, false), (main.btnChangeRedPoint.IsActive, main.btnLevelRedPoint.IsActive));
    }

    [Fact]
    public void TheBoostLastsAsLongAsItsButtonSaysAndShowsOnTheProfitBadge()
    {
        using var game = Play.From(InWorld(3, Goods(GoodType.NoAdTick, 1)));
        var main = View(game);
        game.RunUntil(() => game.CanPress("btnBoost"), Seconds(3));
        Assert.Equal(("Boost x2", "5 min "), (TextOf(main.btnBoost), main.lb_BoostTime.Text));

        var skills = Lauch.Data.GetData<DataSkill>();
        skills.GetWorldSkillInfo(WorldSkillType.AdBuffTime)!.SkillUnlockInfo.UnlockPassGold();
        // The base is 300 seconds, raised by the skill's ratio: a ratio of 0.2 would give 360
        // seconds, shown as 6 min.
        int seconds = (int)MathF.Round(300 * (1 + skills.GetRatio(WorldSkillType.AdBuffTime)));
        Assert.StartsWith($"{seconds / 60} min ", main.lb_BoostTime.Text);
        Assert.NotEqual("5 min ", main.lb_BoostTime.Text);

        game.Press("btnBoost");
        // Yes pays with the ticket from the save, so the boost starts without an ad.
        game.Press("Btn_Yes");
        game.Step();
        Assert.Equal("x2\nTotal Profit", TextOf(main.btn_Profit));

        // Moves only the clock, to about two seconds before the end, where the boost must still be
        // active. The three seconds after it pass the end, and the badge goes with the boost.
        game.Clock.Advance(Seconds(seconds - 2));
        Assert.True(Lauch.Buff.CheckActive(BuffType.Boost));
        game.Run(3);
        Assert.False(main.btn_Profit.Object.IsActive);
    }

    private static Win_MainWindowBind View(Play game) => game.Form<Win_MainWindow>()!.BindMonBehaviour;

    private static string TextOf(BtnTakeTextComponent button) => button.textTaskImage!.lb_Text!.text;

    private static void AssertOnlyLiveForm<T>(Play game) where T : UIFormLogic
    {
        var form = game.Form<T>()!.Object;
        // Selects the paths so that a failure names the buttons that can still be pressed outside
        // the form.
        Assert.Empty(game.LiveButtons().Where(button => !button.Object.IsUnder(form)).Select(button => button.Object.Path));
        // Something must be hit even in the corner of the screen, so the dialog's cover has to
        // reach the edges.
        Assert.NotNull(game.Engine.Ui.HitTest(new Vector2(2, 2)));
    }
}
