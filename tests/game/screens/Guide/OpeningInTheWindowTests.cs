using System.Diagnostics;
using Tarqoon.Tools.Playing;
using static Tarqoon.GuideType;
using static Tarqoon.Tests.Screens.GuideTests;
using static Tarqoon.Tools.Playing.HeadlessRun;

namespace Tarqoon.Tests.Screens;

/// <summary>
/// A new player in the real window, who clicks only where the finger points. A game with no window at the same
/// size shows where that is; the window's game runs on the wall clock, so it is given a little longer to get there.
/// </summary>
public sealed class OpeningInTheWindowTests : IDisposable
{
    private readonly SaveFolder m_Disk = new();
    private readonly Stopwatch m_SinceLastClick = new();
    private WindowedProgram m_Window = null!;
    private Play m_Guide = null!;
    private double m_GuideTimeAtLastClick;

    public void Dispose()
    {
        // The guide's disposal fails the test on a logged error, which must not leave the window running.
        m_Window?.Dispose();
        m_Disk.Dispose();
        m_Guide?.Dispose();
    }

    [WindowFact]
    public void TheFingerLeadsANewPlayerThroughTheOpeningAndTheSaveKeepsIt()
    {
        m_Window = new WindowedProgram("Tarqoon", ("XDG_DATA_HOME", m_Disk.DataHome));
        m_Window.WaitForLine("load end");
        m_Guide = new Play(new RunOptions { ScreenSize = m_Window.Size });
        m_GuideTimeAtLastClick = Time.UnscaledNow;
        m_SinceLastClick.Start();

        Follow(UnlockProduce);
        Follow(UnlockProduceBox);
        Follow(LevelProduce);
        Follow(UpgradeOnce);
        Click(m_Guide.AimAt(m_Guide.FindButton("btnClose")!)!.Value);
        Follow(UnlockHireBox);
        Assert.Equal(0, m_Window.Stop());

        var save = m_Disk.Read();
        Assert.All(
            [UnlockProduce, UnlockProduceBox, LevelProduce, UpgradeOnce, UnlockHireBox],
            step => Assert.True(IsDone(save, step), $"The save does not know that {step} was done."));
        Assert.False(IsDone(save, UnlockNextWorld));
    }

    private static bool IsDone(SaveData? save, GuideType step) =>
        save?.Ints.Any(pair => pair.Key.EndsWith($"_Guide_{step}", StringComparison.Ordinal) && pair.Value == 1) == true;

    /// <summary>No step takes more than two clicks.</summary>
    private void Follow(GuideType step)
    {
        for (int clicks = 0; clicks < 2 && Finger(step) is not null; clicks++)
        {
            m_Guide.RunUntil(() => IsPointing(Finger(step)!), Seconds(120), $"the finger of {step}");
            m_Guide.Run(0.6f);
            var spot = ScreenPoints.Of(Finger(step)!.BindMonBehaviour.finger);
            Click(spot);
            if (Finger(step) is null)
            {
                ClickUntilSaved(step, spot);
            }

            m_Guide.Run(0.3f);
        }

        Assert.True(Finger(step) is null, $"{step} is not done.");
    }

    private void Click(Vector2 spot)
    {
        m_Guide.Click(spot);
        WaitAsLongAsTheGuide();
        m_Window.Click(spot);
    }

    /// <summary>A click that comes before there is gold enough does nothing; a player would click again.</summary>
    private void ClickUntilSaved(GuideType step, Vector2 spot)
    {
        for (int tries = 1; !IsDone(m_Disk.Read(), step); tries++)
        {
            Assert.True(tries <= 10, $"The window did not take the click for {step}.\n{string.Join('\n', m_Window.Lines)}");
            Thread.Sleep(TimeSpan.FromSeconds(3));
            if (!IsDone(m_Disk.Read(), step))
            {
                m_Window.Click(spot);
            }
        }

        m_SinceLastClick.Restart();
    }

    /// <summary>The window's game must have earned at least what the guide had when it clicked.</summary>
    private void WaitAsLongAsTheGuide()
    {
        double guideSeconds = Time.UnscaledNow - m_GuideTimeAtLastClick;
        var due = TimeSpan.FromSeconds(guideSeconds * 1.4 + 1);
        if (due > m_SinceLastClick.Elapsed)
        {
            Thread.Sleep(due - m_SinceLastClick.Elapsed);
        }

        m_GuideTimeAtLastClick = Time.UnscaledNow;
        m_SinceLastClick.Restart();
    }
}
