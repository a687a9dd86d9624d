/*
 * Follows the pointing finger through the guide steps and checks where it must not be seen. A
 * finger is an entity tied to one step: it goes when the step is done, but can also exist unseen
 * while a window covers its target. Finger therefore tells whether a step is pending, and Pointing
 * lists the steps whose finger is really shown. Follow clicks where the finger is until its step
 * is done, and GuideAt starts a save at a chosen step.
 */
using Tarqoon.Tools.Playing;
using static Tarqoon.GuideType;
using static Tarqoon.Tools.Playing.HeadlessRun;
using static Tarqoon.Tools.Playing.Saves;

namespace Tarqoon.Tests.Screens;

public class GuideTests
{
    [Theory]
    [InlineData(750, 1334)]
    [InlineData(1920, 1080)]
    public void ClickingOnlyWhereTheFingerPointsPlaysTheOpening(int width, int height)
    {
        using var game = new Play(new RunOptions { ScreenSize = new(width, height) });
        Assert.Equal([UnlockProduce], Pointing(game));

        Follow(game, UnlockProduce);
        Follow(game, UnlockProduceBox);
        Follow(game, LevelProduce);
        Follow(game, UpgradeOnce);
        // The upgrade window is closed by hand, as no finger points at its close button.
        game.Press("btnClose");
        Follow(game, UnlockHireBox);

        Assert.True(game.World.Hires[0].UnlockData.IsUnlock.Value);
        // Steps done are kept in the save, so the last one must not come back after a restart.
        using var later = game.Restart();
        Assert.Null(Finger(UnlockHireBox));
    }

    [Theory]
    [InlineData(OpenDressBox)]
    [InlineData(OpenDressUI)]
    [InlineData(OpenVaultUI)]
    public void ALaterStepIsDoneByPressingWhatItPointsAt(GuideType step)
    {
        // Runs after the two boxes are added and opens one, so the save holds both an outfit and a
        // box still to open.
        static void OpenABox(WorldInfo world) => Lauch.Data.GetData<DataDress>().UseSmallBox();

        using var game = Play.From(InWorld(3, Goods(GoodType.SmallDressBox, 2), OpenABox, GuideAt(step)));
        Follow(game, step);
        Assert.Empty(Pointing(game));
    }

    [Fact]
    public void TheWayOnIsShownOnlyWhenItIsOpenAndNeverThroughADialog()
    {
        using var game = Play.From(InWorld(1, EverythingBought, GuideAt(UnlockNextWorld)));
        Assert.Empty(Pointing(game));

        // Everything is bought in this world, so only the missing gold held the finger back.
        game.World.GoldData.SetCount(1e6);
        game.Step(2);
        Assert.Equal([UnlockNextWorld], Pointing(game));

        game.Press("btnLevel");
        game.Step();
        Assert.Empty(Pointing(game));

        game.Press("btnClose");
        ClickAtFinger(game, UnlockNextWorld);
        Assert.NotNull(game.Form<Win_NewWorldWindow>());
    }

    [Fact]
    public void NoFingerPointsThroughTheStoreOrTheWardrobe()
    {
        using var game = Play.From(InWorld(3, Goods(GoodType.SmallDressBox, 2), GuideAt(OpenDressBox), GuideAt(OpenVaultUI)));
        GuideType[] pending = [OpenDressBox, OpenVaultUI];
        game.RunUntil(() => Pointing(game).Count() == 2, Seconds(3), "both fingers");

        foreach (string opener in new[] { "btnStore", "btnBag" })
        {
            game.Press(opener);
            game.Step();
            Assert.Empty(Pointing(game));

            game.Press("btnClose");
            game.Run(0.5f);
            // The scene gives no fixed order, so the steps are sorted by enum value; the expected
            // list must be in that order too.
            Assert.Equal(pending, Pointing(game).Order());
        }
    }

    [Fact]
    public void TheTicketTipAndTheStoreBehindItHideTheFingerOfTheLevelUp()
    {
        using var game = Play.From(InWorld(1, FirstSeatOpen, Gold(1e6), GuideAt(LevelProduce)));
        game.TapLine(1);
        game.RunUntil(() => Pointing(game).Contains(LevelProduce), Seconds(3), "the finger on the level-up");
        // The free-level ad is not there at once, so up to a minute is allowed for it.
        game.RunUntil(() => game.CanPress("Btn_Free"), Seconds(60), "an ad for free levels");

        game.Press("Btn_Free");
        game.Step();
        Assert.NotNull(game.Form<UINoTickTip>());
        Assert.Empty(Pointing(game));

        // Yes leads from the tip to the store, and the finger must stay hidden through the change
        // of windows. It returns only when the store is closed.
        game.Press("Btn_Yes");
        game.Step();
        Assert.NotNull(game.Form<UIStore>());
        Assert.Empty(Pointing(game));

        game.Press("btnClose");
        game.Run(0.5f);
        Assert.Equal([LevelProduce], Pointing(game));
    }

    internal static FingerEntity? Finger(GuideType step) => Lauch.Entity.GetEntity<FingerEntity>(it => it.Data.GuideType == step);

    private static IEnumerable<GuideType> Pointing(Play game) =>
        game.Engine.Scene.FindAll<FingerEntity>().Where(IsPointing).Select(finger => finger.Data.GuideType);

    internal static bool IsPointing(FingerEntity finger) => finger.Available && finger.BindMonBehaviour.finger.IsActive;

    /// <summary>No step takes more than two clicks.</summary>
    private static void Follow(Play game, GuideType step)
    {
        for (int clicks = 0; clicks < 2 && Finger(step) is not null; clicks++)
        {
            ClickAtFinger(game, step);
        }

        Assert.True(Finger(step) is null, $"{step} is not done.");
    }

    /// <summary>
    /// The finger must exist, as a null one throws. The long wait leaves time to earn the gold a
    /// step needs, 0.6 seconds let the finger settle before its place is read, and the last 0.3 let
    /// the click take effect before the caller looks again.
    /// </summary>
    private static void ClickAtFinger(Play game, GuideType step)
    {
        game.RunUntil(() => IsPointing(Finger(step)!), Seconds(120), $"the finger of {step}");
        game.Run(0.6f);
        game.Click(ScreenPoints.Of(Finger(step)!.BindMonBehaviour.finger));
        game.Run(0.3f);
    }
}
