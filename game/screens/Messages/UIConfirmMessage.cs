/*
 * Shows a question in a dialog and calls the action that belongs to the tapped button. The dialog
 * owns the pooled message from OnOpen until OnClose gives it back, so callers must not keep or
 * reuse it.
 */
namespace Tarqoon;

/// <summary>The view of <see cref="UIConfirmMessage"/>.</summary>
public sealed class UIConfirmMessageBind : UIBindMonBehaviour
{
    public RichLabel lb_message = null!;
}

/// <summary>A dialog that asks a <see cref="ConfirmMessage"/> and runs the action of the answer.</summary>
public sealed class UIConfirmMessage : UIFormLogicBindBehaviour<UIConfirmMessageBind>
{
    private ConfirmMessage? m_ConfirmMessage;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_ConfirmMessage = userData as ConfirmMessage;
        // Opened with anything but a ConfirmMessage, the dialog logs an error and stays open; its
        // buttons then run no action and only close it.
        if (m_ConfirmMessage is null)
        {
            Log.Error("m_ConfirmMessage is null");
        }
        else
        {
            BindMonBehaviour.lb_message.Text = m_ConfirmMessage.Message;
        }
    }

    protected override void OnClose()
    {
        base.OnClose();
        m_ConfirmMessage = Pooled.Release(m_ConfirmMessage);
    }

    protected override void OnClick(string name, Button btnNode)
    {
        switch (name)
        {
            case "btnClose":
                // The action runs before CloseForm, because closing releases the message, whose
                // Clear drops both actions.
                m_ConfirmMessage?.CancelAction?.Invoke();
                CloseForm();
                break;
            case "btnConfirm":
                m_ConfirmMessage?.ConfirmAction?.Invoke();
                CloseForm();
                break;
            default:
                base.OnClick(name, btnNode);
                break;
        }
    }
}
