namespace Tarqoon;

/// <summary>Hears the drags that a <see cref="DropComponent"/> passes on.</summary>
public interface IDropReception
{
    void OnBeginDrag(PointerDrag drag);

    void OnDrag(PointerDrag drag);

    void OnEndDrag(PointerDrag drag);
}

/// <summary>Passes the drags that begin on its object to a listener elsewhere, if it has one.</summary>
public sealed class DropComponent : Behaviour, IDragTarget
{
    public IDropReception? sendTarget;

    public void OnBeginDrag(PointerDrag drag) => sendTarget?.OnBeginDrag(drag);

    public void OnDrag(PointerDrag drag) => sendTarget?.OnDrag(drag);

    public void OnEndDrag(PointerDrag drag) => sendTarget?.OnEndDrag(drag);
}
