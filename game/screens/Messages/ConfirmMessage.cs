namespace Tarqoon;

/// <summary>A question for <see cref="UIConfirmMessage"/>, which returns it to the pool when it closes.</summary>
public sealed class ConfirmMessage : IReference
{
    public string Message { get; private set; } = "";

    public Action? ConfirmAction { get; private set; }

    public Action? CancelAction { get; private set; }

    public static ConfirmMessage Create(string message, Action? confirm, Action? cancel)
    {
        var question = ReferencePool.Acquire<ConfirmMessage>();
        (question.Message, question.ConfirmAction, question.CancelAction) = (message, confirm, cancel);
        return question;
    }

    public void Clear() => (Message, ConfirmAction, CancelAction) = ("", null, null);
}
