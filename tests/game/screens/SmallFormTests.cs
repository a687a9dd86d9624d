/*
 * Checks small forms that need little of the world: the toast, the yes or no question, the
 * settings, the rating request and the interstitial. Each test starts a game in world 1, opens its
 * form by code or by a press, and checks both its effect and that the form is gone or the game can
 * be used again.
 */
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tests.Screens;

public class SmallFormTests
{
    [Fact]
    public void A_toast_fades_in_stays_and_closes_itself_and_an_empty_one_never_shows()
    {
        using var game = Play.From(Saves.InWorld(1));

        var toast = Lauch.UI.OpenUIForm<UIMessage>("Hello")!;
        var group = toast.Object.Require<CanvasGroup>();
        Assert.InRange(group.Alpha, 0, 0.1f);
        // The toast is fully visible at 2.1 seconds, half faded at 2.3 and closed at 2.5.
        game.Run(2.1f);
        Assert.Equal(("Hello", 1f, Vector3.One), (toast.lb_message!.text, group.Alpha, toast.bg.LocalScale));
        game.Run(0.2f);
        Assert.InRange(group.Alpha, 0.1f, 0.9f);
        game.Run(0.2f);
        Assert.Null(Lauch.UI.GetUIForm<UIMessage>());

        game.Run(1);
        Lauch.UI.OpenUIForm<UIMessage>("");
        Assert.Null(Lauch.UI.GetUIForm<UIMessage>());
        Assert.False(toast.Object.IsActive && group.Alpha > 0);
    }

    [Theory]
    [InlineData("btnConfirm", "yes")]
    [InlineData("btnClose", "no")]
    public void A_question_runs_the_action_of_its_answer(string button, string expected)
    {
        using var game = Play.From(Saves.InWorld(1));
        string answers = "";

        Lauch.UI.OpenUIForm<UIConfirmMessage>(ConfirmMessage.Create("Sure?", () => answers += "yes", () => answers += "no"));
        game.Press(button);

        // Comparing the whole text also catches an action that runs twice or an answer that runs
        // both.
        Assert.Equal(expected, answers);
        Assert.Null(Lauch.UI.GetUIForm<UIConfirmMessage>());
    }

    [Fact]
    public void The_switches_show_their_state_silence_the_game_and_last()
    {
        using var game = Play.From(Saves.InWorld(1));
        game.Press("btnSetting");
        var shown = game.Form<UISetting>()!.BindMonBehaviour;
        game.Log.Clear();

        game.Press("Btn_Sound");
        Assert.Equal((false, true), (shown.Sound_on.ActiveSelf, shown.Sound_off.ActiveSelf));
        Assert.Equal((true, false), (shown.Vibration_on.ActiveSelf, shown.Vibration_off.ActiveSelf));
        // The sound is off by now, but vibration is still on, so the press is felt once.
        Assert.Single(game.Log, "[Haptics] Selection");

        game.Press("Btn_vibration");
        game.Log.Clear();
        // Two presses turn the sound on and off again, so it is saved as off for the check after
        // the restart.
        game.Press("Btn_Sound");
        game.Press("Btn_Sound");
        Assert.DoesNotContain("[Haptics] Selection", game.Log);

        using var next = game.Restart();
        // The default is 1, so a value that was never saved would fail here.
        Assert.Equal((0, 0), (next.Engine.Store.GetInt("<Root>.isSound", 1), next.Engine.Store.GetInt("<Root>.isVibration", 1)));
        // The sound switch mutes the effects alone; the music group stays audible.
        Assert.Equal((true, false), (Lauch.Sound.GetSoundGroup("EFF")!.Mute, Lauch.Sound.GetSoundGroup("BGM")!.Mute));
    }

    [Theory]
    [InlineData("btnYes", 1)]
    [InlineData("btnNo", 0)]
    public void Only_a_yes_opens_the_rating_prompt(string button, int prompts)
    {
        using var game = Play.From(Saves.InWorld(1));

        Lauch.UI.OpenUIForm<Win_RateWindow>();
        game.Press(button);

        Assert.Equal(prompts, game.Log.Count(line => line.StartsWith("[Rating]")));
        Assert.Null(Lauch.UI.GetUIForm<Win_RateWindow>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_interstitial_blocks_the_game_until_it_is_closed_or_has_gone_by_itself(bool closes)
    {
        using var game = Play.From(Saves.InWorld(1));
        // 800 × 0.25 = 200 seconds of play go by first, since an interstitial asked for too early
        // is not shown.
        game.Step(frames: 800, seconds: 0.25f);

        Lauch.Advertising.ShowInterstitialAD();
        game.Step();
        Assert.Equal(["AdBreak_Continue"], game.LiveButtons().Select(button => button.Object.Name));
        // The buttons are not the only thing blocked: a line in the scene cannot be aimed at
        // either.
        Assert.Null(game.AimAt(game.Stations.Lines[0].Root.Require<TouchItemComponent>()));
        if (closes)
        {
            game.Press("AdBreak_Continue");
        }
        else
        {
            game.Run(2.1f);
        }

        Assert.True(game.CanPress("btnSetting"));
    }
}
