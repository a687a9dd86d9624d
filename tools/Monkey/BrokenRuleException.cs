namespace Tarqoon.Tools.Monkey;

/// <summary>The game did something that no way of playing may lead to.</summary>
public sealed class BrokenRuleException(string message) : Exception(message)
{
    public static void ThrowIf(string? fault)
    {
        if (fault is not null)
        {
            throw new BrokenRuleException(fault);
        }
    }
}
