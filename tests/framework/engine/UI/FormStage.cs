/*
 * Builds a scene with a camera, UI and sound for the form tests, and gives them helpers to list,
 * open, click and inspect forms. The constructor installs the stage as the game's hooks and loads
 * a form table without rows, so List must add a form before Open can find it. Forms derived from
 * Probe write each hook into Calls, which the tests compare with the order they expect.
 */
using GameFrame;
using GameFrame.Event;
using KelvraGameFrame;

namespace Tarqoon.Tests.Forms;

/// <summary>A scene that can open forms, with a click sound and a game that counts what it is asked.</summary>
public sealed class FormStage : FrameworkStage, IGameHooks
{
    public FormStage()
        : base(AddComponents)
    {
        GameHooks.Install(this);
        Tables.LoadDataTable(new UIFormConfig());
        // The samples are all zero, so the click is silent but still occupies an audio source that
        // SoundsPlaying can count.
        Tables.LoadDataTable(new SoundConfig
        {
            tableList = [new() { ID = 1, SoundName = "btnClick", SoundAsset = new AudioClip(new float[48000]) }],
        });
    }

    public UIComponent UI => Get<UIComponent>();

    public bool IsRewardedAdReady => false;

    public int AdLoadedEventId => 0;

    public int Presses { get; private set; }

    public int Vibrations { get; private set; }

    public int SoundsPlaying => Engine.Active<AudioSource>().Count;

    public void CountButtonPress() => Presses++;

    public void Vibrate() => Vibrations++;

    /// <summary>Lists a form with a "Buy" button at a height of its own and a "Close" button, and returns its template.</summary>
    public SceneObject List<T>(WindowInfo? window = null) where T : UIFormLogic
    {
        var table = Tables.GetDataTable<UIFormConfigInfo>()!;
        var template = new SceneObject(typeof(T).Name);
        template.Add<CanvasRect>().Stretch();
        template.Add(window ?? new WindowInfo());
        template.Add<ProbeBind>();
        // The height grows with the rows already listed: 0 for the first form, 120 for the second,
        // 240 for the third. Buttons of forms open together therefore stand at different heights.
        AddButton(template, "Buy", new Vector2(-200, 120 * table.Count)).isNeedVibration = true;
        AddButton(template, "Close", new Vector2(200, 120 * table.Count)).listenerType = AutoAddListenerButton.ListenerType.Close;
        // The full type name is the key by which a form is looked up, and IDs run from 1.
        table.AddDataRow(new UIFormConfigInfo { ID = table.Count + 1, FormName = typeof(T).FullName!, TemplatePath = template });
        return template;
    }

    public static AutoAddListenerButton AddButton(SceneObject parent, string name, Vector2 position)
    {
        var node = parent.AddChild(new SceneObject(name));
        node.Add<Button>().Rect.AnchoredPosition = position;
        return node.Add<AutoAddListenerButton>();
    }

    /// <summary>
    /// Opening an unlisted form gives null, which passes through here unchecked, so list T first.
    /// </summary>
    public T Open<T>(object? userData = null) where T : UIFormLogic => UI.OpenUIForm<T>(userData)!;

    /// <summary>
    /// The click gets only a screen point, not the button, so the button has to be reachable there.
    /// </summary>
    public void Press(UIFormLogic form, string button) =>
        Click(form.Object.Find(button)!.Require<CanvasRect>().LocalToScreen(Vector2.Zero));

    /// <summary>The names of what is shown in a group, from the bottom up.</summary>
    public string Stack(WindowType group = WindowType.Normal) =>
        string.Join(' ', UI.GetuiGroupParent(group.ToString())!.Children.Where(node => node.IsActive).Select(node => node.Name));

    private static void AddComponents(SceneObject root)
    {
        root.AddChild(new SceneObject("Main Camera")).Add(new Camera { IsMain = true });
        root.Add<UIComponent>();
        root.Add(new SoundComponent { SoundGroups = [new("EFF", AgentHelperCount: 10)] });
    }
}

public sealed class ProbeBind : UIBindMonBehaviour;

/// <summary>A form that writes down what happens to it, and throws from the hook it is told to.</summary>
public abstract class Probe : UIFormLogicBindBehaviour<ProbeBind>
{
    public List<string> Calls { get; } = [];

    public BindableProperty<int> Watched { get; } = new();

    public string? Faulty { get; set; }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Note($"init {userData}");
    }

    protected override void OnOpen(object? userData)
    {
        // Noted before the base call, so a fault here leaves the form without the two
        // registrations below.
        Note($"open {userData}");
        base.OnOpen(userData);
        // The handler is empty because tests only count it, to see whether closing removes it.
        Subscribe(ShowUICloseEventArg.EventId, OnFormClosed);
        Register(Watched, value => Note($"watched {value}"));
    }

    protected override void OnClose()
    {
        Note("close");
        base.OnClose();
    }

    protected override void OnRecycle() => Note("recycle");

    protected override void OnClick(string name, Button btnNode) => Note($"click {name}");

    private void OnFormClosed(object? sender, GameEventArgs e)
    {
    }

    private void Note(string call)
    {
        // Without user data "open " is trimmed to "open", which can match Faulty, whereas "open x"
        // cannot. The call is recorded before the throw, so a failing hook still shows in Calls.
        Calls.Add(call.Trim());
        if (call.Trim() == Faulty)
        {
            throw new InvalidOperationException("broken");
        }
    }
}

/// <summary>
/// The concrete forms add nothing to Probe. They differ only in type, which is what forms are
/// listed and opened by.
/// </summary>
public sealed class A : Probe;

public sealed class B : Probe;

public sealed class C : Probe;
