namespace Tarqoon.Tools.Gallery;

/// <summary>What the engine can draw that the game does not use yet.</summary>
public sealed class EnginePictures : IPictureGroup
{
    public IEnumerable<Picture> Pictures() =>
    [
        Picture.InStudio("engine/blob-shadow", studio =>
        {
            var scene = new ShadowedFigure(studio);
            studio.Run(0.1f);
            studio.LookAt(scene.Figure.Position + new Vector3(0, 2.5f, 0), 9);
        }, 1200, 1000),
    ];
}
