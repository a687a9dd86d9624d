using Tarqoon.Tools.Playing;

namespace Tarqoon.Tools.Robot;

/// <summary>The robot's way of playing: open every box, buy the cheapest thing, take no rewarded ad, and move on.</summary>
public sealed class Shopper(Player game)
{
    private static bool IsAdShowing => Engine.Current.Host.Ads is LocalAds { Showing: not null };

    /// <summary>
    /// Makes one gesture, or lets one frame pass. It remembers nothing, so a gesture that an ad or a prompt got in the way
    /// of is simply made again.
    /// </summary>
    public void TakeTurn()
    {
        double before = Time.UnscaledNow;
        if (!IsAdShowing && !AnswerDialog() && game.IsPlaying)
        {
            Shop();
        }

        if (Time.UnscaledNow == before)
        {
            game.Step();
        }
    }

    private bool AnswerDialog() =>
        Answer<Win_RateWindow>("btnNo")
        || Answer<Win_BoxInfo2>("Btn_OK")
        || Answer<Win_BoxInfo>("BoxImage")
        || Answer<UIFlyReward>("btnClose")
        || Answer<Win_NewWorldWindow>("btnEnter");

    private bool Answer<TForm>(string button) where TForm : KelvraGameFrame.UIFormLogic
    {
        if (game.Form<TForm>() is null)
        {
            return false;
        }

        game.TryPress(button);
        return true;
    }

    private void Shop()
    {
        var box = ClosedBox();
        var offer = box is null && !game.World.CanChangeWorld ? Offer.AffordableIn(game.World) : null;
        if (offer?.Upgrade is { } upgrade)
        {
            Buy(upgrade);
        }
        else if (game.Form<Win_LevelInfo>() is not null)
        {
            game.TryPress("btnClose");
        }
        else if (box is not null)
        {
            Open(box);
        }
        else if (Lauch.PlayerData.GetCount(GoodType.SmallDressBox) > 0)
        {
            PressMain("btnSmallBox");
        }
        else if (game.World.CanChangeWorld)
        {
            PressMain("btnChange");
        }
        else if (offer?.Line is { } line)
        {
            Buy(line);
        }
    }

    /// <summary>A seat or a hire that is waiting in its box.</summary>
    private IUnlockBoxInterface? ClosedBox()
    {
        var world = game.World;
        for (int i = 0; i < world.Produces.Count; i++)
        {
            var line = world.Produces[i];
            for (int j = 0; line.ProduceUnlockData.IsUnlock.Value && j < line.Seats.Count; j++)
            {
                if (line.Seats[j] is { UnlockData.IsUnlock.Value: false } seat && seat.CanShowProduceSeat())
                {
                    return seat;
                }
            }
        }

        for (int i = 0; i < world.Hires.Count; i++)
        {
            if (world.Hires[i] is { UnlockData.IsUnlock.Value: false, LevelInfo.UnlockData.IsUnlock.Value: true } hire)
            {
                return hire;
            }
        }

        return null;
    }

    private void Open(IUnlockBoxInterface content)
    {
        var boxes = game.TapTargets(TouchType.UnlockHire | TouchType.UnlockProduceSeat);
        if (boxes.Find(item => item.SendTarget is BoxEntity box && box.Data.BoxUnlockInfo == content) is { } target)
        {
            TapOrLookFor(target);
        }
    }

    private void Buy(LevelInfo upgrade)
    {
        if (game.Form<Win_LevelInfo>() is null)
        {
            PressMain("btnLevel");
        }
        else if (game.Shown<Win_LevelInfo_Child>().Find(row => row.model == upgrade) is { } row)
        {
            game.TryPress(row.BindMonBehaviour.btn_Level.Object.GetInChildren<Pressable>());
        }
    }

    private void Buy(ProduceInfo line)
    {
        var panel = game.Form<Win_3DSceneUI>()!.BindMonBehaviour;
        var (heading, button) = line.ProduceUnlockData.IsUnlock.Value
            ? (panel.LevelInfo.lb_Name, "Btn_LevelUp")
            : (panel.Unlock.lb_Name, "Btn_Lock");
        if (heading.Object.IsActive && heading.Text == ConstClassValue.GetProduceInfoName(game.World.WorldID, line.ProduceID))
        {
            game.TryPress(button);
        }
        else
        {
            TapOrLookFor(game.Stations.Lines[line.ProduceID - 1].Root.Require<TouchItemComponent>());
        }
    }

    /// <summary>The production panel may lie over a button of the main window.</summary>
    private void PressMain(string button)
    {
        if (!game.TryPress(button))
        {
            game.DragWorld(Vector2.Zero);
        }
    }

    /// <summary>The drag also puts the production panel away, which may be what hides the target.</summary>
    private void TapOrLookFor(TouchItemComponent target)
    {
        if (game.AimAt(target) is { } spot)
        {
            game.Click(spot);
        }
        else
        {
            game.DragWorld((game.Engine.ScreenSize / 2 - Camera.Main!.WorldToScreen(target.Object.Position).XY()) / 4);
        }
    }
}
