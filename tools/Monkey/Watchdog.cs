/*
 * Follows one launch through its events: the end of a frame, a click about to be handled, a form
 * opening, a touch and a tap in the world. The handlers count what they see in the report and hand
 * broken rules to Fail, as does the Till, which audits the money. Only CheckFrame throws, so a
 * fault found within a frame leaves through the Step that ran the frame, once the engine is done
 * with it.
 */
using GameFrame.Event;
using KelvraGameFrame;
using Tarqoon.Tools.Playing;

namespace Tarqoon.Tools.Monkey;

/// <summary>Checks each frame and each click of one launch against the rules, and counts what was reached.</summary>
internal sealed class Watchdog
{
    /// <summary>A touch is reported this many frames after it was made, at most.</summary>
    private const int TouchDelay = 2;

    private readonly Player m_Game;
    private readonly MonkeyReport m_Report;
    /// <summary>
    /// Frames in a row that have ended with an ad or a dialog showing; one uncovered frame sets it
    /// back to 0.
    /// </summary>
    private int m_CoveredFrames;
    /// <summary>
    /// The first fault found. Later ones are dropped, and it is not cleared.
    /// </summary>
    private string? m_Fault;

    public Watchdog(Player game, MonkeyReport report)
    {
        (m_Game, m_Report) = (game, report);
        Till = new Till(game, Fail);
        // Single throws unless the scene holds exactly one ad card, so the start scene must be
        // loaded by now.
        AdCard = game.Engine.Scene.FindAll<AdBreakCard>().Single().Object;
        game.Stepped += CheckFrame;
        game.Engine.Ui.Clicking += CheckClick;
        Lauch.Event.Subscribe(ShowUIOpenEventArg.EventId, CheckOpening);
        Lauch.Event.Subscribe(ShowTouchEventArg.EventId, CheckTouch);
        Lauch.Event.Subscribe(ShowWorldUIEventArg.EventId, CountTap);
    }

    public Till Till { get; }

    public SceneObject AdCard { get; }

    // Thrown only once the frame is over, because the game would catch it.
    private void Fail(string fault) => m_Fault ??= fault;

    private void CheckFrame()
    {
        m_Report.Frames++;
        m_CoveredFrames = Cover.IsAdShowing || Cover.TopDialog is not null ? m_CoveredFrames + 1 : 0;
        if (m_Game.Errors is [var error, ..])
        {
            Fail($"Logged: {error}");
        }

        if (Lauch.Localization.MissingKeys.Count > 0)
        {
            Fail($"Missing text: {Lauch.Localization.MissingKeys.First()}");
        }

        if (Camera.Main is not { CullingMask: not 0 } && !Cover.HidesWorld)
        {
            Fail("The main camera is off, and no form fills the screen.");
        }

        // A NaN or an infinity in any coordinate makes the length not finite, so one test covers
        // all the axes.
        if (Camera.Main is { } camera && !float.IsFinite(camera.Object.Position.Length()))
        {
            Fail($"The main camera is at {camera.Object.Position}.");
        }

        if (m_Game.IsPlaying)
        {
            Till.CheckBalances();
        }

        // Stays last, so that what the checks above find is thrown in the same frame.
        BrokenRuleException.ThrowIf(m_Fault);
    }

    private void CheckClick(Pressable button)
    {
        var form = button.Object.GetInParent<UIForm>();
        string name = $"{(form is null ? nameof(AdBreakCard) : Cover.NameOf(form))}/{button.Object.Name}";
        MonkeyReport.Count(m_Report.Buttons, name);
        m_Report.Note($"  pressed {name}");
        if (Cover.IsAdShowing && !button.Object.IsUnder(AdCard))
        {
            Fail($"{name} was pressed through the ad card.");
        }

        // A form of a higher window type than the top dialog may be pressed, but another form of
        // the same or a lower type may not.
        if (form is not null && Cover.TopDialog is { } top && form != top && form.windowInfo.windowType <= top.windowInfo.windowType)
        {
            Fail($"{name} was pressed through {Cover.NameOf(top)}.");
        }

        Till.Audit(button, name);
    }

    private void CheckOpening(object? sender, GameEventArgs e)
    {
        var form = (UIForm)sender!;
        // Each configured form starts at 0, so that one that never opens still shows in the
        // report. The name is what follows the last dot, to match NameOf.
        if (m_Report.Forms.Count == 0)
        {
            foreach (var row in Lauch.DataTable.GetDataTable<UIFormConfigInfo>()!)
            {
                m_Report.Forms[row.FormName.Split('.')[^1]] = 0;
            }
        }

        MonkeyReport.Count(m_Report.Forms, Cover.NameOf(form));
        m_Report.Note($"  opened {Cover.NameOf(form)}");
        if (Cover.IsDialog(form) && !form.IsClosing && Cover.TopDialog is { } top && top != form)
        {
            Fail($"{Cover.NameOf(form)} opened out of sight, under {Cover.NameOf(top)}.");
        }
    }

    private void CheckTouch(object? sender, GameEventArgs e)
    {
        var type = ((ShowTouchEventArg)e).Type;
        // A dialog that opens in frame 10 has a count of 2 during frame 12, which is let pass, and
        // of 3 during frame 13, which is a fault. The comparison of types leans on the order of
        // the enum.
        if (m_CoveredFrames > TouchDelay && type >= ScreenTouchType.TouchStartWithOutUI)
        {
            Fail($"{type} reached the world through {(Cover.TopDialog is { } top ? Cover.NameOf(top) : "the ad card")}.");
        }
    }

    private void CountTap(object? sender, GameEventArgs e)
    {
        if (((ShowWorldUIEventArg)e).TouchItemComponent is { } target)
        {
            MonkeyReport.Count(m_Report.Taps, target.touchType.ToString());
            m_Report.Note($"  tapped {target.touchType}");
        }
    }
}
