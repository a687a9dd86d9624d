namespace Tarqoon;

/// <summary>What is to happen behind the cover of a transition.</summary>
public sealed class TransitionData : IReference
{
    /// <summary>Runs as soon as the screen is covered.</summary>
    public Action? action1 { get; private set; }

    /// <summary>Runs a moment later.</summary>
    public Action? action2 { get; private set; }

    /// <summary>The cover stays until this has ended.</summary>
    public IEnumerator<Wait>? waitIenumerator { get; private set; }

    public static TransitionData Create(Action? action1, Action? action2, IEnumerator<Wait>? waitIEnumerator)
    {
        var data = ReferencePool.Acquire<TransitionData>();
        data.action1 = action1;
        data.action2 = action2;
        data.waitIenumerator = waitIEnumerator;
        return data;
    }

    public void Clear() => (action1, action2, waitIenumerator) = (null, null, null);
}
