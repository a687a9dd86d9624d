namespace Kelvra;

/// <summary>Where the pointer is, and how far it has moved since the last report, in pixels.</summary>
public readonly record struct PointerDrag(Vector2 Position, Vector2 Delta);

/// <summary>A behaviour that takes the drags which begin on its object or below it. The nearest one gets them.</summary>
public interface IDragTarget
{
    void OnBeginDrag(PointerDrag drag);

    void OnDrag(PointerDrag drag);

    void OnEndDrag(PointerDrag drag);
}
