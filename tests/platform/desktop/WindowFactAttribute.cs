namespace Tarqoon.Tests;

/// <summary>A test that drives a real window. It needs an X display, which test.sh provides.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "There is no X display.";
        }
    }
}
