/*
 * Carries a moved slot from ViewHolderData.RefreshLocalPos to the shown cells, each of which
 * compares it with its own; the slot is dropped when the event is cleared.
 */
using GameFrame;
using GameFrame.Event;

namespace ScrollModule;

/// <summary>A slot of a list has moved.</summary>
public sealed class ShowScrollEntityLocalChangeEventArg : GameEventArgs<ShowScrollEntityLocalChangeEventArg>
{
    public ViewHolderData? ViewHolder { get; private set; }

    public static ShowScrollEntityLocalChangeEventArg Create(ViewHolderData viewHolder)
    {
        var args = ReferencePool.Acquire<ShowScrollEntityLocalChangeEventArg>();
        args.ViewHolder = viewHolder;
        return args;
    }

    public override void Clear() => ViewHolder = null;
}
