namespace Tarqoon.Content;

/// <summary>One area's forms, entities, sprites and sounds. Every such class is found by itself.</summary>
public interface IContentPack
{
    void AddTo(NamedContent content);
}
