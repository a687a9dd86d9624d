/*
 * Stores where one item belongs in a list's content, apart from its cell, so that an item out of
 * view still has a place. The list culls by the position and size kept here, and a cell copies the
 * position, anchors and pivot when it is shown. A later RefreshLocalPos changes the stored
 * position at once and tells a visible cell by event.
 */
using GameFrame;
using KelvraGameFrame;

namespace ScrollModule;

/// <summary>The place of one item in a list's content.</summary>
public sealed class ViewHolderData : IReference
{
    /// <summary>The cell's anchored position.</summary>
    public Vector2 LocalPos { get; private set; }

    public Vector2 AnchorMin { get; private set; }

    public Vector2 AnchorMax { get; private set; }

    public Vector2 Pivot { get; private set; }

    public float Width { get; private set; }

    public float Height { get; private set; }

    public static ViewHolderData Create(CanvasRect rect, Vector2 localPos, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot) =>
        Create(rect.SizeDelta.X, rect.SizeDelta.Y, localPos, anchorMin, anchorMax, pivot);

    public static ViewHolderData Create(
        float width, float height, Vector2 localPos, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot)
    {
        var slot = ReferencePool.Acquire<ViewHolderData>();
        (slot.Width, slot.Height) = (width, height);
        (slot.LocalPos, slot.AnchorMin, slot.AnchorMax, slot.Pivot) = (localPos, anchorMin, anchorMax, pivot);
        return slot;
    }

    /// <summary>Moves the slot; its cell follows when the queued event arrives.</summary>
    public void RefreshLocalPos(Vector2 localPos)
    {
        if (!new Vector3(localPos, 0).IsNear(new Vector3(LocalPos, 0)))
        {
            // Stored before the event is fired, because the cell reads the new position from the
            // slot and not from the event.
            LocalPos = localPos;
            GameEntry.GetComponent<EventComponent>()?.Fire(this, ShowScrollEntityLocalChangeEventArg.Create(this));
        }
    }

    public void Clear()
    {
        LocalPos = AnchorMin = AnchorMax = Pivot = Vector2.Zero;
        Width = Height = 0;
    }
}
