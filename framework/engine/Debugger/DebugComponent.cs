/*
 * Connects the debugger module to a helper that supplies the action list, and builds on-screen
 * buttons on request. OnCreate fetches the IDebuggerManager; OnStart makes the helper, hands it
 * over, lets it prepare its list and creates the frame rate counter. AddButton needs neither of
 * them: it places each button in a grid by its index.
 */
using GameFrame.Debugger;

namespace KelvraGameFrame;

/// <summary>Hosts the developer actions; showing them is up to whoever wants them.</summary>
public sealed partial class DebugComponent : GameFrameComponent
{
    private const int initPosX = 40;
    private const int initPosY = 0;
    private const int width = 240;
    private const int height = 70;

    public bool DebugInputSwitch = true;

    private IDebuggerManager m_DebuggerManager = null!;
    private SceneObject? m_ButtonCanvas;

    public string? DebuggerHelperTypeName { get; set; } = typeof(DefaultDebuggerHelper).FullName;

    public DebuggerHelperBase? CustomDebugHelper { get; set; }

    /// <summary>
    /// Stays null when OnStart gets no helper, so readers must check it.
    /// </summary>
    public FpsCounter? Fps { get; private set; }

    /// <summary>Shows a button over everything else; indices run down from the top left, then on in the next column.</summary>
    public Button AddButton(Action btnCallFun, string btnName, int index)
    {
        // Whole rows that fit, less one, but at least 1 so that DivRem never divides by zero. A
        // height of 1080 gives 1080 / 70 - 1 = 14.
        int rows = Math.Max(1, ((int)Engine.Current.ScreenSize.Y - initPosY) / height - 1);
        // With 14 rows, index 14 is still column 0, row 14, while index 15 becomes column 1, row
        // 1.
        var (column, row) = index > rows ? Math.DivRem(index, rows) : (0, index);
        if (m_ButtonCanvas is null)
        {
            // Made for the first button and shared by the later ones.
            m_ButtonCanvas = SceneObject.Create("Debug Buttons", Object);
            m_ButtonCanvas.Add(new Canvas { Mode = CanvasMode.Overlay });
        }

        var node = SceneObject.Create(btnName, m_ButtonCanvas);
        // Measured from the top left corner, so going down is negative: index 2 lands at (40,
        // -140).
        var corner = new Vector2(initPosX + width * column, -(initPosY + height * row));
        node.Add(new Image { Color = Color.Black.WithAlpha(0.7f) }).Rect.Pin(Anchors.TopLeft, corner, new Vector2(width, height));
        SceneObject.Create("Label", node).Add(new PlainLabel { Text = btnName, Color = Color.White }).Rect.Stretch();
        var button = node.Add<Button>();
        button.Clicked += btnCallFun;
        return button;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_DebuggerManager = FetchModule<IDebuggerManager>("Debugger manager is invalid.");
    }

    protected override void OnStart()
    {
        var helper = CreateHelper(
            DebuggerHelperTypeName, CustomDebugHelper, "Debugger Helper", "Can not create debugger helper.");
        if (helper is not null)
        {
            m_DebuggerManager.SetDebugHelper(helper);
            helper.InitDebugInfo();
            Fps = new FpsCounter(0.5f);
        }
    }
}
