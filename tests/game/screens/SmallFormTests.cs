namespace Tarqoon.Tests.Services;

public class SmallFormTests
{
    [Fact]
    public void A_toast_fades_in_stays_and_closes_itself_and_an_empty_one_never_shows()
    {
        using var game = new StateStage();
        PlainForms.ListToast();

        var toast = Lauch.UI.OpenUIForm<UIMessage>("Hello")!;
        var group = toast.Object.Require<CanvasGroup>();
        Assert.InRange(group.Alpha, 0, 0.1f);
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
        using var game = new StateStage();
        var bind = new UIConfirmMessageBind();
        var template = PlainForms.List<UIConfirmMessage>(bind, "btnConfirm", "btnClose");
        bind.lb_message = template.AddChild(new SceneObject()).Add<RichLabel>();
        template.Children[^1].MoveToFirst();
        string answers = "";

        Lauch.UI.OpenUIForm<UIConfirmMessage>(ConfirmMessage.Create("Sure?", () => answers += "yes", () => answers += "no"));
        game.Press<UIConfirmMessage>(button);

        Assert.Equal(expected, answers);
        Assert.Null(Lauch.UI.GetUIForm<UIConfirmMessage>());
    }

    [Fact]
    public void The_switches_show_their_state_silence_the_game_and_last()
    {
        using var game = new StateStage();
        var bind = new UISettingBind();
        var template = PlainForms.List<UISetting>(bind, "Btn_Sound", "Btn_vibration");
        SceneObject Look() => template.AddChild(new SceneObject());
        (bind.Sound_on, bind.Sound_off, bind.Vibration_on, bind.Vibration_off) = (Look(), Look(), Look(), Look());
        var shown = Lauch.UI.OpenUIForm<UISetting>()!.BindMonBehaviour;

        game.Press<UISetting>("Btn_Sound");
        Assert.Equal((false, true), (shown.Sound_on.ActiveSelf, shown.Sound_off.ActiveSelf));
        Assert.Equal((true, false), (shown.Vibration_on.ActiveSelf, shown.Vibration_off.ActiveSelf));
        Assert.Equal(2, game.Log.Count("[Haptics] Selection".Equals));

        game.Press<UISetting>("Btn_vibration");
        game.Log.Clear();
        game.Press<UISetting>("Btn_Sound");
        game.Press<UISetting>("Btn_Sound");
        Assert.DoesNotContain("[Haptics] Selection", game.Log);

        using var next = game.Restart();
        Assert.Equal((0, 0), (next.Store.GetInt("<Root>.isSound", 1), next.Store.GetInt("<Root>.isVibration", 1)));
        Assert.Equal((true, false), (Lauch.Sound.GetSoundGroup("EFF")!.Mute, Lauch.Sound.GetSoundGroup("BGM")!.Mute));
    }

    [Theory]
    [InlineData("btnYes", 1)]
    [InlineData("btnNo", 0)]
    public void Only_a_yes_opens_the_rating_prompt(string button, int prompts)
    {
        using var game = new StateStage();
        PlainForms.List<Win_RateWindow>(new Win_RateWindowBind(), "btnYes", "btnNo");

        Lauch.UI.OpenUIForm<Win_RateWindow>();
        game.Press<Win_RateWindow>(button);

        Assert.Equal(prompts, game.Log.Count(line => line.StartsWith("[Rating]")));
        Assert.Null(Lauch.UI.GetUIForm<Win_RateWindow>());
    }
}
