using GameFrame;

namespace Tarqoon.Tests;

/// <summary>Asserts that the framework refuses a call, and with which words.</summary>
internal static class Refusal
{
    public static void Says(string message, Action call) =>
        Assert.Contains(message, Assert.Throws<GameFrameException>(call).Message);
}
