/*
 * Starts a scene whose debug component is given a helper by type name, reads the helper's single
 * action from the debugger module, and runs it through an on-screen button.
 */
using GameFrame;
using GameFrame.Debugger;
using KelvraGameFrame;

namespace Tarqoon.Tests;

public sealed class DebugComponentTests
{
    [Fact]
    public void TheScenesHelperListsItsActionsAndAButtonCanRunOne()
    {
        using var stage = new FrameworkStage(
            root => root.Add(new DebugComponent { DebuggerHelperTypeName = typeof(OneAction).FullName }));
        var action = Assert.Single(GameFrameEntry.GetModule<IDebuggerManager>().GetDebugInfoList());

        // A column holds 18 rows on this screen, so this is the third button of the second one.
        stage.Get<DebugComponent>().AddButton(action.Action!, action.Content, 20);
        // Index 20 is row 2 of column 1, as 20 - 18 = 2. The x skips a margin of 40 and one column
        // of 240, then goes half a column in, and the y counts two rows of 70 and half a row down
        // from the top of 1334.
        stage.Click(new Vector2(40 + 240 + 120, 1334 - 2 * 70 - 35));
        Assert.Contains("waved", stage.Log);
    }

    private sealed class OneAction : DebuggerHelperBase
    {
        private DebugInfo[] m_Actions = [];

        public override void InitDebugInfo() => m_Actions = [DebugInfo.Create("Wave", () => Log.Info("waved"))];

        public override DebugInfo[] GetDebugInfoList() => m_Actions;
    }
}
