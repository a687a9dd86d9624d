using Tarqoon.Tools.Playing;

namespace Tarqoon.Tools.Gallery;

/// <summary>Pictures that belong together. The gallery finds every such class by itself.</summary>
public interface IPictureGroup
{
    IEnumerable<Picture> Pictures();
}

/// <summary>One picture of the gallery.</summary>
/// <param name="Name">Its file's path in the gallery's folder, without the extension.</param>
/// <param name="Take">Starts an engine, hands it to the shutter that it is given, and disposes it.</param>
public sealed record Picture(string Name, Action<Action<Engine>> Take)
{
    /// <summary>Models side by side in the studio, from left to right and then row by row.</summary>
    public static Picture CloseUp(string name, Func<IEnumerable<SceneObject>> models, int columns = 4, float turn = 0) =>
        InStudio(name, studio => studio.Show(models(), columns, turn));

    public static Picture CloseUp(string name, Func<SceneObject> model, float turn = 0) =>
        CloseUp(name, () => [model()], 1, turn);

    public static Picture InStudio(
        string name, Action<Studio> arrange, int width = 1400, int height = 1000, AssetCatalog? assets = null) =>
        new(name, shutter =>
        {
            using var studio = new Studio(new Vector2(width, height), assets ?? new AssetCatalog());
            arrange(studio);
            studio.Engine.Step(0, () => shutter(studio.Engine));
        });

    /// <summary>The real game, played until it shows what is wanted. A logged error spoils the picture.</summary>
    public static Picture InGame(string name, Func<RunOptions> options, Action<Player> play) =>
        new(name, shutter =>
        {
            using var game = new Player(options());
            game.WaitForWorld();
            play(game);
            game.Engine.Pointer.QueueMove(-Vector2.One);
            game.Engine.Step(0, () => shutter(game.Engine));
            if (game.Errors.Count > 0)
            {
                throw new InvalidOperationException($"{name}: {game.Errors[0]}");
            }
        });
}
