/*
 * Runs the sample in a process of its own and judges it by its printed lines, window size and exit
 * code. Input reaches the program asynchronously, so a test waits for a line that proves one step
 * before it relies on it. Disposing the program kills it.
 */
namespace Tarqoon.Tests.Desktop;

public class DesktopWindowTests
{
    private const string Sample = "Tarqoon.Sample";

    [WindowFact]
    public void NoClickOrNotchIsLostAndTermEndsItInGoodOrder()
    {
        using var sample = new WindowedProgram(Sample);
        sample.WaitForLine("Screen");
        var size = sample.Size;
        Assert.Equal(750 / 1334f, size.X / size.Y, tolerance: 0.01f);

        // In the 750 x 1334 layout this is about (600, 80), on the counter button; the wheel then
        // turns at about (150, 267), over the list.
        sample.Click(new Vector2(size.X * 0.8f, size.Y * 0.06f), times: 20);
        sample.TurnWheel(size * 0.2f, notches: -7);
        sample.WaitForLine("Wheel -7");

        Assert.Equal(0, sample.Stop("TERM"));
        Assert.EndsWith("Clicks: 20", sample.Lines.Last(line => line.Contains("Clicks")));
        Assert.EndsWith("Quit", sample.Lines[^1]);
        Assert.All(sample.Lines, line => Assert.StartsWith("[Info]", line));
    }

    [WindowFact]
    public void ClicksFollowAResizedWindow()
    {
        // LC_ALL outranks LANG, so Chinese must win.
        using var sample = new WindowedProgram(Sample, ("LANG", "en_US.UTF-8"), ("LC_ALL", "zh_CN.UTF-8"));
        sample.WaitForLine("Language zh-CN");
        sample.WaitForLine("Screen");

        sample.Resize(900, 400);
        sample.WaitForLine("Screen 900x400");
        // With the layout scaled by 400 / 1334, about 0.3, the button spans roughly x 803 to 893
        // and y 7 to 40.
        sample.Click(new Vector2(850, 24));

        sample.WaitForLine("Clicks: 1");
    }

    [WindowFact]
    public void WithNoDisplayOrAnOldDriverItSaysSoInOneLine()
    {
        (string, string?, string)[] lacks = [("DISPLAY", null, "display"), ("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")];
        foreach (var (variable, value, reason) in lacks)
        {
            using var sample = new WindowedProgram(Sample, (variable, value));

            Assert.Equal(1, sample.WaitForExit());
            // Assert.Single fails on a second line too, such as a stack trace.
            Assert.Contains(reason, Assert.Single(sample.Lines));
        }
    }
}
