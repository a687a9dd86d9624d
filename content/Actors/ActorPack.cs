namespace Tarqoon.Content.Actors;

/// <summary>Lists the workers, the boxes and the tip under their templates' names.</summary>
public sealed class ActorPack : IContentPack
{
    public void AddTo(NamedContent content)
    {
        SceneObject[] templates =
        [
            WorkerTemplates.Hunter(), WorkerTemplates.Special(),
            TapTemplates.SeatBox(), TapTemplates.HireBox(), TapTemplates.LeavingBox(), TapTemplates.Tip(),
        ];
        foreach (var template in templates)
        {
            content.Entity(template.Name, template);
        }
    }
}
