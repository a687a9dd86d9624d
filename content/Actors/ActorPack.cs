/*
 * Registers the worker, box and tip templates as factories, so nothing is built here; each key
 * equals the name that its template gives the root object.
 */
namespace Tarqoon.Content.Actors;

/// <summary>Lists the workers, the boxes and the tip.</summary>
public sealed class ActorPack : IContentPack
{
    public void AddTo(NamedContent content)
    {
        content.Entity("Hunter", WorkerTemplates.Hunter);
        content.Entity("Hunter_Special", WorkerTemplates.Special);
        content.Entity("UnlockBox_Seat", TapTemplates.SeatBox);
        content.Entity("UnlockBox_Hunter", TapTemplates.HireBox);
        content.Entity("HideBoxEntity", TapTemplates.LeavingBox);
        content.Entity("Tip", TapTemplates.Tip);
    }
}
